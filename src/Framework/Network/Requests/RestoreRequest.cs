/*
 * Fetches the blob stored for a user under a file name and decodes it from Base64. Read tells
 * apart no result, one and several, and the response derives a single backup time from the two it
 * receives.
 */
using System.Text.Json;

namespace TessmarV2.Network.Requests;

/// <summary>Fetches what a <see cref="BackupRequest"/> stored. Finding nothing is a success with no bytes.</summary>
public sealed class RestoreRequest(NetworkSettings networkSettings, string userId, string? fileName)
    : Request<RestoreRequest.Response>(networkSettings)
{
    /// <summary>
    /// Set by the client. SendGiftRequest uses the same number for another refusal, so a code has
    /// meaning only together with its request.
    /// </summary>
    public const int ErrorSeveralResults = -99;

    /// <summary>
    /// Shares BackupRequest's fallback, so that a null or empty name finds what was stored under
    /// "backup".
    /// </summary>
    protected override string Function => Fill(RestPaths.Restore, AppName, BackupRequest.FileNameOrDefault(fileName), Encode(userId));

    protected override int ReadErrorCode(JsonElement result) =>
        result.ValueKind == JsonValueKind.Number ? result.GetInt32() : base.ReadErrorCode(result);

    /// <summary>
    /// Text that is not Base64 throws FormatException, which Request.Parse turns into an error.
    /// </summary>
    protected override Response Read(JsonElement answer) => answer.Results(blob => blob) switch
    {
        [] => new Response(),
        [var blob] => new Response
        {
            Result = Convert.FromBase64String(blob.Field(RestProtocol.DataField).Text()),
            CreationTime = blob.Field(RestProtocol.PrimaryTimeField).Seconds(),
            AlterationTime = blob.OptionalField(RestProtocol.SecondaryTimeField)?.Seconds() ?? TimeRequest.UnknownTime,
        },
        var several => new Response { Error = new ErrorResponse(ErrorSeveralResults, $"Found {several.Length} results.") },
    };

    public sealed class Response : ResponseBase
    {
        public byte[] Result { get; init; } = [];

        public long CreationTime { get; init; } = TimeRequest.UnknownTime;

        public long AlterationTime { get; init; } = TimeRequest.UnknownTime;

        /// <summary>
        /// Created at 100 and never altered gives 100 as local time; with both unknown the result
        /// is null.
        /// </summary>
        public DateTime? DateTimeWhenBackedUp => AsLocalTime(AlterationTime) ?? AsLocalTime(CreationTime);

        private static DateTime? AsLocalTime(long seconds) => seconds == TimeRequest.UnknownTime ? null : AnswerReading.LocalTime(seconds);
    }
}
