/*
 * Steers one fish by a target point and a wanted speed, which HeadFor sets together. CatchFishGame
 * calls Swim once a frame: a free fish turns, thrusts and bends towards its target and picks a new
 * one on arrival, while a held one wriggles in place. TurnTowards has to run before Advance and
 * BendBody, which read the yaw error it leaves in activity. The game intervenes through
 * InvalidateTarget, Annoy and IsCaught.
 */
using Marindel3.Logic;

namespace Marindel3.Gfx;

/// <summary>A fish of the catch game: it wanders, rises when its turn comes, flees from a swipe, and wriggles while it is held.</summary>
public sealed class FishGfxGame : MiniGameFishGfx
{
    private const float Size = 0.6f;
    private const float DegreesPerSecond = 600;
    private const float Thrust = 18;
    private const float SteepestPitch = 60;
    private const float TargetSeconds = 20;
    private const float FleeingFromSpeed = 0.5f;
    private const float FearPerHeight = 0.1f;

    // From straight above a fish is a sliver, so it leans over to show its flank, and further when it is held. In degrees.
    private const float SwimmingLean = 42;
    private const float CaughtLean = 80;

    private readonly CatchFishGame game;
    private SwimTarget target = EmptyFishTarget.GetNewTarget(Vector3.Zero);
    private FishActivity activity = new() { SwimSpeed = 0.25f, RotateSpeed = 0.25f };
    private float wantedSpeed = 0.25f;
    private Vector3 velocity;
    private float bendChange;
    private float lean;

    // X is the pitch, y the yaw.
    private Vector2 angles;
    private Vector2 turning;

    private FishGfxGame(CatchFishGame game) => this.game = game;

    /// <summary>Letting go scares it away.</summary>
    public bool IsCaught
    {
        get;
        set
        {
            if (value == field)
                return;

            if (value)
                Manager.PlaySound(SoundName.FishCaught);
            else
                Annoy();
            field = value;
        }
    }

    /// <summary>
    /// Ordinary speeds end at 0.45 and a flight has speed 1, so 0.5 tells them apart. An ordinary
    /// speed above it would make Annoy pass over a calm fish.
    /// </summary>
    public bool IsFleeing => wantedSpeed >= FleeingFromSpeed;

    /// <summary>Where its middle is seen, in view units.</summary>
    public Vector2 ViewPosition => game.GameCamera.WorldToScreenPointOnWaterSurface(CenterPoint.Position).AsVector2();

    public static FishGfxGame Create(CreaturePt prototype, CatchFishGame game, Vector3 position)
    {
        FishGfxGame fish = Build(new FishGfxGame(game), prototype, game.Transform, game.GameCamera.Transform);
        fish.ShadowProjector.SceneObject.SetActive(false);
        (fish.Transform.Position, fish.Transform.LocalScale) = (position, new Vector3(Size));
        fish.angles.Y = Chance.Range(0f, 360f);
        return fish;
    }

    /// <summary>
    /// The next Swim of a free fish then picks a new target, at the surface only if the fish is
    /// FishToSurface by that time.
    /// </summary>
    public void InvalidateTarget() => target.Invalidate();

    /// <summary>The higher it swims, the more likely it is to flee to the floor.</summary>
    public void Annoy()
    {
        // At height 6 the chance is about 0.6, and from height 10 up it is certain. A fish already
        // fleeing keeps its course.
        if (!IsFleeing && Chance.Value <= Transform.Position.Y * FearPerHeight)
            HeadFor(game.GetAnnoyFishPosition(), Chance.Range(3f, 8f), speed: 1);
    }

    /// <summary>One frame of its life.</summary>
    public void Swim()
    {
        Live(activity);
        if (IsCaught)
            Wriggle();
        else
            FollowTarget();
        Pose();
    }

    /// <summary>
    /// Clearing wantedSpeed also makes IsFleeing false, so Annoy is not skipped when the fish is
    /// let go.
    /// </summary>
    private void Wriggle()
    {
        (activity.SwimSpeed, activity.RotateSpeed, wantedSpeed, turning) = (0, 0, 0, Vector2.Zero);
        if (!IsVisible)
            return;

        Spine.BendPhase = 0;
        Spine.SwimTime += Time.DeltaTime;
        Spine.Calculate(1, 1);
        // Raised to height 11, both points press with the full strength of 1, whatever the fish's
        // own height.
        Splash(MouthPoint.Position with { Y = CatchFishGame.WaterSurfacePosition });
        Splash(CenterPoint.Position with { Y = CatchFishGame.WaterSurfacePosition });
    }

