/*
 * Moves the runner's fish by direct changes to its transform, without physics. RunnerGame calls
 * Rotate, MovePosition and Swim in that order in each frame: Rotate stores the yaw and the side of
 * the turn, MovePosition derives height and pitch from the terrain, and Swim uses the stored side
 * to bend the body. Create must finish first, since it sets the clearance and the scale that the
 * later steps rely on.
 */
using Marindel3.Gfx.Terrain;
using Marindel3.Logic;

namespace Marindel3.Gfx;

/// <summary>The fish that the player steers. It turns and moves as it is told, and follows the ground by itself.</summary>
public sealed class FishGfxRunnerGame : MiniGameFishGfx
{
    private const float Length = 2;
    private const float StartHeight = 3.5f;
    private const float LeastClearance = 0.9f;
    private const float ClearancePerHalfHeight = 0.55f;
    private const float SlopeFollowed = 0.66f;
    private const float TurningBend = 0.3f;
    private const float SwimSpeed = 0.5f;
    private const float FinTrail = 100;

    private readonly RunnerGameTerrain terrain;
    private float positionAboveGround;
    private float yaw;
    private float pitch;
    private float fishYAcc;

    private FishGfxRunnerGame(RunnerGameTerrain terrain) => this.terrain = terrain;

    /// <summary>On the level.</summary>
    public Vector3 Heading => HelperGfx.RotateAroundY(Vector3.Left, yaw);

    public Vector3 MyColliderCenter => Transform.TransformPoint(GfxData.Collider.Center);

    /// <summary>The circle on the ground in which it picks up loot.</summary>
    public HelperGfx.Circle2 MyCollider => new(MyColliderCenter.XZ, GfxData.Collider.Radius);

    /// <summary>A large species is shown shrunk, and must not run into what it visibly clears.</summary>
    public float HitRadius => GfxData.Collider.Radius * MathF.Min(Transform.LocalScale.X, 1);

    public static FishGfxRunnerGame Create(CreaturePt prototype, RunnerGameTerrain terrain, Transform parent, Transform camera)
    {
        FishGfxRunnerGame fish = Build(new FishGfxRunnerGame(terrain), prototype, parent, camera);
        // Tall species swim higher, so that their bellies clear the floor: a half height of 2
        // gives 1.1, while a half height of 1 gives only 0.55 and is raised to 0.9.
        fish.positionAboveGround = MathF.Max(LeastClearance, ClearancePerHalfHeight * fish.GfxData.RendererBounds.Extents.Y);
        (fish.Transform.Position, fish.Transform.LocalScale) = (Vector3.Up * StartHeight, new Vector3(Length / fish.Spine.SpineLength));
        // Comes after the scale is set, because the size of the shadow is multiplied by it.
        fish.CastShadow();
        return fish;
    }

    public void Rotate(float degrees)
    {
        // Keeps only the side of the turn, with its sign reversed. Zero degrees gives 0, which
        // lets the body straighten again, so this must be called even in frames without steering.
        fishYAcc = -MathF.Sign(degrees);
        yaw += degrees;
    }

    public void MovePosition(Vector3 delta)
    {
        Vector3 from = Transform.Position;
        Vector3 to = from + delta;
        // Closes half the gap to the wanted height in each call, which smooths bumps. From 3.5,
        // over ground at 1 with a clearance of 0.9, the fish goes to 2.7, halfway to 1.9.
        to.Y = (from.Y + terrain.GetHeightAtPosition(to.X, to.Z) + positionAboveGround) / 2;
        // Averages the old pitch with 0.66 of the slope just swum, negated. A climb of 45 degrees
        // from level gives -14.85. Without the check, a call that moves nothing would halve the
        // pitch.
        if (to != from)
            pitch = (pitch - SlopeFollowed * MathF.Atan2(to.Y - from.Y, delta.Length()) * Scalar.Rad2Deg) / 2;
        (Transform.Position, Transform.EulerAngles) = (to, new Vector3(0, yaw, pitch));
    }

    /// <summary>One frame of swimming on the spot.</summary>
    public void Swim()
    {
        Live(new FishActivity { SwimSpeed = SwimSpeed, RotateSpeed = 1, PercentLookingAtTarget = 1, FishYAcc = fishYAcc });
        if (!IsVisible)
            return;

        // Eases the bend towards 0.3, 0 or -0.3 by a fixed share of what is left, so a change of
        // direction does not snap the body.
        Spine.BendPhase = float.Lerp(Spine.BendPhase, fishYAcc * TurningBend, ConstantsGfx.Fac90Inv);
        Spine.SwimTime += Time.DeltaTime * SwimSpeed;
        Spine.Calculate(SwimSpeed, FinTrail);
    }

    private void CastShadow()
    {
        FishGfxData.ProjectorData shadow = GfxData.Projector;
        ShadowProjector.Transform.LocalPosition = shadow.Position;
        (ShadowProjector.FarClipPlane, ShadowProjector.AspectRatio) = (shadow.FarClipPlane, shadow.AspectRatio);
        ShadowProjector.OrthographicSize = shadow.OrthographicSize * Transform.LocalScale.X;
        ShadowProjector.CullingMask = 1 << ResourcesGfx.LayerGfxSand;
    }
}
