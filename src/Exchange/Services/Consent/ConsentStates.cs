namespace TessmarV2.MR3.DataExchange;

/// <summary>Whether the game may act on a purpose that needs consent, and why.</summary>
public enum ConsentStates
{
    Unknown,
    GameNotLoadedYet,
    ConsentedAutomatically,
    ConsentedManually,
    NotConsented,
}
