/*
 * Combines features as bits. Each bit is 1 shifted left by the matching SocialFeaturesIndividual
 * value minus one, and AsSet computes it that way, so both enums must be extended together.
 */
namespace TessmarV2.Social;

/// <summary>A set of things that a network can do.</summary>
[Flags]
public enum SocialFeatures
{
    None = 0,
    Logout = 1,
    Achievements = 2,
    LoadAchievements = 4,
    Leaderboards = 8,
    Friends = 16,
    UserImages = 32,
    ScreenshotPosting = 64,
    MessagePosting = 128,
    OverviewPage = 256,
    CloudSave = 512,
    AutoCloudSave = 1024,
    LookupCloudSaves = 2048,
    CloudSaveOwnServer = 4096,
    AutoCloudSaveOwnServer = 8192,
    LookupCloudSavesOwnServer = 16384,
    Login = 32768,
    InviteToPlay = 65536,
    FindFriends = 131072,
    ValidateBackupLevel = 262144,
}
