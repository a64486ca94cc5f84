using TessmarV2.Social.User;

namespace TessmarV2.Social.Networks;

/// <summary>A network without a service behind it. It keeps its saved state and declines all reports, which so stay pending.</summary>
internal sealed class GameCircle(SocialSettings settings) : SocialBase(SocialNetworks.GameCircle)
{
    private bool autoSaveEnabled;

    public override SocialFeatures SupportedFeatures =>
        SocialFeatures.Achievements | SocialFeatures.LoadAchievements | SocialFeatures.Leaderboards;

    public override SocialFeatures SupportedFeaturesForUI => SocialFeatures.None;

    public override ISocialUser User => SocialUser.Nobody();

    public override bool IsAutoSaveToCloudEnabled() => autoSaveEnabled;

    public override void InjectPersistentState(SocialPersistenceDataBase? state)
    {
        autoSaveEnabled = state is GameCirclePersistenceData { AutoSaveEnabled: true };
        settings.RecomputeAutoSaveEnabled();
    }

    public override SocialPersistenceDataBase ExtractPersistentState() =>
        new GameCirclePersistenceData { AutoSaveEnabled = autoSaveEnabled };
}
