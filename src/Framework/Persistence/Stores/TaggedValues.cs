namespace TessmarV2.Persistence.Stores;

/// <summary>The records of one file by tag, each as its values: numbers, texts, arrays of one of those, or none.</summary>
internal sealed class TaggedValues : Dictionary<string, IReadOnlyList<object?>>
{
    public TaggedValues()
    {
    }

    public TaggedValues(TaggedValues source)
        : base(source)
    {
    }
}
