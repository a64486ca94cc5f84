/*
 * Fetches settings in batches, with the names of a batch joined by commas into one path parameter.
 * Create makes the requests, and each reads its entries with ExternalSettingRequest.ReadPair.
 */
using System.Text.Json;

namespace TessmarV2.Network.Requests;

/// <summary>Asks for several remote settings.</summary>
public sealed class ExternalSettingsRequest(NetworkSettings networkSettings, IReadOnlyList<string> settings)
    : Request<ExternalSettingsRequest.Response>(networkSettings)
{
    protected override string Function => Fill(RestPaths.Settings, AppName, Encode(settings));

    /// <summary>
    /// For example, 45 names give requests of 30 and 15, while no names give one request with an
    /// empty list.
    /// </summary>
    public static ExternalSettingsRequest[] Create(NetworkSettings networkSettings, IEnumerable<string> settings) =>
        RequestBatches.Split(settings, batch => new ExternalSettingsRequest(networkSettings, batch));

    protected override Response Read(JsonElement answer) => new() { Settings = answer.Results(ExternalSettingRequest.ReadPair) };

    public sealed class Response : ResponseBase
    {
        public IReadOnlyList<(string Setting, string Value)> Settings { get; init; } = [];
    }
}
