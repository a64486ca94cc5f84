/*
 * Runs an editing session on top of an EditBuffer. A press, a submit or BeginEditing opens it, and
 * every way out goes through EndEditing, which raises EndEdit. In between, ProcessKeys applies the
 * key strokes to the buffer, and Report then redraws and raises ValueChanged if the text differs.
 * The buffer holds the only copy of the value, so whatever changes it or moves the caret must call
 * Show afterwards, or the label, caret and highlight go stale.
 */
using Tessmar.Host.Input;

namespace Tessmar.Host.Widgets;

/// <summary>A line of text that the player edits. Enter, Escape, Tab or a click elsewhere ends the editing and keeps the text.</summary>
public sealed partial class InputField : Selectable, IDragHandler, ISubmitHandler
{
    private const float DoubleClickSeconds = 0.35f;

    private readonly EditBuffer buffer = new();
    /// <summary>
    /// The lowest value keeps the first press from counting as the second of a double click.
    /// </summary>
    private float lastPressTime = float.MinValue;

    /// <summary>Raised by typing and by <see cref="Value"/>.</summary>
    public event Action<string>? ValueChanged;

    public event Action<string>? EndEdit;

    /// <summary>Raised after <see cref="EndEdit"/> when Enter ended the editing.</summary>
    public event Action<string>? Submitted;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Value
    {
        get => buffer.Value;
        set
        {
            string former = Value;
            // Setting the same text again keeps the caret and selection and raises nothing; null
            // counts as empty. CharacterLimit is not applied here.
            if ((value ?? "") != former)
            {
                buffer.Reset(value ?? "");
                Report(former);
            }
        }
    }

    /// <summary>The most characters the player can enter; 0 is no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsEditing { get; private set; }

    /// <summary>
    /// Keeps the selected look while editing, even when the player got here by pointer and is not
    /// navigating.
    /// </summary>
    protected override bool ShowsSelection => IsEditing || base.ShowsSelection;

    /// <summary>Starts editing with everything selected.</summary>
    public void BeginEditing()
    {
        if (IsEditing || !IsInteractable)
        {
            return;
        }

        Select();
        IsEditing = true;
        TextEntry.Begin(RectTransform.ScreenRect);
        buffer.SelectAll();
        RefreshState();
        Show();
    }

    public void EndEditing()
    {
        if (!IsEditing)
        {
            return;
        }

        // Cleared before EndEdit is raised, so a handler that leads back here returns at the check
        // above and the event comes once per session.
        IsEditing = false;
        TextEntry.End();
        RefreshState();
        Show();
        EndEdit?.Invoke(Value);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        // Must be read before BeginEditing, which sets IsEditing: a Shift press that only opens
        // the field has no earlier caret to extend from.
        bool extends = IsEditing && Keyboard.Modifiers.HasFlag(KeyModifiers.Shift);
        BeginEditing();
        // Replaces the full selection that BeginEditing made with a caret at the pointer.
        buffer.MoveTo(IndexAt(pointer.Position), extends);
        if (Time.UnscaledElapsed - lastPressTime < DoubleClickSeconds)
        {
            buffer.SelectAll();
        }

        lastPressTime = Time.UnscaledElapsed;
        Show();
    }

    public void OnDrag(PointerEvent pointer)
    {
        buffer.MoveTo(IndexAt(pointer.Position), selecting: true);
        Show();
    }

    public void OnSubmit(EventData data) => BeginEditing();

    public override void OnDeselect(EventData data)
    {
        EndEditing();
        base.OnDeselect(data);
    }

    internal void ProcessKeys()
    {
        // A group above can turn input off, or something can cover the field, in the middle of a
        // session.
        if (!IsInteractable || Navigator.IsCovered(RectTransform))
        {
            EndEditing();
        }

        foreach (KeyStroke stroke in Keyboard.Strokes)
        {
            // Checked for each stroke, because Enter, Escape or Tab may end the session and the
            // strokes after it must not change the text.
            if (IsEditing)
            {
                string former = Value;
                Apply(stroke);
                Report(former);
            }
        }

        FollowComposition();
        Blink();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Show does nothing while the field is inactive, so a value set in that time reaches the
        // label here.
        Show();
    }

    protected override void OnDisable()
    {
        EndEditing();
        base.OnDisable();
    }

    private void Apply(KeyStroke stroke)
    {
        bool selecting = stroke.Modifiers.HasFlag(KeyModifiers.Shift);

        // AltGr, which types letters on many layouts, arrives as Control with Alt.
        bool control = (stroke.Modifiers & (KeyModifiers.Control | KeyModifiers.Alt)) == KeyModifiers.Control;
        // The order matters: arrows and erasing keys come before the shortcuts, so that Control
        // with them means whole words.
        switch (stroke.Key)
        {
            case Key.None:
                buffer.Insert(stroke.Text, CharacterLimit);
                break;
            case Key.Left or Key.Right:
                buffer.Move(stroke.Key == Key.Left ? -1 : 1, control, selecting);
                break;
            case Key.Home or Key.End:
                buffer.MoveTo(stroke.Key == Key.Home ? 0 : Value.Length, selecting);
                break;
            case Key.Backspace or Key.Delete:
                buffer.Erase(stroke.Key == Key.Backspace ? -1 : 1, control);
                break;
            case Key.Enter or Key.Escape or Key.Tab:
                Finish(stroke.Key);
                break;
            case var key when control:
                ApplyShortcut(key);
                break;
        }
    }

    private void ApplyShortcut(Key key)
    {
        // Applies to both C and X: without a selection the clipboard keeps what it has.
        if (key is Key.C or Key.X && buffer.Selection.Length > 0)
        {
            Clipboard.Text = buffer.Selection;
        }

        if (key is Key.V or Key.X)
        {
            // Cutting inserts nothing over the selection, which erases it.
            buffer.Insert(key == Key.V ? Clipboard.Text : "", CharacterLimit);
        }
        else if (key == Key.A)
        {
            buffer.SelectAll();
        }
    }

    private void Finish(Key key)
    {
        Keyboard.Take(key);
        EndEditing();
        if (key == Key.Enter)
        {
            // Value is read again after EndEdit, so a handler that corrected the text there
            // decides what is submitted.
            Submitted?.Invoke(Value);
        }
    }

    private void Report(string former)
    {
        // Runs even when the text is the same, since the stroke may have moved the caret or the
        // selection.
        Show();
        if (Value != former)
        {
            ValueChanged?.Invoke(Value);
        }
    }
}
