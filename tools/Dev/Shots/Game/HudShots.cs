/*
 * Pairs each shot name with the steps that bring the game to the state to be photographed. Of,
 * From and Resized come from GameShots through the static using. The steps passed to From start
 * the game themselves, while those passed to Of and Resized contain no start and may be empty, as
 * for the plain HUD. The private methods hold the longer sequences, and what they leave on screen
 * is what the picture shows.
 */
using Marindel.App;
using Marindel.Driver;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.DataExchange.Details;
using TessmarV2.MR3.UI;
using TessmarV2.MR3.UI.Elements;
using static Marindel.Dev.Shots.Game.GameShots;

namespace Marindel.Dev.Shots.Game;

/// <summary>The start, the HUD in each mode, the general windows, and windows that stay open through a resize.</summary>
internal sealed class HudShots : IShotSource
{
    public IEnumerable<Shot> Shots =>
    [
        .. From("loading", ShowLoadingScreen),
        .. From("intro", ShowIntro),
        .. Of("hud", _ => { }),
        .. Of("hud-feed", game => WithFish(game, RectButtonTypes.Feed)),
        .. Of("hud-inspect", game => WithFish(game, RectButtonTypes.EditFish)),
        .. Of("hud-decoration", game => game.SelectDecoration(out _)),
        .. Of("hud-decorate", game => game.Click(RectButtonTypes.EditDeco)),
        .. Of("hud-knock", game => game.Click(RectButtonTypes.KnockMode)),
        .. Of("hud-night", game => game.Click(RectButtonTypes.DayNight)),
        .. Of("menu", game => game.Click(RoundButtonTypes.Menu)),
        .. Of("settings", game => game.Open(RoundButtonTypes.Settings)),
        .. Of("settings-questions", game => OpenSettings(game, "settings.questions")),
        .. Of("settings-more", game => OpenSettings(game, "settings.more")),
        .. Of("message", game => game.Back()),
        .. Of("help", game => ShowHelp(game, HelpButtonTypes.Shop)),
        .. Of("help-table", game => ShowHelp(game, HelpButtonTypes.CreatureInfoPopup)),
        .. Of("help-pictures", game => ShowHelp(game, HelpButtonTypes.CatchGame)),
        .. Of("please-wait", ShowPleaseWait),
        .. Resized("hud", _ => { }),
        .. Resized("shop", game => game.Click(RoundButtonTypes.ShopHUD)),
        .. Resized("tank", game => game.Click(RoundButtonTypes.TankInfo)),
        .. Resized("message", game => game.Back()),
    ];

    private static void ShowLoadingScreen(GameDriver game)
    {
        // Waits only until the UI manager exists, not until the game is ready, so that the loading
        // screen is still up. The few frames after that let it be drawn.
        Wiring.StartGame();
        game.Until(() => UIManagerMR3.HasInstance);
        game.Frames(5);
    }

    private static void ShowIntro(GameDriver game)
    {
        // Nothing here dismisses the intro, so it is still in view when the steps end.
        game.Launch();
        game.Wait(3);
    }

    private static void WithFish(GameDriver game, RectButtonTypes mode)
    {
        // The purchases and the waiting come before the mode is chosen. Windows are closed next
        // because the mode buttons belong to the HUD, and the mode is clicked last so that nothing
        // afterwards leaves it.
        for (int fish = 0; fish < 3; fish++)
            game.Buy(RectButtonTypes.CreatureFilterShop);
        game.Skip(TimeSpan.FromHours(20));
        game.Wait(6);
        game.CloseWindows();
        game.Click(mode);
    }

    private static void OpenSettings(GameDriver game, string tabKey)
    {
        game.Open(RoundButtonTypes.Settings);
        game.ClickKey(tabKey);
    }

    private static void ShowHelp(GameDriver game, HelpButtonTypes topic)
    {
        // Asks the UI for the topic directly, so a topic can be shown without first opening the
        // window or game it explains.
        GameExchange.ToUI.Help.OnHelpButtonClicked(topic);
        game.Settle();
    }

    private static void ShowPleaseWait(GameDriver game)
    {
        // No real work stands behind this request: the cancel callback is empty and nothing here
        // ends the operation, so the overlay stays for the picture. The toast text is therefore
        // set by hand as well.
        GameExchange.ToUI.RequestLongOperation(new LongOperationDetails(null, onCancel: () => { }), transparent: true);
        game.Readings.UpdateToast(Texts.Get("ads.general.note"));
        game.Wait(1);
    }
}
