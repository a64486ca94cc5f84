namespace TessmarV2.Ads.Consent;

/// <summary>Where the consent service stands with this player.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
