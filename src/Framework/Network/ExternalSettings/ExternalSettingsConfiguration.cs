namespace TessmarV2.Network.ExternalSettings;

/// <summary>Which remote settings an <see cref="ExternalSettingsHandler"/> fetches, and how often.</summary>
public sealed class ExternalSettingsConfiguration
{
    public IReadOnlyDictionary<string, string> DefaultSettings { get; init; } = new Dictionary<string, string>();

    public long RequeryIntervalInSeconds { get; init; } = TimeSpan.SecondsPerDay;

    public Action<ExternalSettingsPersistenceData>? OnPersistRequested { get; init; }
}
