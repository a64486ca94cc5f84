/*
 * Draws a skill as a list row and holds the purchase that the row and SkillDetailsWindow share.
 * Build lays out the parts while Skill is still unset; Show stores the skill and UpdateItem then
 * writes its state into the parts. DoGet filters the click, checks the player's level and asks the
 * game logic, whose success callback leads back to UpdateItem. The same refresh is handed to the
 * details popup, so a purchase there also reaches the row.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Lists;
using TessmarV2.UI.Texts;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>A skill's row: what its next level brings and costs, and a dot for each level.</summary>
public sealed class SkillItem : ItemRowView<SkillItemBase>
{
    /// <summary>
    /// SkillWindow passes this to its scroller as the size of an item.
    /// </summary>
    public const float Height = 152;
    /// <summary>
    /// A row has this many dots, so it can't show more levels than this.
    /// </summary>
    private const int MostLevels = 5;

    private Emblem emblem = null!;
    private TextBinding name = null!;
    private TextBinding description = null!;
    private Shape[] dots = [];
    private PointsElement price = null!;
    private RectButton learn = null!;
    private SceneObject unfinished = null!;
    private SceneObject finished = null!;

    public SkillItemBase Skill { get; private set; } = null!;

    public static SkillItem Build()
    {
        // The dots must exist before the layout below, which takes them from the row. The learn
        // button uses a lambda because Skill is null at this point and has to be read at the
        // click.
        var row = new SkillItem { dots = [.. Enumerable.Range(0, MostLevels).Select(_ => Plate(Theme.Surface.Bar).Size(22))] };
        return Row(
            Emblem.Create(112).As(out row.emblem),
            Column(
                Row(Label().OneLine().Bound(out row.name), Row(row.dots).Gap(Theme.Space.Tiny)),
                Caption().Bound(out row.description).MaxHeight(68)).Gap(Theme.Space.Tiny).Wide(),
            Row(
                PointsElement.SkillPoints().As(out row.price),
                RectButton.Create(RectButtonTypes.InfoSkills).Handle(row.ShowDetails),
                RectButton.Create(RectButtonTypes.GetSkill).Handle(() => DoGet(row.Skill, row.UpdateItem)).As(out row.learn))
                .AsObject(out row.unfinished),
            Row(Icon("collected").Ink(Theme.Good), Label(Key("skills.learnt")).Ink(Theme.Good)).Pad(Theme.Space.Medium, 0)
                .AsObject(out row.finished))
            .Gap(Theme.Space.Large).Pad(Theme.Space.Medium).On(Theme.Surface.Card).Build(row);
    }

    /// <summary>Buys the skill's next level, unless it would be of no use to the player yet.</summary>
    public static void DoGet(SkillItemBase skill, Action? onSuccess)
    {
        // A repeated click ends here, before it can request a second level.
        if (!DoubleClick.Accept())
            return;

        // The button stays clickable for a skill that has to wait, so that this message can name
        // the level needed.
        if (!IsOfUseYet(skill))
        {
            MessageWindow.ShowInfo("skill.onlymakessense", Texts.Get("general.level.amount", skill.InGameLevelToMakeSense));
            return;
        }

        GameExchange.ToLogic.RequestGetSkill(skill, new ResultCallback(OnLearnt, UIManagerMR3.ShowError));

        void OnLearnt()
        {
            // The level is read when the callback runs, after the logic has reported success, not
            // at the click.
            AnalyticsHelper.LogEvent(
                AnalyticsEvents.SkillGet,
                AnalyticsHelper.EventDataFromInt(AnalyticsHelper.Level, skill.CurrentLevel),
                AnalyticsHelper.EventDataFromId(skill.AnalyticsId));
            // The current tank may be null. Its listeners hear of the change before the caller
            // refreshes its own view.
            GameExchange.ToLogic.CurrentTank?.SelfBinding.InvokeOnChange();
            onSuccess?.Invoke();
        }
    }

    protected override void Show(ItemRow<SkillItemBase> row, object? parameter)
    {
        Skill = row.ItemOne;
        UpdateItem();
    }

    private static bool IsOfUseYet(SkillItemBase skill) => UIManagerMR3.Instance.DataBinding.HasReachedLevel(skill.InGameLevelToMakeSense);

    private void UpdateItem()
    {
        emblem.Show(Skill.SkillType.GetEmblem());
        name.UpdateBinding(Skill.Name.AsTextBindingInspector);
        description.UpdateBinding(Skill.Description.AsTextBindingInspector);
        price.SetAmount(Skill.SkillPointsNeeded);
        // Both boxes ask the same question with opposite answers: a row shows either the price and
        // buttons or the learnt note.
        unfinished.SetActive(Skill.CanActivateBasedOnSkillLevel());
        finished.SetActive(!Skill.CanActivateBasedOnSkillLevel());
        // With TotalLevels 3 and CurrentLevel 1, dot 0 is gold, dots 1 and 2 are dark, and dots 3
        // and 4 are hidden.
        for (int dot = 0; dot < dots.Length; dot++)
        {
            dots[dot].SceneObject.SetActive(dot < Skill.TotalLevels);
            dots[dot].Color = dot < Skill.CurrentLevel ? Theme.Gold : Theme.Abyss.WithAlpha(0.55f);
        }

        ShowWhetherOfUse(IsOfUseYet(Skill));
    }

    /// <summary>A skill that has to wait names its level on the button.</summary>
    private void ShowWhetherOfUse(bool ofUse)
    {
        // Style, icon and label are set in both cases, because a row may have shown a skill of the
        // other kind before.
        ControlLook look = learn.Button.Look;
        look.Style = ofUse ? Theme.Control.Primary : Theme.Control.Quiet;
        look.Icon!.Sprite = Icons.Get(ofUse ? "skills" : "lock");
        look.Label!.GetComponent<TextBinding>()!.UpdateBinding(
            (ofUse ? new LocalizedString("button.learn") : new LocalizedString("general.level.amount", $"{Skill.InGameLevelToMakeSense}"))
            .AsTextBindingInspector);
    }

    private void ShowDetails()
    {
        // Clicks do nothing while a details popup is already in front.
        if (!PopupWindowTypes.SkillDetails.IsTopMost())
            PopupWindowTypes.SkillDetails.Open(new SkillDetailsWindow.Parameter(Skill, UpdateItem));
    }
}
