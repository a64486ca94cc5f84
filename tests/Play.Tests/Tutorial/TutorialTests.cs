/*
 * Plays the opening of the game through its own windows and checks that the tutorial leads a
 * newcomer from one step to the next. Each test drives Game with clicks and skipped time, while
 * the private helpers stand for the player: Await lets a step come up, Read closes its page, and
 * Follow clicks the one control that it highlights. Longer tests start from PlayTheFirstTankful,
 * which needs an untouched game and ends with the first sale. The order of calls matters
 * throughout, because a step comes up only in the state that the calls before it have produced.
 */
using Marindel.Driver;
using Marindel3.Gfx;
using Marindel3.Logic;
using Tessmar.Host.Rendering;
using Tessmar.Host.Widgets;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Games;
using TessmarV2.MR3.UI.Windows;
using TessmarV2.UI;

namespace Marindel.Tests.Play.Tutorial;

/// <summary>A new player who clicks only what the tutorial points at, and does what it asks.</summary>
public sealed class TutorialTests() : PlayTest(showsTutorial: true)
{
    /// <summary>
    /// Set by TakeTodaysBonus, which Await may call on the way to some step. AwaitTodaysBonus reads
    /// it so as not to wait for a prize that has already been collected.
    /// </summary>
    private bool hasTakenTodaysBonus;

    [Fact]
    public void ANewPlayerIsLedFromTheFirstFishToTheFirstSaleAndSkill()
    {
        PlayTheFirstTankful();

        Assert.Equal(1u, GameExchange.ToLogic.TutorialInformation.FreshWaterFishSold);
        Assert.Equal(1, Game.Readings.Level);
        Game.CloseWindows();
        Game.Click(RoundButtonTypes.Menu);
        Follow("tut.spendSkillPoint");
        Read("tut.firstSkill");

        // Copied into a set of its own before the restart. The later check lets the new session
        // have more finished steps, but none of these may be missing.
        HashSet<TutorialTypes> finished = [.. GameExchange.ToServices.Tutorial.GetFinishedSteps()];
        Assert.Contains(TutorialTypes.SellHowTo, finished);
        RestartGame();
        Assert.Superset(finished, GameExchange.ToServices.Tutorial.GetFinishedSteps().ToHashSet());
    }

    [Fact]
    public void TheSecondTankfulLeadsToTheFirstEggTheSecondLevelTheReefTankAndTheTips()
    {
        PlayTheFirstTankful();
        // The first sale leaves other grown fish behind. They are sold here to make room for the
        // second tankful, which BuyATankful fills up to the same threshold.
        SellTheGrown();
        LeaveInspecting();
        BuyATankful();
        // Half an hour lets the new fish grow, as in the first round; the sale further down needs
        // adults.
        Game.Skip(TimeSpan.FromMinutes(30));

        Follow("tut.demotanks");
        Follow("tut.spendSkillPoint");
        Read("tut.firstSkill");
        Game.Back();
        Game.Click(RoundButtonTypes.DemoTanks);
        Assert.True(FullscreenWindowTypes.DemoAquaSelection.IsTopMost());
        Game.CloseWindows();

        // Breeding waits until the tank has room for the young.
        Game.Inspect(Game.Tank.Creatures[0].GivenName);
        Game.Click(RectButtonTypes.SellCreatureInfo);
        Game.Confirm();
        Follow("tut.breedFish");
        Game.Click(Game.Slot(CreatureItemTypes.BreedSelect2));
        Game.Click(Game.All<CreatureInTankItem>().First(Game.CanClick));
        Game.Click(Game.Slot(CreatureItemTypes.BreedChoose));
        Game.Confirm();
        Assert.Single(Game.Tank.Creatures, creature => creature.IsEgg);

        Follow("tut.firstEgg");
        // While this step is up, the HUD is reduced to its opener. The highlight is therefore
        // looked up by its element type, and clicking it must bring the whole HUD back.
        Assert.Equal(HudStates.GameOpenerOnly, GameExchange.ToUI.GetHudState());
        Game.Click(Game.Find<TutorialHighlight>(frame => frame.HelpHighlightedElementType == HelpHighlightedElementTypes.HUDOpener));
        Assert.Equal(HudStates.GameAll, GameExchange.ToUI.GetHudState());

        Game.Inspect(Game.Tank.Creatures.First(fish => fish.IsAdult).GivenName);
        // This loop is expected to end because the level-up window covers the creature window, not
        // because the grown fish run out. The next assertion depends on that.
        SellTheGrown();
        Assert.IsType<LevelUpWindow>(Game.TopWindow);
        Assert.Equal(2, Game.Readings.Level);
        Game.Click(RoundButtonTypes.Skills);
        Read("tut.firstSkill");
        // Several skills may show a button of this type, so the right one is recognised by the
        // skill of the row that contains it.
        Game.Click(Game.Find<RectButton>(button =>
            button.Type == RectButtonTypes.GetSkill && button.GetComponentInParent<SkillItem>()!.Skill.SkillType == SkillTypes.TankReef));
        Read("tut.freeTankAdded");
        Assert.Equal(2u, GameExchange.ToLogic.TutorialInformation.TankCount);

        LeaveInspecting();
        Follow("tut.aquariumSelect");
        Read("help.aqualistview");
        Game.CloseWindows();

        Follow("tut.collectAchievement");
        // The rows are looked up afresh on each pass, since collecting one changes its state. The
        // loop ends when no row is left to collect.
        while (Game.All<AchievementItem>().Any(row => row.Achievement.State == AchievementStates.Collectable))
            Game.DoubleClick(Game.Control(Texts.Get("trophies.collect")));
        Assert.True(GameExchange.ToLogic.TutorialInformation.AchievementsRewarded > 0);
        Game.CloseWindows();
        // The prize comes up once no window is open, so it is taken now, before the menu is opened
        // for the next tip.
        AwaitTodaysBonus();
        Game.Click(RoundButtonTypes.Menu);
        Follow("tip.shallowRun");
        Assert.IsType<CollectGameStartWindow>(Game.TopWindow);

        Game.CloseWindows();
        Game.Click(RoundButtonTypes.ShopHUD);
        Game.Click(Game.Find<ShopItem>());
        Game.Confirm();
        Follow("tip.knockMode");
        Read("tut.knock");
        Assert.Equal(HUDModes.Knock, Game.Readings.HudMode);
    }

