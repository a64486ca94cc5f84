namespace TessmarV2.Social.Networks;

/// <summary>The settings of the network of friends.</summary>
public sealed record FacebookSettings(IFriendsClient Client)
{
    public string InviteText { get; init; } = "";

    /// <summary>A page where players meet. Finding friends is not offered without one.</summary>
    public string FindFriendsUrl { get; init; } = "";

    /// <summary>Whether a player who never signed in is asked to at the start.</summary>
    public bool AutoSignIn { get; init; }
}
