namespace TessmarV2.Social;

/// <summary>The networks that a player can be known on.</summary>
public enum SocialNetworks
{
    None,
    GooglePlayGames,
    GameCircle,
    GameCenter,
    Facebook,
    Dummy,
    Instagram,
    ICloud,
    NoOp,
}
