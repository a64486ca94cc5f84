/*
 * Shows a screenshot in a pop-up with buttons to post it or save it. Build wires the buttons to
 * Send, and SetParameters later supplies the photo that Send passes on. The window owns the
 * texture it decodes for the preview and has to destroy it.
 */
using Tessmar.Host.Rendering;
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.Social;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>Shows the photo just taken, and offers what can be done with it.</summary>
public sealed class ScreenshotShareWindow : MR3WindowPartialScreen
{
    private const float PreviewHeight = 600;

    private Image preview = null!;
    private Screenshot? photo;

    public static ScreenshotShareWindow Build()
    {
        var window = new ScreenshotShareWindow();
        return PopupWindowCommons.Frame(
            PopupWindowTypes.ScreenshotShare,
            Theme.Size.Dialog + 100,
            Picture().Cropped().With(image => image.CornerRadius = Theme.Surface.Showcase.Radius).Height(PreviewHeight)
                .As(out window.preview),
            Actions(
                LongButton.Create(LongButtonTypes.FreeCowriesPhotoCompetition),
                SocialBinding.Offers(SocialFeaturesIndividual.ScreenshotPosting)
                    ? LongButton.Create(LongButtonTypes.ScreenshotToInstagram).Handle(() => window.Send(ShareHelper.Post))
                    : null,
                LongButton.Create(LongButtonTypes.ScreenshotToGallery).Handle(() => window.Send(ShareHelper.SaveToGallery))))
            .Build(window);
    }

    public override void SetParameters(object?[]? parameters)
    {
        photo = ParameterOf<Screenshot>(parameters);
        // The old texture goes before the sprite is replaced, since afterwards nothing here would
        // refer to it. Without a photo the preview is empty.
        preview.Sprite?.Texture.Destroy();
        preview.Sprite = photo is null ? null : new Sprite(Texture2D.Decode(photo.Data));
    }

    protected override void DestroyInternal()
    {
        base.DestroyInternal();
        preview.Sprite?.Texture.Destroy();
    }

    /// <summary>
    /// Reads the photo at the click, not when the button was made. Without a photo, or beneath
    /// another window, nothing is sent.
    /// </summary>
    private void Send(Action<Screenshot> destination)
    {
        if (IsTopMost && photo is not null)
            destination(photo);
    }
}
