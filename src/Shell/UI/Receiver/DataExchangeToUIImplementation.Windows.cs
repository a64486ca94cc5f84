/*
 * Opens windows on request and passes window opens and closes on to the help and the crash log.
 * The pop-ups go through OpenUnlessInFront, so a repeated request does not open one over itself. A
 * level-up splits in three: the backup starts at once, the window opens on the next frame, and the
 * level checks run a second later.
 */
using TessmarV2.MR3.Services.Consent;
using TessmarV2.MR3.UI;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Games;
using TessmarV2.MR3.UI.Windows;
using TessmarV2.UI.Window;

namespace TessmarV2.MR3.DataExchange;

public sealed partial class DataExchangeToUIImplementation
{
    private const float FollowUpSeconds = 1;
    private const long FollowUpLevel = 3;

    /// <summary>
    /// Null when no window is open or the top one is not an MR3WindowBase.
    /// </summary>
    public override WindowTypes? GetTopMostWindow() => (WindowManager.Instance.GetTopMost() as MR3WindowBase)?.GetWindowType();

    public override void OnWindowOpens(WindowTypes windowType)
    {
        Breadcrumb($"window open: {windowType}");
        Help.OnWindowOpens(windowType);
    }

    public override void OnWindowCloses(WindowTypes windowType)
    {
        Breadcrumb($"window close: {windowType}");
        Help.OnWindowCloses(windowType);
    }

    public override void RequestEditCreature(CreatureBase creature)
    {
        // In these HUD states the request is dropped before the binding is touched, so the bound
        // creature stays as it was.
        if (Bindings.HudVisibility is HudVisibilities.IntroVisible or HudVisibilities.Startup
            || Bindings.HudVisibility.ShowAdsInOtherViews())
            return;

        // A window that is open already follows the binding.
        Bindings.UpdateBinding<CreatureBase?>(creature, PopupWindowTypes.CreatureInfo.GetBindingName());
        OpenUnlessInFront(PopupWindowTypes.CreatureInfo);
    }

    public override void RequestCreatureCaught(CreaturePrototypeBase creaturePrototype) =>
        OpenUnlessInFront(PopupWindowTypes.CreatureCaught, creaturePrototype);

    public override void RequestCollectGameEnd(CollectGameResult result) =>
        UIManagerMR3.Instance.Hud.Overlay<CollectGame>().EndGame(result);

    public override void RequestLevelUpWindow()
    {
        DataExchangeToServicesBase services = GameExchange.ToServices;

        // The level is reached in the middle of a purchase or a breeding, whose success may then close every window.
        Later.NextFrame(() => OpenUnlessInFront(PopupWindowTypes.LevelUp));
        services.Social.Backup.AutoBackupSilently();
        Later.After(FollowUpSeconds, () =>
        {
            // The level is read when the second is over, not when the request arrives. The two
            // checks are independent, so both can act after the same level-up.
            if (Bindings.HasReachedExactLevel(FollowUpLevel))
                services.Incentivize.Level3Reached();
            if (Bindings.HasReachedLevel(FollowUpLevel))
                services.SpecialMessages.ShowAutoSaveMessageIfNeeded(true);
        });
    }

    public override void RequestBonusWindow(bool userEligibleForBonus)
    {
        DataExchangeToServicesBase services = GameExchange.ToServices;
        // If the player is not eligible, ShowAny gets the first turn. The consent question follows
        // only if that returns false, there is no consent and the level does not hide ads.
        if (userEligibleForBonus)
        {
            Later.After(FollowUpSeconds, () => FullscreenWindowTypes.Bonus.OpenIfAvailable());
        }
        else if (!services.SpecialMessages.ShowAny() && services.Consent.AdConsent.HasNoConsent() && !Bindings.ShouldHideAdsDueToLevel())
        {
            AnalyticsHelper.LogEvent(AnalyticsEvents.BonusUnconsented);
            string text = Texts.Get("privacy.consent.bonusreplacement.info");
            MessageWindow.Open(
                MessageWindow.Okay(MessageWindow.InfoTitle, text, ConsentAdmob.ShowConsentForm, null, "privacy.consent.sure"));
        }
    }

    private static void OpenUnlessInFront(PopupWindowTypes type, object? parameter = null)
    {
        // A window already in front is left alone and does not get the new parameter;
        // RequestEditCreature hands its creature over by the binding instead.
        if (!type.IsTopMost())
            type.OpenIfAvailable(parameter);
    }
}
