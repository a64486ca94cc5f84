using Tessmar.Host.Rendering;
using Tessmar.MRE.Infrastructure;
using TessmarV2.Infrastructure;

namespace TessmarV2.Support;

public sealed partial class SupportHandler
{
    public SupportSettings? Settings { get; private set; }

    public void RegisterSettings(SupportSettings settings) => Settings = settings;

    public void SavePersistentState() => Settings?.InvokePersistRequested(ExtractPersistentState());

    /// <summary>Opens a filled-in mail in the user's mail program, and says whether there was one to take it.</summary>
    public bool OpenSupportCase(string message) =>
        Settings is not null && HostkitHelper.OpenEMail(Settings.EMail, Settings.Subject, message + GetFooter());

    /// <summary>What tells support the installation, the machine and the state of the game.</summary>
    public string GetFooter() => string.Join(
        Environment.NewLine,
        "",
        "",
        "----Internal data----",
        $"IS 1: {GUID}",
        FormattableString.Invariant($"IS 2: {Case}"),
        $"IS 3: {NativeCodeHelper.GetBundleVersion()}",
        $"IS 4: {NativeCodeHelper.GetDeviceModel()}/{NativeCodeHelper.GetOSVersion()}",
        FormattableString.Invariant($"IS 5: {Screen.Width}x{Screen.Height}@{Screen.Dpi}/{GraphicsDescription}"),
        Settings?.InvokeOnGetInternalState() ?? "none");

    /// <summary>The driver, which is what a fault in the drawing most often comes down to.</summary>
    private static string GraphicsDescription =>
        Graphics.Device is { } device ? $"{device.Vendor}: {device.Name} ({device.Version})" : "";
}
