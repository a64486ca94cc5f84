namespace TessmarV2.Social.Networks;

/// <summary>The features that the network "NoOp" claims to have.</summary>
public sealed record NoOpSettings(
    SocialFeatures SupportedFeatures = SocialFeatures.None, SocialFeatures SupportedFeaturesForUI = SocialFeatures.None);
