using System.Text.Json;

namespace TessmarV2.Network.Requests;

/// <summary>Sends a gift, which the server refuses within a day of the last one between the same two.</summary>
public sealed class SendGiftRequest(
    NetworkSettings networkSettings, string userId, string receiverId, string internalIdentifier, byte[] data)
    : Request<SuccessResponse>(networkSettings)
{
    public const int ErrorTimingConstraint = -99;

    private const long SecondsBetweenGifts = TimeSpan.SecondsPerDay;

    protected override string Function =>
        Fill(RestPaths.SendGift, AppName, Encode(userId), Encode(receiverId), Encode(internalIdentifier), SecondsBetweenGifts);

    protected override byte[] Body => data;

    protected override ErrorResponse? ReadRefusal(JsonElement answer) =>
        answer.Field(RestProtocol.OperationResultField).Text() is "1" or "2"
            ? null
            : new ErrorResponse(ErrorTimingConstraint, "This operation is not allowed");
}
