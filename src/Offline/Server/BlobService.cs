/*
 * Maps the paths of the protocol to handlers that work on files, one for each blob. A handler gets
 * the values from the path as p, finds the folder for the kind, app and user, and wraps what it
 * reads in a list of results or answers with an operation result. Nothing is kept in memory
 * between requests. Store, SendGift and ConfirmGifts decide by what they have just read and then
 * write, which is why they depend on the caller's lock.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using TessmarV2.Network;
using static Marindel3.Offline.SharedFolder;
using static TessmarV2.Network.RestProtocol;

namespace Marindel3.Offline.Server;

/// <summary>Answers the requests for backups, published tanks and gifts. Its caller holds the folder's lock.</summary>
internal sealed class BlobService(SharedFolder folder, Func<long> now)
{
    /// <summary>
    /// The operation result for a gift that is refused because the sender's last one is too recent.
    /// </summary>
    private const string TooSoon = "0";

    /// <summary>The paths of tanks come before that of a restore, which would match one of them too.</summary>
    public Route[] Routes =>
    [
        new(HttpMethod.Post, RestPaths.PublishTank, (p, body) => Store(Tanks(p[0], p[1]), p[1], p[2], body)),
        new(HttpMethod.Get, RestPaths.TanksInformation, (p, _) =>
            Results(Items(p[1]).SelectMany(user => All(Tanks(p[0], user))), Describe)),
        new(HttpMethod.Get, RestPaths.TanksOfUser, (p, _) => Results(All(Tanks(p[0], p[1])), DescribeWithData)),
        new(HttpMethod.Get, RestPaths.RandomTanks, (p, _) => Results(Shuffled(Tanks(p[0])).Take((int)Number(p[1])), DescribeWithData)),
        new(HttpMethod.Post, RestPaths.Backup, (p, body) => Store(Backups(p[0], p[2]), p[2], p[1], body)),
        new(HttpMethod.Get, RestPaths.Restore, (p, _) => Restore(Backups(p[0], p[2]), p[2], p[1])),
        new(HttpMethod.Post, RestPaths.SendGift, (p, body) => SendGift(Gifts(p[0], p[2]), p[1], p[2], Number(p[4]), body)),
        new(HttpMethod.Get, RestPaths.ReceivedGifts, (p, _) =>
            Results(Items(p[1]).SelectMany(user => Unconfirmed(p[0], user)), DescribeWithData)),
        new(HttpMethod.Post, RestPaths.ConfirmGifts, (p, _) => ConfirmGifts(p[0], Items(p[1]))),
        new(HttpMethod.Get, RestPaths.LastGiftTime, (p, _) => Results(Items(p[2]), receiver => LastGiftTime(p[0], p[1], receiver))),
    ];

    private static string Backups(string app, string user) => Place("backups", app, user);

    private static string Tanks(string app, string? user = null) => Place("tanks", app, user);

    private static string Gifts(string app, string? receiver = null) => Place("gifts", app, receiver);

    /// <summary>
    /// Without a user the empty last part adds nothing, and the place is the app's whole folder.
    /// Random tanks and the confirming of gifts use that to search across users.
    /// </summary>
    private static string Place(string kind, string app, string? user) => Path.Combine(kind, NameOf(app), user is null ? "" : NameOf(user));

    /// <summary>
    /// A user or key that is named twice is answered once, and an empty list gives no items.
    /// </summary>
    private static string[] Items(string list) => [.. list.Split(ListSeparator, StringSplitOptions.RemoveEmptyEntries).Distinct()];

    private static long Number(string text) => long.Parse(text, CultureInfo.InvariantCulture);

    private static string AsText(long seconds) => seconds.ToString(CultureInfo.InvariantCulture);

    private static JsonObject Results<T>(IEnumerable<T> items, Func<T, JsonObject> describe) =>
        new() { [ResultsField] = new JsonArray([.. items.Select(describe)]) };

    private static JsonObject Describe(Blob blob) =>
        new() { [KeyField] = blob.Key, [UserField] = blob.User, [AdditionalField] = blob.Additional };

    private static JsonObject DescribeWithData(Blob blob) => DescribeWithData(blob, seconds => AsText(seconds));

    /// <param name="time">Times are texts, but for those of a backup, which are numbers.</param>
    private static JsonObject DescribeWithData(Blob blob, Func<long, JsonNode> time)
    {
        var description = Describe(blob);
        description[DataField] = Convert.ToBase64String(blob.Data);
        description[PrimaryTimeField] = time(blob.PrimaryTime);
        // The field is left out, not set to null, as long as a blob was neither replaced nor
        // confirmed.
        if (blob.SecondaryTime is { } secondary)
            description[SecondaryTimeField] = time(secondary);
        return description;
    }

    /// <summary>
    /// Oldest first. LastGiftTime relies on this order to find the newest gift at the end.
    /// </summary>
    private Blob[] All(string place) => [.. folder.ReadAll<Blob>(place).OrderBy(blob => blob.PrimaryTime)];

    private IEnumerable<Blob> Shuffled(string place)
    {
        // Only the names are shuffled, and files are read as the caller takes them: 3 tanks out of
        // 500 cost 3 reads if all are intact. One that cannot be read is passed over and does not
        // count towards the number taken.
        string[] names = folder.Names(place);
        RandomNumberGenerator.Shuffle(names.AsSpan());
        return names.Select(folder.ReadIfIntact<Blob>).OfType<Blob>();
    }

    private JsonObject Store(string place, string user, string additional, byte[] data)
    {
        // The key follows from the user and the additional text, so storing the same pair again
        // replaces the blob.
        string key = NameOf(user, additional);
        var earlier = folder.ReadIfIntact<Blob>(Path.Combine(place, key));
        // The first time stays and the second moves: stored at 100 and again at 250, the blob has
        // the times 100 and 250. If the earlier file is damaged, the blob counts as new.
        folder.Write(
            Path.Combine(place, key), new Blob(key, user, additional, earlier?.PrimaryTime ?? now(), earlier is null ? null : now(), data));
        return [];
    }

    private JsonObject Restore(string place, string user, string fileName)
    {
        // A missing backup is answered with an empty list of results, not with an error.
        Blob[] found = folder.Read<Blob>(Path.Combine(place, NameOf(user, fileName))) is { } backup ? [backup] : [];
        return Results(found, blob => DescribeWithData(blob, seconds => seconds));
    }

    private JsonObject SendGift(string inbox, string sender, string receiver, long leastSeconds, byte[] data)
    {
        // Holds the sender's confirmed gifts as well, since they count for the waiting time. With
        // a gift sent at 1000 and a least time of 3600, another is refused at 4000 and accepted
        // from 4600 on.
        var earlier = Array.FindAll(All(inbox), gift => gift.User == sender);
        if (earlier.Any(gift => now() - gift.PrimaryTime < leastSeconds))
            return new() { [OperationResultField] = TooSoon };

        string key = Guid.NewGuid().ToString("N");
        // Written before the confirmed ones are deleted, so that a failure in between still leaves
        // a record of when this sender last gave.
        folder.Write(Path.Combine(inbox, NameOf(key)), new Blob(key, sender, receiver, now(), null, data));

        // A confirmed gift was only kept for its time, which the new one supersedes.
        foreach (var gift in earlier.Where(gift => gift.SecondaryTime is not null))
            folder.Delete(Path.Combine(inbox, NameOf(gift.Key)));
        return new() { [OperationResultField] = Okay };
    }

    private IEnumerable<Blob> Unconfirmed(string app, string receiver) =>
        All(Gifts(app, receiver)).Where(gift => gift.SecondaryTime is null);

    /// <summary>Keys that are unknown or confirmed already are no error, or they would stay in the player's list for good.</summary>
    private JsonObject ConfirmGifts(string app, string[] keys)
    {
        // A key does not tell whose gift it is, so the gifts of the whole app are searched, and
        // Additional then names the receiver's folder. The data is dropped, but the rest stays,
        // because SendGift and LastGiftTime still need the time of sending.
        foreach (var gift in All(Gifts(app)).Where(gift => gift.SecondaryTime is null && keys.Contains(gift.Key)))
            folder.Write(Path.Combine(Gifts(app, gift.Additional), NameOf(gift.Key)), gift with { SecondaryTime = now(), Data = [] });
        return new() { [OperationResultField] = Okay };
    }

    /// <summary>A receiver who never got a gift is listed without a time: the game sends none before it has heard of them.</summary>
    private JsonObject LastGiftTime(string app, string sender, string receiver)
    {
        var entry = new JsonObject { [AdditionalField] = receiver };
        // Confirmed gifts count too, so confirming one does not change the time that the sender
        // sees.
        if (All(Gifts(app, receiver)).LastOrDefault(gift => gift.User == sender) is { } last)
            entry[PrimaryTimeField] = AsText(last.PrimaryTime);
        return entry;
    }
}
