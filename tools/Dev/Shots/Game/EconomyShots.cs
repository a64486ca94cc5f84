/*
 * Photographs the windows around skills, trophies, chores, storage, trade and colours. Each entry
 * is a script that GameShots.Of runs in a new game; names ending in "-empty" skip the preparation
 * that their counterparts do. Then and Show return the driver, so that an entry can prepare the
 * game and take one more step in a single expression. The larger scripts are methods, reused where
 * a detail window lies one click beyond.
 */
using Marindel.Driver;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Windows;
using static Marindel.Dev.Shots.Game.GameShots;

namespace Marindel.Dev.Shots.Game;

/// <summary>The windows for skills, trophies, chores, the storage, trading, prizes and colours.</summary>
internal sealed class EconomyShots : IShotSource
{
    /// <summary>
    /// The drawn bonus clicks the fifth card, so the window must hold at least five. The cards are
    /// fetched after Show has opened it, because Show is evaluated first.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. Of("skills-empty", game => game.Open(RoundButtonTypes.Skills)),
        .. Of("skills", ShowSkills),
        .. Of("skill-details", game => Then(game, ShowSkills).Click(RectButtonTypes.InfoSkills)),
        .. Of("trophies-empty", game => game.Open(RoundButtonTypes.Trophies)),
        .. Of("trophies", game => Then(game, Prosper).Open(RoundButtonTypes.Trophies)),
        .. Of("chores-empty", game => game.Open(RoundButtonTypes.Chores)),
        .. Of("chores", ShowChores),
        .. Of("storage-empty", game => game.Open(RoundButtonTypes.Storage)),
        .. Of("storage", ShowStorage),
        .. Of("storage-details", game => Then(game, ShowStorage).Click(RectButtonTypes.InfoStorage)),
        .. Of("exchange", game => Show(game, FullscreenWindowTypes.Exchange)),
        .. Of("black-market", game => Show(game, FullscreenWindowTypes.BlackMarket)),
        .. Of("bonus", game => Show(game, FullscreenWindowTypes.Bonus)),
        .. Of("bonus-drawn", game => Show(game, FullscreenWindowTypes.Bonus).Click(game.All<BonusCard>()[4])),
        .. Of("level-up", game => Then(game, _ => Cheats.ReachLevel(2)).Settle()),
        .. Of("free-cowries-empty", game => Then(game, _ => PopupWindowTypes.FreeMoney.Open()).Settle()),
        .. Of("free-cowries", ShowOffers),
        .. Of("two-colours", ShowTwoColors),
        .. Of("colour-picker", game => Then(game, ShowTwoColors).Click(RectButtonTypes.SelectColor)),
    ];

    /// <summary>
    /// Runs the first step for its effect and passes the same driver on, which lets a void method
    /// stand at the head of a chain.
    /// </summary>
    private static GameDriver Then(GameDriver game, Action<GameDriver> first)
    {
        first(game);
        return game;
    }

    /// <summary>
    /// Opens the window directly rather than through a button, so it must wait for the game to
    /// settle by itself before anyone clicks.
    /// </summary>
    private static GameDriver Show(GameDriver game, FullscreenWindowTypes window)
    {
        window.Open();
        game.Settle();
        return game;
    }

    private static void Prosper(GameDriver game) => Cheats.Prosper(game, level: 6);

    private static void ShowSkills(GameDriver game)
    {
        // Done before the window opens, so that a skill can be bought there and the list shows one
        // as learned.
        Prosper(game);
        game.Open(RoundButtonTypes.Skills);
        game.Click(RectButtonTypes.GetSkill);
    }

    private static void ShowChores(GameDriver game)
    {
        Prosper(game);
        // Creatures are bought before the window opens, so that there is something for the chores
        // to be about.
        Cheats.Buy(game, ItemTypes.Creature, 3);
        game.Open(RoundButtonTypes.Chores);
        // Clicks a chore that is not scheduled yet, which leaves the list with one in another
        // state beside the rest.
        game.Click(game.Find<ChoreItem>(row => row.Chore.State == ChoreStates.NotScheduled));
    }

    private static void ShowStorage(GameDriver game)
    {
        Prosper(game);
        // Buys seven decorations and passes those same purchases on to the storage, so the window
        // has items to show.
        Cheats.Store(game, Cheats.Buy(game, ItemTypes.Deco, 7));
        game.Open(RoundButtonTypes.Storage);
    }

    private static void ShowOffers(GameDriver game)
    {
        // The readings are set before the window opens, so that it finds all three kinds of offer
        // available; "free-cowries-empty" leaves them untouched.
        game.Readings.UpdateAdsVideoAvailable(true, 5);
        game.Readings.UpdateAdsOfferwallAvailable(true);
        game.Readings.UpdateAdsSurveyAvailable(true, 20);
        PopupWindowTypes.FreeMoney.Open();
        game.Settle();
    }

    private static void ShowTwoColors(GameDriver game)
    {
        // Goes to level 30 rather than the 6 of Prosper before the background with two colours is
        // looked up and bought for the current tank.
        Cheats.Prosper(game, level: 30);
        Purchase.DoBuy(Cheats.TwoColorBackground(game), game.Tank, null);
        // Lets the purchase take effect before the picture, or before "colour-picker" clicks the
        // button for choosing a colour.
        game.Settle();
    }
}
