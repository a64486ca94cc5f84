using Marindel.Driver;
using Tessmar.Host.Widgets;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Windows;
using TessmarV2.UI;

namespace Marindel.Tests.Play.Tutorial;

public sealed class TutorialTests() : PlayTest(showsTutorial: true)
{
    [Fact]
    public void ANewPlayerIsLedFromTheFirstFishToTheFirstSaleAndSkill()
    {
        Follow("tut.buyBabyFish");
        Game.Click(Game.Find<ShopItem>());
        Game.Confirm();

        Follow("tut.buyAnotherFishShortcut");
        while (Game.Tank.CreatureCount < TutorialThresholds.FreshFishPurchasesInitialTankFull)
            Game.Click(Game.Find<RebuyButton>());

        Follow("tut.enterFeedMode");
        Read("tut.normalFeed");
        FeedEveryone();
        Game.Click(RectButtonTypes.Feed);

        Game.Skip(TimeSpan.FromMinutes(30));
        Follow("tut.sellAdultFish");
        Game.ClickKey("creatureinfo.list");
        Game.Click(Game.Tank.Creatures[0].GivenName);
        Follow("tut.sellFish");
        Game.Confirm();
        Assert.Equal(1u, GameExchange.ToLogic.TutorialInformation.FreshWaterFishSold);

        Assert.Equal(1, Game.Readings.Level);

        Game.CloseWindows();
        Game.Click(RoundButtonTypes.Menu);
        Follow("tut.spendSkillPoint");
        Read("tut.firstSkill");

        // The second level takes another tankful. The tip repeats until the tank is had.
        Cheats.ReachLevel(2);
        Game.Settle();
        Read("tut.firstSkill");
        Game.Click(Game.Find<RectButton>(button =>
            button.Type == RectButtonTypes.GetSkill && button.GetComponentInParent<SkillItem>()!.Skill.SkillType == SkillTypes.TankReef));
        Read("tut.freeTankAdded");
        Assert.Equal(2u, GameExchange.ToLogic.TutorialInformation.TankCount);
    }

    [Fact]
    public void AStepWaitsForItsAnswerAndStaysFinishedAfterARestart()
    {
        Await("tut.buyBabyFish");
        Game.ClickAt(0.5f, 0.95f);
        Read("tut.buyBabyFish");
        Assert.Single(Highlights());

        RestartGame();
        Game.Wait(2 * TutorialStep.DelayDefault);

        Assert.Null(Game.TopWindow);
    }

    private static IEnumerable<TutorialHighlight> Highlights() =>
        UIManager.Instance.Canvas.GetComponentsInChildren<TutorialHighlight>().Where(frame => frame.IsHighlighted);

    /// <summary>Waits for the step, leaving any level-up on the way.</summary>
    private void Await(string textKey)
    {
        for (int second = 0; second < 2 * TutorialStep.DelayDefault && Game.TopWindow is not HelpWindow; second++)
        {
            if (Game.TopWindow is LevelUpWindow)
                Game.ClickKey("levelup.continue");
            Game.Wait(1);
        }

        Game.Settle();
        Assert.Contains(Texts.Get(textKey).Split(["\\n", "\n"], StringSplitOptions.None)[0], string.Join(" | ", Game.VisibleTexts));
    }

    private void Read(string textKey)
    {
        Await(textKey);
        Game.ClickKey("help.close");
    }

    private void Follow(string textKey)
    {
        Await(textKey);
        Game.Click(Assert.Single(Highlights()).RectTransform.ScreenRect.Center);
    }

    private void FeedEveryone()
    {
        for (int pinch = 0; pinch < 200 && Game.Tank.HungryCreatureCount > 0; pinch++)
        {
            if (Game.TopWindow is LevelUpWindow)
                Game.ClickKey("levelup.continue");
            Game.ClickAt(0.3f + pinch % 5 * 0.1f, 0.75f);
        }

        Assert.Equal(0, Game.Tank.HungryCreatureCount);
    }
}
