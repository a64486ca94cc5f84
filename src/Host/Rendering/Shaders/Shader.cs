namespace Tessmar.Host.Rendering;

/// <summary>A way of drawing, read from one GLSL file. It never changes, and is compiled when it is first drawn with.</summary>
public sealed class Shader
{
    private static readonly Lazy<ShaderLibrary> Library = new(() => new ShaderLibrary(AssetFolder.FullPath("shaders")));

    internal Shader(string name, int queue, ShaderPass[] passes, PropertySheet defaults)
    {
        Name = name;
        NameId = ShaderNames.Id(name);
        Queue = queue;
        Passes = passes;
        Defaults = defaults;
    }

    /// <summary>The names of all shaders in the asset folder.</summary>
    public static IEnumerable<string> Names => Library.Value.Names;

    public string Name { get; }

    public int Queue { get; }

    public int PassCount => Passes.Length;

    internal int NameId { get; }

    internal ShaderPass[] Passes { get; }

    /// <summary>Every uniform that the source declares, with the value it has until a material or a global gives it one.</summary>
    internal PropertySheet Defaults { get; }

    /// <summary>The shader in the file of that name, without folder or extension, anywhere under <c>assets/shaders</c>.</summary>
    public static Shader Find(string name) => TryFind(name) ?? throw new ShaderException($"There is no shader called \"{name}\".");

    public static Shader? TryFind(string name) => Library.Value.Find(name);

    /// <summary>Makes a shader from source text, which may include the shared files.</summary>
    public static Shader Parse(string name, string source) => new ShaderParser(Library.Value.ReadInclude).Parse(name, source);

    public string? GetTag(string tag) => Passes[0].Tags.GetValueOrDefault(tag);

    public override string ToString() => Name;
}
