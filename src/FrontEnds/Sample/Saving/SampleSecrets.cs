using Tessmar.Host.Storage;

namespace TessmarV2.MR3.DataExchange;

/// <summary>The "sampleLogic" settings: the passwords of its own save file, which is not the game's.</summary>
public sealed class SampleSecrets : ISettingsSection
{
    public static string SectionName => "sampleLogic";

    public string SavePassword { get; init; } = "quov";

    public string PreferencesPassword { get; init; } = "wubzek";
}
