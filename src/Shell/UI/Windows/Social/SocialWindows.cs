/*
 * Ties the social window types, full screen and popup, to the Build methods that make their
 * windows.
 */
using TessmarV2.MR3.UI.Elements;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>The windows for friends, gifts, backups, photos and consent.</summary>
internal static class SocialWindows
{
    /// <summary>
    /// The Build methods are handed over as delegates and not called here. A window's Build passes
    /// the same type to its Frame call, as SavedGamesWindow does with PopupWindowTypes.SavedGames,
    /// so the two places must be changed together.
    /// </summary>
    public static void Register()
    {
        FullscreenWindowTypes.Friends.Register(FriendWindow.Build);
        FullscreenWindowTypes.PublishedAquaSelection.Register(PublishedAquaSelectWindow.Build);
        FullscreenWindowTypes.Gifts.Register(GiftedWindow.Build);
        FullscreenWindowTypes.GiftPrototypes.Register(GiftPrototypesWindow.Build);
        FullscreenWindowTypes.PhotoExhibition.Register(PhotoExhibitionWindow.Build);
        PopupWindowTypes.GiftSentReward.Register(GiftSentRewardWindow.Build);
        PopupWindowTypes.SocialLogin.Register(SocialLoginWindow.Build);
        PopupWindowTypes.SavedGames.Register(SavedGamesWindow.Build);
        PopupWindowTypes.Leaderboards.Register(LeaderboardsWindow.Build);
        PopupWindowTypes.ScreenshotShare.Register(ScreenshotShareWindow.Build);
        PopupWindowTypes.Consent.Register(ConsentWindow.Build);
    }
}
