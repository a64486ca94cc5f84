using Tessmar.Host.Storage;

namespace Marindel3.Offline.Profile;

/// <summary>The settings of the local profile.</summary>
public sealed class ProfileOptions : ISettingsSection
{
    public static string SectionName => "profile";

    /// <summary>What friends see. Empty for the name of the system's account.</summary>
    public string Name { get; init; } = "";

    /// <summary>Where backups go: absolute, or inside the data folder. Several devices may name the same one.</summary>
    public string SavedGamesFolder { get; init; } = "backups";
}
