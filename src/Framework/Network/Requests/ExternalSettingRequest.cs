/*
 * Fetches one setting by name and returns its value with the name that the server reports.
 * ReadPair also serves the requests for several settings and for a contained text, so a change to
 * it reaches them too.
 */
using System.Text.Json;

namespace TessmarV2.Network.Requests;

/// <summary>Asks for one remote setting.</summary>
public sealed class ExternalSettingRequest(NetworkSettings networkSettings, string setting)
    : Request<ExternalSettingRequest.Response>(networkSettings)
{
    protected override string Function => Fill(RestPaths.Setting, AppName, Encode(setting));

    /// <summary>
    /// GetString throws InvalidOperationException on a number or Boolean, which Request.Parse turns
    /// into the response's error.
    /// </summary>
    internal static (string Setting, string Value) ReadPair(JsonElement pair) =>
        (pair.Field(RestProtocol.SettingField).GetString() ?? "", pair.Field(RestProtocol.ValueField).GetString() ?? "");

    protected override Response Read(JsonElement answer)
    {
        var (key, value) = ReadPair(answer);
        return new Response { Setting = key, Value = value };
    }

    public sealed class Response : ResponseBase
    {
        public string Setting { get; init; } = "";

        public string Value { get; init; } = "";
    }
}