    [Fact]
    public void AGrownFishTakesTheFirstRunFromItsWindowAndTheRunExplainsItself()
    {
        PlayTheFirstTankful();
        Game.Click(RectButtonTypes.ShallowRunCreatureInfo);
        Assert.IsType<CollectGameStartWindow>(Game.TopWindow);

        // The pilot knows this course.
        ((MiniGameScenes)((DataExchangeToLogic)GameExchange.ToLogic).MiniGames!).RunnerSeed = 1;
        Game.ClickKey("run.start");
        // With both seeds fixed, the course and the later draws from Chance are the same on each
        // run, so the pilot's success does not hang on luck.
        Chance.Seed(1);
        RunnerGame run = Assert.IsType<RunnerGame>(Scene.Find<RunnerGame>());

        Read("help.shallowrungame.desktop");
        Game.ClickKey("run.continue");
        new RunnerPilot(run).Fly(Game);
        Game.Wait(3);

        Assert.True(Game.SeesKey("coinscollect.success.text"));
        Assert.Contains(TutorialTypes.ShallowRunHowTo, GameExchange.ToServices.Tutorial.GetFinishedSteps());
    }

    [Fact]
    public void ATankLeftAloneIsCleanedAndItsSickFishHealedAsTheTutorialShows()
    {
        PlayTheFirstTankful();
        LeaveInspecting();
        Game.Skip(TimeSpan.FromDays(8));

        Follow("tut.changeWater");
        // A value above zero shows that the highlighted click really started a water change, which
        // takes time to finish.
        Assert.True(Game.Tank.ChangeWaterInSeconds > 0);

        // The doctor is called from the inspecting mode, which is where the sick are looked for.
        Game.Click(RectButtonTypes.EditFish);
        Follow("tut.doctor");
        // Following the step only brings up the question; the fish are healed once it is
        // confirmed.
        Game.Confirm();
        Assert.Equal(0, Game.Tank.SickCreatureCount);
    }

    [Fact]
    public void DecoratingTeachesPickingThenTheViewFromAboveAndThenNewGround()
    {
        Read("tut.buyBabyFish");
        Game.Click(RectButtonTypes.EditDeco);
        Read("tut.tapMoveDecoration");
        // The button works as a switch, so this second click leaves the decorating mode. The
        // purchase that follows must enter it again by itself, which the next assertion checks.
        Game.Click(RectButtonTypes.EditDeco);

        // A new decoration is put in place in the decorating mode.
        Game.Buy(RectButtonTypes.DecoFilterShop);
        Assert.Equal(HUDModes.EditDeco, Game.Readings.HudMode);
        Follow("tut.topView");
        Assert.Equal(TankViewPerspectives.Top, Game.Readings.GetTankViewPerspective());

        Read("tut.babyPlant");

        // New ground is offered from the front, once the tank has been furnished a little.
        Game.Click(Game.Find<TutorialHighlight>(frame => frame.HelpHighlightedElementType == HelpHighlightedElementTypes.TankViewPerspective));
        Assert.Equal(TankViewPerspectives.Front, Game.Readings.GetTankViewPerspective());
        BuyADecoration();
        BuyADecoration();
        Follow("tut.digUp");
        Assert.Contains(TutorialTypes.DigUpGravelHowTo, GameExchange.ToServices.Tutorial.GetFinishedSteps());
    }

