namespace Marindel3.Gfx.Plant;

/// <summary>How the leaves of a rosette stand.</summary>
public enum RootStemLeafType
{
    /// <summary>Narrow and upright, each weaving a little.</summary>
    Grass,

    /// <summary>Broad, and spread from upright to leaning far out.</summary>
    SimpleLeaf,
}
