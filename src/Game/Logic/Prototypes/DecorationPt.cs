using Marindel3.Gfx;

namespace Marindel3.Logic;

/// <summary>A kind of ornament that stands on the gravel.</summary>
public class DecorationPt : FurnishingPt
{
    /// <summary>The position of a decoration that has not been given a place yet.</summary>
    public static Vector3 UndefinedPosition => new(-1);

    public static Vector3 UndefinedAngle => new(-1);

    public DecorationGfxDataWrapper GfxDataWrapper { get; init; } = new();

    /// <summary>How much of a tank's decoration capacity it takes.</summary>
    public int Weight { get; init; } = 5;

    public bool CanRotateX => GfxDataWrapper.CanBeRotatedFree;

    public bool CanRotateY => true;

    public bool CanRotateZ => GfxDataWrapper.CanBeRotatedFree;

    public bool CanStack => GfxDataWrapper.CanBePlacedOnTopOfOthers;

    public override Decoration GetItem() => new(this, UndefinedPosition, UndefinedAngle, false);

    protected override void Bought(ItemForAquarium item, Aquarium aquarium)
    {
        if (aquarium.IsCurrent)
            aquarium.Player.SetMode(PlayerMode.EditDeco, true);
    }
}
