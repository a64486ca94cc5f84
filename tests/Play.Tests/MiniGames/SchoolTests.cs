/*
 * Plays the memory, reaction and order games of the school through a Pupil, which enters a game,
 * turns cards, reacts and watches the numbers. The tests read the level and the clock from the
 * current lesson, and wins and losses from the counters in Counted. Several of them click twice,
 * leave early or interrupt the game, and the counters and levels must still move by one step at
 * most.
 */
using Marindel.Driver;
using Marindel3.Logic;
using Tessmar.Host.Input;
using Tessmar.Host.Widgets;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Games;
using MemoryGameCard = TessmarV2.MR3.UI.Games.MemoryGameCard;

namespace Marindel.Tests.Play.MiniGames;

public sealed class SchoolTests : PlayTest
{
    private readonly Pupil pupil;

    public SchoolTests() => pupil = new Pupil(Game);

    private static DataExchangeToLogicBase.TutorialInformationBase Counted => GameExchange.ToLogic.TutorialInformation;

    /// <summary>
    /// Looked up on each use, since the button can be found only while a won game offers the next
    /// level.
    /// </summary>
    private Selectable NextLevel => Game.Control(Texts.Get("schoolgame.continue"));

    [Fact]
    public void MemoryPaysOnceGoesUpOneLevelAndStartsOverAfterTooManyMistakes()
    {
        pupil.Enter(RoundButtonTypes.MemoryGame);
        long xp = Manager.Player.XP;
        // Turns the cards pair by pair, which solves the board without a mistake.
        pupil.Turn(pupil.Pairs.SelectMany(pair => pair));
        Game.DoubleClick(NextLevel);
        Game.Wait(1);
        // The double click on the next level must lead to level 2 and not to level 3.
        Assert.Equal((1u, 2), (Counted.TimesSchoolGameMemoryWon, pupil.Lesson.Level));
        // The reward is a 1020th part of the XP in level 1, but never less than 1.
        Assert.Equal(Math.Max(1, ConstantsLogic.GetXPInLevel(1) / 1020), Manager.Player.XP - xp);

        // The first look at two cards is free; level 2 then allows eight mistakes.
        MemoryGameCard[][] pairs = pupil.Pairs;
        // The same wrong pair is turned six times, and each turn after the first adds two
        // mistakes. Eight are still allowed, so the game is playing at the start of the last round
        // and is lost at ten.
        foreach (int mistakes in new[] { 0, 2, 4, 6, 8, 10 })
        {
            Assert.True(pupil.Lesson.IsPlaying);
            pupil.Turn(pairs[0][0], pairs[1][0]);
            Assert.Equal(mistakes, Game.Find<SchoolGameMemoryWindow>().Mistakes);
            // Gives the wrong pair time to turn back, so that the same cards can be turned again.
            Game.Wait(1.4f);
        }

        Assert.True(Game.SeesKey("schoolgame.lost.mistakes.text"));
        Game.ClickKey("schoolgame.restart");
        Game.Wait(0.6f);
        Assert.Equal((1u, 1, true), (Counted.TimesSchoolGameMemoryLost, pupil.Lesson.Level, pupil.Lesson.IsPlaying));
    }

    [Fact]
    public void AWrongPairBlocksItsPicturesUntilAThirdCardTurnsItBack()
    {
        pupil.Enter(RoundButtonTypes.MemoryGame);
        MemoryGameCard[][] pairs = pupil.Pairs;
        // The first two cards do not match. The third would match the first but must be ignored
        // while that picture lies open; the fourth has a new picture and turns the wrong pair
        // back.
        foreach (MemoryGameCard card in new[] { pairs[0][0], pairs[1][0], pairs[0][1], pairs[2][0] })
            Game.Input.Click(card.RectTransform.ScreenRect.Center);

        Assert.Equal([pairs[2][0]], Game.All<MemoryGameCard>().Where(card => card.Model!.State != MemoryGameCardStates.Hidden));
    }

    [Fact]
    public void LeavingWhileTheCardsAreTurnedBackStartsNoLevel()
    {
        pupil.Enter(RoundButtonTypes.MemoryGame);
        pupil.Turn(pupil.Pairs.SelectMany(pair => pair));
        // Kept in a variable, because the window is no longer on top when its level is checked.
        SchoolGamesWindow lesson = pupil.Lesson;
        Game.Input.Click(NextLevel.RectTransform.ScreenRect.Center);
        // Follows the click without a wait, so the next level has been asked for but has not
        // begun.
        Game.Back();
        Game.Wait(1);

        Assert.IsType<SchoolWindow>(Game.TopWindow);
        Assert.Equal((1, 0u), (lesson.Level, Counted.TimesSchoolGameMemoryLost));
    }

