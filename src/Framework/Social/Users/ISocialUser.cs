using Tessmar.Host.Rendering;
using Tessmar.Host.Widgets;

namespace TessmarV2.Social.User;

/// <summary>The player or a friend, as one network knows them.</summary>
public interface ISocialUser
{
    event Action? OnImageChanged;

    SocialNetworks SocialNetwork { get; }
    string PlatformId { get; }
    PlatformIdValidity PlatformIdValidity { get; }

    /// <summary>The user's identity on the game's server.</summary>
    string TessmarNetworkId { get; }

    /// <summary>The id under which the game's server keeps the user's backup.</summary>
    string TessmarNetworkIdBackupOwnCloud { get; }

    string UserName { get; }
    Texture2D? Image { get; }
    Sprite? ImageAsSprite { get; }
}
