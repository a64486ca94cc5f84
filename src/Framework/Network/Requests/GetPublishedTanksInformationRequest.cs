/*
 * Lists the tanks that several users have published, as keys and identifiers without contents.
 * Create spreads the user ids over requests of at most thirty, and Read turns the entries of one
 * answer into records.
 */
using System.Text.Json;

namespace TessmarV2.Network.Requests;

/// <summary>Asks which tanks some users have published, without the tanks themselves.</summary>
public sealed class GetPublishedTanksInformationRequest(NetworkSettings networkSettings, IReadOnlyList<string> friendIds)
    : Request<GetPublishedTanksInformationRequest.Response>(networkSettings)
{
    protected override string Function => Fill(RestPaths.TanksInformation, AppName, Encode(friendIds));

    /// <summary>
    /// With no ids there is still one request, whose path ends in an empty list before the metadata
    /// segment.
    /// </summary>
    public static GetPublishedTanksInformationRequest[] Create(NetworkSettings networkSettings, IEnumerable<string> friendIds) =>
        RequestBatches.Split(friendIds, batch => new GetPublishedTanksInformationRequest(networkSettings, batch));

    /// <summary>
    /// ToString accepts a key sent as a number as well as one sent as text. The two identifiers may
    /// come out null.
    /// </summary>
    protected override Response Read(JsonElement answer) => new()
    {
        PublishedAquariumsInformation = answer.Results(tank => new PublishedAquariumInformation(
            tank.Field(RestProtocol.KeyField).ToString(),
            tank.Field(RestProtocol.UserField).TextOrNone(),
            tank.Field(RestProtocol.AdditionalField).TextOrNone())),
    };

    public sealed record PublishedAquariumInformation(string Key, string? TessmarNetworkIdPublisher, string? InternalIdentifierPublisher);

    public sealed class Response : ResponseBase
    {
        public IReadOnlyList<PublishedAquariumInformation> PublishedAquariumsInformation { get; init; } = [];
    }
}
