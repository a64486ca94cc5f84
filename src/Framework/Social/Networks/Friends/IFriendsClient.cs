using TessmarV2.Social.User;

namespace TessmarV2.Social.Networks;

/// <summary>The service behind the network of friends. It is called, and calls back, on the main thread.</summary>
public interface IFriendsClient
{
    /// <summary>A sign-in outlasts the run.</summary>
    bool IsSignedIn { get; }

    /// <summary>Absent when the service has no way to invite anyone.</summary>
    IInvitationsClient? Invitations { get; }

    bool HasPermission(string permission);

    /// <param name="onDone">Gets the reason of a failure, or nothing.</param>
    void SignIn(IReadOnlyList<string> permissions, Action<string?> onDone);

    /// <summary>May take effect some time later.</summary>
    void SignOut();

    /// <summary>Answers with nothing on failure.</summary>
    void GetMe(Action<UserProfile?> onDone);

    /// <summary>Answers with nothing on failure.</summary>
    /// <param name="page">What the page before gave as its next; nothing for the first.</param>
    void GetFriends(string? page, Action<FriendsPage?> onDone);
}
