/*
 * Moves an incentive forward through its states, never back. The public steps go through Advance,
 * which acts only in the expected state, so repeating a step returns false and changes nothing.
 * Loading bypasses this and sets State directly.
 */
using TessmarV2.MR3.DataExchange;

namespace TessmarV2.MR3.Services.Incentivize;

/// <summary>Follows an incentive from the invitation to the payout. Each step answers whether it applied.</summary>
public sealed class IncentivizeInfo(IncentivizeTypes type)
{
    private static readonly TimeSpan TrackingDuration = TimeSpan.FromDays(1);

    public IncentivizeTypes Type { get; } = type;

    public IncentivizeStates State { get; internal set; }

    /// <summary>UTC; 0 until the player is invited.</summary>
    public long TicksTrackingEnds { get; internal set; }

    public Money Reward => Type == IncentivizeTypes.LiveWallpaper ? new Money(25, Currencies.Cowry) : Money.Zero;

    public bool StartTrackingIfPossible()
    {
        if (!Advance(IncentivizeStates.Initial, IncentivizeStates.Tracking))
            return false;

        // Set only after the state has changed, so a second invitation cannot extend the deadline.
        TicksTrackingEnds = (Time.UtcNow + TrackingDuration).Ticks;
        return true;
    }

    /// <summary>
    /// True means that tracking has ended, not that it succeeded: after 23 hours the state becomes
    /// Tracked, after 25 hours Finished, and both return true.
    /// </summary>
    public bool StoreThatTrackedIfPossible() => Advance(
        IncentivizeStates.Tracking,
        Time.UtcNow.Ticks <= TicksTrackingEnds ? IncentivizeStates.Tracked : IncentivizeStates.Finished);

    public bool StoreThatFinishedIfSuccessfullyTracked() => Advance(IncentivizeStates.Tracked, IncentivizeStates.Finished);

    public bool ForceFinishedIfInitial() => Advance(IncentivizeStates.Initial, IncentivizeStates.Finished);

    public IncentivizeInfoPersistenceData AsPersistenceData() => new(this);

    private bool Advance(IncentivizeStates from, IncentivizeStates to)
    {
        if (State != from)
            return false;

        State = to;
        return true;
    }
}
