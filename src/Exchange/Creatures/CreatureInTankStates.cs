namespace TessmarV2.MR3.DataExchange;

/// <summary>Whether a creature can be picked from a list, and if not, why.</summary>
public enum CreatureInTankStates
{
    Shown,
    GrayedOutReadyInParameterIsFloatSeconds,
    GrayedOutIsEgg,
    GrayedOutTooSmall,
    GrayedOutIsSick,
    GrayedOutNotMatching,
    GrayedOutNotAvailable,
}
