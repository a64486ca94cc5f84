/*
 * Holds the remote settings as strings, starting from the built-in defaults, and refreshes them
 * from the server when they are old enough. Reads reach GetString, which calls RequestIfRequired
 * and then answers from the current values without waiting. Answers arrive in OnAnswers, which
 * merges them, sets the time for the next request, and tells the ad settings and the host. Nothing
 * is requested until InitWhenGameLoaded has run.
 */
using System.Globalization;
using TessmarV2.MR3.DataExchange;
using TessmarV2.Network;
using TessmarV2.Network.Requests;
using TessmarV2.Settings;

namespace TessmarV2.MR3.Services;

/// <summary>The settings that the server can change. Every read answers from what is known, and fetches anew if that is due.</summary>
public sealed partial class ExternalSettingsServices(IOnlineHost host, NetworkSettings settings)
    : DataExchangeToServicesBase.NetworkServicesBase.ExternalSettingsBase
{
    private const float DefaultTimeLeap = 5;
    private const float LeastTimeLeap = 1;
    private const float GreatestTimeLeap = 10;

    private static readonly TimeSpan RefreshInterval = TimeSpan.FromHours(12);
    private static readonly TimeSpan RetryInterval = TimeSpan.FromHours(1);

    /// <summary>
    /// Its keys are also the ones that a refresh asks the server for.
    /// </summary>
    private readonly OrderedDictionary<string, string> values = new(RemoteSettings.Defaults);
    /// <summary>
    /// Set before sending and cleared in OnAnswers, so that reads in between do not start a second
    /// request.
    /// </summary>
    private bool executingRequest;
    private bool gameLoaded;
    private float timeLeap = DefaultTimeLeap;

    /// <summary>Setting it drops the keys that the game does not know.</summary>
    public override List<ExternalSettingsInfo> CurrentSettings
    {
        get => [.. values.Select(pair => new ExternalSettingsInfo(pair.Key, pair.Value))];
        set
        {
            foreach (var setting in value.Where(setting => RemoteSettings.Defaults.ContainsKey(setting.Key)))
                values[setting.Key] = setting.Value ?? "";

            // The embedded server answers from the settings file, where an edit should not take half a day to show.
            if (settings.Connection.IsInProcess)
                LastRequest = DateTime.MinValue;
        }
    }

    public void InitWhenGameLoaded()
    {
        // Must come before the request, which is skipped while this is false.
        gameLoaded = true;
        RequestIfRequired();
        host.OnRemoteSettingsChanged();
    }

    /// <summary>
    /// A setting of 25 gives 10, and an unreadable one gives 5.
    /// </summary>
    public override void Update() =>
        timeLeap = Math.Clamp(GetFloat(RemoteSettings.TimeLeapFactor, DefaultTimeLeap), LeastTimeLeap, GreatestTimeLeap);

    public override void RequestIfRequired()
    {
        if (!gameLoaded || executingRequest || Time.UtcNow - LastRequest <= RefreshInterval || !settings.Connection.IsReachable())
            return;

        executingRequest = true;
        RequestBatches.SendAll<ExternalSettingsRequest.Response>(ExternalSettingsRequest.Create(settings, values.Keys), OnAnswers);
    }

    public override float GetTimeLeapFactor() => timeLeap;

    public override string GetString(string settingsName, string defaultValue)
    {
        // A request started here does not delay the read, so its answers show only in later reads.
        // The default serves only for an unknown key: a stored empty string is returned as it is.
        RequestIfRequired();
        return values.TryGetValue(settingsName, out string? value) ? value : defaultValue;
    }

    public override float GetFloat(string settingsName, float defaultValue) => GetNumber(settingsName, defaultValue, NumberStyles.Float);

    public override int GetInt(string settingsName, int defaultValue) => GetNumber(settingsName, defaultValue, NumberStyles.Integer);

    public override long GetLong(string settingsName, long defaultValue) => GetNumber(settingsName, defaultValue, NumberStyles.Integer);

    /// <summary>
    /// Parsing ignores the device's culture. Text that does not fit the type gives the default, as
    /// "2.5" does for GetInt, and so do infinity and NaN, which would otherwise get into later
    /// arithmetic.
    /// </summary>
    private T GetNumber<T>(string settingsName, T defaultValue, NumberStyles style)
        where T : struct, INumberBase<T> =>
        T.TryParse(GetString(settingsName, ""), style, CultureInfo.InvariantCulture, out T value) && T.IsFinite(value)
            ? value
            : defaultValue;

    private void OnAnswers(ExternalSettingsRequest.Response[] responses)
    {
        // Settings that did arrive are kept even if another response failed.
        foreach (var (key, value) in responses.SelectMany(response => response.Settings))
            values[key] = value;

        // After an error the last request is dated 11 hours back, so that the 12-hour interval
        // runs out in one hour. This is set before the calls below, since settings read there
        // would otherwise find a refresh still due and start another.
        LastRequest = responses.LastError() is null ? Time.UtcNow : Time.UtcNow - RefreshInterval + RetryInterval;
        executingRequest = false;
        SettingsHandler.Instance.AdSettings?.Init(force: true);
        host.OnRemoteSettingsChanged();
    }
}
