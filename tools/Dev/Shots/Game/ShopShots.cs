/*
 * Photographs one shop page per shot. All shots go through Browse and differ only in the button
 * clicked.
 */
using Marindel.Driver;
using TessmarV2.MR3.UI.Elements;
using static Marindel.Dev.Shots.Game.GameShots;

namespace Marindel.Dev.Shots.Game;

/// <summary>The shop's pages and the window about an article.</summary>
internal sealed class ShopShots : IShotSource
{
    public IEnumerable<Shot> Shots =>
    [
        .. Of("shop", game => Browse(game, RectButtonTypes.CreatureFilterShop)),
        .. Of("shop-decorations", game => Browse(game, RectButtonTypes.DecoFilterShop)),
        .. Of("shop-backgrounds", game => Browse(game, RectButtonTypes.BackgroundFilterShop)),
        .. Of("shop-info", game => Browse(game, RectButtonTypes.InfoShop)),
    ];

    private static void Browse(GameDriver game, RectButtonTypes button)
    {
        // The page buttons are inside the shop, so it has to be open first. The wait lets the
        // chosen page appear.
        game.Click(RoundButtonTypes.ShopHUD);
        game.Click(button);
        game.Wait(1);
    }
}
