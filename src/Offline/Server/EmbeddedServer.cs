/*
 * Answers the game's REST calls inside the process. SendAsync cuts the signature off the URL,
 * takes the first route whose template fits, checks the signature with that route's secret, and
 * passes path parameters and body to the route's delegate. Answer then stamps the delegate's JSON
 * object with a result code and a hash. Routes from BlobService run on a pool thread under the
 * folder's lock, the others inline. An unknown path gives 404, whereas a refusal is a status 200
 * whose result field is "0".
 */
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using TessmarV2.Network;
using TessmarV2.Network.Notifications;
using static TessmarV2.Network.RestProtocol;

namespace Marindel3.Offline.Server;

/// <summary>
/// The game's server as an HTTP handler over a folder. It speaks the real protocol: it checks signatures and signs its answers.
/// </summary>
public sealed class EmbeddedServer : HttpMessageHandler
{
    private const string Refused = "0";

    private readonly ServerOptions secrets;
    private readonly SharedFolder folder;
    private readonly Route[] routes;

    public EmbeddedServer(string folderPath, ServerOptions secrets, TimeProvider clock)
    {
        this.secrets = secrets;
        folder = new SharedFolder(folderPath);
        // SendAsync takes the first match, so order matters wherever two templates fit the same
        // path. The contains route echoes the sought text if the value has it as a substring: with
        // the value "abc", asking for "b" answers "b" and asking for "x" answers an empty string.
        routes =
        [
            new(HttpMethod.Get, RestPaths.Time, (_, _) => new() { ["time"] = Now() }) { UsesGlobalSecret = true },
            new(HttpMethod.Get, RestPaths.TimeV2, (_, _) => TimeAndPlace()) { UsesGlobalSecret = true },
            new(HttpMethod.Get, RestPaths.Setting, (path, _) => Setting(path[1], ValueOf(path[1]))),
            new(HttpMethod.Get, RestPaths.SettingContains, (path, _) =>
                Setting(path[1], ValueOf(path[1]).Contains(path[2]) ? path[2] : "")),
            new(HttpMethod.Get, RestPaths.Settings, (path, _) => Settings(path[1])),
            new(HttpMethod.Post, RestPaths.Notifications, (path, body) => Announce(path[2], body)),
            .. new BlobService(folder, Now).Routes.Select(route => route with { UsesFolder = true }),
        ];

        long Now() => clock.GetUtcNow().ToUnixTimeSeconds();

        JsonObject TimeAndPlace() => new() { ["time"] = Now(), ["ip"] = "127.0.0.1", ["is_eu"] = "0" };
    }

    /// <summary>
    /// A key that is missing here is answered with an empty value when asked for alone, but left
    /// out when asked for in a list.
    /// </summary>
    public IReadOnlyDictionary<string, string> RemoteSettings { get; init; } = new Dictionary<string, string>();

    /// <summary>The descriptions of the current announcements.</summary>
    public IReadOnlyList<string> Notifications { get; set; } = [];

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // Cuts at the first signature marker only. The part before it stays URL-encoded, because
        // the signature covers the encoded text and Match does the decoding.
        string[] target = request.RequestUri!.PathAndQuery.Split(SignatureExtension, 2);
        // Without a match the default tuple holds nulls. A route without parameters yields an
        // empty array instead, so null parameters mean "no route".
        var (route, parameters) = routes.Select(r => (r, r.Match(request.Method, target[0])))
            .FirstOrDefault(match => match.Item2 is not null);
        if (parameters is null)
            return new HttpResponseMessage(HttpStatusCode.NotFound);

        string secret = route.UsesGlobalSecret ? secrets.GlobalSecret : secrets.AppSecret;
        // The length test must come first, since an unsigned request has no second element.
        if (target.Length < 2 || target[1] != Sign(target[0], secret))
            return Respond(Refusal("Wrong signature"));

        // Cancellation counts only up to here. Once the body is read, the answer is worked out
        // even if the caller has given up, so a folder operation is not dropped.
        byte[] body = request.Content is null ? [] : await request.Content.ReadAsByteArrayAsync(cancellationToken).ConfigureAwait(false);

        // The folder may be slow or locked, and the caller is the game's main thread.
        return Respond(route.UsesFolder
            ? await Task.Run(() => Answer(route, parameters, body, secret), CancellationToken.None).ConfigureAwait(false)
            : Answer(route, parameters, body, secret));
    }

    private static HttpResponseMessage Respond(JsonObject answer) =>
        new(HttpStatusCode.OK) { Content = new StringContent(answer.ToJsonString()) };

    private static JsonObject Refusal(string reason) => new() { [ResultField] = Refused, [ExceptionField] = reason };

    private static JsonObject Setting(string key, string value) => new() { [SettingField] = key, [ValueField] = value };

    private JsonObject Answer(Route route, string[] parameters, byte[] body, string secret)
    {
        try
        {
            // Taken inside the try, so that a lock that stays busy too long becomes a refusal like
            // other storage failures. It is held until the answer is hashed.
            using var exclusive = route.UsesFolder ? folder.Lock() : null;
            var answer = route.Answer(parameters, body);
            answer[ResultField] = Okay;
            // The hash covers the JSON with the result field but without the hash itself, so it
            // must be set last. Refusals carry no hash.
            answer[HashField] = HashHelper.GetHashValue(answer.ToJsonString(), secret);
            return answer;
        }
        catch (Exception error)
            when (SharedFolder.IsStorageFailure(error) || error is FormatException or OverflowException or JsonException)
        {
            return Refusal(error.Message);
        }
    }

    private string ValueOf(string key) => RemoteSettings.GetValueOrDefault(key, "");

    private JsonObject Settings(string keys)
    {
        var known = keys.Split(ListSeparator).Where(RemoteSettings.ContainsKey);
        return new() { [ResultsField] = new JsonArray([.. known.Select(key => Setting(key, ValueOf(key)))]) };
    }

    private JsonObject Announce(string bodyHash, byte[] body)
    {
        var request = JsonSerializer.Deserialize<Dictionary<string, string>>(body) ?? [];
        // Hashes the dictionary after serializing it again, not the raw bytes, so whitespace in
        // the body makes no difference. The exception counts as a storage failure in Answer and so
        // turns into a refusal.
        if (bodyHash != HashHelper.GetHashValue(JsonSerializer.Serialize(request), secrets.AppSecret))
            throw new InvalidDataException("Wrong body hash");

        string[] excluded = request.GetValueOrDefault("exclude", "").Split(ListSeparator, StringSplitOptions.RemoveEmptyEntries);
        // Each description is parsed only to get its key; the text itself is sent on unchanged, as
        // a JSON string.
        var current = Notifications.Where(json => !excluded.Contains(NotificationFactory.CreateFromJSON(json).Key));
        return new() { ["configurations"] = new JsonArray([.. current.Select(json => new JsonObject { ["configuration"] = json })]) };
    }
}
