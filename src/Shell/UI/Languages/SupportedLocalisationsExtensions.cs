/*
 * Converts between the game's language choices, the host's system languages and the language
 * buttons, through one table whose rows tie the three together. Find matches a choice exactly and
 * gives null for one without a row, such as Default. Its callers decide what that null means: the
 * device's language, the language in effect, or simply not auto-translated. Nearest starts from a
 * system language and ends at Fallback when nothing matches.
 */
using Tessmar.Host.Widgets;
using TessmarV2.Localisation;
using TessmarV2.MR3.UI.Elements;
using static TessmarV2.MR3.UI.Elements.RectButtonTypes;
using static TessmarV2.MR3.UI.SupportedLocalisations;

namespace TessmarV2.MR3.UI;

/// <summary>The table of the game's languages.</summary>
public static class SupportedLocalisationsExtensions
{
    /// <summary>
    /// Must keep a row in Table: Nearest calls itself with this value when nothing matches, and
    /// would recurse without end if the row were gone.
    /// </summary>
    public const SystemLanguage Fallback = SystemLanguage.English;

    /// <summary>
    /// Searches take the first match, so a value repeated within a column would hide the later row.
    /// </summary>
    private static readonly Entry[] Table =
    [
        new(English, SystemLanguage.English, LanguageEnglish),
        new(German, SystemLanguage.German, LanguageGerman),
        new(French, SystemLanguage.French, LanguageFrench),
        new(JapaneseAutoTranslated, SystemLanguage.Japanese, LanguageJapanese, IsAutoTranslated: true),
        new(RussianAutoTranslated, SystemLanguage.Russian, LanguageRussian, IsAutoTranslated: true),
        new(IndonesianAutoTranslated, SystemLanguage.Indonesian, LanguageIndonesian, IsAutoTranslated: true),
        new(TurkishAutoTranslated, SystemLanguage.Turkish, LanguageTurkish, IsAutoTranslated: true),
        new(Thai, SystemLanguage.Thai, LanguageThai),
        new(ChineseAutoTranslated, SystemLanguage.Chinese, LanguageChinese, IsAutoTranslated: true),
        new(Norwegian, SystemLanguage.Norwegian, LanguageNorwegian),
        new(Portuguese, SystemLanguage.Portuguese, LanguagePortuguese),
        new(Spanish, SystemLanguage.Spanish, LanguageSpanish),
    ];

    /// <summary>The default stands for the device's language, if the game speaks it.</summary>
    public static SystemLanguage AsSystemLanguage(this SupportedLocalisations localisation) =>
        (Find(localisation) ?? Nearest(LocalisationHandler.GetSystemLanguage())).Language;

    /// <summary>
    /// Gives a choice that has a row, never Default: a language the table lacks becomes English.
    /// </summary>
    public static SupportedLocalisations AsSupportedLocalisation(this SystemLanguage language) => Nearest(language).Localisation;

    /// <summary>The default stands for the language in effect.</summary>
    public static RectButtonTypes ToRectButtonType(this SupportedLocalisations localisation) =>
        (Find(localisation) ?? Nearest(LocalisationHelper.CurrentLanguage)).Button;

    /// <summary>
    /// A button without a row gives Default here, not English.
    /// </summary>
    public static SupportedLocalisations FromRectButtonType(RectButtonTypes button) =>
        Array.Find(Table, entry => entry.Button == button)?.Localisation ?? Default;

    /// <summary>
    /// Default has no row and so gives false, even where the device's language leads to an
    /// auto-translated one.
    /// </summary>
    public static bool IsAutoTranslated(this SupportedLocalisations localisation) => Find(localisation)?.IsAutoTranslated == true;

    private static Entry? Find(SupportedLocalisations localisation) => Array.Find(Table, entry => entry.Localisation == localisation);

    /// <summary>
    /// Both written forms of Chinese share one row: ChineseTraditional is looked up again as
    /// Chinese and ends at ChineseAutoTranslated.
    /// </summary>
    private static Entry Nearest(SystemLanguage language) =>
        language is SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional
            ? Nearest(SystemLanguage.Chinese)
            : Array.Find(Table, entry => entry.Language == language) ?? Nearest(Fallback);

    private sealed record Entry(
        SupportedLocalisations Localisation, SystemLanguage Language, RectButtonTypes Button, bool IsAutoTranslated = false);
}
