namespace TessmarV2.Social.Achievements;

/// <summary>How a network presents an achievement.</summary>
public interface IAchievementDescription
{
    string PlatformId { get; }
    string GlobalId { get; }
    string Title { get; }
    string DescriptionLocked { get; }
    string DescriptionUnlocked { get; }
}
