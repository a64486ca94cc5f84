/*
 * Asks the logic for an encoded photo and opens the share window with it, from where it can be
 * saved to the gallery or posted to a network. Saving is done at once and reports by a toast or an
 * error window. Posting runs under a waiting window and can be tried again with the same photo
 * after signing in.
 */
using System.Globalization;
using Tessmar.Host.Storage;
using TessmarV2.Infrastructure;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Windows;
using TessmarV2.Social;
using TessmarV2.Social.Networks;
using TessmarV2.UI.Window;

namespace TessmarV2.MR3.UI;

/// <summary>Takes a photo of the tank, and sends it where the player wants it.</summary>
public static class ShareHelper
{
    /// <summary>
    /// Dots stand between hours, minutes and seconds because Windows allows no colon in a file
    /// name: 14:07:09 becomes 14.07.09.
    /// </summary>
    private const string TimeInFileName = "yyyy-MM-dd HH.mm.ss";

    // In a text, a backslash before an "n" would break the line.
    private static string FolderAsShown => UserFolders.Current.Pictures.Replace('\\', '/');

    public static void TakeScreenshot(ScreenshotFormat format) =>
        GameExchange.ToLogic.RequestTakeScreenshot(format, new ResultCallback<byte[]>(
            data => PopupWindowTypes.ScreenshotShare.OpenOrBringForward(new Screenshot(data, format)), UIManagerMR3.ShowError));

    public static void SaveToGallery(Screenshot photo)
    {
        // The invariant culture keeps the calendar and the digits the same on every device, so
        // that the names sort by time.
        string name = $"{NativeCodeHelper.GetProductName()} {Time.LocalNow.ToString(TimeInFileName, CultureInfo.InvariantCulture)}";
        bool saved = NativeCodeHelper.MakeScreenshotAvailableInGallery("", photo.Format.AppendExtension(name), photo.Data);
        AnalyticsHelper.LogEvent(saved ? "social_shareScreenshot_gallery_success" : "social_shareScreenshot_gallery_error");
        // On failure the share window stays open beneath the error, and the player can still
        // choose another way.
        if (!saved)
        {
            ShowError(Texts.Get("social.screenshot.gallerynotsucceeded", FolderAsShown));
            return;
        }

        // Closes the share window along with the rest, so that the toast appears over the game.
        WindowManager.Instance.CloseAllWindows();
        UIManagerMR3.Instance.DataBinding.UpdateToast(new LocalizedString("social.screenshot.gallerysucceeded", FolderAsShown));
    }

    public static void Post(Screenshot photo) => Waiting.For(waiting =>
    {
        SocialBinding.Services.Interaction.PostScreenshot(photo.Format, photo.Data, new(_ => waiting.Finish(), OnFailed));

        void OnFailed(ISocial? network, string message, ResultErrorTypes type) => waiting.Finish(() =>
        {
            // These two cases are told apart by the message text, not by the error type, and must
            // be tested before the general branch, which would show the raw message or ask for a
            // sign-in.
            if (message.Contains(InstagramSettings.ErrorNotInstalled))
                ShowError(Texts.Get("social.screenshot.instagram.notinstalled"));
            else if (message.Contains(InstagramSettings.ErrorUnknown))
                ShowError(Texts.Get("social.screenshot.instagram.unknown"));
            else
                SocialBinding.LogInOrShowError(network, message, type, retry: () => Post(photo));
        });
    });

    private static void ShowError(string text) => MessageWindow.ShowOkay(MessageWindow.ErrorTitle, text);
}
