namespace TessmarV2.MR3.DataExchange;

/// <summary>The one-time messages. The numbers are saved.</summary>
public enum SpecialMessageTypes
{
    Rating = 1,
    Facebook = 2,
    Wallpaper = 4,
    AutoSaveShouldBeEnabled = 5,
    Pondnap = 6,
    EnableNotifications = 7,
    Vitrella = 8,
    MR4_UnusedNow = 9,
    MR4V2 = 10,
}
