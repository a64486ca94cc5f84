using TessmarV2.UI.Events;

namespace TessmarV2.UI.Window;

// Tells the game when windows cover it completely and when they no longer do, so that it can rest meanwhile.
public sealed partial class WindowManager
{
    public const string EventWindowManagerViewBlocked = "TessmarV2.UI.WindowManager.View.Blocked";
    public const string EventWindowManagerViewUnblocked = "TessmarV2.UI.WindowManager.View.Unblocked";

    // What each window was opened over. It outlasts the window's place in the stack, until its closing animation begins.
    private readonly Dictionary<WindowBase, WindowBase[]> windowsBelow = [];

    protected override void Awake()
    {
        var events = EventManager.Instance;
        events.AddListener<WindowBase>(WindowBase.EventWindowOpenEnd, OnWindowOpened);
        events.AddListener<WindowBase>(WindowBase.EventWindowCloseStart, OnWindowClosing);
        events.AddListener<WindowBase>(WindowBase.EventWindowHideStart, OnWindowHiding);
        events.AddListener<WindowBase>(WindowBase.EventWindowUnhideEnd, OnWindowUnhidden);
    }

    private static bool BlocksWhileHidden(WindowBase window) => window.FullScreen && !window.HidesByUnblockingView;

    private void OnWindowOpened(WindowBase window)
    {
        Announce(window, EventWindowManagerViewBlocked);

        // A window that was covered or closed while it opened must not take the selection from the one on top.
        if (IsTopMost(window))
        {
            window.EnsureSelection();
        }
    }

    private void OnWindowClosing(WindowBase window)
    {
        Announce(window, EventWindowManagerViewUnblocked);
        windowsBelow.Remove(window);
    }

    private void OnWindowHiding(WindowBase window)
    {
        if (!BlocksWhileHidden(window))
        {
            Announce(window, EventWindowManagerViewUnblocked);
        }
    }

    private void OnWindowUnhidden(WindowBase window)
    {
        if (!BlocksWhileHidden(window))
        {
            Announce(window, EventWindowManagerViewBlocked);
        }
    }

    /// <summary>Only a full-screen window changes the view, and only if nothing under it keeps the game covered anyway.</summary>
    private void Announce(WindowBase window, string viewEvent)
    {
        if (window.FullScreen && windowsBelow.TryGetValue(window, out var below) && !below.Any(BlocksWhileHidden))
        {
            EventManager.Instance.Invoke(viewEvent);
        }
    }
}
