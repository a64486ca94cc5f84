namespace Marindel3.Content.Sculpting;

/// <summary>The ways in which a mark repeats.</summary>
public enum MarkPattern
{
    Spots,

    /// <summary>Across the body.</summary>
    Bands,

    /// <summary>Along the body.</summary>
    Lines,

    Blotches,

    /// <summary>Blotches drawn out along the body.</summary>
    Streaks,
}
