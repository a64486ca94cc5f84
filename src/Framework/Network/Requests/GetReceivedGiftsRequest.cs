/*
 * Fetches unconfirmed gifts addressed to the given player ids, with sender, time and contents. The
 * ids share one path parameter and are not split into batches here.
 */
using System.Text.Json;

namespace TessmarV2.Network.Requests;

/// <summary>Fetches the gifts to the player that have not been confirmed yet.</summary>
public sealed class GetReceivedGiftsRequest(NetworkSettings networkSettings, IReadOnlyList<string> playerIds)
    : Request<GetReceivedGiftsRequest.Response>(networkSettings)
{
    protected override string Function => Fill(RestPaths.ReceivedGifts, AppName, Encode(playerIds));

    protected override Response Read(JsonElement answer) => new()
    {
        ReceivedGifts = answer.Results(gift => new ReceivedGift(
            gift.Field(RestProtocol.KeyField).ToString(),
            gift.Field(RestProtocol.UserField).TextOrNone(),
            gift.Field(RestProtocol.PrimaryTimeField).TimeFromText(),
            gift.Data())),
    };

    /// <summary>
    /// Key is what ConfirmReceivedGiftsRequest takes. Until it is confirmed, the server goes on
    /// offering the gift.
    /// </summary>
    public sealed record ReceivedGift(string Key, string? TessmarNetworkIdSender, DateTime TimeSentAsLocal, byte[] Data);

    public sealed class Response : ResponseBase
    {
        public IReadOnlyList<ReceivedGift> ReceivedGifts { get; init; } = [];
    }
}
