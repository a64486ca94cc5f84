/*
 * Shows the skill list next to the player's skill points. Build creates a vertical scroller whose
 * rows come from SkillItem.Build and ties it to the Skills list by its binding name. AwakeInternal
 * then fills that list from the game logic, and the rows handle purchases themselves.
 */
using Tessmar.Kit;
using TessmarV2.MR3.DataBinding;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Lists;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>All skills, beside the points that the player has to spend on them.</summary>
public sealed class SkillWindow : MR3WindowFullscreen
{
    private ItemScroller2 itemScroller = null!;

    public static SkillWindow Build()
    {
        var window = new SkillWindow();
        return FullscreenWindowCommons.Frame(FullscreenWindowTypes.Skills,
            SidePanel.Create("skill-point",
                Display(Key("general.integerorlong", BindingKeys.SkillPoints)),
                Heading(Key("skills.points")).Centered(),
                SidePanel.Hint(Key("skills.hint")))
            .Beside(ItemScroller2.Create(ItemScrollerTypes.Vertical, SkillItem.Height, SkillItem.Build, ItemLists.Skills.BindingName)
                .As(out window.itemScroller)))
            .Build(window);
    }

    public override void CloseInternal()
    {
        // The scroll position is saved on closing, so it has to be read from the scroller that
        // Build stored.
        base.CloseInternal();
        itemScroller.RememberPosition();
    }

    protected override void AwakeInternal()
    {
        base.AwakeInternal();
        ItemLists.Skills.Apply(applyLeftIndex: true, GameExchange.ToLogic.GetSkills());
    }
}
