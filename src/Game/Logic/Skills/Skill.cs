/*
 * Describes one skill by its id and its levels, and turns a level's raw effect into the number
 * shown. Lookups by level go through At, which settles levels outside the list; the id both builds
 * the text keys and picks the formula in ShownEffect.
 */
using System.Globalization;

namespace Marindel3.Logic;

/// <summary>Something to spend skill points on: an unlock, or an improvement of several levels.</summary>
public sealed class Skill(string id, int sortOrder, IReadOnlyList<SkillLevelData> levels)
{
    private static readonly SkillLevelData NoSuchLevel = new(-1, 0, 0);

    public string SkillId => id;

    public int SortOrder => sortOrder;

    public string Name => $"skill.{id}.name";

    public string Description => $"skill.{id}.desc";

    public string LongDescription => $"skill.{id}.longdesc";

    public int LevelCount => levels.Count;

    public bool IsSimpleSkill => LevelCount == 1;

    public bool IsAggregateSkill => LevelCount > 1;

    public int GetNeededSkillPoints(int level) => At(level).SkillPointsNeeded;

    public float GetInfoFloat(int level) => At(level).InfoFloat;

    public int GetGameLevelNeeded(int level) => At(level).GameLevelNeeded;

    /// <summary>The effect as the player reads it: a count, a percentage or hours.</summary>
    public string GetInfoFloatAsFormattedString(int level)
    {
        // A level past the end shows the last one: with 5 levels, 7 reads index 4.
        float info = GetInfoFloat(Math.Min(level, LevelCount - 1));
        // Zero skips the formulas, which would divide by it for FastBreed or show 100 for
        // BreedDiscount.
        return (info == 0 ? 0 : ShownEffect(info)).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// With 3 levels, -1 reads index 0, 2 reads index 2, and 3 gives NoSuchLevel with a cost of -1.
    /// A simple skill answers with its one level for any number. The list must not be empty.
    /// </summary>
    private SkillLevelData At(int level) => level <= 0 || IsSimpleSkill ? levels[0] : level < levels.Count ? levels[level] : NoSuchLevel;

    /// <summary>
    /// Factors become percentages: FastBreed 0.8 gives 1 / 0.8 - 1, so 25; MoreXP 1.2 gives 20;
    /// BreedDiscount 0.85 gives 15. RecolorDiscount rounds to whole tens, so 0.68 gives 30.
    /// </summary>
    private int ShownEffect(float info) => id switch
    {
        SkillIds.AquariumLimit => Scalar.RoundToInt(info) + Player.InitialAquariumLimit,
        SkillIds.StorageLimit or SkillIds.MoreRunnerTime or SkillIds.MoreCreaturesFresh or SkillIds.MoreCreaturesSalt
            or SkillIds.MoreCreaturesJelly or SkillIds.MoreCreaturesOcean => Scalar.RoundToInt(info),
        SkillIds.FastBreed or SkillIds.FastGrow or SkillIds.FastHatch => Scalar.RoundToInt((1 / info - 1) * 100),
        SkillIds.MoreXP => Scalar.RoundToInt((info - 1) * 100),
        SkillIds.MoreCatch => Scalar.RoundToInt(info * ConstantsLogic.BaseFreeCatchAfterSeconds / ConstantsLogic.Hour),
        SkillIds.RecolorDiscount => Scalar.RoundToInt((1 - info) * 10) * 10,
        SkillIds.BreedDiscount or SkillIds.DoctorDiscount => Scalar.RoundToInt((1 - info) * 100),
        _ => 0,
    };
}
