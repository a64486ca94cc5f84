/*
 * Runs windows through the global WindowManager and checks stacking, selection, blocked clicks and
 * the order of queued operations. The constructor registers a builder per window name, so Open
 * gets its window from a template, and it listens to the end event of four operations to fill the
 * events list. Opening and closing are animated, so tests let about a second pass when they need a
 * finished state and only a few frames when they want to interrupt one. The last tests cover
 * placeholders that are replaced by element templates on opening.
 */
using Tessmar.Host.Input;
using Tessmar.Host.Rendering;
using Tessmar.Host.Widgets;
using TessmarV2.Infrastructure;
using TessmarV2.UI.Elements;
using TessmarV2.UI.Events;
using TessmarV2.UI.Selectables;
using TessmarV2.UI.Window;

namespace Marindel.Tests.Framework.UI;

public sealed class WindowTests : UITest
{
    private readonly List<string> events = [];

    public WindowTests()
    {
        // The two small windows stand 400 units apart and do not overlap, so a click aimed at one
        // cannot land on the other.
        Register("A", () => TestWindow.Build("A", -200));
        Register("B", () => TestWindow.Build("B", 200));
        Register("Full", () => TestWindow.Build("Full", 0, fullScreen: true));
        foreach (var operation in new[] { "Open", "Close", "Hide", "Unhide" })
        {
            // Logged at the end of an operation, so the list shows the order of completion and not
            // that of the requests.
            EventManager.Instance.AddListener<WindowBase>(
                $"TessmarV2.UI.Window.{operation}.End", window => events.Add($"{operation} {window.Name}"));
        }
    }

    private static WindowManager Windows => WindowManager.Instance;

    [Fact]
    public void ASecondWindowSlidesInAndBlocksTheFirstUntilItCloses()
    {
        var first = Open("A");
        Seconds(1);
        var second = Open("B");
        Frames();
        // One frame after opening, the upper edge is still at or below the bottom of the screen.
        Assert.True(second.RectTransform.ScreenRect.YMax <= 0.01f);
        Seconds(1);
        Assert.Equal(200, second.RectTransform.AnchoredPosition.X, 0.01f);
        Assert.Equal(0, second.RectTransform.AnchoredPosition.Y, 0.01f);

        // Two of the four clicks must be lost: this one, as the second window blocks the first,
        // and the one sent to the second window while it is closing.
        Click(first);
        Click(second);
        Windows.CloseCurrentWindow();
        Click(second);
        Seconds(1);
        Click(first);

        Assert.Equal((1, 1, true), (first.Clicks, second.Clicks, second.IsDestroyed));
    }

    [Fact]
    public void TheSelectionGoesToANewWindowAndBackAgain()
    {
        var first = Open("A");
        Seconds(1);
        var second = Open("B");
        Seconds(1);
        Assert.Equal(second.SceneObject, SelectionHelper.GetSelected());

        Windows.CloseCurrentWindow();
        // A single frame is enough: the selection goes back when the closing begins and does not
        // wait for the slide to end.
        Frames();
        Assert.Equal(first.SceneObject, SelectionHelper.GetSelected());
    }

    [Fact]
    public void RequestsDuringAnAnimationOrInOneFrameRunInTheirOrder()
    {
        var window = Open("A");
        Frames(3);
        window.Hide();
        Seconds(1);
        window.Unhide();
        // The repeated Unhide finds the window no longer hidden once its turn comes, so it leaves
        // no entry in the list.
        window.Unhide();
        window.Hide();
        Windows.CloseCurrentWindow();
        Seconds(2);

        Assert.Equal(["Open A", "Hide A", "Unhide A", "Hide A", "Close A"], events);
        // Each open window may hold a handler for the back key, and none may remain after the
        // close.
        Assert.Equal(0, BackKeyHandler.Instance.GetDelegateCount());
    }

    [Fact]
    public void ACloseDuringTheOpeningWaitsAlsoWhileTheWindowIsInactive()
    {
        var window = Open("A");
        Frames(3);
        Windows.CloseCurrentWindow();
        // An inactive window does not animate, so neither the opening nor the waiting close may
        // finish until it is active again.
        window.SceneObject.SetActive(false);
        Seconds(1);
        Assert.Empty(events);

        window.SceneObject.SetActive(true);
        Seconds(1);
        Assert.Equal(["Open A", "Close A"], events);
    }

    [Fact]
    public void HoldingEscapeClosesOneWindow()
    {
        Open("A");
        Open("B");
        Seconds(1);
        // The key stays down for two seconds, yet it closes B alone and A remains on top.
        Player.Hold(Key.Escape);
        Seconds(2);

        Assert.True(Windows.IsTopMost("A"));
        Assert.True(Windows.IsTopMost("X!X:A"));
    }

    [Fact]
    public void AMarkedWindowClosesWithTheOneAboveAndTakesNoOtherAlong()
    {
        Open("Full");
        var marked = Open("A");
        Open("B");

        // False means that the window was not closed now: B lies above it, so A is only marked.
        Assert.False(Windows.CloseTopMostNowOrLater(marked));
        Assert.True(Windows.IsTopMost("B", "A"));
        // A is now due to close twice, through its mark and through this call. That must not cost
        // the full-screen window below it.
        Windows.CloseThisAndAllAbove("A");
        Assert.True(Windows.IsTopMost("Full"));
    }

