namespace TessmarV2.MR3.DataExchange;

/// <summary>Whether a waiting time is known, and if not, why.</summary>
public enum ExtendedSecondsInfoStates
{
    Time,
    NotOnline,
    NotSupported,
}
