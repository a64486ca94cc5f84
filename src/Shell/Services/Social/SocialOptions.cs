using Tessmar.Host.Storage;

namespace TessmarV2.MR3.Services;

/// <summary>The settings of the social networks.</summary>
public sealed class SocialOptions : ISettingsSection
{
    public static string SectionName => "social";

    /// <summary>A page where players meet. Finding friends is offered only when it is set.</summary>
    public string FindFriendsAddress { get; init; } = "";
}
