/*
 * Checks the texts players read: errors, advice, filters, durations, amounts and help pages. The
 * base class registers English, and the translation test then switches the language on top of it.
 * Every text goes through the localisation handler, which collects the keys it could not find, so
 * the missing keys are looked at only after all texts have been fetched.
 */
using TessmarV2.Localisation;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI;
using TessmarV2.MR3.UI.Helper;
using TessmarV2.UI.Texts;

namespace Marindel.Tests.Exchange;

public sealed class TextTests : ExchangeTest
{
    /// <summary>
    /// Lengths in seconds, kept as constants because attribute arguments must be known at compile
    /// time.
    /// </summary>
    private const float Minute = 60;
    private const float Hour = 60 * Minute;
    private const float Day = 24 * Hour;

    [Fact]
    public void EveryErrorAdviceAndFilterHasAFinishedText()
    {
        IEnumerable<TextBindingInspector> captions =
        [
            .. Enum.GetValues<ItemTypes>().Select(type => ItemTypesExtensions.ToTextFilter(type)),
            .. Enum.GetValues<WaterTypes>().Select(type => WaterTypesExtensions.ToTextFilter(type)),
            .. Enum.GetValues<CreatureTypes>().Select(type => CreatureTypesExtensions.ToTextFilter(type)),
        ];
        // The array is filled here and now; a lazy sequence would leave the missing keys empty
        // when they are checked below.
        string[] texts =
        [
            .. Enum.GetValues<ResultErrorTypes>().Select(type => type.GetMessage()),
            .. Enum.GetValues<AquariumToDoTypes>().Select(type => new AquariumToDo(type).Text.ResolvedValue),
            .. captions.Select(caption => Texts.Get(caption.BindingSpecification.Value!)),
        ];

        Assert.Empty(LocalisationHandler.Instance.MissingKeys);
        // A finished text starts with a capital, has no braces left from a placeholder and does
        // not end in a space, so a bare key like "error.x" fails.
        Assert.All(texts, text => Assert.Matches(@"^[A-Z][^{}]*[^{} ]$", text));
    }

