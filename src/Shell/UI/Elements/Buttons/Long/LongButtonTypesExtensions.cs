/*
 * Holds the fixed description of each long button: the click it reports, its icon, caption key and
 * help spot, and for some the window it depends on, the bound flag that enables it or the main
 * accent. GetDefinition is the only way into the table. LongButton hands the result to its base
 * constructor and takes style, caption and artwork from it, while LongButtonActions reads Needs to
 * decide whether the button is offered and, for types without an arm, which window to open. A new
 * type therefore takes a member in LongButtonTypes, an entry here and, unless it just opens its
 * window or is handled there, an arm in LongButtonActions.For.
 */
using TessmarV2.MR3.DataBinding;
using static TessmarV2.MR3.UI.Elements.LongButtonTypes;
using Click = TessmarV2.MR3.DataExchange.UIButtonTypes;
using Spot = TessmarV2.MR3.UI.HelpHighlightedElementTypes;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>The table of long buttons. What they do is in <see cref="LongButtonActions"/>.</summary>
public static class LongButtonTypesExtensions
{
    /// <summary>
    /// Needs has two uses: it makes a button absent when its window is not available, and it names
    /// the window for the last arm of LongButtonActions.For. FreeCowries, Exchange, SendGift,
    /// BlackMarket and FreeCowriesPhotoCompetition rely on both; the two consent types have their
    /// own arms, so for them it only decides presence. EnableBinding is separate and plays no part
    /// in IsAvailable. Entries are set through the indexer, so a key written twice does not fail
    /// but keeps the later entry. The table is built once, and buttons of the same type share one
    /// definition.
    /// </summary>
    private static readonly Dictionary<LongButtonTypes, ButtonDefinition> Definitions = new()
    {
        [FreeCowries] = new(Click.FreeCowries, "cowry", "button.freecowries")
        {
            Highlight = Spot.LongFreeCowries,
            Needs = PopupWindowTypes.FreeMoney.GetPrefabName(),
            EnableBinding = new(BindingKeys.FreeMoneyAvailable),
        },
        [Exchange] = new(Click.ExchangeOpen, "exchange", "button.exchange")
        {
            Highlight = Spot.LongExchange,
            Needs = FullscreenWindowTypes.Exchange.GetPrefabName(),
        },
        [PublishTank] = new(Click.PublishTank, "upload", "button.publishatank")
        {
            Highlight = Spot.LongPublishTank,
        },
        [ViewRandomTank] = new(Click.ViewRandomTank, "dice", "button.visitarandomtank")
        {
            Highlight = Spot.LongRandomTank,
        },
        [ScreenshotToGallery] = new(Click.ScreenshotToGallery, "download", "button.savetopictures")
        {
            Highlight = Spot.LongScreenshotToGallery,
            IsMain = true,
        },
        [ScreenshotToOtherApps] = new(Click.ScreenshotToOtherApps, "share", "button.share")
        {
            Highlight = Spot.LongScreenshotToOtherApps,
        },
        [ScreenshotToInstagram] = new(Click.ScreenshotToInstagram, "picture", "button.postonline")
        {
            Highlight = Spot.LongScreenshotToInstagram,
        },
        [FreeCowriesVideo] = new(Click.FreeCowriesVideo, "video", "button.watchavideo")
        {
            Highlight = Spot.LongFreeCowriesVideo,
            EnableBinding = new(BindingKeys.VideoAvailable),
        },
        [FreeCowriesOfferwall] = new(Click.FreeCowriesOfferwall, "gift", "button.seeoffers")
        {
            Highlight = Spot.LongFreeCowriesOfferwall,
            EnableBinding = new(BindingKeys.OfferwallAvailable),
        },
        [FreeCowriesSurvey] = new(Click.FreeCowriesSurvey, "chart", "button.takeasurvey")
        {
            Highlight = Spot.LongFreeCowriesSurvey,
            EnableBinding = new(BindingKeys.SurveyAvailable),
        },
        [OpenSupportCase] = new(Click.OpenSupportCase, "mail", "button.contactsupport")
        {
            Highlight = Spot.LongOpenSupportCase,
        },
        [SendGift] = new(Click.SendGift, "gift", "button.sendagift")
        {
            Highlight = Spot.LongSendGift,
            Needs = FullscreenWindowTypes.Friends.GetPrefabName(),
        },
        [InstallLiveWallpaper] = new(Click.InstallLiveWallpaper, "screen", "button.installwallpaper")
        {
            Highlight = Spot.LongInstallLiveWallpaper,
            EnableBinding = new(BindingKeys.WallpaperInstallRequired),
        },
        [RunLiveWallpaper] = new(Click.RunLiveWallpaper, "screen", "button.startwallpaper")
        {
            Highlight = Spot.LongRunLiveWallpaper,
            EnableBinding = new(BindingKeys.WallpaperRunRequired),
        },
        [ConfigureLiveWallpaper] = new(Click.ConfigureLiveWallpaper, "screen", "button.setupwallpaper")
        {
            Highlight = Spot.LongConfigureLiveWallpaper,
            EnableBinding = new(BindingKeys.WallpaperConnected),
        },
        [RecomputeThumbnails] = new(Click.RecomputeThumbnails, "refresh", "button.redrawpictures")
        {
            Highlight = Spot.LongRecomputeThumbnails,
        },
        [InstagramAllImages] = new(Click.InstagramAllImages, "picture", "button.seeallphotos")
        {
            Highlight = Spot.LongInstagramAllImages,
        },
        [ConsentPersonalizedAds] = new(Click.ConsentPersonalizedAds, "person", "button.personalisedads")
        {
            Highlight = Spot.LongConsentPersonalizedAds,
            EnableBinding = new(BindingKeys.AreConsentsNeeded),
            Needs = PopupWindowTypes.Consent.GetPrefabName(),
        },
        [ConsentPlayerInsightsAndCrashes] = new(Click.ConsentPlayerInsightsAndCrashes, "chart", "button.statisticsandcrashreports")
        {
            Highlight = Spot.LongConsentPlayerInsightsAndCrashes,
            EnableBinding = new(BindingKeys.AreConsentsNeeded),
            Needs = PopupWindowTypes.Consent.GetPrefabName(),
        },
        [PrivacyCenter] = new(Click.PrivacyCenter, "shield", "button.privacychoices")
        {
            Highlight = Spot.LongPrivacyCenter,
            EnableBinding = new(BindingKeys.AreConsentsNeeded),
        },
        [PrivacyPolicy] = new(Click.PrivacyPolicy, "document", "button.privacypolicy")
        {
            Highlight = Spot.LongPrivacyPolicy,
        },
        [BlackMarket] = new(Click.BlackMarket, "market", "button.blackmarket")
        {
            Highlight = Spot.LongBlackMarket,
            Needs = FullscreenWindowTypes.BlackMarket.GetPrefabName(),
            EnableBinding = new(BindingKeys.BlackMarketAvailable),
        },
        [FreeCowriesPhotoCompetition] = new(Click.FreeCowriesPhotoCompetition, "exhibition", "button.photocompetition")
        {
            Highlight = Spot.LongFreeCowriesPhotoCompetition,
            Needs = FullscreenWindowTypes.PhotoExhibition.GetPrefabName(),
            EnableBinding = new(BindingKeys.PhotoCompetitionRunning),
        },
        [StartNewGame] = new(Click.StartNewGame, "trash", "button.startanewgame")
        {
            Highlight = Spot.StartNewGame,
        },
    };

    /// <summary>
    /// Throws KeyNotFoundException for a type without an entry, which stops LongButton.Create in
    /// the constructor, before anything is assembled. Each call returns the same instance; its
    /// properties are init-only, so a variant for one button takes a copy made with a with
    /// expression. For example, ScreenshotToGallery is main and has no Needs: LongButton.Create
    /// picks the primary style when none is passed, and IsAvailable is true.
    /// </summary>
    public static ButtonDefinition GetDefinition(this LongButtonTypes type) => Definitions[type];
}
