using TessmarV2.MR3.DataExchange;
using static TessmarV2.MR3.UI.Elements.LongButtonTypes;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>The default actions of long buttons.</summary>
internal static class LongButtonActions
{
    public static Action? For(LongButtonTypes type) => type switch
    {
        FreeCowriesVideo => () => GameExchange.ToServices.Ads.ShowRewardedVideo(),
        FreeCowriesOfferwall => () => GameExchange.ToServices.Ads.ShowOfferwall(),
        FreeCowriesSurvey => () => GameExchange.ToServices.Ads.ShowSurvey(),
        InstallLiveWallpaper => () => GameExchange.ToServices.ShowWallpaperInstaller(),
        RecomputeThumbnails => () => GameExchange.ToUI.RequestRecomputeThumbnails(),
        _ => GameWindows.Opener(type.GetDefinition().Needs),
    };

    /// <summary>A button that would do nothing is absent, except for those that their windows handle.</summary>
    public static bool IsOffered(LongButtonTypes type) =>
        type.GetDefinition().IsAvailable && (For(type) is not null || type is >= PublishTank and <= ScreenshotToInstagram);
}
