namespace Finwork3;

/// <summary>A point in a column of the body's grid, and the part whose hole it borders, if any.</summary>
internal sealed record GridPoint(float T, BodyEnhancementData? Part = null, EnhancementVertexCase Case = EnhancementVertexCase.None)
{
    /// <summary>Of its vertex, once that has been made.</summary>
    public int Index { get; set; }

    public bool Is(EnhancementVertexCase anyOf) => (Case & anyOf) != 0;
}
