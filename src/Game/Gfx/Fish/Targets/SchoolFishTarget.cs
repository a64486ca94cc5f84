/*
 * Gives a fish a moving target by adding an offset, drawn once, to the position of a shared
 * SchoolAquaTarget. Position is worked out on every read, so it follows both the school and the
 * fish. When the target ends it lowers the school's UsedCount, which lets a school without
 * followers rest.
 */
namespace Marindel3.Gfx;

/// <summary>A fish's own place in its school, at a fixed offset from the school's wandering centre.</summary>
public sealed class SchoolFishTarget : SwimTarget
{
    private const float SteepestSlope = 0.25f;

    private readonly FishGfx fish;
    private readonly SchoolAquaTarget school;
    private readonly Vector3 offset;

    private SchoolFishTarget(FishGfx fish, SchoolAquaTarget school, float expireInSeconds)
        : base(Vector3.Zero, expireInSeconds)
    {
        (this.fish, this.school) = (fish, school);

        // Larger fish keep farther apart.
        float spread = float.Lerp(5f, 3f, fish.SmallFishFactor);
        offset = new Vector3(Chance.Range(-spread, spread), Chance.Range(-spread, spread), Chance.Range(-spread, spread));
    }

    public override FishTargetType Type => FishTargetType.School;

    public override Vector3 Position
    {
        get
        {
            // An invalid target no longer follows the school and yields the fish's own mouth
            // instead.
            if (!IsValid)
            {
                return fish.MouthPoint.Position;
            }

            Vector3 place = Vector3.Clamp(school.Position + offset, Vector3.Zero, fish.AquariumGfx.Dimension);
            Vector3 center = fish.CenterTransform.Position;
            // At a level distance of 8 the place may lie at most 2 above or below the fish, which
            // keeps its path shallow.
            float climb = SteepestSlope * HelperGfx.DistanceXZ(place, center);
            return place with { Y = Math.Clamp(place.Y, center.Y - climb, center.Y + climb) };
        }
    }

    public static SchoolFishTarget? GetNewSchoolTarget(FishGfx fish, float expireInSeconds) =>
        fish.AquariumGfx.GetSchoolTarget(fish) is { } school ? new SchoolFishTarget(fish, school, expireInSeconds) : null;

    protected override void OnEnded() => school.UsedCount--;
}
