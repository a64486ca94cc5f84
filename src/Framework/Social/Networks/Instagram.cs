/*
 * Hands a screenshot to the photo network's app by storing it as a file and passing on the path,
 * after checking that the app is installed.
 */
using TessmarV2.AppStore;
using TessmarV2.Infrastructure;

namespace TessmarV2.Social.Networks;

/// <summary>The photo network, which only takes screenshots, through its own app.</summary>
internal sealed class Instagram(InstagramSettings settings) : SocialBase(SocialNetworks.Instagram)
{
    public override SocialFeatures SupportedFeatures =>
        BuildTarget.IsAnyIOS(runtimeOnly: false) ? SocialFeatures.None : SocialFeatures.ScreenshotPosting;

    /// <summary>
    /// The message is not passed on. The method returns true even on failure, because the request
    /// was taken and the callback carries the outcome.
    /// </summary>
    public override bool PostScreenshot(ScreenshotFormat format, byte[] imageData, string? message, Action<bool, string?>? callback)
    {
        if (!AppStoreHelper.IsAppInstalled(NativeCodeHelper.SchemeOrPackageInstagram.Get()))
        {
            callback?.Invoke(false, InstagramSettings.ErrorNotInstalled);
            return true;
        }

        bool handedOver = NativeCodeHelper.ScreenshotToInstagram(settings.OnSaveAndGetFileName(imageData, format));
        callback?.Invoke(handedOver, handedOver ? "" : InstagramSettings.ErrorUnknown);
        return true;
    }
}
