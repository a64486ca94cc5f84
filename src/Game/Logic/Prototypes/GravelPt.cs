using Marindel3.Gfx;

namespace Marindel3.Logic;

/// <summary>A kind of floor for a rectangular tank.</summary>
public sealed class GravelPt : FurnishingPt
{
    public GravelGfxData GfxData { get; init; } = new();

    public override Gravel GetItem() => new(this);
}
