/*
 * Adds a look to the furnishing price rules and makes Background items from it.
 */
using Marindel3.Gfx;

namespace Marindel3.Logic;

/// <summary>A kind of backdrop.</summary>
public class BackgroundPt : FurnishingPt
{
    public BackgroundGfxData GfxData { get; init; } = new();

    public override Background GetItem() => new(this);
}
