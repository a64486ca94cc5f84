namespace TessmarV2.MR3.DataExchange;

/// <summary>Reads a consent, for callers that must decide what to do while it is not known.</summary>
public static class ConsentStatesExtensions
{
    public static bool HasConsent(this ConsentStates state) =>
        state is ConsentStates.ConsentedAutomatically or ConsentStates.ConsentedManually;

    public static bool HasNoConsent(this ConsentStates state) => state == ConsentStates.NotConsented;

    public static bool HasNoConsentOrUnknown(this ConsentStates state) => !state.HasConsent();

    public static bool HasConsentOrUnknown(this ConsentStates state) => !state.HasNoConsent();
}
