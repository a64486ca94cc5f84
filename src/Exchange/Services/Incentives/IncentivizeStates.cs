namespace TessmarV2.MR3.Services.Incentivize;

/// <summary>The way of an incentive from invitation to payout.</summary>
public enum IncentivizeStates
{
    Initial,
    Tracking,
    Tracked,
    Finished,
}
