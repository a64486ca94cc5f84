namespace TessmarV2.MR3.Services.Consent;

/// <summary>What the player answered when asked for consent.</summary>
public enum ConsentAnswers
{
    Default,
    OptedIn,
    OptedOut,
}
