namespace TessmarV2.MR3.DataExchange;

/// <summary>The time of day in a tank.</summary>
public enum DayNightModes
{
    Day,
    Night,
}
