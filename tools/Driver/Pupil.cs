using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Games;

namespace Marindel.Driver;

/// <summary>Plays the school games with the mouse, and a perfect memory.</summary>
public sealed class Pupil(GameDriver game)
{
    public SchoolGamesWindow Lesson => game.Find<SchoolGamesWindow>();

    public MemoryGameCard[][] Pairs => [.. game.All<MemoryGameCard>().GroupBy(card => card.Model!.Identifier).Select(pair => pair.ToArray())];

    public string[] ShownItems => [.. game.All<ReactionSlot>().Select(slot => slot.Item?.Identifier).OfType<string>()];

    public bool SeesPair => ShownItems.Distinct().Count() < ShownItems.Length;

    /// <summary>From the tank, past the rules that a first game opens with.</summary>
    public void Enter(RoundButtonTypes gameButton)
    {
        game.Open(RoundButtonTypes.School);
        game.Click(gameButton);
        game.Wait(0.4f);
        Resume();
    }

    /// <summary>Closes whatever has opened over the game, and ends the pause.</summary>
    public void Resume()
    {
        while (game.TopWindow is not (SchoolGamesWindow or null))
            game.Back();
        if (Lesson.Paused)
            game.ClickKey("schoolgame.resume");
    }

    public void Turn(params IEnumerable<MemoryGameCard> cards)
    {
        foreach (MemoryGameCard card in cards)
            game.Click(card);
    }

    /// <summary>Waits until all numbers are shown, and answers their pictures in order.</summary>
    public RememberOrderItem[] WatchNumbers()
    {
        int count = new SchoolGameRememberOrderWindow.Configuration(Lesson.Level).ItemCountToBeRevealed;
        game.Until(() => Numbered().Length == count);
        return Numbered();
    }

    public void AwaitShuffle() => game.Until(() => game.SeesKey("school.game.order.info.click"));

    /// <summary>Answers every pair at once, until the level is over.</summary>
    public void React(Action press)
    {
        for (SchoolGamesWindow lesson = Lesson; lesson is { IsPlaying: true, Paused: false }; game.Frames(3))
        {
            if (SeesPair)
                press();
        }
    }

    private RememberOrderItem[] Numbered() =>
        [.. game.All<RememberOrderItem>().Where(item => item.State == RememberOrderItemStates.OrderRevealed).OrderBy(item => item.RevealOrderCount)];
}