    [Fact]
    public void ReactionIsWonByMouseAndSpaceAndLostOnceByAMiss()
    {
        // A fixed seed makes the pictures come in the same order on each run.
        Chance.Seed(1);
        pupil.Enter(RoundButtonTypes.ReactionGame);
        Selectable button = Game.Control(Texts.Get("school.game.reaction.button"));
        Vector2 point = button.RectTransform.ScreenRect.Center;
        int presses = 0;
        // Space and mouse take turns from one call to the next, beginning with Space.
        pupil.React(() =>
        {
            // Twice, as a double click; and before the pictures have faded in.
            for (int click = 0; click < 2; click++)
            {
                if (presses % 2 == 0)
                    Game.Input.Press(Key.Space);
                else
                    Game.Input.Click(point);
            }

            presses++;
        });
        Game.Settle();
        Assert.Equal((1u, 0u), (Counted.TimesSchoolGameReactionWon, Counted.TimesSchoolGameReactionLost));
        Assert.True(Game.SeesKey("general.time.secondswithmillies", 0f));

        Game.Click(NextLevel);
        SchoolGamesWindow lesson = pupil.Lesson;
        Game.Until(() => !lesson.IsPlaying);
        // The game is already lost by letting a pair pass; this late click must not count a second
        // loss.
        Game.Click(point);
        Assert.True(Game.SeesKey("schoolgame.lost.misses.text"));
        Assert.Equal((2, 1u), (lesson.Level, Counted.TimesSchoolGameReactionLost));

        Game.ClickKey("schoolgame.restart");
        // Waits for a moment without a matching pair, when a click is a mistake and not a catch.
        Game.Until(() => !pupil.SeesPair);
        Game.Click(point);
        Assert.True(Game.SeesKey("schoolgame.lost.mistakes.text"));
    }

    [Fact]
    public void OrderIsWonInOrderAndAWrongClickShowsTheRightPicture()
    {
        pupil.Enter(RoundButtonTypes.RememberOrderGame);
        RememberOrderItem[] order = pupil.WatchNumbers();
        // While the numbers are shown the pictures cannot be clicked, so the order cannot be
        // entered early.
        Assert.False(Game.CanClick(order[0]));
        pupil.AwaitShuffle();
        // Watching the numbers and the shuffle must not use up any of the 30 seconds.
        Assert.Equal(30, pupil.Lesson.TimeLeft, tolerance: 0.05f);
        // Nine different centres mean that no two pictures ended up in the same place.
        Assert.Equal(9, Game.All<RememberOrderItem>().DistinctBy(item => item.RectTransform.ScreenRect.Center).Count());
        // The second click on each picture must not count as a wrong answer for the next one.
        Array.ForEach(order, Game.DoubleClick);
        Game.Click(NextLevel);

        order = pupil.WatchNumbers();
        pupil.AwaitShuffle();
        // The second picture is clicked first, so the game has to point out the first as the right
        // one.
        Game.Click(order[1]);
        Assert.Equal((RememberOrderItemStates.WouldBeCorrect, RememberOrderItemStates.ClickedIncorrecly), (order[0].State, order[1].State));
        Assert.Equal((1u, 1u), (Counted.TimesSchoolGameOrderWon, Counted.TimesSchoolGameOrderLost));
    }

    [Fact]
    public void ThePauseTheHelpAndLosingFocusStopTheClockUntilItRunsOut()
    {
        pupil.Enter(RoundButtonTypes.RememberOrderGame);
        SchoolGamesWindow lesson = pupil.Lesson;
        Action[] interruptions =
            [() => Game.Click(RectButtonTypes.Pause), () => Game.Click(RectButtonTypes.Help), () => World.Current.SetFocus(false)];
        foreach (Action interrupt in interruptions)
        {
            interrupt();
            float timeLeft = lesson.TimeLeft;
            Game.Wait(1);
            Assert.Equal(timeLeft, lesson.TimeLeft);
            // Gives the focus back after each interruption, though only the last one takes it
            // away; the lesson is resumed after that.
            World.Current.SetFocus(true);
            pupil.Resume();
        }

        // Half a second more than is left, so the clock would go below zero if it did not stop
        // there.
        Game.Wait(lesson.TimeLeft + 0.5f);
        Assert.True(Game.SeesKey("schoolgame.lost.timeout.text"));
        // The verbatim string is a backslash followed by an n, so this finds line breaks that were
        // shown as plain characters.
        Assert.False(Game.Sees(@"\n"));
        Assert.Equal((0, 1u), (lesson.TimeLeft, Counted.TimesSchoolGameOrderLost));
    }

    [Fact]
    public void TwentyStartsLeaveNothingBehind()
    {
        RoundButtonTypes[] games = [RoundButtonTypes.ReactionGame, RoundButtonTypes.MemoryGame, RoundButtonTypes.RememberOrderGame];
        List<int> leftOver = [];
        Game.Open(RoundButtonTypes.School);
        for (int start = 0; start < 20; start++)
        {
            // The three games take turns, so 20 starts make seven of each of the first two and six
            // of the last.
            Game.Click(games[start % games.Length]);
            // Leaving can take more than one step back, so it is repeated until the school window
            // is on top; the widgets are thus always counted in the same place.
            while (Game.TopWindow is not SchoolWindow)
                Game.Back();
            leftOver.Add(Scene.FindAll<Widget>(includeInactive: true).Count);
        }

        Assert.Single(leftOver.Distinct());
    }
}
