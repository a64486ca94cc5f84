/*
 * Derives what a view permits from its HudVisibilities value alone; folding the controls away, or
 * hiding the opener too, still counts as the player's own tank.
 */
using TessmarV2.MR3.DataExchange;
using static TessmarV2.MR3.UI.HudVisibilities;

namespace TessmarV2.MR3.UI;

/// <summary>What each view allows.</summary>
public static class HudVisibilitiesExtensions
{
    public static bool ShowLookupBackupSucceeded(this HudVisibilities visibility) => IsOwnTank(visibility);

    public static bool ShowAdsInRealGame(this HudVisibilities visibility) => IsOwnTank(visibility);

    public static bool ShowAdsInOtherViews(this HudVisibilities visibility) => visibility is ViewDemoTank or ViewFriendTank;

    public static bool ShowOpener(this HudVisibilities visibility) => visibility is AllVisible or OpenerOnlyVisible;

    /// <summary>
    /// Relies on HudStates listing the views in the same order, one higher: AllVisible, 0, becomes
    /// 1. Undefined values give Unknown.
    /// </summary>
    public static HudStates AsHudState(this HudVisibilities visibility) =>
        Enum.IsDefined(visibility) ? (HudStates)(visibility + 1) : HudStates.Unknown;

    private static bool IsOwnTank(HudVisibilities visibility) => visibility is AllVisible or OpenerOnlyVisible or OpenerHidden;
}
