using TessmarV2.Settings;
using TessmarV2.Social.User;

namespace TessmarV2.Social;

/// <summary>What is known of each network, and sets of them.</summary>
public static class SocialNetworksExtensions
{
    /// <summary>The network itself, whether it was started or not.</summary>
    public static ISocial Get(this SocialNetworks network) =>
        (SettingsHandler.Instance.SocialSettings ?? throw new InvalidOperationException("No social settings are registered."))
            .Find(network);

    public static SocialNetworksSet AsSet(this SocialNetworks network) =>
        network is > SocialNetworks.None and <= SocialNetworks.NoOp ? (SocialNetworksSet)(1 << ((int)network - 1)) : SocialNetworksSet.None;

    public static SocialNetworksSet AsSet(this IEnumerable<SocialNetworks> networks) =>
        networks.Aggregate(SocialNetworksSet.None, (set, network) => set | network.AsSet());

    public static bool Contains(this SocialNetworksSet set, SocialNetworks network) => (set & network.AsSet()) != 0;

    public static SocialNetworks[] AsIndividuals(this SocialNetworksSet set) =>
        Array.FindAll(Enum.GetValues<SocialNetworks>(), network => set.Contains(network));

    /// <summary>Begins the ids that the network's users have on the game's server.</summary>
    public static string GetTessmarNetworkPrefix(this SocialNetworks network) => network switch
    {
        SocialNetworks.GooglePlayGames => "GoPlGa",
        SocialNetworks.GameCircle => "AmGaCi",
        SocialNetworks.GameCenter => "ApGaCe",
        SocialNetworks.Facebook => "FB",
        SocialNetworks.Dummy => "Du",
        SocialNetworks.Instagram => "IG",
        SocialNetworks.ICloud => "ICl",
        SocialNetworks.NoOp => "NOP",
        _ => "Unknown",
    };

    public static PlatformIdValidity GetPlatformIdValidity(this SocialNetworks network, string? platformId) =>
        network is SocialNetworks.GameCircle or SocialNetworks.NoOp || !string.IsNullOrEmpty(platformId)
            ? PlatformIdValidity.Valid
            : PlatformIdValidity.InvalidUnknownReason;

    public static AutoSignInSemantics GetAutoSignInSemantics(this SocialNetworks network) => network switch
    {
        SocialNetworks.Facebook => AutoSignInSemantics.AlwaysSignsInSilently,
        SocialNetworks.GameCenter => AutoSignInSemantics.AlwaysDoneInOnResume,
        SocialNetworks.GameCircle => AutoSignInSemantics.AlwaysSignsInSilently | AutoSignInSemantics.AlwaysDoneInOnResume,
        _ => AutoSignInSemantics.Standard,
    };
}
