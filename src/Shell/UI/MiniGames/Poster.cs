using Tessmar.Host.Rendering;
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Games;

/// <summary>A painted view of the place where a game is played.</summary>
internal static class Poster
{
    public static Image Of(string place) =>
        Picture(Resources.Load<Sprite>("Posters/" + place)).Cropped().With(image => image.CornerRadius = Theme.Surface.Showcase.Radius);
}
