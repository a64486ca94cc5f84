using Tessmar.Host.Widgets;
using TessmarV2.Singleton;
using TessmarV2.UI.Selectables;

namespace TessmarV2.UI.Window;

/// <summary>The stack of open windows. Only the top one takes input; a window leaves the stack as soon as it is asked to close.</summary>
public sealed partial class WindowManager : Singleton<WindowManager>
{
    private const string InternalNamePrefix = "X!X:";

    // Bottom first.
    private readonly List<Entry> stack = [];

    public IClickBlocker ClickBlocker
    {
        get => field ??= new ClickBlocker();
        set;
    }

    /// <summary>Is kept above every window.</summary>
    public RectTransform? TopMostUIElement { get; private set; }

    /// <summary>The name of a window's scene object. Every lookup by name takes either form.</summary>
    public static string GetInternalWindowName(string? windowName) =>
        windowName?.StartsWith(InternalNamePrefix, StringComparison.Ordinal) == true ? windowName : InternalNamePrefix + windowName;

    public WindowBase? GetTopMost() => stack is [.., var top] ? top.Window : null;

    /// <summary>The uppermost window of that name.</summary>
    public WindowBase? GetIfOpen(string windowName)
    {
        for (var index = stack.Count - 1; index >= 0; index--)
        {
            if (IsNamed(stack[index].Window, windowName))
            {
                return stack[index].Window;
            }
        }

        return null;
    }

    public bool IsAnyWindowOpen() => stack.Count > 0;

    public bool IsOpen(string windowName) => GetIfOpen(windowName) is not null;

    public bool IsOpen(WindowBase window) => stack.Exists(entry => entry.Window == window);

    public bool IsTopMost(WindowBase window) => GetTopMost() == window;

    /// <summary>Whether both are open, in this order.</summary>
    public bool IsAbove(WindowBase upper, WindowBase lower) =>
        stack.FindIndex(entry => entry.Window == lower) is >= 0 and var index && stack.FindIndex(entry => entry.Window == upper) > index;

    public bool IsTopMost(string windowName) => GetTopMost() is { } top && IsNamed(top, windowName);

    public bool IsTopMost(string windowNameTop, string windowNameSecondToTop) =>
        stack is [.., var second, var top] && IsNamed(top.Window, windowNameTop) && IsNamed(second.Window, windowNameSecondToTop);

    /// <exception cref="KeyNotFoundException">A template is missing. Nothing has changed then.</exception>
    public WindowBase OpenWindow(string windowName, object?[]? parameters = null)
    {
        var window = Create(windowName, parameters);
        var formerTop = GetTopMost();
        windowsBelow[window] = [.. stack.Select(entry => entry.Window)];
        stack.Add(new Entry(window, SelectionHelper.GetSelected()));
        SelectionHelper.SetSelected(null);

        ClickBlocker.Enable(window);
        ClickBlocker.SetAsLastSibling(window);
        window.Transform.SetAsLastSibling();
        window.ShowInternal();
        EnsureTopMostElement();
        formerTop?.HideInternal();
        return window;
    }

    /// <summary>The parameters reach only a window that is newly opened.</summary>
    public WindowBase OpenWindowIfNotOpenOrCloseAllAbove(string windowName, object?[]? parameters = null)
    {
        if (GetIfOpen(windowName) is not { } window)
        {
            return OpenWindow(windowName, parameters);
        }

        CloseAllAbove(windowName);
        return GetTopMost() ?? window;
    }

    /// <summary>Answers whether there is a window.</summary>
    public bool EnsureSelectionInTopMostWindow()
    {
        GetTopMost()?.EnsureSelection();
        return IsAnyWindowOpen();
    }

    public void SetTopMostElement(SceneObject? uiElement) => TopMostUIElement = uiElement?.RectTransform;

    public void EnsureTopMostElement()
    {
        if (TopMostUIElement.IsAlive())
        {
            TopMostUIElement.SetAsLastSibling();
        }
    }

    // Asked every frame by some callers, so it builds no text.
    private static bool IsNamed(WindowBase window, string windowName) =>
        WithoutPrefix(window.SceneObject.Name).SequenceEqual(WithoutPrefix(windowName));

    private static ReadOnlySpan<char> WithoutPrefix(ReadOnlySpan<char> name) =>
        name.StartsWith(InternalNamePrefix) ? name[InternalNamePrefix.Length..] : name;

    private static WindowBase Create(string windowName, object?[]? parameters)
    {
        var root = WindowBase.LoadFromPrefab(windowName);
        try
        {
            var window = root.GetComponent<WindowBase>() ?? throw new InvalidOperationException($"\"{windowName}\" is no window.");
            root.Name = GetInternalWindowName(windowName);
            root.Transform.SetParent(UIManager.Instance.CanvasRectTransform, keepWorldPose: false);
            root.SetActive(true);
            window.SetParameters(parameters);
            return window;
        }
        catch
        {
            root.DestroyImmediate();
            throw;
        }
    }

    /// <summary>An open window, with what was selected before it opened.</summary>
    private sealed record Entry(WindowBase Window, SceneObject? PreviouslySelected)
    {
        public bool ClosesWhenOnTop { get; set; }
    }
}
