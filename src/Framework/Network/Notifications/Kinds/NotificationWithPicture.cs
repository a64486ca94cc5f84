using Tessmar.Host.Rendering;

namespace TessmarV2.Network.Notifications;

/// <summary>An announcement that is not shown before its picture has arrived.</summary>
public class NotificationWithPicture : NotificationBase
{
    internal NotificationWithPicture(NotificationTypes type, NotificationDescription description)
        : base(type, description) => UrlPicture = description.Text("picture");

    public string UrlPicture { get; }

    public Texture2D? TexturePicture { get; private set; }

    public Sprite? SpritePicture => field ??= TexturePicture is null ? null : new Sprite(TexturePicture);

    internal override bool IsReadyToBeShown => TexturePicture is not null;

    internal override void Prepare(Component host) =>
        host.StartRoutine(WebDownload.Picture(UrlPicture, picture => TexturePicture = picture));
}
