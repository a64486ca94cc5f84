using TessmarV2.Settings;

namespace TessmarV2.Support;

/// <summary>Where the support mail goes.</summary>
public sealed class SupportSettings(string eMail, string subject, ISupportCallbacks? callbacks) : SettingsBaseOneHandler<SupportHandler>
{
    public string EMail { get; } = eMail;

    public string Subject { get; } = subject;

    public override SupportHandler Get() => SupportHandler.Instance;

    public string InvokeOnGetInternalState() => callbacks?.OnGetInternalState() is { Length: > 0 } state ? state : "none";

    public void InvokePersistRequested(SupportPersistenceData state) => callbacks?.OnPersistRequested(state);

    protected override void InitInternal(bool force) => Get().RegisterSettings(this);
}