    private void FollowTarget()
    {
        // An invalid target gives a way of zero length, which counts as an arrival below, so a new
        // target is picked in the same frame.
        Vector3 way = target.IsValid ? target.Position - MouthPoint.Position : Vector3.Zero;
        activity.SwimSpeed = activity.RotateSpeed = float.Lerp(activity.SwimSpeed, wantedSpeed, ConstantsGfx.Fac95Inv);
        TurnTowards(way.Normalized);
        Advance(way);
        BendBody();
        if (IsVisible && MouthPoint.Position.Y >= CatchFishGame.WaterSurfaceCatchPosition)
            Splash(MouthPoint.Position);

        if (way.Length() < target.ReachDistance)
        {
            // The chosen fish gets one surface point after another, and so stays up until its turn
            // ends.
            bool rises = game.FishToSurface == this;
            HeadFor(game.GetRandomFishPosition(rises), TargetSeconds, Chance.Range(rises ? 0.15f : 0.05f, 0.45f));
        }
    }

    private void TurnTowards(Vector3 direction)
    {
        float pitch = MathF.Atan2(direction.Y, direction.XZ.Length()) * Scalar.Rad2Deg;
        float yaw = MathF.Atan2(-direction.X, -direction.Z) * Scalar.Rad2Deg + 90;
        // Both errors lie between -1 and 1. A yaw that is 90 degrees off gives 0.5, so the fish
        // counts as half looking at its target and, with a RotateSpeed of 0.25, works up to a turn
        // of 75 degrees per second.
        var error = new Vector2(Scalar.DeltaAngle(pitch, angles.X) / 90, Scalar.DeltaAngle(yaw, angles.Y) / 180);
        (activity.FishYAcc, activity.PercentLookingAtTarget) = (error.Y, 1 - MathF.Abs(error.Y));

        turning = Vector2.Lerp(turning, -error * DegreesPerSecond * MathF.Max(activity.RotateSpeed, 0.1f), ConstantsGfx.Fac95Inv);
        angles += turning * Time.DeltaTime;
    }

    private void Advance(Vector3 way)
    {
        float effort = activity.PercentLookingAtTarget * activity.SwimSpeed;
        activity.FinDownPressure = MathF.Sqrt(effort);
        // The push points at the target, not along the nose, so effort drops to zero when the fish
        // faces away. The length of the way caps it, which eases the fish in on arrival.
        Vector3 stroke = way.Normalized * MathF.Min(effort, way.Length());
        velocity = velocity * ConstantsGfx.Fac99Fps30 + stroke * (Thrust * ConstantsGfx.Fac99Inv);
        Transform.Position += velocity * Time.DeltaTime;
    }

    private void BendBody()
    {
        float limit = Time.DeltaTime * 4 * MathF.Abs(activity.FishYAcc) * activity.RotateSpeed;
        bendChange = float.Lerp(bendChange, Math.Clamp(activity.FishYAcc - Spine.BendPhase, -limit, limit), ConstantsGfx.Fac90Inv);
        Spine.BendPhase = Spine.BendPhase * ConstantsGfx.Fac99 + bendChange;
        Spine.SwimTime += Time.DeltaTime * MathF.Max(activity.SwimSpeed * 0.7f, 0.1f);
        if (IsVisible)
            Spine.Calculate(activity.SwimSpeed, activity.RotateSpeed);
    }

    /// <summary>It leans with its back towards the top of the screen, and so rights itself as it swims up or down the screen.</summary>
    private void Pose()
    {
        // The cosine is -1 or 1 for a fish swimming along x and 0 along z. The factor 3 gives the
        // full lean from about 20 degrees off the z axis.
        float side = Math.Clamp(-3 * MathF.Cos(angles.Y * Scalar.Deg2Rad), -1, 1);
        lean = float.Lerp(lean, IsCaught ? CaughtLean * Scalar.Sign(side) : SwimmingLean * side, ConstantsGfx.Fac95Inv);
        // The lean turns the body first, then the pitch, then the yaw. The clamp limits only what
        // is shown; angles.X keeps the unclamped pitch for steering.
        Transform.LocalRotation = Quaternion.AngleAxis(angles.Y + 180, Vector3.Up)
            * Quaternion.AngleAxis(Math.Clamp(angles.X, -SteepestPitch, SteepestPitch), Vector3.Back)
            * Quaternion.AngleAxis(lean, Vector3.Right);
    }

    private void HeadFor(Vector3 position, float seconds, float speed) =>
        (target, wantedSpeed) = (new GameFishTarget(MouthPoint.Position, position, seconds), speed);

    private void Splash(Vector3 point) => game.WaterSurface.FishTouch(game.GameCamera.WorldToScreenPointOnWaterSurface(point));
}
