using TessmarV2.Social.User;

namespace TessmarV2.Social.Networks;

/// <summary>Some of the player's friends, and where the list goes on, if it does.</summary>
public sealed record FriendsPage(IReadOnlyList<UserProfile> Friends, string? Next = null);
