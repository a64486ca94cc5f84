namespace TessmarV2.Ads.Consent;

/// <summary>What the player has agreed to in the consent form.</summary>
public readonly record struct ConsentChoice(bool PersonalizedAds, bool Insights);
