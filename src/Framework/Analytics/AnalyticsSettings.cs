using TessmarV2.Settings;

namespace TessmarV2.Analytics;

/// <summary>Chooses where reports go. Without a service, as in the wallpaper, all are dropped.</summary>
public sealed class AnalyticsSettings(IAnalyticsService? service, bool logHostkitExceptions) : SettingsBaseOneHandler<IAnalyticsHandler>
{
    public IAnalyticsService? Service { get; } = service;

    /// <summary>Whether errors in the log become events.</summary>
    public bool LogHostkitExceptions { get; } = logHostkitExceptions;

    /// <summary>The player's consent. Until it is known, reports wait in memory.</summary>
    public bool? IsEnabled { get; set; }

    public override IAnalyticsHandler Get() => AnalyticsHandler.Instance;

    protected override void InitInternal(bool force) => AnalyticsHandler.Instance.RegisterSettings(this);
}
