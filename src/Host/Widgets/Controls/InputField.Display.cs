using Tessmar.Host.Input;

namespace Tessmar.Host.Widgets;

public sealed partial class InputField
{
    private const float BlinkSeconds = 0.53f;

    private string composition = "";
    private float shownAt;
    private float scroll;

    /// <summary>
    /// Shows the value. It is left-aligned and stretched over a masked parent, in which it slides to keep the caret in view.
    /// </summary>
    public Text Label { get; set; } = null!;

    /// <summary>Shown while the field is empty.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>A sibling of the label, anchored to the left edge.</summary>
    public Graphic Caret { get; set; } = null!;

    /// <summary>A sibling of the label, anchored and pivoted at the left edge, which marks the selection.</summary>
    public Graphic Highlight { get; set; } = null!;

    private int IndexAt(Vector2 screenPoint)
    {
        float x = Label.RectTransform.ScreenToLocal(screenPoint).X - Label.RectTransform.Rect.XMin;
        int index = 0;
        while (index < Value.Length && x > (Label.OffsetOf(index) + Label.OffsetOf(EditBuffer.After(Value, index))) / 2)
        {
            index = EditBuffer.After(Value, index);
        }

        return index;
    }

    private void FollowComposition()
    {
        if (Store(ref composition, TextEntry.Composition))
        {
            Show();
        }
    }

    private void Blink() => Caret.Enabled = IsEditing && (Time.UnscaledElapsed - shownAt) % (2 * BlinkSeconds) < BlinkSeconds;

    private void Show()
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        // What an input method has not confirmed yet is shown as if selected.
        bool composes = IsEditing && composition.Length > 0;
        Label.Value = composes ? Value[..buffer.Start] + composition + Value[buffer.End..] : Value;
        int end = composes ? buffer.Start + composition.Length : buffer.End;
        float caret = Label.OffsetOf(composes ? end : buffer.Caret);
        float room = Math.Max(0, Label.RectTransform.Rect.Width);
        scroll = IsEditing ? Math.Clamp(Math.Min(scroll, Label.MeasureWidth() - room), Math.Max(0, caret - room), caret) : 0;

        float from = Label.OffsetOf(buffer.Start);
        Label.RectTransform.AnchoredPosition = new Vector2(-scroll, 0);
        Caret.RectTransform.AnchoredPosition = new Vector2(caret - scroll, 0);
        Highlight.RectTransform.AnchoredPosition = new Vector2(from - scroll, 0);
        Highlight.RectTransform.SetSize(Axis.Horizontal, Label.OffsetOf(end) - from);
        Highlight.Enabled = IsEditing;
        Placeholder?.Enabled = Label.Value.Length == 0;
        shownAt = Time.UnscaledElapsed;
        Blink();
    }
}
