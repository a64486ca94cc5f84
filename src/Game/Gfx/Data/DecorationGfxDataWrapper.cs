namespace Marindel3.Gfx;

/// <summary>What the rules need to know of a decoration's shape, so that it can be placed without loading its appearance.</summary>
public sealed class DecorationGfxDataWrapper
{
    public bool CanBeRotatedFree { get; init; }
    public bool CanBePlacedOnTopOfOthers { get; init; }
    public HelperGfx.Sphere[] PlaceSpheres { get; init; } = [];
    public string? GfxDataResourcePath { get; init; }

    /// <summary>None when the path names nothing.</summary>
    public DecorationGfxData? GetGfxData() => GfxDataResourcePath is null ? null : Resources.Load<DecorationGfxData>(GfxDataResourcePath);

    public Rect PlacementRect(float yAngle) => HelperGfx.Footprint(PlaceSpheres, yAngle);
}
