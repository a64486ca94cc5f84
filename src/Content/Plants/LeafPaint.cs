namespace Marindel3.Content.Plants;

/// <summary>How a species' leaves are painted.</summary>
public abstract class LeafPaint
{
    /// <summary>Whether the picture has holes, so that the mesh is only a card to carry it.</summary>
    public abstract bool IsCutOut { get; }

    /// <summary>
    /// Fills a tile of the texture, whose rows run from the leaf's base to its tip and whose sides are its widest points.
    /// </summary>
    /// <param name="tile">Transparent at first.</param>
    /// <param name="outline">The leaf's outline.</param>
    /// <param name="colors">Those of this leaf.</param>
    /// <param name="aspect">The leaf's length over its width.</param>
    /// <param name="random">For what differs from leaf to leaf.</param>
    internal abstract void Paint(LeafTile tile, LeafOutline outline, LeafColors colors, float aspect, RandomGenerator random);
}
