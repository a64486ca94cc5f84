using System.Text.RegularExpressions;
using Marindel.Driver;
using Tessmar.Host.Widgets;
using TessmarV2.Localisation;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Windows;
using TessmarV2.UI;

namespace Marindel.Tests.Play.Shell;

public sealed partial class LanguageTests : PlayTest
{
    [Fact]
    public void Switching_language_rewrites_every_text_of_the_open_windows_the_hud_and_the_toast_at_once()
    {
        Stock.AddCreature("crea.fishGuppy", "Ada");
        Game.Inspect("Ada");
        ShopItemList.Open(ShopUseCase.ManualOpen, GameExchange.ToLogic.CurrentTank);
        FullscreenWindowTypes.Settings.OpenOrBringForward();
        Game.Readings.UpdateToast(new LocalizedString("gift.send.success.message.text"));
        Game.Settle();
        Assert.Contains(Texts.Get("gift.send.success.message.text"), StillInEnglish(SystemLanguage.German));

        ChooseGermanAndLookAtOnce();
    }

    [Theory]
    [InlineData(FullscreenWindowTypes.Chores)]
    [InlineData(FullscreenWindowTypes.Bonus)]
    [InlineData(FullscreenWindowTypes.Catch)]
    [InlineData(FullscreenWindowTypes.Friends)]
    [InlineData(FullscreenWindowTypes.Collection)]
    [InlineData(FullscreenWindowTypes.CollectGameStart)]
    [InlineData(FullscreenWindowTypes.PhotoExhibition)]
    [InlineData(FullscreenWindowTypes.GiftPrototypes)]
    public void Switching_language_rewrites_the_texts_that_a_window_puts_together_itself(FullscreenWindowTypes window)
    {
        // The name that the first tank is given is the player's to keep.
        Stock.Tank.GivenName = "Ada's";
        Stock.AddCreature("crea.fishGuppy", "Ada");
        window.OpenOrBringForward();
        FullscreenWindowTypes.Settings.OpenOrBringForward();
        Game.Settle();
        ChooseGermanAndLookAtOnce();
    }

    /// <summary>Looks in the very frame of the click, before any refresh that comes round every second could help.</summary>
    private void ChooseGermanAndLookAtOnce()
    {
        Game.Input.Click(Game.Find<RectButton>(button => button.Type == RectButtonTypes.LanguageGerman).RectTransform.ScreenRect.Center);
        Assert.Equal(SystemLanguage.German, LocalisationHelper.CurrentLanguage);
        Assert.Empty(StillInEnglish(SystemLanguage.German));
    }

    /// <summary>
    /// The texts of the HUD and of every window, shown or waiting to be, that read as only the English table has them.
    /// The intro is left out: it writes its texts anew in every frame in which it is shown.
    /// </summary>
    private static List<string> StillInEnglish(SystemLanguage language)
    {
        Dictionary<string, string> english = Table(SystemLanguage.English), translation = Table(language);
        List<Regex> onlyEnglish = [.. english.Where(entry => translation.GetValueOrDefault(entry.Key) != entry.Value && HasWords(entry.Value))
            .Select(entry => Pattern(entry.Value))];
        return [.. UIManager.Instance.Canvas.GetComponentsInChildren<Text>(includeInactive: true)
            .Where(text => text.GetComponentInParent<Intro>(includeInactive: true) is null)
            .Select(text => text.Value).Distinct().Where(value => onlyEnglish.Any(pattern => pattern.IsMatch(value)))];
    }

    private static Dictionary<string, string> Table(SystemLanguage language)
    {
        string folder = Path.Combine(AssetFolder.Root, LocalisationSettings.ShippedFolder, language.ToCode());
        Dictionary<string, string> entries = [];
        foreach (string line in Directory.GetFiles(folder).SelectMany(File.ReadLines))
        {
            if (TextTableFormat.TryParse(line, out string? key, out string? value))
                entries[key] = value.Replace(@"\n", "\n");
        }

        return entries;
    }

    // "{0} XP" or "+ {0}" could be anybody's.
    private static bool HasWords(string text) => Placeholder().Replace(text, "").Count(char.IsLetter) >= 3;

    private static Regex Pattern(string text) =>
        new($"^{string.Join(".*", Placeholder().Split(text).Select(Regex.Escape))}$", RegexOptions.Singleline);

    [GeneratedRegex(@"\{\d+(:[^}]*)?\}")]
    private static partial Regex Placeholder();
}
