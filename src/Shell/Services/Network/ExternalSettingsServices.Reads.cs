/*
 * Turns the raw strings of the remote settings into typed answers: orders of ad networks,
 * switches, translated texts and link patterns. Reads pass through GetString, which may start a
 * refresh but answers at once from the values already held. Switches are read by IsOn, network
 * orders by GetOrder with GetStringIndex, and translations by GetLocalizedString. The Facebook
 * reads also look at gameLoaded and give fixed answers until it is set.
 */
using TessmarV2.Ads.Common;
using TessmarV2.Ads.Interstitial;
using TessmarV2.Ads.Offerwall;
using TessmarV2.Ads.RealWorldReward;
using TessmarV2.Ads.RewardedVideo;
using TessmarV2.Ads.Surveys;
using TessmarV2.Localisation;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.Settings;
using static TessmarV2.MR3.Services.RemoteSettings;

namespace TessmarV2.MR3.Services;

// What the values mean.
public sealed partial class ExternalSettingsServices
{
    private const char OrderSeparator = '_';
    private const char ExternalLinkSeparator = ';';
    private const int DefaultFacebookExpiryInSeconds = 30;

    /// <summary>The order of the translations within one value.</summary>
    private static readonly SystemLanguage[] Localisations =
    [
        SystemLanguage.English, SystemLanguage.German, SystemLanguage.French, SystemLanguage.Japanese, SystemLanguage.Russian,
        SystemLanguage.Turkish, SystemLanguage.Indonesian, SystemLanguage.Thai, SystemLanguage.Chinese, SystemLanguage.Norwegian,
        SystemLanguage.Portuguese, SystemLanguage.Spanish,
    ];

    /// <summary>
    /// The candidates are the only networks that can appear in the result; the setting ranks them
    /// and drops those it does not name.
    /// </summary>
    public List<InterstitialTypes> GetInterstitialOrder() => GetOrder(
        InterstitialOrder, InterstitialTypes.Fyber, InterstitialTypes.AdMob, InterstitialTypes.WindowsNative, InterstitialTypes.AdDeals);

    public List<OfferwallTypes> GetOfferwallOrder() => GetOrder(OfferwallOrder, OfferwallTypes.Tapjoy, OfferwallTypes.Fyber);

    public List<RewardedVideoTypes> GetRewardedVideoOrder() =>
        GetOrder(VideoOrder, RewardedVideoTypes.Fyber, RewardedVideoTypes.AdMob, RewardedVideoTypes.AdDeals);

    public List<SurveyTypes> GetSurveyOrder() => GetOrder(SurveyOrder, SurveyTypes.Pollfish);

    public List<RealWorldRewardTypes> GetRealWorldRewardOrder() => GetOrder(RealWorldRewardsOrder, RealWorldRewardTypes.Kiip);

    public bool GetShopAdsEnabled() => IsOn(ShopAds);

    public bool GetShopAdsForcedToInternal() => IsOn(ShopAdsForceInternal);

    public override bool GetBlackMarketEnabled() => IsOn(BlackMarket);

    public override bool GetPondnapAdEnabled() => IsOn(AdPondnap);

    /// <summary>
    /// Before the game is loaded this takes the built-in default, even if CurrentSettings has
    /// already put another value in place.
    /// </summary>
    public string GetFacebookPlacementId() => gameLoaded ? GetString(FacebookAdsPlacement, "") : Defaults[FacebookAdsPlacement];

    /// <summary>
    /// Once the game is loaded, -1 stands for a missing or unreadable number; before that the
    /// answer is 30.
    /// </summary>
    public int GetFacebookExpiryInSeconds() => gameLoaded ? GetInt(FacebookAdsExpiry, -1) : DefaultFacebookExpiryInSeconds;

    public bool GetFacebookUseIcon() => !gameLoaded || IsOn(FacebookAdsUseIcon);

    /// <summary>
    /// Empty entries are dropped before counting, so in "a__b" the element "b" has index 1. The
    /// match is exact and case-sensitive, and an absent element gives -1.
    /// </summary>
    public override int GetStringIndex(string settingsName, string elementName, string defaultValue) =>
        Array.IndexOf(GetString(settingsName, defaultValue).Split(OrderSeparator, StringSplitOptions.RemoveEmptyEntries), elementName);

    /// <summary>The translation for the player's language, or else the English one.</summary>
    public string GetLocalizedString(string key)
    {
        string[] translations = GetString(key, "").Split(LocalisationSeparator);
        // The position in Localisations is the position in the value: French is looked up at index
        // 2. A language that is not listed gives -1.
        int index = Array.IndexOf(Localisations, SettingsHandler.Instance.LocalisationSettings?.CurrentLanguage ?? SystemLanguage.English);
        // An index outside the value, -1 included, yields null and so falls back to the first
        // entry, which Split guarantees to exist. A translation that is present but empty is
        // returned as it is.
        return translations.ElementAtOrDefault(index) ?? translations[0];
    }

    public override PhotoExhibitionDetails GetPhotoExhibitionDetails() => new()
    {
        CurrentDetails = GetLocalizedString(PhotoExhibitionCurrent),
        LastDetails = GetLocalizedString(PhotoExhibitionLast),
        ShortLinkUrl1 = GetString(PhotoExhibitionUrl1, ""),
        ShortLinkUrl2 = GetString(PhotoExhibitionUrl2, ""),
        ShortLinkUrl3 = GetString(PhotoExhibitionUrl3, ""),
        HashTag = GetString(PhotoExhibitionTag, ""),
        Id = GetString(PhotoExhibitionId, ""),
    };

    /// <summary>The value alternates between the letter of a site and the pattern of its pages.</summary>
    public override string GetExternalLinkDefinition(ExternalLinkTypes linkType) =>
        GetString(ExternalLinks, "").Split(ExternalLinkSeparator).Chunk(2)
            .FirstOrDefault(pair => pair[0] == linkType.AsSerializationKey())?.ElementAtOrDefault(1) ?? "";

    /// <summary>
    /// Anything but "1" or "true" in whatever case counts as off, and so does a missing key.
    /// </summary>
    private bool IsOn(string key) =>
        GetString(key, "") is var value && (value == "1" || value.Equals("true", StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Candidates whose id is not in the value have position -1 and are filtered out. If the value
    /// names the second candidate before the first, their positions are 0 and 1, and the result
    /// lists the second one first.
    /// </summary>
    private List<T> GetOrder<T>(string key, params T[] candidates)
        where T : struct, Enum =>
    [
        .. candidates.Select(network => (Network: network, Position: GetStringIndex(key, AdNetworkIds.GetId(network), "")))
            .Where(entry => entry.Position >= 0).OrderBy(entry => entry.Position).Select(entry => entry.Network),
    ];
}
