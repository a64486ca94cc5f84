/*
 * Fetches the server's time, signed with the global secret because GlobalCall is true.
 */
using System.Text.Json;

namespace TessmarV2.Network.Requests;

/// <summary>Asks for the server's clock.</summary>
public sealed class TimeRequest(NetworkSettings networkSettings) : Request<TimeRequest.Response>(networkSettings)
{
    /// <summary>
    /// Zero would be a valid time, the start of 1970. RestoreRequest uses this value for its times
    /// too.
    /// </summary>
    public const long UnknownTime = -1;

    protected override string Function => RestPaths.Time;

    protected override bool GlobalCall => true;

    protected override Response Read(JsonElement answer) => new() { ServerTime = answer.Field("time").Seconds() };

    public class Response : ResponseBase
    {
        /// <summary>Seconds since the start of 1970, UTC.</summary>
        public long ServerTime { get; init; } = UnknownTime;
    }
}
