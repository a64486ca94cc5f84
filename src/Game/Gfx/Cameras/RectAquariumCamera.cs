using Marindel3.Logic;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>Stands in front of a rectangular tank, looking along -z, and frames a window on its back wall.</summary>
public sealed partial class RectAquariumCamera(RectAquariumGfx tank) : AquariumCamera(tank), IRectAquariumCamera
{
    private const float KnockRadius = 20;
    private const float NarrowestShareOfWidth = 0.25f;

    // A drag across the whole picture moves this many pictures' worth of the tank.
    private const float PanGain = 3;

    // Above two, so that the view reaches the end of its travel before the creature reaches the glass.
    private static readonly Vector2 FollowGain = new(2.1f, 3);

    // Level with the middle of the intro's sway. From half the tank's height the floor in front of the back wall is out of sight,
    // and with it the creatures that crawl there and the eggs.
    private static readonly Vector2 FirstPan = new(0, -0.6f);

    private Vector2 panPerPixel;
    private float introTime;

    /// <summary>From -1 to 1 along the tank's width and its height, or its depth in the top view.</summary>
    public Vector2 Pan { get; private set; } = FirstPan;

    /// <summary>From 0, which shows the full height, to 1.</summary>
    public float Zoom { get; private set; }

    public bool IntroMove { get; set; }

    protected override Plane FeedingPlane => Plane.Through(Size / 2, Vector3.Forward);

    private RectAquariumGfx Tank { get; } = tank;

    private Vector3 Size => Tank.Dimension;

    /// <summary>Puts the camera somewhere at once, as for a photograph.</summary>
    public void Frame(Vector2 pan, float zoom)
    {
        (Pan, Zoom) = (pan, zoom);
        UpdatePosition();
    }

    public override void Tapped(Vector2 position)
    {
        if (Player.IsEditDecoMode)
            Tank.SelectedDecorationGfx = DecorationsUnder(position).FirstOrDefault();
        else
            base.Tapped(position);
    }

    public override void Panned(Vector2 delta, bool finished)
    {
        LookTarget = null;
        if (finished)
            Tank.SelectedDecorationGfx?.SetToLastValidPosition();
        else if (Tank.SelectedDecorationGfx is { } selected && touchBeganOnSelection)
            Drag(selected, delta);
        else
            Frame(Pan + new Vector2(delta.X, -delta.Y) * panPerPixel, Zoom);
    }

    public override void Zoomed(float deltaScale)
    {
        if (IsTopViewMode)
            return;

        if (Manager.Player.CanZoom)
            Frame(Pan, Zoom + deltaScale / 2);
        else
            Zoom = 0;
    }

    protected override void Awake()
    {
        MyCamera.CullingMask = ResourcesGfx.MaskRectAquaCam;
        base.Awake();
    }

    protected override void Update()
    {
        if (Manager.RendererPaused)
            return;

        introTime = IntroMove ? introTime + Time.DeltaTime : 0;
        if (IntroMove)
            Sway();
        else if (LookTarget is { } target)
            Frame(Vector2.Lerp(Pan, PanShowing(target.Position), ConstantsGfx.Fac80Inv), Zoom);
    }

    protected override void UpdatePosition()
    {
        (Pan, Zoom) = (Vector2.Clamp(Pan, -Vector2.One, Vector2.One), Scalar.Clamp01(Zoom));
        MyCamera.Fog = !IsTopViewMode;
        if (IsTopViewMode)
            LookFromAbove();
        else
            LookFromFront();
    }

    protected override void Knock(Vector2 position)
    {
        Vector3 onGlass = PointOn(Plane.Through(Size, Vector3.Forward), position);
        Tank.GetCreaturesInAreaForKnock(onGlass, KnockRadius).ForEach(creature => creature.Annoy());
        base.Knock(position);
    }

    private Vector2 PanShowing(Vector3 point) =>
        Vector2.Clamp((point.XY / Size.XY - new Vector2(0.5f)) * FollowGain, -Vector2.One, Vector2.One);

    private void Sway() => Frame(
        new Vector2(MathF.Sin(0.2f * introTime) * MathF.Sin(0.5f * introTime) * 0.15f, MathF.Cos(0.5f * introTime) * 0.25f - 0.6f),
        MathF.Sin(0.4f * introTime) * 0.25f + 0.25f);

    private void LookFromFront()
    {
        // On a screen wider than the tank, the window gives up height rather than show what is beside the glass.
        float aspect = MyCamera.Aspect;
        float widest = MathF.Min(Size.Y * aspect, Size.X);
        float width = MathF.Min(Scalar.Lerp(widest, Size.X * NarrowestShareOfWidth, Zoom), widest);
        var window = new Vector2(width, width / aspect);
        panPerPixel = window / Screen.Size * PanGain / Size.XY;

        Vector2 share = (Pan + Vector2.One) / 2;
        var eye = new Vector3(share * Size.XY, 2 * Size.Z);
        Vector2 corner = share * (Size.XY - window);
        Vector2 first = AnglesTo(corner);
        Vector2 last = AnglesTo(corner + window);
        Vector2 middle = (first + last) / 2 * Scalar.Rad2Deg;
        Vector2 spanned = Vector2.Abs(first - last);

        Transform.LocalPosition = eye;
        Transform.LocalEulerAngles = new Vector3(middle.Y, middle.X + 180, 0);
        MyCamera.FieldOfView = MathF.Min(spanned.X / aspect, 2 * MathF.Atan(MathF.Tan(spanned.Y * aspect / 2) / aspect)) * Scalar.Rad2Deg;
        (MyCamera.NearClipPlane, MyCamera.FarClipPlane) = (1, 4 * Size.Z);

        Vector2 AnglesTo(Vector2 point) => new(MathF.Atan2(eye.X - point.X, eye.Z), MathF.Atan2(eye.Y - point.Y, eye.Z));
    }
}
