/*
 * Fetches the server's time together with the player's IP address and an optional EU flag. Its
 * response extends TimeRequest.Response, so code that needs only the time can take either.
 */
using System.Text.Json;

namespace TessmarV2.Network.Requests;

/// <summary>Asks for the server's clock, and where the server sees the player.</summary>
public sealed class TimeRequestV2(NetworkSettings networkSettings) : Request<TimeRequestV2.Response>(networkSettings)
{
    public const string UnknownIP = "Unknown";

    protected override string Function => RestPaths.TimeV2;

    protected override bool GlobalCall => true;

    /// <summary>
    /// A missing is_eu gives null, "1" gives true and other text false.
    /// </summary>
    protected override Response Read(JsonElement answer) => new()
    {
        ServerTime = answer.Field("time").Seconds(),
        IP = answer.Field("ip").Text(),
        IsEU = answer.OptionalField("is_eu") is { } isEU ? isEU.Text() == "1" : null,
    };

    public sealed class Response : TimeRequest.Response
    {
        public string IP { get; init; } = UnknownIP;

        public bool? IsEU { get; init; }
    }
}
