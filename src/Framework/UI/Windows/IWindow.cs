namespace TessmarV2.UI.Window;

/// <summary>A screen of the game.</summary>
public interface IWindow
{
    string Name { get; }

    /// <summary>True if the game can be seen again while this window is hidden under another.</summary>
    bool HidesByUnblockingView { get; }

    void Show();

    void Hide();

    void Unhide();

    void Close();

    void EnsureSelection();
}
