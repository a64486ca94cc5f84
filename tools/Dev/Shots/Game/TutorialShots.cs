/*
 * Photographs single tutorial steps by asking the tutorial service for them directly, without
 * playing up to them. Show first runs any preparation a step needs, then shows the step and lets
 * the screen settle.
 */
using Marindel.Driver;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI;
using TessmarV2.MR3.UI.Elements;
using static Marindel.Dev.Shots.Game.GameShots;

namespace Marindel.Dev.Shots.Game;

/// <summary>Steps of the tutorial: over the HUD, with a picture, and pointing into windows.</summary>
internal sealed class TutorialShots : IShotSource
{
    public IEnumerable<Shot> Shots =>
    [
        .. Of("tutorial-welcome", game => Show(game, TutorialTypes.BuyBabies)),
        .. Of("tutorial-feeding", game => Show(game, TutorialTypes.FeedHowTo, () => game.Click(RectButtonTypes.Feed))),
        .. Of("tutorial-menu", game => Show(game, TutorialTypes.SkillPointsAvailable, () => game.Click(RoundButtonTypes.Menu))),
        .. Of("tutorial-tank", game => Show(game, TutorialTypes.TipBackground, () => game.Click(RoundButtonTypes.TankInfo))),
        .. Of("tutorial-selling", game => Show(game, TutorialTypes.SellHowTo, () => InspectAFish(game))),
    ];

    private static void InspectAFish(GameDriver game)
    {
        // Obtains one creature through Cheats and opens its window through the UI exchange, since
        // the step on selling is shown with that window open. The cast relies on the item type
        // asked for.
        GameExchange.ToUI.RequestEditCreature((CreatureBase)Cheats.Buy(game, ItemTypes.Creature, 1)[0]);
        game.Settle();
    }

    private static void Show(GameDriver game, TutorialTypes step, Action? first = null)
    {
        // Runs before the step is shown, because a step that points into a window or mode needs it
        // open already.
        first?.Invoke();
        GameExchange.ToServices.Tutorial.ShowManually(step);
        game.Settle();
    }
}
