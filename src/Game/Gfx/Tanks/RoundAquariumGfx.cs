/*
 * Chooses places in the ring for creatures, newcomers, food and eggs, and sets up the tank's shape
 * and camera. Places are built from an angle, which runs from +z towards +x, a distance from the
 * axis and a height. They depend on GfxData, which InitializeShape has to set first.
 */
using Marindel3.Logic;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>The view of a ring of water around the viewer, who stands on the y axis.</summary>
public sealed partial class RoundAquariumGfx : AquariumGfx
{
    private const int MostTries = 100;

    // Radians to either side of the line of sight.
    private const float DropSpread = 0.25f;
    private const float DropHeight = 2;

    // Radians per second.
    private const float EggCircleSpeed = 0.05f;
    private const float EggBobSpeed = 0.25f;

    public RoundAquariumGfxData GfxData { get; private set; }

    /// <summary>Whether a straight path, seen from above, comes within a distance of the axis.</summary>
    public static bool PathCollideWithCenter(Vector3 from, Vector3 to, float innerRadiusSqr)
    {
        Vector2 path = to.XZ - from.XZ;
        // A path with no length, seen from above, counts as clear, which also avoids dividing by
        // zero below.
        if (path.LengthSquared() == 0)
            return false;

        // This is the share of the path at which it passes nearest the axis, held between its two
        // ends. From (-3, 1) to (3, 1) it is 18 / 36 = 0.5, so the nearest point is (0, 1) and its
        // squared distance is 1.
        float nearest = Scalar.Clamp01(-Vector2.Dot(from.XZ, path) / path.LengthSquared());
        return (from.XZ + path * nearest).LengthSquared() <= innerRadiusSqr;
    }

    public override Vector3 GetRandomPosition(ITankCreature? creature)
    {
        // The same margin is kept from both ring walls, the floor and the surface.
        float margin = creature?.TargetFindRadius ?? 1;
        return InRing(Chance.Range(0, MathF.Tau), margin, Chance.Range(margin, GfxData.Height - margin));
    }

    /// <summary>A point that can be reached without swimming through the viewer.</summary>
    public override Vector3 GetRandomTarget(ITankCreature creature)
    {
        for (int tries = 1; ; tries++)
        {
            Vector3 target = GetRandomPosition(creature);
            // The last draw is returned without a test, so a target behind the viewer remains
            // possible.
            if (tries == MostTries
                || !PathCollideWithCenter(creature.SceneObject.Transform.Position, target, GfxData.InnerRadius * GfxData.InnerRadius))
                return target;
        }
    }

    public override Vector3 GetRandomDropPosition(ITankCreature creature)
    {
        // The camera's yaw is in degrees and the angles here are in radians; without a camera the
        // drop is centred on +z.
        float facing = (MyCamera?.Transform.EulerAngles.Y ?? 0) * Scalar.Deg2Rad;
        return InRing(facing + Chance.Range(-DropSpread, DropSpread), creature.TargetFindRadius, GfxData.Height + DropHeight);
    }

    public override Vector3 GetRandomFoodPosition()
    {
        float middle = (GfxData.InnerRadius + GfxData.OuterRadius) / 2;
        return At(Chance.Range(0, MathF.Tau), 0.45f * middle, 0.55f * middle, Chance.Range(0, GfxData.Height));
    }

    public override Vector3 AddNoiseToFoodPosition(Vector3 position)
    {
        position += Scatter(new Vector3(0.25f, 0.25f, 0.125f));
        // Noise near the floor could take food below it, so y stops at 0.
        return position with { Y = MathF.Max(position.Y, 0) };
    }

    protected override void InitializeShape()
    {
        GfxData = Logic.Prototype.GfxDataRound;
        MR3FW3Manager.SetRoundAquarium();
        // AquariumFW3 is assigned here only for the ocean; code that uses it must allow for the
        // other water types.
        if (Logic.WaterType == WaterType.Ocean)
            AquariumFW3 = SceneObject.Add(new MR3RoundAquarium(Logic));
    }

    protected override AquariumCamera CreateCamera() => new RoundAquariumCamera(this);

    /// <summary>Eggs drift round the inner edge of the ring, bobbing by one of three amounts.</summary>
    protected override Vector3 EggPosition(IEgg egg, float slot)
    {
        (float sin, float cos) = MathF.SinCos(slot * MathF.Tau / EggSlots.Count + EggCircleSpeed * Time.Elapsed);
        // Whole slots swing by 0.15, 0.25 or 0.35 of the height, so eggs stay between 0.15 and
        // 0.85 of it. Adding the slot to the phase keeps neighbours out of step.
        float bob = (slot % 3 * 0.1f + 0.15f) * MathF.Sin(EggBobSpeed * Time.Elapsed + slot);
        return new Vector3(GfxData.InnerRadius * sin, GfxData.Height * (0.5f + bob), GfxData.InnerRadius * cos);
    }

    protected override void SetSkyBoxFloor(Material sky) => TankSky.SetFloor(
        sky, null, Logic.Background.Prototype.GfxData is { IsGradient: true } gradient ? gradient.BottomColor.WithAlpha(1) : Color.Black);

    /// <summary>
    /// The two distances are drawn separately, which can turn the point a little from the angle,
    /// but its distance from the axis still lies between nearest and furthest.
    /// </summary>
    private static Vector3 At(float angle, float nearest, float furthest, float height) =>
        new(MathF.Sin(angle) * Chance.Range(nearest, furthest), height, MathF.Cos(angle) * Chance.Range(nearest, furthest));

    private Vector3 InRing(float angle, float margin, float height) =>
        At(angle, GfxData.InnerRadius + margin, GfxData.OuterRadius - margin, height);
}