    [Fact]
    public void TheTankWindowIsIntroducedAndABabySoldIsRegretted()
    {
        Follow("tut.buyBabyFish");
        Game.Click(Game.Find<ShopItem>());
        Game.Confirm();
        Read("tut.buyAnotherFishShortcut");

        Game.Click(RoundButtonTypes.TankInfo);
        Read("tut.aquaInfoDescription");
        Game.CloseWindows();

        // No time has been skipped since the purchase, so this fish is still a baby when it is
        // sold, and that is what calls up the last page.
        Game.Inspect(Game.Tank.Creatures[0].GivenName);
        Game.Click(RectButtonTypes.SellCreatureInfo);
        Game.Confirm();
        Read("tut.dontSellBaby");
    }

    [Fact]
    public void EachSchoolGameExplainsItselfTheFirstTimeItIsOnTop()
    {
        Read("tut.buyBabyFish");
        Game.Open(RoundButtonTypes.School);
        foreach ((RoundButtonTypes game, string rules) in new[]
        {
            (RoundButtonTypes.MemoryGame, "help.schoolgamememory"),
            (RoundButtonTypes.ReactionGame, "help.schoolgamereaction"),
            (RoundButtonTypes.RememberOrderGame, "help.schoolgamerememberorder"),
        })
        {
            Game.Click(game);
            Read(rules);
            // Closing the rules does not start the game; it stays paused until the player resumes
            // it.
            Assert.True(Game.Find<SchoolGamesWindow>().Paused);
            Game.ClickKey("schoolgame.resume");
            Game.Back();
            // Each round goes back to a freshly opened school window, so that the button of the
            // next game can be clicked.
            Game.CloseWindows();
            Game.Open(RoundButtonTypes.School);
        }
    }

    [Fact]
    public void TheReefCatchAsksForItsSkillAndTheLakeExplainsHowToFish()
    {
        Read("tut.buyBabyFish");
        Game.ReachCatchingLevel();

        Game.StartCatching(CatchGameTypes.Reef);
        Read("tut.gameNoSaltSkill");
        Game.Back();
        Game.CloseWindows();
        // Leaving the catch takes a while, and the next one can be started only when the menu
        // button takes clicks again.
        Game.Until(() => Game.CanClick(Game.Find<RoundButton>(button => button.Type == RoundButtonTypes.Menu)));

        Game.StartCatching(CatchGameTypes.Lake);
        Read("help.catchgame.desktop");
        Assert.Contains(TutorialTypes.CatchHowTo, GameExchange.ToServices.Tutorial.GetFinishedSteps());
        // The two pages are recorded differently. The lake's instructions count as finished once
        // read, whereas the refusal at the reef does not, even though it was read too.
        Assert.DoesNotContain(TutorialTypes.CatchGameNoSaltwaterSkill, GameExchange.ToServices.Tutorial.GetFinishedSteps());
    }

    [Fact]
    public void APageInTheMiddleMakesWayForTheControlThatItPointsAt()
    {
        Read("tut.buyBabyFish");
        Game.Click(RoundButtonTypes.Menu);

        // Shown by hand, because only the layout is tested here and not the conditions that would
        // bring up this tip in play.
        GameExchange.ToServices.Tutorial.ShowManually(TutorialTypes.TipBreed);
        Game.Settle();

        Rect target = Assert.Single(Highlights()).RectTransform.ScreenRect;
        // Guards the premise of the test: the target has to lie in the middle of the screen,
        // between 30% and 70% of its width, where a centred page would cover it.
        Assert.InRange(target.Center.X / Screen.Size.X, 0.3f, 0.7f);
        Assert.All(Pages(), page => Assert.False(page.Overlaps(target), $"A page at {page} covers the highlight at {target}."));
    }

