/*
 * Converts between single features and sets of them, and names substitutes for cloud features.
 */
namespace TessmarV2.Social;

/// <summary>Features one by one and as sets.</summary>
public static class SocialFeaturesExtensions
{
    /// <summary>
    /// CloudSave is 10, so its bit is 1 &lt;&lt; 9 = 512. None and numbers outside the enum give
    /// the empty set, which also keeps the shift from being negative.
    /// </summary>
    public static SocialFeatures AsSet(this SocialFeaturesIndividual feature) =>
        feature is > SocialFeaturesIndividual.None and <= SocialFeaturesIndividual.ValidateBackupLevel
            ? (SocialFeatures)(1 << ((int)feature - 1))
            : SocialFeatures.None;

    public static bool Contains(this SocialFeatures features, SocialFeaturesIndividual feature) => (features & feature.AsSet()) != 0;

    /// <summary>
    /// Ordered by number. None is left out, since its empty set never overlaps with anything.
    /// </summary>
    public static SocialFeaturesIndividual[] AsIndividuals(this SocialFeatures features) =>
        Array.FindAll(Enum.GetValues<SocialFeaturesIndividual>(), feature => features.Contains(feature));

    /// <summary>The feature to try when no network offers this one.</summary>
    public static SocialFeaturesIndividual? GetFallback(this SocialFeaturesIndividual feature) => feature switch
    {
        SocialFeaturesIndividual.CloudSave => SocialFeaturesIndividual.CloudSaveOwnServer,
        SocialFeaturesIndividual.AutoCloudSave => SocialFeaturesIndividual.AutoCloudSaveOwnServer,
        SocialFeaturesIndividual.LookupCloudSaves => SocialFeaturesIndividual.LookupCloudSavesOwnServer,
        _ => null,
    };
}
