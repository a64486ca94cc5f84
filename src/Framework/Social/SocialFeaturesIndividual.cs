/*
 * Numbers the features consecutively, so that AsSet can turn each number into a bit of
 * SocialFeatures. A gap or reordering here would break that match, and AsSet's upper limit is the
 * last member.
 */
namespace TessmarV2.Social;

/// <summary>One thing that a network can do.</summary>
public enum SocialFeaturesIndividual
{
    None = 0,
    Logout = 1,
    Achievements = 2,
    LoadAchievements = 3,
    Leaderboards = 4,
    Friends = 5,
    UserImages = 6,
    ScreenshotPosting = 7,
    MessagePosting = 8,
    OverviewPage = 9,
    CloudSave = 10,
    AutoCloudSave = 11,
    LookupCloudSaves = 12,
    CloudSaveOwnServer = 13,
    AutoCloudSaveOwnServer = 14,
    LookupCloudSavesOwnServer = 15,
    Login = 16,
    InviteToPlay = 17,
    FindFriends = 18,
    ValidateBackupLevel = 19,
}
