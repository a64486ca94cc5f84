/*
 * Posts the keys of announcements to leave out, and builds notification objects from the
 * configurations that come back. The body's digest is part of the path, which the base class then
 * signs.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using TessmarV2.Infrastructure;
using TessmarV2.Network.Notifications;

namespace TessmarV2.Network.Requests;

/// <summary>Asks for the current announcements, but for those whose keys are given.</summary>
public sealed class NotificationsRequest(NetworkSettings networkSettings, IEnumerable<string>? excludes)
    : Request<NotificationsRequest.Response>(networkSettings)
{
    private static readonly BuildTargetString SystemName =
        new("IOS", "TVOS", "AndroidAmazon", "AndroidAmazonTV", "AndroidGoogle", "AndroidGoogleTV", "MacOS", "Windows", "Facebook");

    /// <summary>
    /// Kept as one string because the path's digest and the posted body must agree. Excluding "a"
    /// and "b" digests "a,b" plus the secret; null gives an empty list.
    /// </summary>
    private readonly string json = new JsonObject { ["exclude"] = string.Join(RestProtocol.ListSeparator, excludes ?? []) }.ToJsonString();

    protected override string Function => Fill(RestPaths.Notifications, AppName, SystemName.Get(), HashHelper.GetHashValue(json, Secret));

    protected override byte[] Body => Encoding.UTF8.GetBytes(json);

    /// <summary>
    /// The list is built at once, inside Request.Parse, so a JsonException from a single
    /// configuration fails the whole response.
    /// </summary>
    protected override Response Read(JsonElement answer) => new()
    {
        Notifications =
        [
            .. answer.Field("configurations").EnumerateArray()
                .Select(entry => NotificationFactory.CreateFromJSON(entry.Field("configuration").Text())),
        ],
    };

    public sealed class Response : ResponseBase
    {
        public IReadOnlyList<NotificationBase> Notifications { get; init; } = [];
    }
}
