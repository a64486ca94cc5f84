/*
 * Describes one skill by the level the current player holds. Costs, texts and the analytics id
 * derive from CurrentLevel, which is read from the player each time, so they follow a purchase
 * without any refresh.
 */
using Marindel3.Logic;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Presents a skill as the current player stands with it.</summary>
internal sealed class SkillDataExchange(Skill skill) : SkillItemBase
{
    public Skill Skill { get; } = skill;

    /// <summary>The ids are the names of the types, in camel case.</summary>
    public override SkillTypes SkillType { get; } =
        Enum.TryParse(skill.SkillId, ignoreCase: true, out SkillTypes type) ? type : SkillTypes.None;

    public override DirectOrLocalizedStringBase Name => new LocalizedString(Skill.Name);
    public override DirectOrLocalizedStringBase Description => WithValue(Skill.Description);
    public override DirectOrLocalizedStringBase LongDescription => WithValue(Skill.LongDescription);

    public override int TotalLevels => Skill.LevelCount;
    /// <summary>
    /// Serves as the number of levels held and as the index of the next one. With 3 levels, a model
    /// level of 1 gives 2, the last index to buy; 2 gives 3, which is done.
    /// </summary>
    public override int CurrentLevel => Manager.Player.CurrentSkillLevel(Skill) + 1;
    public override int SkillPointsNeeded => IsDone ? 0 : Skill.GetNeededSkillPoints(CurrentLevel);
    public override long InGameLevelToMakeSense => IsDone ? 0 : Skill.GetGameLevelNeeded(CurrentLevel);
    public override string AnalyticsId => $"{Skill.SkillId}_{CurrentLevel}";

    private bool IsDone => CurrentLevel >= TotalLevels;

    /// <summary>
    /// A finished skill needs 0 points, so this alone does not tell whether a level is left.
    /// </summary>
    public override bool CanActivateBasedOnSkillPoints() => Manager.Player.SkillPoints >= SkillPointsNeeded;

    private LocalizedString WithValue(string key) => new(key, Skill.GetInfoFloatAsFormattedString(CurrentLevel));
}
