using Tessmar.Host.Rendering;
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.Infrastructure;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>The pieces that the loading screen and the intro share.</summary>
public static class TitleScreen
{
    private static readonly WorldLocal<Sprite> Emblem = new(() => VectorSprite.Parse("emblem", AssetFolder.ReadText("icon.svg")));

    public static LayoutGroup Logo() => Row(
        Picture(Emblem.Value).Size(168),
        Words(Theme.Type.Display with { Size = 150, Shadow = new(Theme.Abyss.WithAlpha(0.7f), new Vector2(0, -6), 12) },
            NativeCodeHelper.GetProductName())
            .OneLine())
        .Gap(Theme.Space.Large).Align(Anchor.Center);

    /// <summary>The loading screen without its logo, which stays on when the screen fades: see <see cref="TitleLogo"/>.</summary>
    public static LayoutGroup Loading() => Layer(
        Backdrop(),
        Column(RisingBubbles.Create().At(Anchor.Center), Label(Key("startup.loading")).Ink(Theme.Mist).Centered())
            .Pin(Anchor.Center, 0, -170));
}
