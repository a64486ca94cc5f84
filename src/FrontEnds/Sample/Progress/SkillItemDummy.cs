/*
 * Makes up a skill whose texts, level and cost are drawn when it is built, with a running number
 * that gives both its identifier and its type. Raise is what changes it afterwards: it moves the
 * level up by one and draws a new cost.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>A sample skill, described with the texts of real ones.</summary>
internal sealed class SkillItemDummy : SkillItemBase
{
    private const int SkillTypeCount = 27;
    private const string SampleFigure = "10";

    private static readonly string[] Described = ["moreRunnerTime", "moreCreaturesOcean", "recolorDiscount", "moreXP"];

    private readonly int number = Draw.Next("skill id");
    private int pointsNeeded = Draw.Between(1, 4), currentLevel;

    public SkillItemDummy() => currentLevel = Draw.Between(0, TotalLevels);

    public override DirectOrLocalizedStringBase Name { get; } = Draw.Text("skill", "name", 4);
    /// <summary>
    /// This and the long description each draw their own key, so the two texts of one skill can
    /// belong to different entries of Described.
    /// </summary>
    public override DirectOrLocalizedStringBase Description { get; } = new LocalizedString($"skill.{Draw.OneOf(Described)}.desc", SampleFigure);
    public override DirectOrLocalizedStringBase LongDescription { get; } = new DirectString(Texts.Get($"skill.{Draw.OneOf(Described)}.longdesc", SampleFigure));
    public override int SkillPointsNeeded => pointsNeeded;
    public override int TotalLevels { get; } = Draw.Between(1, 5);
    public override int CurrentLevel => currentLevel;
    public override long InGameLevelToMakeSense => 100;
    public override string AnalyticsId => $"{number}";
    /// <summary>
    /// The remainder keeps the value between 0 and 26: number 25 gives 26, and number 26 starts
    /// again at 0.
    /// </summary>
    public override SkillTypes SkillType => (SkillTypes)((number + 1) % SkillTypeCount);

    public override bool CanActivateBasedOnSkillPoints() => true;

    public void Raise() => (currentLevel, pointsNeeded) = (currentLevel + 1, Draw.Between(1, 9));
}
