using Marindel.App;
using Marindel.Driver;
using Tessmar.Host.Rendering;
using Tessmar.Host.Widgets;
using TessmarV2.Infrastructure;
using TessmarV2.MR3.UI;

namespace Marindel.Tests.Play.Shell;

public sealed class TitleTests : WorldTest
{
    [Fact]
    public void One_logo_shows_from_the_loading_screen_through_the_intro_and_leaves_with_it()
    {
        Screen.Resize(1280, 720, 1);
        Wiring.RegisterContent();
        var game = new GameDriver(Clock);
        int framesWithLogo = 0;

        // Every frame of the loading screen, of the cross-fade into the intro and of the intro itself.
        Wiring.StartGame();
        game.Until(() => SeesOneLogo(ref framesWithLogo) && UIManagerMR3.HasInstance && game.SeesKey("intro.play"));

        // The intro may be ready to leave before the loading screen has faded from it.
        for (int frame = 0; frame < 60; frame++)
        {
            game.Frames();
            SeesOneLogo(ref framesWithLogo);
        }

        Rect logo = Assert.Single(VisibleLogos()).RectTransform.ScreenRect;
        Assert.True(logo.Max.Y > Screen.Height * 0.85f, $"The logo stays at {logo} over the intro's tank.");

        game.PassIntro();
        game.Wait(1);
        Assert.Empty(VisibleLogos());
    }

    /// <summary>Counts the frames in which the logo is seen; before the first of them the screen may have none.</summary>
    private static bool SeesOneLogo(ref int framesWithLogo)
    {
        int count = VisibleLogos().Count;
        Assert.True(count <= 1 && (count == 1 || framesWithLogo == 0), $"{count} logos are seen after {framesWithLogo} frames of one.");
        framesWithLogo += count;
        return true;
    }

    private static List<Text> VisibleLogos() =>
        Scene.FindAll<Text>().FindAll(text => text.Value == NativeCodeHelper.GetProductName() && Opacity(text) > 0);

    private static float Opacity(Component piece)
    {
        float opacity = 1;
        for (Transform? level = piece.Transform; level is not null; level = level.Parent)
            opacity *= level.SceneObject.GetComponent<CanvasGroup>()?.Alpha ?? 1;
        return opacity;
    }
}
