using TessmarV2.Ads.Common;
using TessmarV2.Ads.Networks;

namespace TessmarV2.Ads.Banner;

/// <summary>Banners. No network has one, so every show falls through to its end.</summary>
public sealed class BannerSettings(Func<IReadOnlyList<BannerTypes>> priorityComputer, AdNetworkSettings networks)
    : AdKindSettings<BannerTypes>(AdTypes.Banner, priorityComputer, networks);