    [Fact]
    public void AnOpenWindowIsBroughtForwardAsItWasOpened()
    {
        var first = (TestWindow)Windows.OpenWindow("A", ["first"]);
        Open("B");
        Seconds(1);

        Assert.Same(first, Windows.OpenWindowIfNotOpenOrCloseAllAbove("A", ["second"]));
        // A is already on top, so this call changes nothing. Parameters of both repeated calls are
        // ignored, and the window keeps "first".
        Assert.Same(first, Windows.OpenWindowIfNotOpenOrCloseAllAbove("A", ["third"]));
        Assert.True(Windows.IsTopMost("A") && !Windows.IsOpen("B"));
        Assert.Equal(["first"], first.Parameters);
    }

    [Fact]
    public void ClosingAllWindowsGivesTheSelectionBackToWhereItWasBeforeTheFirst()
    {
        var before = Place(new Button()).SceneObject;
        SelectionHelper.SetSelected(before);
        Frames();
        Open("A");
        Seconds(1);
        Open("B");
        Seconds(1);
        // The selection must skip the intermediate window A and return to the button that had it
        // before any window opened.
        Windows.CloseAllWindows();
        Frames();

        Assert.Equal(before, SelectionHelper.GetSelected());
    }

    [Fact]
    public void OnlyTheLowestFullScreenWindowBlocksAndUnblocksTheView()
    {
        var view = "";
        EventManager.Instance.AddListener(WindowManager.EventWindowManagerViewBlocked, () => view += "blocked ");
        EventManager.Instance.AddListener(WindowManager.EventWindowManagerViewUnblocked, () => view += "free ");
        // The small window does not block the view, the first full-screen one does, and the second
        // finds it blocked already. Closing all three frees it once.
        foreach (var name in new[] { "A", "Full", "Full" })
        {
            Open(name);
            Seconds(1);
        }

        Windows.CloseAllWindows();
        Seconds(1);
        Assert.Equal("blocked free ", view);
        Assert.False(Windows.ClickBlocker.RectTransform.SceneObject.ActiveSelf);
    }

    [Fact]
    public void AWindowLeavesAScreenThatHasGrownSinceItOpened()
    {
        var window = Open("A");
        Seconds(1);
        Screen.Resize(1280, 1200);
        Frames();
        Windows.CloseCurrentWindow();
        Until(() => window.IsDestroyed);

        // At 1280 by 1200 the canvas is 1920 * 1200 / 1280 = 1800 high, so its lower edge is at
        // -900. The window, 100 high, has left when its centre is at -950, measured on the new
        // size and not on the one it opened with.
        Assert.Equal(0, window.RectTransform.LocalPosition.Y + 50 + (1920 * 1200f / 1280 / 2), 0.1f);
    }

    [Fact]
    public void AMissingElementTemplateLeavesNothingBehind()
    {
        Register("Broken", () => WithPlaceholder(TestWindow.Build("Broken", 0)));

        // No template is registered for the placeholder, so opening fails halfway. The half-built
        // window must be gone, inactive objects included, and the manager must not count it as
        // open.
        var error = Assert.Throws<KeyNotFoundException>(() => Open("Broken"));
        Assert.Equal("Could not locate the following resource: prefabsElements/TMCompound", error.Message);
        Assert.Empty(Scene.FindAll<TestWindow>(includeInactive: true));
        Assert.False(Windows.IsAnyWindowOpen());
    }

    [Fact]
    public void NestedPlaceholdersAreReplacedOnce()
    {
        Register("Shop", () => WithPlaceholder(TestWindow.Build("Shop", 0)));
        // PlaceUnder answers the inner Caption, so Root climbs back to the group that holds it.
        // The caption is itself a placeholder, which makes the replacement nested.
        Templates.Register("prefabsElements/TMCompound",
            () => PlaceUnder(RectTransform.Create("Group", active: false), new Caption()).Transform.Root.SceneObject);
        Templates.Register("prefabsElements/TMText", () => RectTransform.Create("Words", active: false).SceneObject.AddComponent<Text>());
        var window = Open("Shop");
        // A second inflater on a window already inflated must find nothing left to replace, or a
        // second text would appear.
        window.AddComponent<ElementInflater>();
        Frames(2);

        // KeepThis carries the placeholder's size of 100 by 100 over to its replacement.
        Assert.Equal(new Vector2(100), Assert.Single(window.GetComponentsInChildren<Text>()).RectTransform.Rect.Size);
        Assert.Empty(window.GetComponentsInChildren<ElementBase>());
    }

    private static void Register(string name, Func<TestWindow> build) => Templates.Register(WindowBase.GetPrefabSubFolder() + name, build);

    private static TestWindow Open(string name) => (TestWindow)Windows.OpenWindow(name);

    private static TestWindow WithPlaceholder(TestWindow window)
    {
        // Places the placeholder in a window that is still inactive, so nothing is replaced before
        // the window opens.
        PlaceUnder(window.Transform, new Group { ElementSizeOption = ElementSizeOptions.KeepThis });
        return window;
    }

    private sealed class Group : CompoundElement;

    private sealed class Caption : TextElement;
}
