/*
 * Sends a setting's name and a text to look for, and reads one pair back through
 * ExternalSettingRequest.ReadPair. The base class signs the path and calls Read only after the
 * answer's hash has matched.
 */
using System.Text.Json;

namespace TessmarV2.Network.Requests;

/// <summary>Asks whether a remote setting contains a text, without learning the rest of it.</summary>
public sealed class ExternalSettingContainsRequest(NetworkSettings networkSettings, string setting, string containedInValue)
    : Request<ExternalSettingContainsRequest.Response>(networkSettings)
{
    protected override string Function => Fill(RestPaths.SettingContains, AppName, Encode(setting), Encode(containedInValue));

    protected override Response Read(JsonElement answer)
    {
        var (key, value) = ExternalSettingRequest.ReadPair(answer);
        return new Response { Setting = key, ContainedInValue = value };
    }

    public sealed class Response : ResponseBase
    {
        public string Setting { get; init; } = "";

        /// <summary>
        /// Also empty when the request failed, so HasError has to be checked first.
        /// </summary>
        public string ContainedInValue { get; init; } = "";
    }
}
