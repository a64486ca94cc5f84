/*
 * Drives the friends network through a scripted client, whose answers the tests change while
 * simulated time passes. The constructor puts that client into the settings and fetches the
 * network from them; each test then logs in first, since the client starts signed out. Callbacks
 * of the client run at once, so waiting comes only from the network's own timers.
 */
using TessmarV2.Social;
using TessmarV2.Social.Networks;
using TessmarV2.Social.User;

namespace Marindel.Tests.Framework.Social;

/// <summary>The network of friends, on a service that is slow and fails.</summary>
public sealed class FriendsNetworkTests : WorldTest
{
    private readonly UnreliableClient client = new();
    private readonly ISocial network;

    public FriendsNetworkTests() =>
        network = new SocialSettings(null, SocialNetworksSet.None) { FacebookSettings = new(client) }.Get(SocialNetworks.Facebook);

    [Fact]
    public void KeepsAskingWhoThePlayerIs()
    {
        network.LogIn(null);
        // The profile appears only after the login has asked in vain. At 29 seconds the user is
        // still invalid and at 31 the id is there, so the next question falls in between.
        client.Me = new UserProfile("7", "Ann");
        Seconds(29);
        Assert.Equal(PlatformIdValidity.InvalidUnknownReason, network.User?.PlatformIdValidity);

        Seconds(2);
        Assert.Equal("FB:7", network.User?.TessmarNetworkId);
    }

    [Fact]
    public void JoinsPagesOfFriendsUntilOneFails()
    {
        ISocialUser[] friends = [];
        network.LogIn(null);

        network.GetFriends(found => friends = found);

        // The friend without an id is dropped, and the null for page "third" ends the list without
        // losing the two pages before it.
        Assert.Equal(["Bob", "Cy"], friends.Select(friend => friend.UserName));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(12, false)]
    public void WaitsTenSecondsForASignOut(float secondsNeeded, bool expected)
    {
        List<bool> results = [];
        network.LogIn(null);

        network.LogOut((success, _) => results.Add(success));
        // After 1 second the sign-out is still in time. After 12 the network has already reported
        // failure, and the late sign-out must not add a second result.
        Seconds(secondsNeeded);
        client.IsSignedIn = false;
        Seconds(1);

        Assert.Equal([expected], results);
    }

    [Fact]
    public void AnExceptionDeclinesTheRequest()
    {
        network.LogIn(null);

        Assert.False(network.RequestPermissions(SocialFeatures.Friends, null));
        ExpectError("The service crashed");
    }

    private sealed class UnreliableClient : IFriendsClient
    {
        public bool IsSignedIn { get; set; }

        public UserProfile? Me { get; set; }

        public IInvitationsClient? Invitations => null;

        public bool HasPermission(string permission) => throw new InvalidOperationException("The service crashed");

        public void SignIn(IReadOnlyList<string> permissions, Action<string?> onDone)
        {
            IsSignedIn = true;
            onDone(null);
        }

        /// <summary>
        /// Does nothing, so the test decides through IsSignedIn when the sign-out takes effect.
        /// </summary>
        public void SignOut()
        {
        }

        public void GetMe(Action<UserProfile?> onDone) => onDone(Me);

        public void GetFriends(string? page, Action<FriendsPage?> onDone) => onDone(page switch
        {
            null => new FriendsPage([new("1", "Bob"), new("", "No id")], "second"),
            "second" => new FriendsPage([new("2", "Cy")], "third"),
            _ => null,
        });
    }
}
