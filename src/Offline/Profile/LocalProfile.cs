/*
 * Joins two stores: ProfileFile, with the id, achievements and scores of this player, and the
 * server's folder, with one card for each player who shares. The card is a copy of id, name and
 * scores, so it has to be written again when they change, which happens on signing in, in GetMe
 * and on a score sent while signed in. Callbacks are answered before the call returns. The calls
 * for signing in and for friends pass through FailureOf, which turns a storage failure into a
 * warning and an answer; those for achievements and scores do not.
 */
using System.Collections.Immutable;
using TessmarV2.Social.Networks;
using TessmarV2.Social.User;

namespace Marindel3.Offline.Profile;

/// <summary>
/// The player's account, in files. Signing in for friends leaves a card with the name and scores in the server's folder;
/// everybody else whose card lies there is a friend.
/// </summary>
public sealed class LocalProfile : IGameServicesClient, IFriendsClient
{
    private const string Cards = "profiles";

    private readonly string name;
    private readonly ProfileFile file;
    private readonly SharedFolder server;
    private readonly Lock cardGate = new();

    public LocalProfile(string name, string profileFolder, string serverFolder, string savedGamesFolder, TimeProvider clock)
    {
        this.name = name;
        file = new ProfileFile(profileFolder);
        server = new SharedFolder(serverFolder);
        SavedGames = new SavedGameFolder(new SharedFolder(savedGamesFolder), file, clock);
    }

    public ISavedGameStore SavedGames { get; }

    public bool IsSignedIn => file.State.SharesWithFriends;

    public IInvitationsClient? Invitations => null;

    public UserProfile Authenticate() => new(file.Id, name);

    public void UnlockAchievement(string achievementId) =>
        file.Change(state => state with { Achievements = state.Achievements.Add(achievementId) });

    public IReadOnlyList<string> GetUnlockedAchievements() => file.State.Achievements;

    public void SubmitScore(string leaderboardId, long score)
    {
        // Only a higher score replaces the stored one. The score itself is the fallback, so that a
        // first score of -5 is kept as -5; a fallback of 0 would store 0.
        file.Change(state => state with
        {
            Scores = state.Scores.SetItem(leaderboardId, Math.Max(score, state.Scores.GetValueOrDefault(leaderboardId, score))),
        });
        if (IsSignedIn)
            LeaveCard();
    }

    public IReadOnlyList<LeaderboardEntry> GetScores() =>
    [
        .. (IsSignedIn ? CardsOfOthers() : []).Prepend(OwnCard())
            .SelectMany(card => card.Scores, (card, score) => new LeaderboardEntry(score.Key, card.Name, score.Value, card.Id == file.Id))
            .OrderByDescending(entry => entry.Score),
    ];

    public bool HasPermission(string permission) => IsSignedIn;

    public void SignIn(IReadOnlyList<string> permissions, Action<string?> onDone) => onDone(FailureOf(() =>
    {
        // The card comes first: if it cannot be written, the exception skips the change and the
        // player does not count as signed in.
        LeaveCard();
        file.Change(state => state with { SharesWithFriends = true });
    }));

    /// <summary>The card stays, so that friends can still visit and send gifts.</summary>
    public void SignOut() => FailureOf(() => file.Change(state => state with { SharesWithFriends = false }));

    /// <summary>Also renews the card, since the name or the server's folder may have changed since the last run.</summary>
    public void GetMe(Action<UserProfile?> onDone) => onDone(FailureOf(LeaveCard) is null ? Authenticate() : null);

    public void GetFriends(string? page, Action<FriendsPage?> onDone)
    {
        FriendsPage? friends = null;
        // The cards are enumerated inside the guarded action, so a failure while reading them
        // leaves the page null.
        FailureOf(() => friends = new FriendsPage([.. CardsOfOthers().Select(card => new UserProfile(card.Id, card.Name))]));
        onDone(friends);
    }

    private static string? FailureOf(Action action)
    {
        try
        {
            action();
            return null;
        }
        catch (Exception error) when (SharedFolder.IsStorageFailure(error))
        {
            Log.Warning("The profile's files could not be used.", error);
            return error.Message;
        }
    }

    private Card OwnCard() => new(file.Id, name, file.State.Scores);

    private IEnumerable<Card> CardsOfOthers() =>
        server.ReadAll<Card>(Cards).Where(card => card.Id != file.Id).OrderBy(card => card.Name, StringComparer.OrdinalIgnoreCase);

    private void LeaveCard()
    {
        // OwnCard is evaluated inside the lock too. Otherwise a thread with older scores could
        // write its card last.
        lock (cardGate)
            server.Write(Path.Combine(Cards, SharedFolder.NameOf(file.Id)), OwnCard());
    }

    private sealed record Card(string Id, string Name, ImmutableDictionary<string, long> Scores);
}