    [Theory]
    [InlineData(SystemLanguage.German)]
    [InlineData(SystemLanguage.Spanish)]
    [InlineData(SystemLanguage.French)]
    [InlineData(SystemLanguage.Indonesian)]
    [InlineData(SystemLanguage.Japanese)]
    [InlineData(SystemLanguage.Norwegian)]
    [InlineData(SystemLanguage.Portuguese)]
    [InlineData(SystemLanguage.Russian)]
    [InlineData(SystemLanguage.Thai)]
    [InlineData(SystemLanguage.Turkish)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    public void EveryErrorAndAdviceIsTranslatedWithoutPlaceholders(SystemLanguage language)
    {
        // Has to be fetched before Init changes the language, or the comparison below would be
        // between two equal lists.
        var english = Messages();
        new LocalisationSettings(LocalisationSettings.ShippedFolder, SystemLanguage.English, language).Init(false);
        var translated = Messages();

        Assert.Empty(LocalisationHandler.Instance.MissingKeys);
        // Looser than the English pattern, since several of these scripts have no capital letters.
        Assert.All(translated, text => Assert.Matches(@"^\S[^{}]*\S$", text));
        // Pairs by position, which holds because both lists come from the same function in the
        // same order.
        Assert.All(english.Zip(translated), pair => Assert.NotEqual(pair.First, pair.Second));

        static string[] Messages() =>
        [
            .. Enum.GetValues<ResultErrorTypes>().Select(type => type.GetMessage()),
            .. Enum.GetValues<AquariumToDoTypes>().Select(type => new AquariumToDo(type).Text.ResolvedValue),
            ResultErrorTypes.StorageFull.GetMessage("disk full"),
        ];
    }

    /// <summary>
    /// A single empty string or a lone number adds nothing, whereas two parameters count as details
    /// even if both are empty.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(false, "")]
    [InlineData(false, 7)]
    [InlineData(true, "disk full")]
    [InlineData(true, "", "")]
    public void DetailsAreAddedOnlyWhenThereAreSome(bool hasDetails, params object[] parameters)
    {
        var plain = ResultErrorTypes.CreatureCapacityReached.GetMessage();
        var message = ResultErrorTypes.CreatureCapacityReached.GetMessage(parameters);

        // The plain message is itself made of two texts, the error and a piece of advice; details
        // follow after both.
        Assert.EndsWith(Texts.Get("error.addfilterorskill"), plain);
        Assert.StartsWith(plain, message);
        Assert.Equal(hasDetails, message != plain);
    }

    /// <summary>
    /// The unit is chosen before rounding, and the result is not carried into the next unit: 71 h
    /// 40 min becomes "72 hours" and 59.5 min "60 minutes". Days appear from somewhere above that,
    /// where 3.5 rounds up to 4. Seconds are cut off instead, so 30.999 gives 30, and less than one
    /// second or a negative time is "now".
    /// </summary>
    [Theory]
    [InlineData(3 * Day + 12 * Hour, "4 days")]
    [InlineData(3 * Day + 11 * Hour, "3 days")]
    [InlineData(2 * Day + 23 * Hour + 40 * Minute, "72 hours")]
    [InlineData(Hour + 29 * Minute, "1 hour")]
    [InlineData(59 * Minute + 30, "60 minutes")]
    [InlineData(30.999f, "30 seconds")]
    [InlineData(0.4f, "now")]
    [InlineData(-Hour, "now")]
    [InlineData(float.NaN, "–")]
    public void ADurationIsRoundedToItsLargestUnit(float seconds, string expected) =>
        Assert.Equal(expected, TimeFormattingTypes.OneIndividualLargerThanOne.Get(seconds));

    [Fact]
    public void CountdownsAndAmountsAreWrittenInFull()
    {
        // 2 * 3600 + 5 = 7205 seconds, which are 120 minutes and 5 seconds: minutes run on past
        // 59, as this format has no hours.
        Assert.Equal("120:05", TimeFormattingTypes.MinutesAndSecondsNoUnit.Get(2 * Hour + 5));
        Assert.Equal("75.25 s", TimeFormattingTypes.SecondsAndMillisecondsWithUnit.Get(75.25f));
        // The amount is larger than an int can hold, so a narrowing on the way to the text would
        // be noticed.
        Assert.Equal("5,000,000,000 cowries", new Money(5_000_000_000, Currencies.Cowry).AsStringWithCurrencyAndAmount());
        Assert.Equal("? coins", Money.Unknown.AsStringWithCurrencyAndAmount());
        Assert.Equal("1 cowry", new Money(1, Currencies.Cowry).AsStringWithCurrencyAndAmount());
        Assert.Equal("1 coin", new Money(1, Currencies.Coin).AsStringWithCurrencyAndAmount());
        Assert.Equal("0 coins", Money.Zero.AsStringWithCurrencyAndAmount());
    }

    /// <summary>
    /// A table needs an array of objects that each have a string for both sprite and text. Anything
    /// else, even text that is no JSON at all, must fall back to plain text without throwing.
    /// </summary>
    [Theory]
    [InlineData("""{"table": [{"sprite": "SymbolFood", "text": "Food"}]}""", true)]
    [InlineData("""{"table": [{"sprite": "SymbolFood"}]}""", false)]
    [InlineData("""{"table": [{"sprite": null, "text": "Food"}]}""", false)]
    [InlineData("""{"table": [{"sprite": "SymbolFood", "text": 3}]}""", false)]
    [InlineData("""{"table": ["SymbolFood"]}""", false)]
    [InlineData("""{"table": 3}""", false)]
    [InlineData("{0} is no table", false)]
    public void AHelpPageThatIsNoValidTableIsShownAsText(string page, bool isTable) =>
        Assert.Equal(isTable, HelpMessageContent.Create(new DirectString(page)) is HelpMessageContentTable);
}
