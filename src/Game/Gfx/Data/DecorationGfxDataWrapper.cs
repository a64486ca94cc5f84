namespace Marindel3.Gfx;

/// <summary>What the rules need to know of a decoration's shape, so that it can be placed without loading its appearance.</summary>
public sealed partial class DecorationGfxDataWrapper
{
    public bool CanBeRotatedFree { get; init; }
    public bool CanBePlacedOnTopOfOthers { get; init; }
    public HelperGfx.Sphere[] PlaceSpheres { get; init; } = [];
    public string? GfxDataResourcePath { get; init; }

    public Rect PlacementRect(float yAngle) => HelperGfx.Footprint(PlaceSpheres, yAngle);
}
