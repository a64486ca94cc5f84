namespace TessmarV2.Ads.Common;

/// <summary>The short ids by which the remote priority lists name networks. A network has the same name in every kind's enum.</summary>
public static class AdNetworkIds
{
    public const string UnknownId = "??";

    private static readonly Dictionary<string, string> Ids = new()
    {
        ["Heyzap"] = "HZ",
        ["AmazonAds"] = "AMA",
        ["AdMob"] = "ADM",
        ["Fyber"] = "FY",
        ["Custom"] = "CUS",
        ["WindowsNative"] = "WIN",
        ["AdDeals"] = "ADE",
        ["Tapjoy"] = "TJ",
        ["IronSrc"] = "IS",
        ["Kiip"] = "KI",
        ["Pollfish"] = "PF",
        ["Dummy"] = "DU",
    };

    public static string GetId<TNetwork>(TNetwork network) where TNetwork : struct, Enum => Ids.GetValueOrDefault(network.ToString(), UnknownId);

    /// <summary>None when the kind has no network of that id.</summary>
    public static TNetwork? FromId<TNetwork>(string id) where TNetwork : struct, Enum =>
        Enum.GetValues<TNetwork>().Cast<TNetwork?>().FirstOrDefault(network => GetId(network!.Value) == id);
}
