using System.Globalization;
using TessmarV2.Network.Requests;

namespace TessmarV2.Network.ExternalSettings;

/// <summary>Remote settings with defaults. Reading one answers from what is known, and fetches anew if that is due.</summary>
public sealed class ExternalSettingsHandler(NetworkHandler networkHandler, ExternalSettingsConfiguration configuration)
{
    private readonly QuerySchedule schedule = new(configuration.RequeryIntervalInSeconds);
    private Dictionary<string, string> received = [];

    public string GetString(string key) => GetString(key, configuration.DefaultSettings.GetValueOrDefault(key, ""));

    public string GetString(string key, string defaultVal)
    {
        QueryServerIfRequired();
        return received.GetValueOrDefault(key, defaultVal);
    }

    public int GetInt(string key, string? defaultVal = null) =>
        int.TryParse(GetFilled(key, defaultVal), CultureInfo.InvariantCulture, out int value) ? value : 0;

    public double GetDouble(string key, string? defaultVal = null) =>
        double.TryParse(GetFilled(key, defaultVal), NumberStyles.Float, CultureInfo.InvariantCulture, out double value) ? value : 0;

    public bool GetBool(string key, string? defaultVal = null)
    {
        string? text = GetFilled(key, defaultVal);
        return text == "1" || (bool.TryParse(text, out bool value) && value);
    }

    public void QueryServerIfRequired()
    {
        if (schedule.TryBegin())
            networkHandler.ExecuteExternalSettingsRequest(OnAnswer, configuration.DefaultSettings.Keys);
    }

    public void InjectPersistentState(ExternalSettingsPersistenceData? state)
    {
        received = new(state?.ExternalSettings ?? []);
        schedule.LastQueryTime = state?.LastQueryTime ?? default;
        QueryServerIfRequired();
    }

    public ExternalSettingsPersistenceData ExtractPersistentState() =>
        new() { ExternalSettings = new(received), LastQueryTime = schedule.LastQueryTime };

    public void SavePersistentState() => configuration.OnPersistRequested?.Invoke(ExtractPersistentState());

    private string? GetFilled(string key, string? defaultVal) => GetString(key) is { Length: > 0 } value ? value : defaultVal;

    private void OnAnswer(ExternalSettingsRequest.Response response)
    {
        schedule.End(!response.HasError());
        if (response.HasError())
            return;

        foreach (var (key, value) in response.Settings)
            received[key] = value;
        SavePersistentState();
    }
}
