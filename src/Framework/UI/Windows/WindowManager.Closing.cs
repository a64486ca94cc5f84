using TessmarV2.UI.Selectables;

namespace TessmarV2.UI.Window;

public sealed partial class WindowManager
{
    /// <summary>Closes the top window, and then every marked window that this brings to the top.</summary>
    public void CloseCurrentWindow()
    {
        if (Pop() is not { } closed)
        {
            return;
        }

        if (GetTopMost() is { } top)
        {
            ClickBlocker.SetSiblingIndex(top.Transform.SiblingIndex, top);
            top.UnhideInternal();
        }
        else
        {
            ClickBlocker.Disable();
        }

        RestoreSelection(closed.PreviouslySelected);
        closed.Window.CloseInternal();
        CloseFromThoseToClose();
    }

    /// <summary>Closes the window if it is on top, and answers so. Further down it is marked to close once it gets there.</summary>
    public bool CloseTopMostNowOrLater(WindowBase window)
    {
        if (IsTopMost(window))
        {
            CloseCurrentWindow();
            return true;
        }

        stack.Find(entry => entry.Window == window)?.ClosesWhenOnTop = true;
        return false;
    }

    public bool CloseTopMostNowOrLater(string windowName) => GetIfOpen(windowName) is { } window && CloseTopMostNowOrLater(window);

    public void CloseFromThoseToClose()
    {
        if (stack is [.., { ClosesWhenOnTop: true }])
        {
            CloseCurrentWindow();
        }
    }

    /// <summary>Closes every window if none of that name is open.</summary>
    public void CloseAllAbove(string windowName)
    {
        while (IsAnyWindowOpen() && !IsTopMost(windowName))
        {
            CloseCurrentWindow();
        }
    }

    public void CloseAllAbove(WindowBase window) => CloseAllAbove(window.SceneObject.Name);

    /// <summary>Closes nothing if no window of that name is open.</summary>
    public void CloseThisAndAllAbove(string windowName)
    {
        // A marked window goes together with the one above it, so this asks whether it is still open and not whether it is on top.
        var window = GetIfOpen(windowName);
        while (window is not null && IsOpen(window))
        {
            CloseCurrentWindow();
        }
    }

    public void CloseThisAndAllAbove(WindowBase window) => CloseThisAndAllAbove(window.SceneObject.Name);

    /// <summary>Closes all at once, unhiding none, and gives the selection back to where it was before the first.</summary>
    public void CloseAllWindows()
    {
        Entry? bottom = null;
        while (Pop() is { } closed)
        {
            closed.Window.CloseInternal();
            bottom = closed;
        }

        if (bottom is not null)
        {
            RestoreSelection(bottom.PreviouslySelected);
        }

        ClickBlocker.Disable();
    }

    private Entry? Pop()
    {
        if (stack is not [.., var top])
        {
            return null;
        }

        stack.RemoveAt(stack.Count - 1);
        return top;
    }

    private void RestoreSelection(SceneObject? saved)
    {
        if (saved.IsAlive())
        {
            SelectionHelper.SetSelected(saved);
        }
        else if (!EnsureSelectionInTopMostWindow())
        {
            SelectionHelper.SetSelected(null);
        }
    }
}
