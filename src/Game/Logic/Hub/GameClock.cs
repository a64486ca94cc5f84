namespace Marindel3.Logic;

/// <summary>The clock that never goes back, and the dates of the things that happen once a day. Times are UTC ticks.</summary>
public sealed class GameClock
{
    /// <summary>The latest time that the device has ever shown; it stands still while the device's clock is behind it.</summary>
    public long Now => CurrentLocalTimeInTicksForPersistOnly = Math.Max(CurrentLocalTimeInTicksForPersistOnly, Time.UtcNow.Ticks);

    public long CurrentLocalTimeInTicksForPersistOnly { get; private set; }
    public long LastLocalDayLotteryPlayed { get; private set; }
    public long LastServerDayLotteryPlayed { get; private set; }
    public long LastLocalTimeFreeFishCaughtInTicks { get; internal set; }
    public long LastLocalTimeGiftPlacedInTicks { get; internal set; }
    public long LastLocalTimeServerTimeRetrieved { get; private set; }

    /// <summary>The server has told the time since the game last started or resumed.</summary>
    public bool ServerTimeRetrieved { get; private set; }

    /// <summary>How far the server's clock is ahead of this machine's.</summary>
    public long LocalTimeOffsetInTicks { get; private set; }

    internal bool ServerTimeInProgress { get; set; }

    internal bool IsNewLocalDay => LastLocalDayLotteryPlayed < Manager.Tick2Day(Now);

    internal bool IsFreeCatchDueLocally => SecondsToFreeCatchAt(Now) < 0;

    /// <summary>Measured by the server's time, so that setting the device's clock forward earns nothing.</summary>
    internal float SecondsToNextFreeCatch =>
        ServerTimeRetrieved ? SecondsToFreeCatchAt(Time.UtcNow.Ticks + LocalTimeOffsetInTicks) : float.MaxValue;

    internal void SetServerTime(long serverTicks)
    {
        LastLocalTimeServerTimeRetrieved = Time.UtcNow.Ticks;
        LocalTimeOffsetInTicks = serverTicks - LastLocalTimeServerTimeRetrieved;
        (ServerTimeRetrieved, ServerTimeInProgress) = (true, false);
    }

    internal void ForgetServerTime() => ServerTimeRetrieved = false;

    /// <summary>True once for each server day.</summary>
    internal bool TakeDailyBonus(long serverDay)
    {
        if (serverDay <= LastServerDayLotteryPlayed)
            return false;

        (LastServerDayLotteryPlayed, LastLocalDayLotteryPlayed) = (serverDay, Manager.Tick2Day(Now));
        return true;
    }

    internal void ForgetDailyEvents() => RestoreDailyEvents(new PlayerPersister());

    internal void Restore(PlayerPersister record)
    {
        CurrentLocalTimeInTicksForPersistOnly = record.CurrentLocalTimeInTicks;
        RestoreDailyEvents(record);
    }

    private void RestoreDailyEvents(PlayerPersister record)
    {
        LastLocalDayLotteryPlayed = record.LastLocalDayLotteryPlayed;
        LastServerDayLotteryPlayed = record.LastServerDayLotteryPlayed;
        LastLocalTimeFreeFishCaughtInTicks = record.LastLocalTimeFreeFishCaughtInTicks;
        LastLocalTimeGiftPlacedInTicks = record.LastLocalTimeGiftPlacedInTicks;
        LastLocalTimeServerTimeRetrieved = record.LastLocalTimeServerTimeRetrieved;
    }

    private float SecondsToFreeCatchAt(long ticks) =>
        (float)(ConstantsLogic.FreeCatchAfterSeconds - (ticks - LastLocalTimeFreeFishCaughtInTicks) / ConstantsLogic.TicksPerSecond);
}
