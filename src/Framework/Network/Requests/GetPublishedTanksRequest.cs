/*
 * Fetches published tanks with their contents. The constructor's friend id selects the path, and
 * both kinds of answer go through the same Read, so callers get a list even for a random tank.
 */
using System.Text.Json;

namespace TessmarV2.Network.Requests;

/// <summary>Fetches a friend's published tanks or, without a friend, one that the server picks.</summary>
public sealed class GetPublishedTanksRequest(NetworkSettings networkSettings, string? friendId = null)
    : Request<GetPublishedTanksRequest.Response>(networkSettings)
{
    private const int RandomTankCount = 1;

    /// <summary>
    /// Only null asks for a random tank; an empty id still takes the path for a user's tanks.
    /// </summary>
    protected override string Function =>
        friendId is null ? Fill(RestPaths.RandomTanks, AppName, RandomTankCount) : Fill(RestPaths.TanksOfUser, AppName, Encode(friendId));

    /// <summary>
    /// A replaced tank is dated by its secondary time. One stored only once has none, and falls
    /// back to the primary time.
    /// </summary>
    protected override Response Read(JsonElement answer) => new()
    {
        Aquariums = answer.Results(tank => new PublishedAquarium(
            tank.Field(RestProtocol.KeyField).ToString(),
            tank.Field(RestProtocol.UserField).TextOrNone(),
            tank.Field(RestProtocol.AdditionalField).TextOrNone(),
            tank.Data(),
            (tank.OptionalField(RestProtocol.SecondaryTimeField) ?? tank.Field(RestProtocol.PrimaryTimeField)).TimeFromText())),
    };

    public sealed record PublishedAquarium(
        string Key, string? UserIdPublisher, string? InternalIdentifierPublisher, byte[] Data, DateTime PublicationTime);

    public sealed class Response : ResponseBase
    {
        public IReadOnlyList<PublishedAquarium> Aquariums { get; init; } = [];
    }
}
