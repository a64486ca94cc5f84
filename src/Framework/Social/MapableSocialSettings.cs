namespace TessmarV2.Social;

/// <summary>A network's own ids for the game's achievements and leaderboards. An id that is not listed is the same on both sides.</summary>
public class MapableSocialSettings
{
    public IReadOnlyDictionary<string, string> MappingAchievementsPublicToPlatform { get; init; } = new Dictionary<string, string>();

    public IReadOnlyDictionary<string, string> MappingLeaderboardsPublicToPlatform { get; init; } = new Dictionary<string, string>();

    public string GetPlatformAchievementId(string publicId) => MappingAchievementsPublicToPlatform.GetValueOrDefault(publicId, publicId);

    public string GetPlatformLeaderboardId(string publicId) => MappingLeaderboardsPublicToPlatform.GetValueOrDefault(publicId, publicId);

    public string GetPublicAchievementId(string platformId) => KeyOf(MappingAchievementsPublicToPlatform, platformId);

    public string GetPublicLeaderboardId(string platformId) => KeyOf(MappingLeaderboardsPublicToPlatform, platformId);

    private static string KeyOf(IReadOnlyDictionary<string, string> map, string value) =>
        map.FirstOrDefault(pair => pair.Value == value).Key ?? value;
}
