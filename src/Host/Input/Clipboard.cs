namespace Tessmar.Host.Input;

/// <summary>The system's clipboard, or one private to the world when there is no window.</summary>
public static class Clipboard
{
    private static readonly WorldLocal<IClipboard> Local = new(() => new PrivateClipboard());

    public static string Text
    {
        get => Local.Value.Text;
        set => Local.Value.Text = value;
    }

    internal static void Use(IClipboard clipboard) => Local.Value = clipboard;

    private sealed class PrivateClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
