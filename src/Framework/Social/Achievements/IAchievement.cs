namespace TessmarV2.Social.Achievements;

/// <summary>The state of an achievement on a network.</summary>
public interface IAchievement
{
    string PlatformId { get; }
    string GlobalId { get; }
    bool? Unlocked { get; }
}
