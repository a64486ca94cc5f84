/*
 * Keeps the camera on the tank's vertical axis, with its view held in yaw, height and zoomAmount.
 * Panned and Update, which follows LookTarget, both pass their changes to Move, where yaw wraps
 * and height is clamped. Move and Zoomed then call UpdatePosition, which derives the field of view
 * and tilt afresh from that state.
 */
using Marindel3.Logic;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>Stands in the middle of a round tank, where it turns, rises and sinks.</summary>
public sealed class RoundAquariumCamera(RoundAquariumGfx tank) : AquariumCamera(tank)
{
    private float yaw;
    private float height = tank.GfxData.Height / 2;
    private float zoomAmount;

    // Degrees and units per second.
    private Vector2 followSpeed;

    protected override Plane FeedingPlane
    {
        get
        {
            Vector3 ahead = Quaternion.Euler(0, yaw, 0) * Vector3.Forward;
            return Plane.Through(ahead * (Ring.InnerRadius + Ring.OuterRadius) / 2, -ahead);
        }
    }

    private RoundAquariumGfx Tank { get; } = tank;

    private RoundAquariumGfxData Ring => Tank.GfxData;

    public override void Panned(Vector2 delta, bool finished)
    {
        LookTarget = null;
        // A drag across half the screen's width turns by FieldOfView * Aspect degrees, and one
        // across half its height covers the whole height of the ring.
        if (!finished)
            Move(-delta / (Screen.Size / 2) * new Vector2(MyCamera.FieldOfView * MyCamera.Aspect, Ring.Height));
    }

    public override void Zoomed(float deltaScale)
    {
        zoomAmount = Manager.Player.CanZoom ? Scalar.Clamp01(zoomAmount + deltaScale) : 0;
        UpdatePosition();
    }

    protected override void Awake()
    {
        (MyCamera.CullingMask, MyCamera.NearClipPlane, MyCamera.FarClipPlane) = (ResourcesGfx.MaskRoundAquaCam, 0.1f, 2 * Ring.OuterRadius);
        base.Awake();
    }

    protected override void Update()
    {
        if (Manager.RendererPaused || LookTarget is not { Position: var target })
            return;

        // DeltaAngle takes the short way round: from yaw 350 to a target at 10 the lag is 20, not
        // -340.
        var lag = new Vector2(Scalar.DeltaAngle(yaw, MathF.Atan2(target.X, target.Z) * Scalar.Rad2Deg), target.Y - height);
        followSpeed = Vector2.Lerp(followSpeed, lag, ConstantsGfx.Fac95Inv);
        Move(followSpeed * Time.DeltaTime);
    }

    /// <summary>Keeps the band of the background in the middle of the picture, from whatever height it is seen.</summary>
    protected override void UpdatePosition()
    {
        BackgroundGfxData wall = Tank.Logic.Background.Prototype.GfxData;
        float down = MathF.Atan((height - wall.RoundBottomY) / Ring.OuterRadius) * Scalar.Rad2Deg;
        float up = MathF.Atan((wall.RoundBottomY + wall.RoundHeight - height) / Ring.OuterRadius) * Scalar.Rad2Deg;
        // With down at 10 and up at 30 degrees, the view spans 40 and tilts by -10, which is
        // upwards. Full zoom halves the span to 20 about the same middle.
        MyCamera.FieldOfView = (down + up) * (1 - zoomAmount / 2);
        Transform.Position = new Vector3(0, height, 0);
        Transform.LocalEulerAngles = new Vector3((down - up) / 2, yaw, 0);
    }

    private void Move(Vector2 turnAndRise)
    {
        yaw = Scalar.Repeat(yaw + turnAndRise.X, 360);
        height = Scalar.Clamp(height + turnAndRise.Y, 0, Ring.Height);
        UpdatePosition();
    }
}
