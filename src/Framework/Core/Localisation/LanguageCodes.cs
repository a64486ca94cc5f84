namespace TessmarV2.Localisation;

/// <summary>Converts between languages and their ISO 639 codes, which also name the folders of the text tables.</summary>
public static class LanguageCodes
{
    // In the order of SystemLanguage.
    private static readonly string[] Codes =
    [
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl", "en", "et", "fo", "fi", "fr", "de", "el", "he", "hu", "is", "id", "it",
        "ja", "ko", "lv", "lt", "no", "pl", "pt", "ro", "ru", "sh", "sk", "sl", "es", "sv", "th", "tr", "uk", "vi", "zh", "zh", "hi", "und",
    ];

    public static string ToCode(this SystemLanguage language) => Codes[(int)language];

    /// <param name="name">A language code or a whole culture name, such as "de" or "zh-Hant-TW".</param>
    public static SystemLanguage FromCultureName(string name)
    {
        var tags = name.ToLowerInvariant().Split('-', '_');
        return tags switch
        {
            ["nb" or "nn", ..] => SystemLanguage.Norwegian,
            ["sr" or "hr" or "bs", ..] => SystemLanguage.SerboCroatian,
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => SystemLanguage.ChineseTraditional,
            ["zh", _, ..] => SystemLanguage.ChineseSimplified,
            _ => Array.IndexOf(Codes, tags[0]) is >= 0 and var index ? (SystemLanguage)index : SystemLanguage.Unknown,
        };
    }
}
