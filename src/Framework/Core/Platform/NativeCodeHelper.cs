using Tessmar.Host.Audio;
using Tessmar.Host.Desktop;
using Tessmar.Host.Rendering;

namespace TessmarV2.Infrastructure;

/// <summary>What the game asks of the operating system. What a desktop does not have is answered with no, never with a pretence.</summary>
public static partial class NativeCodeHelper
{
    private static readonly WorldLocal<bool?> NeedsConsent = new();

    /// <summary>Whether the game's server said that explicit consent is needed; unknown until it has answered.</summary>
    public static bool? NeedsExplicitConsentFromOwnServerVal
    {
        get => NeedsConsent.Value;
        set => NeedsConsent.Value = value;
    }

    public static void SetNeedsExplicitConsentFromOwnServer(bool? needs) => NeedsExplicitConsentFromOwnServerVal = needs;

    public static bool? NeedsExplicitConsent() => NeedsExplicitConsentFromOwnServerVal;

    public static string GetBundleIdentifier() => "com.tessmar.marindel";

    public static string GetProductName() => "Marindel";

    public static string GetBundleVersion() => Device.Version;

    public static string GetDeviceModel() => Device.Model;

    public static string GetOSVersion() => Device.OperatingSystem;

    public static string GetLocale() => Device.Locale;

    public static int GetScreenWidth() => Screen.Width;

    public static int GetScreenHeight() => Screen.Height;

    public static bool IsTablet() => false;

    /// <summary>A desktop has no advertising id.</summary>
    public static string GetAdId() => "";

    public static string GetAdIdSHA1() => "";

    public static string GetAdIdMD5() => "";

    /// <summary>The apps that the game could ask about exist only for phones.</summary>
    public static bool IsAppInstalled(string appIdForAndroidOrUrlSchemeForIOS) => false;

    public static bool HasNotificationPermission() => true;

    public static string GetSettingsUrl() => "";

    public static bool ShowSystemSettings() => false;

    public static void QuitApp()
    {
        Mixer.Current.PauseAll();
        World.Current.Quit();
    }

    // A desktop grants these without asking, and has nobody to ask about consent; the calls mark where a phone would.
    public static void RequestNotificationPermission()
    {
    }

    public static void RequestGalleryPermissions()
    {
    }

    public static void QueryForExplicitConsentNeeded(string publisherId)
    {
    }

    public static void QueryForExplicitConsentNeededIfNeeded(string publisherId)
    {
    }
}
