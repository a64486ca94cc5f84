/*
 * Photographs the school and its games by having a Pupil play them to a chosen point. Playing
 * enters a game through its button, runs the given moves and waits briefly before the picture. The
 * brain teaser needs no driver, since its prepared picture is turned into a bitmap directly.
 */
using Marindel.Driver;
using Marindel3.Gfx;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Games;

namespace Marindel.Dev.Shots.Game;

/// <summary>The school and its games: in play, paused, won and lost.</summary>
internal sealed class SchoolShots : IShotSource
{
    /// <summary>
    /// The "memory" shot turns two whole pairs and one card of a third, so matched cards and a
    /// single open card appear together. "won" turns every pair.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. GameShots.Of("school", game => game.Open(RoundButtonTypes.School)),
        .. Playing("memory", RoundButtonTypes.MemoryGame, (_, pupil) => pupil.Turn([.. pupil.Pairs[0], .. pupil.Pairs[3], pupil.Pairs[5][0]])),
        .. Playing("won", RoundButtonTypes.MemoryGame, (_, pupil) => pupil.Turn(pupil.Pairs.SelectMany(pair => pair))),
        .. Playing("paused", RoundButtonTypes.MemoryGame, (game, _) => game.Click(RectButtonTypes.Pause)),
        .. Playing("reaction", RoundButtonTypes.ReactionGame, (game, pupil) => game.Until(() => pupil.ShownItems.Length > 0)),
        .. Playing("order", RoundButtonTypes.RememberOrderGame, (_, pupil) => pupil.WatchNumbers()),
        .. Playing("lost", RoundButtonTypes.RememberOrderGame, (game, pupil) =>
        {
            // The game is lost on purpose: after the shuffle the first item is clicked correctly,
            // then the third, which skips order[1].
            RememberOrderItem[] order = pupil.WatchNumbers();
            pupil.AwaitShuffle();
            game.Click(order[0]);
            game.Click(order[2]);
        }),
        new("brain-teaser", stage =>
        {
            stage.Show("fresh", 0);
            return BrainTeaserGame.PrepareFindDifferencePicture().ToBitmap();
        }),
    ];

    private static IEnumerable<Shot> Playing(string name, RoundButtonTypes button, Action<GameDriver, Pupil> play) =>
        GameShots.Of("school-" + name, game =>
        {
            var pupil = new Pupil(game);
            pupil.Enter(button);
            play(game, pupil);
            // Gives the effect of the last move time to show.
            game.Wait(0.7f);
        });
}
