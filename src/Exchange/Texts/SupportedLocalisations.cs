namespace TessmarV2.MR3.UI;

/// <summary>The languages of the game. The numbers are saved.</summary>
public enum SupportedLocalisations
{
    Default = 0,
    English = 1,
    German = 2,
    French = 3,
    JapaneseAutoTranslated = 4,
    RussianAutoTranslated = 5,
    IndonesianAutoTranslated = 6,
    TurkishAutoTranslated = 7,
    Thai = 8,
    ChineseAutoTranslated = 9,
    Norwegian = 10,
    Portuguese = 11,
    Spanish = 12,
}
