/*
 * Shows one achievement as a row of the list and lets the player collect its reward. Build creates
 * the widgets once and keeps them in the row's fields; Show then takes an achievement, and
 * UpdateItem sets all widgets from it. OnCollect sends the request to the logic and, on success,
 * logs it and updates the row again. As a row can be shown with another achievement later,
 * UpdateItem has to switch parts off as well as on.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Lists;
using TessmarV2.UI.Texts;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>An achievement's row: a cup for each level, the way to the next one, and its reward.</summary>
public sealed class AchievementItem : ItemRowView<AchievementItemBase>
{
    public const float Height = 180;
    /// <summary>
    /// The cups built for each row; a level above this number would have no cup.
    /// </summary>
    private const int MostLevels = 5;
    private const float RewardColumnWidth = 360;

    private Emblem emblem = null!;
    private TextBinding name = null!;
    private TextBinding goal = null!;
    private Image[] cups = [];
    private Slider progress = null!;
    private TextBinding progressText = null!;
    private RewardElement reward = null!;
    private SceneObject collectBadge = null!;
    private SceneObject collectButton = null!;
    private SceneObject rewardCaption = null!;
    private SceneObject finished = null!;

    public AchievementItemBase Achievement { get; private set; } = null!;

    public static AchievementItem Build()
    {
        // The row must exist before the layout, which writes its widgets into the row's fields.
        var row = new AchievementItem { cups = [.. Enumerable.Range(0, MostLevels).Select(_ => Picture("trophy-gold").Size(44))] };
        return Row(
            Emblem.Create(112).As(out row.emblem)
                .Holding(Badge(SmallLabel("!")).Pin(Anchor.TopRight, -10, -10).AsObject(out row.collectBadge)),
            Column(
                Row(Label().OneLine().Bound(out row.name).Wide(), Row(row.cups).Gap(0)),
                Caption().Bound(out row.goal).Height(36),
                Meter(Theme.Good, 36, SmallLabel().Centered().OneLine().OverWater().Bound(out row.progressText)).As(out row.progress))
                .Gap(Theme.Space.Tiny).Wide(),
            Row(
                Caption(Key("trophies.reward")).AsObject(out row.rewardCaption),
                RewardElement.Create().As(out row.reward),
                PrimaryButton(Key("trophies.collect")).OnClick(row.OnCollect).AsObject(out row.collectButton),
                Row(Icon("collected").Ink(Theme.Good), Label(Key("trophies.finished")).Ink(Theme.Good)).AsObject(out row.finished))
                .Align(Anchor.Right).Width(RewardColumnWidth))
            .Pad(Theme.Space.Medium).On(Theme.Surface.Card).Build(row);
    }

    protected override void Show(ItemRow<AchievementItemBase> row, object? parameter)
    {
        Achievement = row.ItemOne;
        UpdateItem();
    }

    private void UpdateItem()
    {
        AchievementStates state = Achievement.State;
        // Collected alone is not enough, as levels may remain: 2 of 3 collected still shows a
        // reward, and 3 of 3 is finished only once the last reward is collected.
        bool isFinished = state == AchievementStates.Collected && Achievement.LevelsEarned >= Achievement.TotalLevels;
        emblem.Show(Achievement.GetEmblem());
        name.UpdateBinding(Achievement.Name.AsTextBindingInspector);
        goal.UpdateBinding(Achievement.Description.AsTextBindingInspector);
        // The cast keeps the fraction, so 3 of 12 gives 0.25, and Max prevents a division by zero
        // when nothing is needed.
        progress.SetValueWithoutNotify((float)Achievement.CurrentAmount / Math.Max(1, Achievement.AmountNeeded));
        progressText.UpdateBinding(Achievement.ProgressInformation.AsTextBindingInspector);
        reward.SetModel(Achievement.Reward);
        reward.SceneObject.SetActive(!isFinished);
        finished.SetActive(isFinished);
        rewardCaption.SetActive(state == AchievementStates.Unearned);
        collectBadge.SetActive(state == AchievementStates.Collectable);
        collectButton.SetActive(state == AchievementStates.Collectable);
        // With 3 levels in total and 1 earned, the first cup is bright, the next two are dark and
        // the last two are hidden.
        for (int cup = 0; cup < cups.Length; cup++)
        {
            cups[cup].SceneObject.SetActive(cup < Achievement.TotalLevels);
            cups[cup].Color = cup < Achievement.LevelsEarned ? Color.White : Color.Black.WithAlpha(0.35f);
        }
    }

    private void OnCollect()
    {
        // Held for the callback, because the row may show another achievement by the time the
        // answer comes; the log must name the one collected.
        AchievementItemBase achievement = Achievement;
        // The state is tested first, so a click on something not collectable never reaches the
        // double click check.
        if (achievement.State != AchievementStates.Collectable || !DoubleClick.Accept())
            return;

        GameExchange.ToUI.OnUIButtonClicked(UIButtonTypes.AchievementCollect);
        GameExchange.ToLogic.RequestCollectAchievement(achievement, new ResultCallback(OnCollected, UIManagerMR3.ShowError));

        void OnCollected()
        {
            AnalyticsHelper.LogEvent(
                AnalyticsEvents.AchievementCollect,
                AnalyticsHelper.EventDataFromInt(AnalyticsHelper.Level, achievement.LevelsEarned),
                AnalyticsHelper.EventDataFromId(achievement.AnalyticsId));
            UpdateItem();
        }
    }
}
