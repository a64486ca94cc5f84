namespace Tessmar.Host.Input;

/// <summary>Switches typing on while a text field is edited. The text arrives in <see cref="Keyboard.Strokes"/>.</summary>
public static class TextEntry
{
    public static bool IsActive => Area is not null;

    /// <summary>The field's place in pixels, beside which an input method puts its candidates.</summary>
    public static Rect? Area => InputState.Current.TextArea;

    /// <summary>Text that an input method has not yet confirmed.</summary>
    public static string Composition => InputState.Current.Composition;

    public static void Begin(Rect area = default) => InputState.Current.TextArea = area;

    public static void End()
    {
        InputState.Current.TextArea = null;
        InputState.Current.Composition = "";
    }
}
