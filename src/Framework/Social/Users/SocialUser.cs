using Tessmar.Host.Rendering;
using TessmarV2.Network;
using TessmarV2.Threading;

namespace TessmarV2.Social.User;

/// <summary>A user of a network. A picture, if the profile names one, arrives some time later.</summary>
public sealed class SocialUser : ISocialUser
{
    public SocialUser(SocialNetworks network, UserProfile profile)
    {
        SocialNetwork = network;
        PlatformId = profile.Id;
        UserName = profile.Name;
        if (!string.IsNullOrEmpty(profile.PictureUrl))
            ThreadingHandler.Instance.StartRoutine(WebDownload.Picture(profile.PictureUrl, SetImage));
    }

    public event Action? OnImageChanged;

    public SocialNetworks SocialNetwork { get; }

    public string PlatformId { get; }

    public PlatformIdValidity PlatformIdValidity => SocialNetwork.GetPlatformIdValidity(PlatformId);

    public string TessmarNetworkId => $"{SocialNetwork.GetTessmarNetworkPrefix()}:{PlatformId}";

    public string TessmarNetworkIdBackupOwnCloud => TessmarNetworkId;

    public string UserName { get; }

    public Texture2D? Image { get; private set; }

    public Sprite? ImageAsSprite { get; private set; }

    /// <summary>The user of a network where nobody is signed in.</summary>
    public static SocialUser Nobody() => new(SocialNetworks.None, new UserProfile("", ""));

    public void SetImage(Texture2D? image)
    {
        if (image is null)
            return;

        Image = image;
        ImageAsSprite = new Sprite(image);
        OnImageChanged?.Invoke();
    }

    public override string ToString() => $"[{nameof(SocialUser)}: {TessmarNetworkId}]";
}
