/*
 * Finds the height at which a decoration rests on gravel or on another decoration. SetYPosition
 * turns it, leans it if it follows the sand, asks FindSupport how far to rise, records the
 * supporter and only then moves model and view. The links in basementDecoration form the chains
 * that StandsOn follows, and the editing half uses them to reseat whatever is stacked above.
 * Position and rotation must therefore be in the model before seating starts.
 */
using Marindel3.Logic;

namespace Marindel3.Gfx;

// The model holds the pose. Seating works out its height, writes that back, and moves the view there.
public partial class DecorationGfx
{
    /// <summary>
    /// Null while it rests on gravel or has not been seated.
    /// </summary>
    private DecorationGfx? basementDecoration;

    public Decoration? Basement => basementDecoration?.Logic;

    public void CleanUpBeforeMyDestruction() => basementDecoration = null;

    public void CleanHierarchy()
    {
        ShowTint(Color.Clear);
        basementDecoration = null;
    }

    public void SetPosition(Vector3 position, bool forceFirstPosition, bool isSelected)
    {
        Logic.Position = position;
        SetYPosition();
        // Stores the pose as the last valid one without judging it; a cancelled edit returns here.
        if (forceFirstPosition)
        {
            RememberPose();
        }
    }

    public virtual void SetYPosition()
    {
        Transform.LocalRotation = Quaternion.Euler(Logic.Rotation);
        if (GfxData.IsSandFollower)
        {
            LeanWithSlope();
        }

        var (lift, basement) = FindSupport();
        // On another decoration both sinks add up: 0.1 and 0.05 lower it by 0.15. A sand follower
        // uses its gravel sink whatever carries it.
        var sink = basement is null || GfxData.IsSandFollower ? GfxData.SinkInGravel : GfxData.SinkInDeco + basement.GfxData.SinkInDeco;
        StandOn(basement);
        Logic.Position += Vector3.UnitY * (lift - sink);
        Transform.Position = Logic.Position;
        if (GfxData.IsSandFollower)
        {
            // LeanWithSlope placed the spheres at the old height, so they are updated again for
            // the new one.
            Logic.UpdatePlaceSpheresTemporary(Logic.Position, Transform.EulerAngles);
        }

        if (Gravel is { } gravel)
        {
            dynamicComponent?.SetYPosition(gravel);
        }
    }

    /// <summary>Directly, or through others.</summary>
    private bool StandsOn(DecorationGfx other) => basementDecoration is { } below && (below == other || below.StandsOn(other));

    private void StandOn(DecorationGfx? basement)
    {
        // Dragging seats the decoration over and over, so the tank and the ground smoothing are
        // told only when the supporter changes.
        if (basement != basementDecoration)
        {
            basementDecoration = basement;
            Tank?.DecoBasementInfoChanged();
            RefreshGroundSmooth();
        }
    }

    private void LeanWithSlope()
    {
        var normal = Gravel?.GetNormalAtPosition(Logic.Position).Normalized ?? Vector3.UnitY;
        // A level normal gives no lean; an X part of 0.5 gives -30 degrees about Z.
        var lean = new Vector3(MathF.Asin(normal.Z), 0f, -MathF.Asin(normal.X)) * Scalar.Rad2Deg;
        // Multiplied from the left, the lean applies after the decoration's own turn and so
        // follows the slope whichever way it faces.
        Transform.LocalRotation = Quaternion.Euler(lean) * Transform.LocalRotation;
        Logic.UpdatePlaceSpheresTemporary(Logic.Position, Transform.EulerAngles);
    }

    /// <summary>How far the decoration must rise for all its spheres to rest, and what carries the sphere that decides it.</summary>
    private (float Lift, DecorationGfx? Basement) FindSupport()
    {
        (float Lift, DecorationGfx? Basement)? highest = null;
        foreach (var sphere in Logic.PlaceSpheres)
        {
            var (height, basement) = RestOnOthers(sphere);
            // RestOnOthers already returns a height for the sphere's centre, whereas the gravel
            // height needs the radius added.
            var lift = (basement is null ? GravelHeightAt(sphere.Position) + sphere.Radius : height) - sphere.Position.Y;
            // The largest lift wins, as a smaller one would leave this sphere inside its support.
            // Starting from null lets negative lifts count, so a decoration can also drop.
            highest = highest is null || lift > highest.Value.Lift ? (lift, basement) : highest;
        }

        return highest ?? (GravelHeightAt(Logic.Position) - Logic.Position.Y, null);
    }

    /// <summary>The height of a sphere's centre on the highest sphere below it that is near enough to carry it.</summary>
    private (float Height, DecorationGfx? Basement) RestOnOthers(HelperGfx.Sphere sphere)
    {
        (float Height, DecorationGfx? Basement) best = (0f, null);
        var others = Logic.PutOnTop && GfxData.CanBePlacedOnTopOfOthers ? Tank?.Decorations : null;
        for (var i = 0; i < others?.Count; i++)
        {
            // Skipping whatever stands on this one keeps the chain free of loops, in which
            // StandsOn would never end.
            if (others[i].Gfx is not DecorationGfx { GfxData.BlockTopPlacement: false } other || other == this || other.StandsOn(this))
            {
                continue;
            }

            foreach (var below in others[i].PlaceSpheres)
            {
                var (reach, offset) = (sphere.Radius + below.Radius, HelperGfx.DistanceXZ(sphere.Position, below.Position));
                // Touching spheres have their centres one reach apart: with radii 0.8 and 0.5 and
                // an offset of 0.5, the upper centre lies 1.2 above the lower. From half the reach
                // outwards the result is 0, which counts as no support.
                var height = offset < reach / 2f ? below.Position.Y + MathF.Sqrt(reach * reach - offset * offset) : 0f;
                best = height > best.Height ? (height, other) : best;
            }
        }

        return best;
    }
}
