namespace TessmarV2.MR3.UI.Helper;

/// <summary>The ways of writing a duration.</summary>
public enum TimeFormattingTypes
{
    OneIndividualLargerThanOne,
    MinutesAndSecondsNoUnit,
    SecondsAndMillisecondsWithUnit,
}
