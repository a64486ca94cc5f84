/*
 * Passes the model's requests and questions to the interface. The calls use UI rather than
 * Listener, so they are not held back while a game loads. Without an interface a plain request
 * does nothing and a yes-or-no question is answered with false. RequestCollectGameEnd and
 * RunAsLongOperation have an effect even then: the first still pays the player, and the second
 * runs the work directly.
 */
using Tessmar.Host.Rendering;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.DataExchange.Details;

namespace Marindel3.Logic;

public static partial class DataExchangeToUI
{
    private const int MaxCowriesPerRun = 1;

    public static bool IsAnyWindowShown => GetTopMostWindow() is not null;

    /// <summary>
    /// Without an interface the left side is null, which equals no state, so the answer is false.
    /// </summary>
    public static bool IsHudHidden => UI?.GetHudState() == HudStates.GameOpenerOnly;

    public static bool WantsDynamicShadows => UI?.GetShadows() == ShadowTypes.Creature;

    public static WindowTypes? GetTopMostWindow() => UI?.GetTopMostWindow();

    public static bool IsTouchBlocked(Vector2 position) => UI?.IsOverUIElement(position) == true;

    public static void ExtraXPAvailableChanged(bool available) => UI?.OnExtraExperienceAvailableChanged(available);

    /// <summary>The interface's slider runs from 0 to 1.</summary>
    public static void RequestBubblePitch(float pitch) =>
        UI?.RequestBubblePitch(Scalar.InverseLerp(GameSounds.MinPitch, GameSounds.MaxPitch, pitch));

    public static void RequestLevelUpWindow() => UI?.RequestLevelUpWindow();

    /// <summary>
    /// The error becomes Unknown when there are no exchange records or they yield no result.
    /// Nothing is evaluated when the interface is missing.
    /// </summary>
    public static void RequestError(LogicErrorType error) =>
        UI?.RequestErrorCallback()?.InvokeError(Manager.ExchangeRecords?.ToResultError(error) ?? ResultErrorTypes.Unknown);

    public static void SaveToDeviceFailed(ResultErrorTypes type, string? details) => UI?.SaveToDeviceFailed(type, details);

    public static void RequestTopViewState(bool top) =>
        UI?.RequestTankViewPerspective(top ? TankViewPerspectives.Top : TankViewPerspectives.Front);

    public static void SetEditDecoMode(bool enabled) => UI?.RequestEditDecoMode(enabled);

    public static void SetNightMode(bool isNight) => UI?.RequestDayNightMode(isNight);

    public static void ShowRebuyCreature(bool enabled, Sprite? sprite) => UI?.RequestRebuyCreature(enabled, sprite);

    public static void ShowBonusWindow() => UI?.RequestBonusWindow(HasAdConsent);

    public static void RequestCreatureInfoView(Creature creature)
    {
        // A creature whose exchange item is not a CreatureBase is skipped silently.
        if (creature.UiDataExchangeItem is CreatureBase record)
            UI?.RequestEditCreature(record);
    }

    public static void CreatureCaught(CreaturePt pt)
    {
        if (pt.UiDataExchangeItemPt is CreaturePrototypeBase record)
            UI?.RequestCreatureCaught(record);
    }

    /// <summary>Shows the result of a run and pays out its winnings.</summary>
    public static void RequestCollectGameEnd(int coinsCollected, int cowriesCollected, int xpCollected, bool won)
    {
        // The cap is applied before both the display and the payment, so the two agree: 3 cowries
        // collected are shown and paid as 1. Coins and experience are not capped.
        int cowries = Math.Min(cowriesCollected, MaxCowriesPerRun);
        UI?.RequestCollectGameEnd(new CollectGameResult(won, coinsCollected, cowries, xpCollected));
        // Paid whether or not an interface exists to show the result.
        Player.BankAccount.ReceiveMoney(Price.MakePrice(coinsCollected, cowries), false);
        Player.AddXP(xpCollected, false);
    }

    public static void ApplyAutomatorActiveStates()
    {
        UI?.RequestAutoCleanerEnabled(Player.IsAutoCleanerActive);
        UI?.RequestAutoFeederEnabled(Player.IsAutoFeederActive);
        UI?.RequestAutoDoctorEnabled(Player.IsAutoDoctorActive);
    }

    public static void ApplySoundSettings()
    {
        UI?.RequestEnvironmentSound(Manager.PlayEnvironmentEffects);
        UI?.RequestBubbleSound(Manager.PlayBubbleEffects);
        UI?.RequestSoundEffects(Manager.PlaySoundEffects);
    }

    public static void ApplyGraphicsSettings() => UI?.RequestReflections(Manager.UseFishShininess);

    /// <summary>Does the work once a please-wait window covers the screen, and closes the window whatever comes of it.</summary>
    public static void RunAsLongOperation(Action work, bool transparent = false)
    {
        // With no window to wait for, the work runs at once on the caller's thread, and an
        // exception from it reaches the caller.
        if (UI is not { } ui)
        {
            work();
            return;
        }

        // The interface decides when the work starts, so callers must not count on it being done
        // when this method returns.
        ui.RequestLongOperation(new LongOperationDetails(() => MainThread.NowIfPossible(WorkAndFinish)), transparent);

        // Uses the captured ui, so the window is closed by the same interface that was asked to
        // open it. LongOperationFinished must stay last, or the window would go before the work
        // and the memory compaction are over.
        void WorkAndFinish()
        {
            Log.Guard(work);
            Helper.CompactMemory();
            ui.LongOperationFinished();
        }
    }
}
