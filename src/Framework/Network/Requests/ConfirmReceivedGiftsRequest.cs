using System.Globalization;
using System.Text.Json;

namespace TessmarV2.Network.Requests;

/// <summary>Tells the server that gifts have arrived, so that it stops offering them.</summary>
public sealed class ConfirmReceivedGiftsRequest(NetworkSettings networkSettings, IReadOnlyList<string> keys)
    : Request<ConfirmReceivedGiftsRequest.Response>(networkSettings)
{
    private const int FirstErrorCode = 100;

    protected override string Function => Fill(RestPaths.ConfirmGifts, AppName, Encode(keys));

    // Some servers refuse a post without a body.
    protected override byte[] Body => [0];

    public static ConfirmReceivedGiftsRequest[] Create(NetworkSettings networkSettings, IEnumerable<string> keys) =>
        RequestBatches.Split(keys, batch => new ConfirmReceivedGiftsRequest(networkSettings, batch));

    protected override Response Read(JsonElement answer)
    {
        string? result = answer.Field(RestProtocol.OperationResultField).TextOrNone();
        if (result == RestProtocol.Okay)
            return new Response { Keys = keys };

        int code = int.TryParse(result, CultureInfo.InvariantCulture, out int number) ? number : 0;
        return new Response { Error = new ErrorResponse(FirstErrorCode + code, "This operation failed") };
    }

    public sealed class Response : SuccessResponse
    {
        /// <summary>The keys that are now confirmed.</summary>
        public IReadOnlyList<string> Keys { get; init; } = [];
    }
}
