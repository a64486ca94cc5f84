namespace TessmarV2.Social;

/// <summary>A set of networks.</summary>
[Flags]
public enum SocialNetworksSet
{
    None = 0,
    GooglePlayGames = 1,
    GameCircle = 2,
    GameCenter = 4,
    Facebook = 8,
    Dummy = 16,
    Instagram = 32,
    ICloud = 64,
    NoOp = 128,
}
