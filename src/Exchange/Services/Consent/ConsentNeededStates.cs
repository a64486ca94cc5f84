namespace TessmarV2.MR3.Services.Consent;

/// <summary>Whether consent has to be asked for where the player lives.</summary>
public enum ConsentNeededStates
{
    Unknown,
    Needed,
    NotNeeded,
}
