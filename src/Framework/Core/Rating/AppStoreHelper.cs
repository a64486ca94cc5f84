using System.Globalization;
using Tessmar.MRE.Infrastructure;
using TessmarV2.Infrastructure;

namespace TessmarV2.AppStore;

/// <summary>Opens an app's page or review page in the store of the build target.</summary>
public static class AppStoreHelper
{
    /// <summary>The app's id is appended.</summary>
    public static BuildTargetString UrlApp { get; } = new("", "amzn://apps/android?p=", "market://details?id=");

    /// <summary>The app's id replaces the placeholder.</summary>
    public static BuildTargetString UrlRating { get; } =
        new("", "amzn://apps/android?p={0}", "market://details?id={0}", "", "ms-windows-store://review/?ProductId={0}", "", "");

    public static bool ShowRatingDialog(string appIdOrLink, bool isAppId) => HostkitHelper.OpenUrl(
        isAppId ? string.Format(CultureInfo.InvariantCulture, UrlRating.Get(), HostkitHelper.Escape(appIdOrLink)) : appIdOrLink);

    public static bool ShowAppInstallDialog(string appId, bool isAppId) =>
        HostkitHelper.OpenUrl(isAppId ? UrlApp.Get() + HostkitHelper.Escape(appId) : appId);

    public static bool IsAppInstalled(string appIdForAndroidOrUrlSchemeForIOS) =>
        NativeCodeHelper.IsAppInstalled(appIdForAndroidOrUrlSchemeForIOS);
}
