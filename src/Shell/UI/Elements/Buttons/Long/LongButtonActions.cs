/*
 * Maps a type of long button to what its click does and decides whether the button is there at
 * all. LongButton asks IsOffered while it is created and calls For again on the click, so the
 * guards on links are read both times. Types without an arm of their own go by the window that
 * their definition names in Needs.
 */
using TessmarV2.Infrastructure;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.DataExchange.Details;
using TessmarV2.MR3.Services;
using TessmarV2.MR3.Services.Consent;
using TessmarV2.MR3.UI.Windows;
using TessmarV2.UI.Window;
using static TessmarV2.MR3.UI.Elements.LongButtonTypes;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>The default actions of long buttons.</summary>
internal static class LongButtonActions
{
    /// <summary>Seconds that the wallpaper gets to take in the tank before its settings open.</summary>
    private const float WallpaperHandOver = 2;

    /// <summary>
    /// A guarded arm whose condition fails falls through to the last one: with an empty support
    /// link, OpenSupportCase reaches Opener with null, since its definition has no Needs.
    /// </summary>
    public static Action? For(LongButtonTypes type) => type switch
    {
        FreeCowriesVideo => () => GameExchange.ToServices.Ads.ShowRewardedVideo(),
        FreeCowriesOfferwall => () => GameExchange.ToServices.Ads.ShowOfferwall(),
        FreeCowriesSurvey => () => GameExchange.ToServices.Ads.ShowSurvey(),
        InstallLiveWallpaper => () => GameExchange.ToServices.ShowWallpaperInstaller(),
        RunLiveWallpaper => () => ExpectSuccess(WallpaperHelper.OpenWallpaperPreviewInApp()),
        ConfigureLiveWallpaper =>
            () => GameExchange.ToUI.RequestLongOperation(new LongOperationDetails(() => Later.OrNow(ConfigureWallpaper)), true),
        InstagramAllImages when NativeCodeHelper.PhotoNetworkAddress.Length > 0 => () =>
            NativeCodeHelper.OpenInstagramWithTag(GameExchange.ToServices.Network.ExternalSettings.GetPhotoExhibitionDetails().HashTag),
        OpenSupportCase when LinkOptions.Current.Support.Length > 0 => SupportCaseHelper.Open,
        ConsentPersonalizedAds => () => ConsentWindow.Open(ConsentTypes.PersonalizedAds),
        ConsentPlayerInsightsAndCrashes => () => ConsentWindow.Open(ConsentTypes.PlayerInsightsAndCrashes),
        PrivacyCenter => ConsentAdmob.ShowConsentForm,
        PrivacyPolicy => UIManagerMR3.OpenPrivacyPolicy,
        StartNewGame => () => MessageWindow.Open(MessageWindow.YesNo(
            new LocalizedString("general.confirm.title"), Texts.Get("startnew.question"), StartAfresh,
            onCancel: static () => { }, yesKey: "startnew.sure", noKey: "startnew.no")),
        RecomputeThumbnails => () => GameExchange.ToUI.RequestRecomputeThumbnails(),
        _ => GameWindows.Opener(type.GetDefinition().Needs),
    };

    /// <summary>A button that would do nothing is absent, except for those that their windows handle.</summary>
    public static bool IsOffered(LongButtonTypes type) =>
        type.GetDefinition().IsAvailable && (For(type) is not null || type is >= PublishTank and <= ScreenshotToInstagram);

    /// <summary>
    /// Runs only after the player has confirmed. Services and UI are reset before the logic is
    /// asked, and a failed request does not undo that: the windows then stay open and the error is
    /// shown.
    /// </summary>
    private static void StartAfresh()
    {
        GameExchange.ToServices.Reset();
        GameExchange.ToUI.Reset();
        GameExchange.ToLogic.RequestStartNewGame(new ResultCallback(
            WindowManager.Instance.CloseAllWindows, (message, error) => UIManagerMR3.Instance.ShowErrorMessageWithOkay(
                message, error, logToAnalytics: true)));
    }

    /// <summary>
    /// Runs inside the long operation that the click requested, and has to end it itself.
    /// </summary>
    private static void ConfigureWallpaper()
    {
        GameExchange.ToLogic.RequestSendDataToWallpaper();
        Later.After(WallpaperHandOver, () =>
        {
            // Ends the operation before the settings open, so it is over whether or not they do.
            GameExchange.ToUI.LongOperationFinished();
            ExpectSuccess(WallpaperHelper.OpenWallpaperSettingsInApp());
        });
    }

    /// <summary>
    /// Turns a false from a wallpaper call into a general error message; success stays silent.
    /// </summary>
    private static void ExpectSuccess(bool succeeded)
    {
        if (!succeeded)
        {
            MessageWindow.ShowOkay(MessageWindow.ErrorTitle, Texts.Get("error.unknown"));
        }
    }
}
