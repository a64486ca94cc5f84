/*
 * Gives the window tests a real WindowBase with observable effects: clicks are counted and the
 * last parameters kept. Build assembles the object while it is inactive and leaves activation to
 * its user. The base class asks for animations through GetAnimationHelpers, which slides on
 * opening and closing and stands still for other operations.
 */
using Tessmar.Host.Widgets;
using TessmarV2.UI;
using TessmarV2.UI.Animation;
using TessmarV2.UI.Window;

namespace Marindel.Tests.Framework.UI;

/// <summary>A small window that slides in from below and counts the clicks on it.</summary>
internal sealed class TestWindow : WindowBase
{
    private AnimationHelpersBase? helpers;

    public int Clicks { get; private set; }

    public object?[]? Parameters { get; private set; }

    public override bool HidesByUnblockingView => false;

    public static TestWindow Build(string name, float x, bool fullScreen = false)
    {
        var rect = RectTransform.Create(name, active: false);
        rect.AnchoredPosition = new Vector2(x, 0);
        var window = rect.SceneObject.Add(new TestWindow { WindowName = name, FullScreen = fullScreen });
        // The window is its own first selection, so a test can compare the selected object with
        // the window's object.
        window.InitialSelection = rect.SceneObject;
        window.AddComponent<HitArea>();
        window.AddComponent<Button>().Clicked += () => window.Clicks++;
        return window;
    }

    public override void SetParameters(object?[]? parameters) => Parameters = parameters;

    protected override AnimationHelpersBase GetAnimationHelpers()
    {
        if (helpers is null)
        {
            var canvas = UIManager.Instance.Canvas;
            var slide = new AnimationHelperMoveOut(RectTransform, canvas, OutsidePositionsX.None, OutsidePositionsY.Bottom);
            var still = new AnimationHelperDummy();
            // The helpers are built once, but the delegate reads the current operation whenever it
            // is called, so the one cached object serves opening as well as hiding.
            helpers = new AnimationHelpersSeveralHelpers(
                () => CurrentWindowOperation is WindowOperations.Open or WindowOperations.Close ? slide : still, slide, still);
        }

        return helpers;
    }
}
