namespace TessmarV2.MR3.Services.Consent;

/// <summary>The purposes that need consent.</summary>
public enum ConsentTypes
{
    PersonalizedAds,
    PlayerInsightsAndCrashes,
}