    [Fact]
    public void TheLessonOnFeedingLeavesNoModeBannerRunningUnderItsPage()
    {
        Follow("tut.buyBabyFish");
        Game.Click(Game.Find<ShopItem>());
        Game.Confirm();
        Read("tut.buyAnotherFishShortcut");
        // Freshly bought fish may not want food yet. Three hours make some of them hungry, which
        // the feeding lesson needs.
        Game.Skip(TimeSpan.FromHours(3));
        Assert.True(Game.Tank.HungryCreatureCount > 0);

        Game.Click(RectButtonTypes.Feed);
        Await("tut.normalFeed");
        HudModeShower banner = Assert.Single(UIManager.Instance.Canvas.GetComponentsInChildren<HudModeShower>());
        Rect place = banner.RectTransform.ScreenRect;
        // The banner has to lie under a page for this test to mean anything; otherwise its being
        // invisible would prove nothing about the overlap.
        Assert.Contains(Pages(), page => page.Overlaps(place));
        Assert.Equal(0, banner.GetComponent<CanvasGroup>()!.Alpha);

        // It may name the mode again once the page has been read.
        Game.ClickKey("help.close");
        // The lesson left the feeding mode on. The first click switches it off and the second
        // switches it on again, which makes the banner show the mode's name.
        Game.Click(RectButtonTypes.Feed);
        Game.Click(RectButtonTypes.Feed);
        Assert.True(banner.GetComponent<CanvasGroup>()!.Alpha > 0);
    }

    [Fact]
    public void AStepWaitsForItsAnswerAndStaysFinishedAfterARestart()
    {
        Await("tut.buyBabyFish");
        // A click beside the page's controls must not dismiss the step, so the same text is still
        // there to be read afterwards.
        Game.ClickAt(0.5f, 0.95f);
        Read("tut.buyBabyFish");
        Assert.Single(Highlights());

        RestartGame();
        // Twice the default delay is also how long Await gives a step to appear. If the step were
        // going to return, it would be open by then.
        Game.Wait(2 * TutorialStep.DelayDefault);

        Assert.Null(Game.TopWindow);
    }

    /// <summary>
    /// Queries the canvas anew whenever it is enumerated, and leaves out frames that exist without
    /// being highlighted at the moment.
    /// </summary>
    private static IEnumerable<TutorialHighlight> Highlights() =>
        UIManager.Instance.Canvas.GetComponentsInChildren<TutorialHighlight>().Where(frame => frame.IsHighlighted);

    /// <summary>From the welcome to the first fish sold, as the tutorial leads.</summary>
    private void PlayTheFirstTankful()
    {
        Follow("tut.buyBabyFish");
        Game.Click(Game.Find<ShopItem>());
        Game.Confirm();

        Follow("tut.buyAnotherFishShortcut");
        // Checks the tank instead of counting clicks, so fish that were already bought on the way
        // here count towards the threshold.
        while (Game.Tank.CreatureCount < TutorialThresholds.FreshFishPurchasesInitialTankFull)
            Game.Click(Game.Find<RebuyButton>());

        Follow("tut.enterFeedMode");
        Read("tut.normalFeed");
        FeedEveryone();
        // Leaves the feeding mode that the followed step had entered.
        Game.Click(RectButtonTypes.Feed);

        // The fed fish grow up in this half hour, and the step about selling waits for an adult.
        Game.Skip(TimeSpan.FromMinutes(30));
        Follow("tut.sellAdultFish");
        Game.ClickKey("creatureinfo.list");
        Game.Click(Game.Tank.Creatures[0].GivenName);
        Follow("tut.sellFish");
        Game.Confirm();
    }

    /// <summary>As the tutorial taught: the first from the shop, the rest by buying again, and then a meal.</summary>
    private void BuyATankful()
    {
        Game.Click(RoundButtonTypes.ShopHUD);
        Game.Click(Game.Find<ShopItem>());
        Game.Confirm();
        while (Game.Tank.CreatureCount < TutorialThresholds.FreshFishPurchasesInitialTankFull)
            Game.Click(Game.Find<RebuyButton>());

        Game.Click(RectButtonTypes.Feed);
        FeedEveryone();
        Game.Click(RectButtonTypes.Feed);
    }

    /// <summary>Sells one grown fish after another in the creature window, until none is left or something else comes up.</summary>
    private void SellTheGrown()
    {
        // Both conditions are needed: a level-up can cover the creature window while adults
        // remain, and the window can stay open once the last adult has gone.
        while (Game.TopWindow is CreatureInfoWindow && Game.Tank.AdultCreatureCount > 0)
        {
            Game.Click(RectButtonTypes.SellCreatureInfo);
            Game.Confirm();
        }
    }

