/*
 * Fetches the times of one sender's latest gifts to a batch of receivers. Create spreads the
 * receivers over several requests, and each response holds the times of its own batch, keyed by
 * the receiver's id from the entry.
 */
using System.Collections.ObjectModel;
using System.Globalization;
using System.Text.Json;

namespace TessmarV2.Network.Requests;

/// <summary>Asks when the user last sent a gift to each of some friends.</summary>
public sealed class GetLastGiftTimeRequest(NetworkSettings networkSettings, string userId, IReadOnlyList<string> receiverIds)
    : Request<GetLastGiftTimeRequest.Response>(networkSettings)
{
    protected override string Function => Fill(RestPaths.LastGiftTime, AppName, Encode(userId), Encode(receiverIds));

    public static GetLastGiftTimeRequest[] Create(NetworkSettings networkSettings, string userId, IEnumerable<string> receiverIds) =>
        RequestBatches.Split(receiverIds, batch => new GetLastGiftTimeRequest(networkSettings, userId, batch));

    /// <summary>
    /// ToDictionary throws ArgumentException when two entries name the same receiver. Request.Parse
    /// catches it, so the whole response becomes an error.
    /// </summary>
    protected override Response Read(JsonElement answer) =>
        new() { Times = answer.Results(entry => (entry.Field(RestProtocol.AdditionalField).Text(), ReadTime(entry))).ToDictionary() };

    /// <summary>
    /// A missing time or one that is not a whole number counts as never, and does not fail the
    /// other entries.
    /// </summary>
    private static DateTime ReadTime(JsonElement entry) =>
        long.TryParse(entry.OptionalField(RestProtocol.PrimaryTimeField)?.ToString(), CultureInfo.InvariantCulture, out long seconds)
            ? AnswerReading.LocalTime(seconds)
            : DateTime.MinValue;

    public sealed class Response : ResponseBase
    {
        /// <summary>Local times by receiver; the smallest time stands for never.</summary>
        public IReadOnlyDictionary<string, DateTime> Times { get; init; } = ReadOnlyDictionary<string, DateTime>.Empty;
    }
}
