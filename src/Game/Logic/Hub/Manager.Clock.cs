using System.Collections;
using TessmarV2.MR3.DataExchange;

namespace Marindel3.Logic;

public sealed partial class Manager
{
    private const float ServerTimeoutSeconds = 5;
    private const float BonusRetrySeconds = 10;
    private const int DailyBonusFromLevel = 2;

    private Routine? bonusWindowRoutine;

    public static GameClock Clock => State.Clock;

    /// <summary>The largest float until the server has told the time.</summary>
    public static float SecondsToNextFreeCatch => Clock.SecondsToNextFreeCatch;

    public static bool CanPlaceFreeFish => SecondsToNextFreeCatch <= 0;

    public bool CanShowBonusWindow => IntroShowFinished && Player.Level >= DailyBonusFromLevel
        && !DataExchangeToUI.IsAnyWindowShown && !IsMiniGameRunning && !Player.IsFeedMode;

    /// <summary>The device's time, which the player can set back.</summary>
    public static long GetCurrentTimeInTicks() => Time.UtcNow.Ticks;

    /// <summary>The time that the simulation runs on.</summary>
    public static long GetCurrentTimeInTicksNeverGoBack() => Clock.Now;

    /// <summary>Never negative.</summary>
    public static double SecondsBetween(long oldTime, long newTime) => Math.Max((newTime - oldTime) / ConstantsLogic.TicksPerSecond, 0);

    public static float GetDeltaTimeInSeconds(long oldTime, long newTime) => (float)SecondsBetween(oldTime, newTime);

    public static long Tick2Day(long ticks) => ticks / TimeSpan.TicksPerDay;

    public static void FreeFishPlaced() => Clock.LastLocalTimeFreeFishCaughtInTicks = Clock.Now;

    public static void GiftPlaced() => Clock.LastLocalTimeGiftPlacedInTicks = Clock.Now;

    /// <summary>Asks the server for the time, once after a start or a pause, if a free catch or a daily bonus may depend on it.</summary>
    public static void RefreshServerTimeIfNeccessary()
    {
        bool mayHaveBonus = Player.Level >= DailyBonusFromLevel && Clock.IsNewLocalDay;
        if (Clock.ServerTimeInProgress || Clock.ServerTimeRetrieved || !GameLoadFinished || !(Clock.IsFreeCatchDueLocally || mayHaveBonus))
            return;

        Clock.ServerTimeInProgress = true;
        var answer = new ResultCallback<ServerTime>(ServerTimeRetrieved, (_, _) => Clock.ServerTimeInProgress = false);
        if (!DataExchangeToUI.RequestServerTime(ServerTimeoutSeconds, answer))
            Clock.ServerTimeInProgress = false;
    }

    /// <summary>Opens the daily bonus as soon as nothing is in its way.</summary>
    public void ShowBonusWindow()
    {
        if (bonusWindowRoutine is not null)
            return;

        if (CanShowBonusWindow)
            DataExchangeToUI.ShowBonusWindow();
        else
            bonusWindowRoutine = StartRoutine(WaitToShowBonusWindow());
    }

    private static void ServerTimeRetrieved(ServerTime serverTime)
    {
        long serverTicks = serverTime.ServerTimeUtc.Ticks;
        Player.Progress.PlayedOnServerDay(Tick2Day(serverTicks));
        Clock.SetServerTime(serverTicks);
        if (Clock.TakeDailyBonus(Tick2Day(serverTicks)))
            Instance.ShowBonusWindow();
    }

    private IEnumerator WaitToShowBonusWindow()
    {
        do
            yield return Wait.Seconds(BonusRetrySeconds);
        while (!CanShowBonusWindow);

        bonusWindowRoutine = null;
        DataExchangeToUI.ShowBonusWindow();
    }

    internal void StopBonusWindow()
    {
        bonusWindowRoutine?.Stop();
        bonusWindowRoutine = null;
    }
}
