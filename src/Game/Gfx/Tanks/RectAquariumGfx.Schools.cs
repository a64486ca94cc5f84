namespace Marindel3.Gfx;

public sealed partial class RectAquariumGfx
{
    private readonly Dictionary<int, SchoolAquaTarget> schools = [];

    /// <summary>The centre of a schooling fish's school, which now counts it as a follower until its target ends.</summary>
    public SchoolAquaTarget? GetSchoolTarget(FishGfx fish)
    {
        if (fish.GfxData.SocialType != FishSocialType.School)
        {
            return null;
        }

        if (!schools.TryGetValue(fish.GfxData.SchoolingId, out SchoolAquaTarget? school))
        {
            school = schools[fish.GfxData.SchoolingId] = SceneObject.Add(new SchoolAquaTarget(this));
        }

        school.UsedCount++;
        return school;
    }
}
