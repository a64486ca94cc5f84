/*
 * Runs with the tutorial on and checks that a step about the feed button holds back while a
 * selected decoration hides that button, and comes once the selection ends.
 */
using Marindel.Driver;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Windows;

namespace Marindel.Tests.Play.Shell;

public sealed class HelpTargetTests() : PlayTest(showsTutorial: true)
{
    [Fact]
    public void A_step_that_points_at_a_mode_button_waits_while_a_decoration_hides_them()
    {
        Game.Until(() => Game.TopWindow is HelpWindow);
        Game.ClickKey("help.close");
        Game.AddAdultFish();
        Game.SelectDecoration(out _);
        // Twice the default delay, so a step that did not wait would have shown by now.
        Game.Wait(2 * TutorialStep.DelayDefault);
        Assert.False(Game.SeesKey("button.feed"));
        Assert.IsNotType<HelpWindow>(Game.TopWindow);

        Game.Click(RectButtonTypes.EditDecoUnselectItem);
        // The first line is enough to recognise the step; line breaks may be real or written as
        // \n.
        string grown = Texts.Get("tut.sellAdultFish").Split(["\\n", "\n"], StringSplitOptions.None)[0];
        // Looks once a second and closes other help windows.
        for (int second = 0; second < 4 * TutorialStep.DelayDefault && !Game.Sees(grown); second++)
        {
            if (Game.TopWindow is HelpWindow)
                Game.ClickKey("help.close");
            Game.Wait(1);
        }

        Assert.Contains(grown, string.Join(" | ", Game.VisibleTexts));
    }
}
