/*
 * Keeps a decoration's pose and its collision spheres in step. The position, rotation and stacking
 * setters all go through SetPose, which ignores an unchanged pose and otherwise rebuilds the
 * spheres, refreshes the view and drops the tank's thumbnail. The bounds and collision checks read
 * the rebuilt spheres, so they judge whichever pose was last passed to
 * UpdatePlaceSpheresTemporary, even one that is only being tried. A move to another tank or to the
 * storage also clears the rotation and the stacking.
 */
using Marindel3.Gfx;

namespace Marindel3.Logic;

/// <summary>An ornament on the gravel: where it stands, and the spheres that keep it clear of the others and of the glass.</summary>
public class Decoration : ItemForAquarium
{
    /// <summary>
    /// Compared with a squared distance, which saves a square root: 1e-10 is 0.00001 squared, so
    /// vectors closer than 0.00001 count as equal.
    /// </summary>
    private const float SamePoseDistanceSquared = 1e-10f;

    /// <summary>How far a sphere may reach into the glass.</summary>
    private const float Skin = 0.01f;

    private Vector3 position;
    private Vector3 rotation;
    private bool putOnTop;

    public Decoration(DecorationPt prototype, Vector3 position, Vector3 rotation, bool putOnTop)
        : this(prototype, position, rotation, putOnTop, prototype.GfxDataWrapper.PlaceSpheres)
    {
    }

    protected Decoration(DecorationPt prototype, Vector3 position, Vector3 rotation, bool putOnTop, HelperGfx.Sphere[] spheres)
        : base(prototype)
    {
        (this.position, this.rotation, this.putOnTop) = (position, rotation, putOnTop);
        PlaceSpheresAtOrigin = spheres;
        // Has to exist before the next call, which fills it slot by slot from the array above. The
        // fields are set directly because SetPose would need both arrays already.
        PlaceSpheres = new HelperGfx.Sphere[spheres.Length];
        UpdatePlaceSpheres();
    }

    public override DecorationPt Prototype => (DecorationPt)base.Prototype;

    public override int Value => HalfPrototypeValue;

    public int Weight => Prototype.Weight;
    public bool CanRotateX => Prototype.CanRotateX;
    public bool CanRotateY => Prototype.CanRotateY;
    public bool CanRotateZ => Prototype.CanRotateZ;
    public bool CanStack => Prototype.CanStack;

    /// <summary>
    /// Kept by reference, not copied. For a plain decoration it comes straight from the prototype,
    /// so treat it as read-only.
    /// </summary>
    public HelperGfx.Sphere[] PlaceSpheresAtOrigin { get; }

    /// <summary>The spheres in tank coordinates.</summary>
    public HelperGfx.Sphere[] PlaceSpheres { get; }

    /// <summary>The lower corner of the box around the spheres, relative to the position.</summary>
    public Vector3 MinSize { get; private set; }

    public Vector3 MaxSize { get; private set; }

    public Vector3 Position
    {
        get => position;
        set => SetPose(value, rotation, putOnTop);
    }

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 Rotation
    {
        get => rotation;
        set => SetPose(position, value, putOnTop);
    }

    /// <summary>Stands on other decorations instead of avoiding them.</summary>
    public bool PutOnTop
    {
        get => putOnTop;
        set => SetPose(position, rotation, value);
    }

    /// <summary>
    /// Both the position and the rotation must differ from their undefined markers; one marker
    /// alone is enough to make this false.
    /// </summary>
    internal bool HasPlace => !IsSame(position, DecorationPt.UndefinedPosition) && !IsSame(rotation, DecorationPt.UndefinedAngle);

    public static bool IsSphereOutOfBounds(HelperGfx.Sphere sphere, RectAquarium rAquarium)
    {
        // With radius 0.5 the reach is 0.49: a centre at X 0.495 is still inside, one at 0.48 is
        // out. Height is not tested, and the strip for eggs at the far end of Z counts as outside.
        var (centre, reach) = (sphere.Position, sphere.Radius - Skin);
        return centre.X - reach < 0 || centre.X + reach > rAquarium.Dimension.X
            || centre.Z - reach < 0 || centre.Z + reach > rAquarium.Dimension.Z - RectAquarium.SpaceForEggs;
    }

