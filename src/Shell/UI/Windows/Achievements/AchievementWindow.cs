/*
 * Lists the achievements beside a panel with the tally of their levels. Build lays out both and
 * ties the scroller to ItemLists.Achievements by its binding name; AwakeInternal fetches the
 * achievements once and fills the tally and that list from the same result.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Lists;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>All achievements, beside the count of trophies won.</summary>
public sealed class AchievementWindow : MR3WindowFullscreen
{
    private ItemScroller2 itemScroller = null!;
    private Text tally = null!;

    public static AchievementWindow Build()
    {
        var window = new AchievementWindow();
        return FullscreenWindowCommons.Frame(FullscreenWindowTypes.Achievements,
            SidePanel.Create("trophy-gold",
                Display().As(out window.tally),
                Heading(Key("trophies.won")).Centered(),
                SidePanel.Hint(Key("trophies.hint")))
            .Beside(ItemScroller2
                .Create(ItemScrollerTypes.Vertical, AchievementItem.Height, AchievementItem.Build, ItemLists.Achievements.BindingName)
                .As(out window.itemScroller)))
            .Build(window);
    }

    public override void CloseInternal()
    {
        base.CloseInternal();
        itemScroller.RememberPosition();
    }

    protected override void AwakeInternal()
    {
        base.AwakeInternal();
        IReadOnlyList<AchievementItemBase> all = GameExchange.ToLogic.GetAchievements();
        // Counts levels, not achievements: one at 2 of 3 and another at 1 of 5 give "3 / 8".
        tally.Value = $"{all.Sum(item => item.LevelsEarned)} / {all.Sum(item => item.TotalLevels)}";
        ItemLists.Achievements.Apply(applyLeftIndex: true, all);
    }
}
