/*
 * Builds the Loading scene, a canvas with the title screen and its logo, and starts to load the
 * next scene when its component starts.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.Infrastructure;
using TessmarV2.MR3.UI;
using TessmarV2.MR3.UI.Elements;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.Start;

/// <summary>The loading screen. It keeps moving while the next scene is prepared.</summary>
public sealed class Startup(string nextScene) : HostBehaviourExtensionBase
{
    public static SceneDefinition Before(string nextScene) => new("Loading", () =>
    {
        // Precedes the canvas, whose loading label takes its text by key.
        LocalisationHelper.RegisterSettings(currentLanguage: null, forceInit: false);
        Canvas canvas = Canvas.Create().Hidden();
        Layer(TitleScreen.Loading(), TitleLogo.Create()).Add(new Startup(nextScene)).AddTo(canvas);
        return [canvas.SceneObject];
    });

    protected override void StartInternal() => Scene.LoadAsync(nextScene);
}