    /// <summary>The new piece may be left picked, as if to be moved; the player is content with where it is.</summary>
    private void BuyADecoration()
    {
        Game.Buy(RectButtonTypes.DecoFilterShop);
        if (Game.Readings.GetSelectedDeco() is not null)
            Game.ClickKey("button.done");
    }

    private void LeaveInspecting()
    {
        // Windows go first, since they could cover the button. The button is a switch, so call
        // this only in the inspecting mode; elsewhere it would enter that mode instead.
        Game.CloseWindows();
        Game.Click(RectButtonTypes.EditFish);
    }

    /// <summary>Waits for the step, leaving any level-up and taking today's bonus on the way.</summary>
    private void Await(string textKey)
    {
        // Polls once a second and stops at the first help window, whichever step it belongs to.
        // Running out of time raises nothing here; the assertion at the end fails instead.
        for (int second = 0; second < 2 * TutorialStep.DelayDefault && Game.TopWindow is not HelpWindow; second++)
        {
            if (Game.TopWindow is LevelUpWindow)
                Game.ClickKey("levelup.continue");
            if (Game.TopWindow is BonusWindow)
                TakeTodaysBonus();
            Game.Wait(1);
        }

        // The prize does not wait for a help page to close.
        Game.Settle();
        if (Game.TopWindow is BonusWindow)
            TakeTodaysBonus();
        // Looks for the first line of the first page only, because later pages are not on screen
        // yet. A text of "A\nB<newPage>C" is searched for as "A". Joining the visible texts makes
        // a failure show what was on screen instead.
        Assert.Contains(Texts.Get(textKey).Split(["\\n", "\n", "<newPage>"], StringSplitOptions.None)[0], string.Join(" | ", Game.VisibleTexts));
    }

    /// <summary>From the second level on, the day's prize comes at the first moment that no window is open.</summary>
    private void AwaitTodaysBonus()
    {
        const int RetrySeconds = 12;
        // If the time runs out with no prize on screen, TakeTodaysBonus fails on the type of the
        // top window.
        for (int second = 0; second < RetrySeconds && !hasTakenTodaysBonus && Game.TopWindow is not BonusWindow; second++)
            Game.Wait(1);
        if (!hasTakenTodaysBonus)
            TakeTodaysBonus();
    }

    private void TakeTodaysBonus()
    {
        Assert.IsType<BonusWindow>(Game.TopWindow);

        // It may have been found on its way in, when its cards do not take clicks yet.
        Game.Settle();
        Game.DoubleClick(Game.All<BonusCard>()[0]);
        Game.ClickKey("bonus.thanks");
        hasTakenTodaysBonus = true;
    }

    private void Read(string textKey)
    {
        // Closes the page without touching what it points at, unlike Follow.
        Await(textKey);
        Game.ClickKey("help.close");
    }

    /// <summary>Clicks what the step points at, which its pages must leave in view.</summary>
    private void Follow(string textKey)
    {
        Await(textKey);
        // Exactly one control may be highlighted, or it would be unclear what the player should
        // do. A page over it would also catch the click on its centre.
        Rect target = Assert.Single(Highlights()).RectTransform.ScreenRect;
        Assert.All(Pages(), page => Assert.False(page.Overlaps(target), $"A page at {page} covers the highlight at {target}."));
        Game.Click(target.Center);
    }

    /// <summary>
    /// Needs an open window, and finds the pages by the name of their scene object. Renaming that
    /// object would leave the overlap checks with nothing to compare.
    /// </summary>
    private IEnumerable<Rect> Pages() =>
        Game.TopWindow!.GetComponentsInChildren<Shape>().Where(piece => piece.SceneObject.Name == "Page").Select(page => page.RectTransform.ScreenRect);

    private void FeedEveryone()
    {
        // The pinches go from left to right and start over: x is 0.3, 0.4, 0.5, 0.6, 0.7, then 0.3
        // again, so pinch 7 lands at 0.5. This spreads the food over the tank. The limit of 200
        // ends the loop if some fish stays hungry, and the assertion then reports it.
        for (int pinch = 0; pinch < 200 && Game.Tank.HungryCreatureCount > 0; pinch++)
        {
            // Feeding can raise the level, and the window that announces it would take the clicks
            // meant for the water.
            if (Game.TopWindow is LevelUpWindow)
                Game.ClickKey("levelup.continue");
            Game.ClickAt(0.3f + pinch % 5 * 0.1f, 0.75f);
        }

        Assert.Equal(0, Game.Tank.HungryCreatureCount);
    }
}
