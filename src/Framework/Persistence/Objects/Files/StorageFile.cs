namespace Tessmar.MRE.Persistence;

/// <summary>A file name, which may hold dots itself, and its extension without the dot.</summary>
public readonly record struct StorageFile(string Name, string? Extension)
{
    public string NameWithExtension => string.IsNullOrEmpty(Extension) ? Name : $"{Name}.{Extension}";

    public StorageFile AppendExtension(string extension) => new(NameWithExtension, extension);
}
