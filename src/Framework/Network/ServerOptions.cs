using Tessmar.Host;
using Tessmar.Host.Storage;

namespace TessmarV2.Network;

/// <summary>Where the game's server is and how requests to it are signed. Not a record, so that no log can print the secrets.</summary>
public sealed class ServerOptions : ISettingsSection
{
    public static string SectionName => "server";

    /// <summary>Protocol, host and port, such as <c>https://example.org:8443</c>. Empty for the server built into the game.</summary>
    public string Address { get; init; } = "";

    public string AppSecret { get; init; } = "";

    public string GlobalSecret { get; init; } = "";

    public float TimeLimitSeconds { get; init; } = 15;

    public void Validate()
    {
        bool isHost = Uri.TryCreate(Address, UriKind.Absolute, out var uri) && uri is { Scheme: "http" or "https", PathAndQuery: "/" };
        if (Address != "" && !isHost)
            throw new StartupException($"{SettingsFile.FileName}: \"server.address\" must look like https://host or http://host:port.");
        if (TimeLimitSeconds is not (> 0 and <= TimeSpan.SecondsPerHour))
            throw new StartupException($"{SettingsFile.FileName}: \"server.timeLimitSeconds\" must be above 0 and at most 3600.");
    }
}
