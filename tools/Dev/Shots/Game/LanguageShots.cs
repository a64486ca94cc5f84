/*
 * Takes the same four views once in each listed language. InEach combines a view with the
 * languages and builds names such as "language-thai-shop", so a new language adds a shot to each
 * view.
 */
using Marindel.Driver;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI;
using TessmarV2.MR3.UI.Elements;

namespace Marindel.Dev.Shots.Game;

/// <summary>The HUD and the most crowded windows, in the languages with the longest words and the tallest letters.</summary>
internal sealed class LanguageShots : IShotSource
{
    private static readonly SupportedLocalisations[] Languages =
        [SupportedLocalisations.German, SupportedLocalisations.RussianAutoTranslated, SupportedLocalisations.Thai, SupportedLocalisations.JapaneseAutoTranslated];

    public IEnumerable<Shot> Shots =>
    [
        .. InEach("hud", _ => { }),
        .. InEach("shop", game => game.Click(RoundButtonTypes.ShopHUD)),
        .. InEach("settings", game => game.Open(RoundButtonTypes.Settings)),
        .. InEach("creature", game =>
        {
            // The creature is put straight into the stock under a fixed name, because Inspect
            // looks it up by that name.
            Stock.AddCreature("crea.fishGuppy", "Ada");
            game.Inspect("Ada");
        }),
    ];

    private static IEnumerable<Shot> InEach(string window, Action<GameDriver> open) => Languages.SelectMany(language =>
        GameShots.Of($"language-{language.ToString().ToLowerInvariant()}-{window}", game =>
        {
            // The language is switched before the view is opened, so that the window is filled
            // with texts in that language.
            GameExchange.ToServices.CurrentLocalisation = language;
            open(game);
        }));
}
