using TessmarV2.MR3.UI.Helper;

namespace TessmarV2.MR3.DataExchange;

/// <summary>The short form in which records show a waiting time.</summary>
internal static class DurationText
{
    public static string Of(float seconds) => TimeFormattingTypes.OneIndividualLargerThanOne.Get(seconds);

    public static string UntilAdult(float seconds, float timeLeapFactor = 1) =>
        TimeFormattingTypes.OneIndividualLargerThanOne.Get(timeLeapFactor > 0 ? seconds / timeLeapFactor : seconds, "creature.adult.text");
}
