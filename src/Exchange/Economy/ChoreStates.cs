namespace TessmarV2.MR3.DataExchange;

/// <summary>Whether a chore is booked, open for booking or already overdue.</summary>
public enum ChoreStates
{
    NotScheduled,
    Scheduled,
    DoItNow,
}
