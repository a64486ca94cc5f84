/*
 * Connects the game to a friends service: sign-in, the player's profile, the friends list and
 * invitations. The client's IsSignedIn decides whether there is a session; user is a cached
 * profile that follows it. A restored session and a successful SignIn both lead to OnSignedIn,
 * which requests the profile, and until that arrives User falls back to Nobody. Methods that
 * return false have not taken the request and leave the callback uncalled.
 */
using Tessmar.MRE.Infrastructure;
using TessmarV2.Social.User;
using TessmarV2.Threading;

namespace TessmarV2.Social.Networks;

/// <summary>The network of friends: who the player is to others, and who the others are.</summary>
internal sealed class Facebook(SocialSettings settings, FacebookSettings own)
    : AutoSaveSlotNetwork<FacebookPersistenceData>(settings, SocialNetworks.Facebook)
{
    private const string PermissionProfile = "public_profile";
    private const string PermissionFriends = "user_friends";
    private const float SecondsBetweenUserRequests = 30;
    private const float SecondsBetweenSignOutChecks = 0.5f;
    /// <summary>
    /// With 0.5 seconds between checks, 20 repeats give a sign-out about 10 seconds to take effect.
    /// </summary>
    private const int SignOutChecks = 20;

    private readonly IFriendsClient client = own.Client;
    private SocialUser? user;

    /// <summary>
    /// Invitations and finding friends depend on the setup: without an invitations client or a page
    /// address their flags are left out.
    /// </summary>
    public override SocialFeatures SupportedFeatures =>
        SocialFeatures.Login | SocialFeatures.Logout | SocialFeatures.Friends | SocialFeatures.UserImages
        | (client.Invitations is null ? SocialFeatures.None : SocialFeatures.InviteToPlay)
        | (own.FindFriendsUrl == "" ? SocialFeatures.None : SocialFeatures.FindFriends);

    public override bool IsLoggedIn => client.IsSignedIn;

    public override ISocialUser User => user ?? base.User;

    public override bool IsAutoSaveToCloudEnabled() => FileNameAutoSave != "";

    public override void Start()
    {
        // LogIn does not call OnSignedIn for a session that already exists, so a session kept from
        // an earlier run is handled here.
        if (IsLoggedIn)
        {
            OnSignedIn();
            Settings.ReportAutoSignIn(SocialNetwork, true, "");
        }
        else if (own.AutoSignIn)
        {
            LogIn((success, message) => Settings.ReportAutoSignIn(SocialNetwork, success == true, message ?? ""));
        }
    }

    public override bool LogIn(Action<bool?, string?>? callback)
    {
        // Success is judged by the session and not by the error: if the player is signed in
        // afterwards, the callback gets true and an empty message.
        if (IsLoggedIn)
            callback?.Invoke(true, "");
        else
            SignIn([PermissionProfile, PermissionFriends], error => callback?.Invoke(IsLoggedIn, IsLoggedIn ? "" : error));
        return true;
    }

    public override bool RequestPermissions(SocialFeatures features, Action<bool, string?>? callback)
    {
        // The request must be for Friends alone; Friends combined with another flag is declined.
        if (features != SocialFeatures.Friends || !IsLoggedIn)
            return false;

        if (client.HasPermission(PermissionFriends))
            callback?.Invoke(true, "");
        else
            SignIn([PermissionFriends], error => callback?.Invoke(client.HasPermission(PermissionFriends), error));
        return true;
    }

    public override bool LogOut(Action<bool, string?>? callback)
    {
        if (!IsLoggedIn)
            return false;

        client.SignOut();
        // SignOut may take effect later, so the outcome is polled instead of being reported right
        // away.
        AwaitSignOut(SignOutChecks, callback);
        return true;
    }

    public override bool GetFriends(Action<ISocialUser[]> callback)
    {
        // Accepted even when signed out, in which case the callback gets an empty array.
        CollectFriends(page: null, [], callback);
        return true;
    }

    public override bool InviteToPlay(Action<bool, string?>? callback)
    {
        if (!IsLoggedIn || client.Invitations is not { } invitations)
            return false;

        invitations.Invite(own.InviteText, (cancelled, error) =>
        {
            // An error text wins over the cancelled flag. Closing the dialog without an error
            // gives "Operation cancelled" and false; neither of the two gives an empty message and
            // true.
            string message = string.IsNullOrEmpty(error) && cancelled ? "Operation cancelled" : error ?? "";
            callback?.Invoke(message == "", message);
        });
        return true;
    }

    public override bool FindFriends(Action<bool, string?>? callback)
    {
        if (!HostkitHelper.OpenUrl(own.FindFriendsUrl))
            return false;

        callback?.Invoke(true, "");
        return true;
    }

    private void SignIn(string[] permissions, Action<string?> onDone) => client.SignIn(permissions, error =>
    {
        // Runs before onDone, so the profile has been requested, though perhaps not received, when
        // the caller hears of the sign-in.
        if (IsLoggedIn)
            OnSignedIn();
        onDone(error);
    });

    private void OnSignedIn()
    {
        RequestUser();
        client.Invitations?.ClearReceived();
    }

    /// <summary>Nothing can be sent or published without the user's id, so this keeps asking.</summary>
    private void RequestUser()
    {
        // This also ends the chain of retries once the player has signed out.
        if (!IsLoggedIn)
            return;

        client.GetMe(profile =>
        {
            // The session is checked again because the player may have signed out while the
            // request was under way. A profile with an empty id counts as a failure and is asked
            // for again after 30 seconds.
            user = profile is { Id: not "" } && IsLoggedIn ? new SocialUser(SocialNetwork, profile) : null;
            if (user is null)
                ThreadingHandler.Instance.ExecuteOnMainThread(RequestUser, SecondsBetweenUserRequests);
        });
    }

    private void AwaitSignOut(int checksLeft, Action<bool, string?>? callback)
    {
        if (!IsLoggedIn)
            user = null;

        // When the checks run out and the session is still there, the callback gets false.
        if (IsLoggedIn && checksLeft > 0)
            ThreadingHandler.Instance.ExecuteOnMainThread(() => AwaitSignOut(checksLeft - 1, callback), SecondsBetweenSignOutChecks);
        else
            callback?.Invoke(!IsLoggedIn, "");
    }

    /// <summary>A failure ends the list with the friends found so far.</summary>
    private void CollectFriends(string? page, List<ISocialUser> friends, Action<ISocialUser[]> callback)
    {
        // Checked for each page, so signing out halfway delivers the friends collected up to then.
        if (!IsLoggedIn)
        {
            callback([.. friends]);
            return;
        }

        client.GetFriends(page, answer =>
        {
            // One list is passed along through all pages. A null answer adds nothing and has no
            // next page, so it ends the collection.
            friends.AddRange(
                (answer?.Friends ?? []).Where(friend => friend.Id != "").Select(friend => new SocialUser(SocialNetwork, friend)));
            if (answer?.Next is { Length: > 0 } next)
                CollectFriends(next, friends, callback);
            else
                callback([.. friends]);
        });
    }
}
