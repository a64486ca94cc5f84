using Tessmar.Host.Storage;

namespace TessmarV2.MR3.Services;

/// <summary>Addresses outside the game. What would lead to one is offered only when it is set, and none is by default.</summary>
public sealed class LinkOptions : ISettingsSection
{
    public static string SectionName => "links";

    public static LinkOptions Current => SettingsFile.Current.Get<LinkOptions>();

    public string Rating { get; init; } = "";

    public string FollowUs { get; init; } = "";

    /// <summary>The mail address that support cases go to.</summary>
    public string Support { get; init; } = "";

    /// <summary>The site whose tag pages show the photo exhibition.</summary>
    public string PhotoNetwork { get; init; } = "";

    public string Pondnap { get; init; } = "";

    public string Vitrella { get; init; } = "";

    public string Marindel4 { get; init; } = "";
}
