namespace TessmarV2.MR3.DataExchange;

/// <summary>A waiting time that may be unknown.</summary>
public readonly record struct ExtendedSecondsInfo
{
    public ExtendedSecondsInfo(float seconds) => Seconds = seconds;

    public ExtendedSecondsInfo(ExtendedSecondsInfoStates state)
    {
        State = state;
        Seconds = state == ExtendedSecondsInfoStates.Time ? 0 : -1;
    }

    /// <summary>-1 when there is no time to tell.</summary>
    public float Seconds { get; }

    public ExtendedSecondsInfoStates State { get; }

    public bool IsFree() => State == ExtendedSecondsInfoStates.Time && Seconds <= 0;
}
