/*
 * Plays the game through its own windows and checks that levels, skills, trophies, chores and the
 * daily bonus change the player's balances by the right amount. A test reaches its starting state
 * with Cheats or by opening a window, notes the balances, acts by key or click, and compares the
 * difference. Double clicks serve as a probe: if the second click took effect too, the sum would
 * be off. Balances have to be read after the set-up and before the act, or the difference would
 * contain more than the one change.
 */
using Marindel.Driver;
using Tessmar.Host.Input;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Lists;
using TessmarV2.MR3.UI.Windows;

namespace Marindel.Tests.Play.Economy;

public sealed class ProgressWindowTests : PlayTest
{
    private static long SkillPoints => GameExchange.ToServices.TutorialInfo.SkillPoints;

    [Fact]
    public void TheDownKeyWalksTheWholeListOfSkills()
    {
        Game.Open(RoundButtonTypes.Skills);
        List<ItemScrollerItemModelBase> rows = [.. Game.Find<ItemScroller2>().BindingData!.Items];
        // Tab is pressed until a row has the selection, at most 80 times. Should none get it, the
        // walk below records nothing and the final comparison fails instead of the test hanging.
        for (int press = 0; press < 80 && GameDriver.Selected<ItemScrollerItemBase>() is null; press++)
            Game.Press(Key.Tab);

        List<int> visited = [];
        // The two rounds beyond the row count show what happens at the end. With three rows the
        // walk must give 0, 1, 2: staying on the last row adds nothing, whereas a jump back to the
        // top would add another 0 and fail.
        for (int press = 0; press < rows.Count + 2; press++)
        {
            int index = GameDriver.Selected<ItemScrollerItemBase>()?.ItemModel is { } row ? rows.IndexOf(row) : -1;
            if (index >= 0 && (visited.Count == 0 || visited[^1] != index))
                visited.Add(index);
            Game.Press(Key.Down);
            Game.Wait(0.3f);
        }

        Assert.Equal(Enumerable.Range(0, rows.Count), visited);
    }

    [Fact]
    public void ALevelUpLeadsToTheSkillsWhichAreLearntOnceTheyAreOfUse()
    {
        Cheats.ReachLevel(2);
        Game.Settle();
        Assert.True(Game.SeesKey("levelup.reached", 2));
        Game.Click(RoundButtonTypes.Skills);
        long points = SkillPoints;

        Game.Click(Button(SkillTypes.CrossBreed, RectButtonTypes.GetSkill));
        Assert.True(Game.SeesKey("skill.onlymakessense", "Level 3"));
        Game.Confirm();
        Assert.Equal(points, SkillPoints);

        Game.Click(Button(SkillTypes.Zoom, RectButtonTypes.InfoSkills));
        Game.DoubleClick(Game.Find<RectButton>(button => button.Type == RectButtonTypes.GetSkill));
        Assert.IsType<SkillWindow>(Game.TopWindow);
        Assert.Equal(points - 1, SkillPoints);
        Assert.True(Game.SeesKey("skills.learnt"));

        Game.Back();
        Assert.Null(Game.TopWindow);
    }

    [Fact]
    public void ATrophyPaysItsRewardOnce()
    {
        Cheats.Prosper(Game, level: 3);
        long cowries = Game.Readings.Cowries;
        Game.Click(RoundButtonTypes.TrophiesHUD);
        AchievementItem row = Game.Find<AchievementItem>(item => item.Achievement.State == AchievementStates.Collectable);
        long reward = row.Achievement.Reward.Money.Amount;

        Game.DoubleClick(Game.Control(Texts.Get("trophies.collect")));

        Assert.Equal(cowries + reward, Game.Readings.Cowries);
        Assert.DoesNotContain(Texts.Get("trophies.collect"), Game.VisibleTexts);
    }

    [Fact]
    public void AChoreIsBookedAndCancelledAlthoughTheListRefreshesUnderThePointer()
    {
        Game.Open(RoundButtonTypes.Chores);
        long cowries = Game.Readings.Cowries;

        Game.Hold(Game.Find<ChoreItem>(), seconds: 2.5f);
        // Looks the row up again by its state, because the list may have replaced the row that was
        // held.
        ChoreItem booked = Game.Find<ChoreItem>(row => row.Chore.State == ChoreStates.Scheduled);
        Assert.Equal(cowries - booked.Chore.Price.Amount, Game.Readings.Cowries);

        Game.DoubleClick(booked);
        Assert.DoesNotContain(GameExchange.ToLogic.GetChores(), chore => chore.State == ChoreStates.Scheduled);
    }

    [Fact]
    public void TheDailyBonusIsDrawnOnceOnANewDay()
    {
        Cheats.Prosper(Game, level: 3);
        Game.Skip(TimeSpan.FromDays(1));
        Game.Wait(10);
        Assert.IsType<BonusWindow>(Game.TopWindow);
        (long coins, long cowries, long points) = (Game.Readings.Coins, Game.Readings.Cowries, SkillPoints);
        List<BonusCard> cards = Game.All<BonusCard>();

        Game.DoubleClick(cards[^1]);

        Assert.Equal([.. Enumerable.Repeat(BonusStates.Shown, 8), BonusStates.Selected], cards.Select(card => card.BonusState));
        Bonus won = cards[^1].Model;
        // A bonus holds one kind of prize, so the other two differences must be zero: five skill
        // points are expected as (0, 0, 5).
        Assert.Equal(
            won.HasSkillPoints ? (0, 0, won.SkillPoints) : won.Money.Currency == Currencies.Coin ? (won.Money.Amount, 0, 0) : (0, won.Money.Amount, 0),
            (Game.Readings.Coins - coins, Game.Readings.Cowries - cowries, SkillPoints - points));

        Game.ClickKey("bonus.thanks");
        Game.CloseWindows();
        Game.Skip(TimeSpan.FromHours(1));
        Game.Wait(10);
        Assert.IsNotType<BonusWindow>(Game.TopWindow);
    }

    /// <summary>
    /// The same button type can occur in several skill rows, so the row around the button decides.
    /// A button outside any SkillItem yields null there and never matches.
    /// </summary>
    private RectButton Button(SkillTypes skill, RectButtonTypes type) =>
        Game.Find<RectButton>(button => button.Type == type && button.GetComponentInParent<SkillItem>()?.Skill.SkillType == skill);
}
