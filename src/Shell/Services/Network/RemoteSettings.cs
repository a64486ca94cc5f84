/*
 * Keeps the names of the settings as constants and gives them their starting values in two
 * read-only tables. Defaults has one entry for each key constant, and OfEmbeddedServer is a copy
 * of it in which BlackMarket alone differs. Values are text throughout, numbers and switches
 * included, so a reader has to parse them. Static initialisers run from top to bottom, so Defaults
 * must stay above OfEmbeddedServer, which would otherwise copy a null and throw.
 */
namespace TessmarV2.MR3.Services;

/// <summary>The keys of the settings that the server can change, and their values until it does.</summary>
public static class RemoteSettings
{
    public const string OfferwallOrder = "AdsV1_OW_GOP";
    public const string InterstitialOrder = "AdsV2_IS_GOP";
    public const string VideoOrder = "AdsV2_RV_GOP";
    public const string SurveyOrder = "AdsV1_SU_GOP";
    public const string RealWorldRewardsOrder = "AdsV1_RWR_GOP";
    public const string ShopAds = "AdsV1_Shop_GOP";
    public const string ShopAdsForceInternal = "AdsV1_ShopInternalOnly_GOP";
    public const string FacebookAdsExpiry = "AdsV1_FBA_GOP";
    public const string FacebookAdsUseIcon = "AdsV1_FBAICON_GOP";
    public const string FacebookAdsPlacement = "AdsV1_FBAID_GOP";
    /// <summary>
    /// Holds one text in its translations, joined by LocalisationSeparator. The default has eleven,
    /// in the same sequence of languages as PhotoExhibitionLast, so splitting at XXX gives indexes
    /// 0 to 10. A translation must not contain XXX itself.
    /// </summary>
    public const string PhotoExhibitionCurrent = "Exhibition_Current";
    public const string PhotoExhibitionLast = "Exhibition_Last";
    public const string PhotoExhibitionUrl1 = "Exhibition_Url1";
    public const string PhotoExhibitionUrl2 = "Exhibition_Url2";
    public const string PhotoExhibitionUrl3 = "Exhibition_Url3";
    public const string PhotoExhibitionId = "Exhibition_Identifier";
    public const string PhotoExhibitionTag = "Exhibition_Tag";
    /// <summary>
    /// Alternates a letter and an address pattern, parted by semicolons: the default splits into
    /// six pieces that form three pairs. A semicolon inside an address would shift the pairs after
    /// it.
    /// </summary>
    public const string ExternalLinks = "ExternalLinksSpecification";
    public const string BlackMarket = "BlackMarket_GOP";
    /// <summary>
    /// The point in the default needs parsing with the invariant culture; by German rules it groups
    /// digits, and 5.0 would read as 50.
    /// </summary>
    public const string TimeLeapFactor = "TimeLeap";
    public const string AdPondnap = "PN_AD_GOP";

    /// <summary>Between the translations within one value.</summary>
    public const string LocalisationSeparator = "XXX";

    public static IReadOnlyDictionary<string, string> Defaults { get; } = new OrderedDictionary<string, string>
    {
        [OfferwallOrder] = "TJ_FY",
        [InterstitialOrder] = "ADM",
        [VideoOrder] = "ADM",
        [SurveyOrder] = "PF",
        [RealWorldRewardsOrder] = "",
        [ShopAds] = "0",
        [ShopAdsForceInternal] = "0",
        [FacebookAdsExpiry] = "30",
        [FacebookAdsUseIcon] = "1",
        [FacebookAdsPlacement] = "",
        [PhotoExhibitionCurrent] = string.Join(
            LocalisationSeparator,
            ": Currently none", ": Derzeit keiner", ": actuellement aucun", ": 現在なし", ": в настоящее время нет", ": şu anda hiçbiri",
            ": saat ini tidak ada", ": ปัจจุบันไม่มี", ": 目前没有", ": Foreløpig ingen", ": Atualmente nenhum"),
        [PhotoExhibitionLast] = string.Join(
            LocalisationSeparator,
            ": Not available yet", ": Derzeit nicht verfügbar", ": Pas encore disponible", ": まだ利用できません", ": Пока недоступно",
            ": Henüz mevcut değil", ": Belum tersedia", ": ยังไม่พร้อมใช้งาน", ": 还不可用", ": Ikke tilgjengelig ennå",
            ": Não disponível ainda"),
        [PhotoExhibitionUrl1] = "",
        [PhotoExhibitionUrl2] = "",
        [PhotoExhibitionUrl3] = "",
        [PhotoExhibitionId] = "0",
        [PhotoExhibitionTag] = "marindel3",
        [ExternalLinks] = "F;https://www.fishbase.se/summary/{0}.html;S;https://www.sealifebase.ca/summary/{0}.html;"
            + "W;https://en.wikipedia.org/wiki/{0}",
        [BlackMarket] = "0",
        [TimeLeapFactor] = "5.0",
        [AdPondnap] = "0",
    };

    /// <summary>What the server built into the game answers.</summary>
    public static IReadOnlyDictionary<string, string> OfEmbeddedServer { get; } =
        new Dictionary<string, string>(Defaults) { [BlackMarket] = "1" };
}
