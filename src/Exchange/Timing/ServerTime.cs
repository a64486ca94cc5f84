/*
 * Pairs a time told by the server with the client time that belongs to it, so that both can be
 * compared later. The two stored times are UTC and never change after construction; the
 * CurrentClient properties read the clock anew on each access. The local-time properties only
 * convert for display.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>The server's time, with this machine's clock at the moment it arrived.</summary>
public sealed class ServerTime
{
    /// <param name="clientTicksUtc">0 stands for now.</param>
    public ServerTime(long serverTicksUtc, long clientTicksUtc)
    {
        // Ticks count from the year 1, not from 1970, and a value outside the range of DateTime
        // throws.
        ServerTimeUtc = new DateTime(serverTicksUtc, DateTimeKind.Utc);
        ClientTimeUtc = clientTicksUtc == 0 ? Time.UtcNow : new DateTime(clientTicksUtc, DateTimeKind.Utc);
    }

    public DateTime ServerTimeUtc { get; }

    public DateTime ClientTimeUtc { get; }

    /// <summary>
    /// Only tick 0 counts as unpopulated. FromRawServerTime(0) gives the start of 1970, whose ticks
    /// are not 0, and is therefore Populated.
    /// </summary>
    public ServerTimeStates ServerTimeState => ServerTimeUtc.Ticks == 0 ? ServerTimeStates.Unpopulated : ServerTimeStates.Populated;

    public DateTime CurrentClientTimeUtc => Time.UtcNow;

    public DateTime CurrentClientTimeAsLocalTime => CurrentClientTimeUtc.ToLocalTime();

    public DateTime ServerTimeAsLocalTime => ServerTimeUtc.ToLocalTime();

    public DateTime LastKnownLocalTimeAsLocalTime => ClientTimeUtc.ToLocalTime();

    /// <param name="rawServerTime">Seconds since the start of 1970, UTC.</param>
    public static ServerTime FromRawServerTime(long rawServerTime) => new(DateTime.UnixEpoch.AddSeconds(rawServerTime).Ticks, 0);

    public override string ToString() =>
        $"[ServerTime: ServerTimeState={ServerTimeState}, CurrentClientTimeUtc={CurrentClientTimeUtc}, ServerTimeUtc={ServerTimeUtc}, "
        + $"ClientTimeUtc={ClientTimeUtc}, CurrentClientTimeAsLocalTime={CurrentClientTimeAsLocalTime}, "
        + $"ServerTimeAsLocalTime={ServerTimeAsLocalTime}, LastKnownLocalTimeAsLocalTime={LastKnownLocalTimeAsLocalTime}]";
}