    /// <summary>
    /// Works from the spheres at the origin, so the current position and rotation play no part,
    /// only the angle passed in.
    /// </summary>
    public Rect PlacementRectAtOrigin(float yAngle) => HelperGfx.Footprint(PlaceSpheresAtOrigin, yAngle);

    public void ResetRotation() => SetPose(position, Vector3.Zero, false);

    public void UpdatePlaceSpheres()
    {
        // Drops tilts and stacking that the prototype does not allow, before the spheres are built
        // from the result. The yaw stays as given.
        rotation = new Vector3(CanRotateX ? rotation.X : 0, rotation.Y, CanRotateZ ? rotation.Z : 0);
        putOnTop &= CanStack;
        UpdatePlaceSpheresTemporary(position, rotation);
    }

    /// <summary>Moves the spheres to a pose that is only being tried, while the player drags.</summary>
    public void UpdatePlaceSpheresTemporary(Vector3 position, Vector3 rotation)
    {
        // The parameters hide the fields of the same names, so the stored pose is untouched. To
        // undo a trial, call UpdatePlaceSpheres, which rebuilds from the fields.
        var turn = Quaternion.Euler(rotation);
        (MinSize, MaxSize) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        // The box starts inside out, so the first sphere sets both corners: offset (0, 1, 0) with
        // radius 0.5 gives (-0.5, 0.5, -0.5) and (0.5, 1.5, 0.5). Without spheres, as a plant may
        // have, it stays inside out.
        for (int i = 0; i < PlaceSpheres.Length; i++)
        {
            var offset = turn * PlaceSpheresAtOrigin[i].Position;
            float radius = PlaceSpheresAtOrigin[i].Radius;
            PlaceSpheres[i] = new HelperGfx.Sphere(position + offset, radius);
            MinSize = Vector3.Min(MinSize, offset - new Vector3(radius));
            MaxSize = Vector3.Max(MaxSize, offset + new Vector3(radius));
        }
    }

    public bool IsOutOfBounds(RectAquarium rAquarium)
    {
        foreach (var sphere in PlaceSpheres)
        {
            if (IsSphereOutOfBounds(sphere, rAquarium))
                return true;
        }

        return false;
    }

    public bool HasSphereCollision(HelperGfx.Sphere sphere)
    {
        foreach (var own in PlaceSpheres)
        {
            if (own.HasCollision(sphere))
                return true;
        }

        return false;
    }

    /// <summary>Whether, seen from above, any of the spheres comes closer to this decoration than the given gap.</summary>
    public bool CheckPlacementCollisionXZ(IEnumerable<HelperGfx.Sphere> spheres, float minDist) =>
        spheres.Any(other => PlaceSpheres.Any(own =>
            HelperGfx.DistanceXZ(other.Position, own.Position) < other.Radius + own.Radius + minDist));

    public override bool MoveToAquarium(Aquarium? targetAquarium, out LogicError? error)
    {
        // The rotation is cleared before the move, so that the target tank receives the decoration
        // already upright. If the move is refused, the saved pose is put back.
        var before = (position, rotation, putOnTop);
        ResetRotation();
        if (base.MoveToAquarium(targetAquarium, out error))
            return true;

        SetPose(before.position, before.rotation, before.putOnTop);
        return false;
    }

    public override bool MoveToStorage(out LogicError? error)
    {
        if (!base.MoveToStorage(out error))
            return false;

        // Unlike a move between tanks, this resets only after success, so a refusal needs no
        // restoring.
        ResetRotation();
        return true;
    }

    public override bool Sell(out LogicError? error)
    {
        if (!base.Sell(out error))
            return false;

        DataExchangeToUI.DecoSold();
        return true;
    }

    public override DecorationPersister GetPersister() => new(this);

    private static bool IsSame(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < SamePoseDistanceSquared;

    private void SetPose(Vector3 newPosition, Vector3 newRotation, bool onTop)
    {
        // Avoids losing the thumbnail over nothing. A change below the tolerance is dropped
        // altogether, and the old value stays.
        if (IsSame(position, newPosition) && IsSame(rotation, newRotation) && putOnTop == onTop)
            return;

        (position, rotation, putOnTop) = (newPosition, newRotation, onTop);
        // Runs before the view is told, because it may still correct the rotation and the stacking
        // just stored.
        UpdatePlaceSpheres();
        (Gfx as IDecorationView)?.RefreshGroundSmooth();
        Aquarium?.DestroyThumbnail();
    }
}
