/*
 * Names the long buttons by fixed numbers; each member needs an entry in
 * LongButtonTypesExtensions.
 */
namespace TessmarV2.MR3.UI.Elements;

/// <summary>The wide, captioned buttons of windows.</summary>
public enum LongButtonTypes
{
    FreeCowries = 0,
    Exchange = 1,
    /// <summary>
    /// From here to ScreenshotToInstagram the numbers form a range that LongButtonActions.IsOffered
    /// tests; a member numbered 2 to 6 is offered even without a default action.
    /// </summary>
    PublishTank = 2,
    ViewRandomTank = 3,
    ScreenshotToGallery = 4,
    ScreenshotToOtherApps = 5,
    ScreenshotToInstagram = 6,
    FreeCowriesVideo = 7,
    FreeCowriesOfferwall = 8,
    FreeCowriesSurvey = 9,
    OpenSupportCase = 11,
    SendGift = 13,
    InstallLiveWallpaper = 14,
    RunLiveWallpaper = 15,
    ConfigureLiveWallpaper = 16,
    RecomputeThumbnails = 17,
    InstagramAllImages = 18,
    ConsentPersonalizedAds = 19,
    ConsentPlayerInsightsAndCrashes = 20,
    PrivacyCenter = 21,
    PrivacyPolicy = 22,
    BlackMarket = 23,
    FreeCowriesPhotoCompetition = 24,
    StartNewGame = 25,
}
