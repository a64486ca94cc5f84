/*
 * Turns pointer, selection and property changes into one ControlState and shows it on
 * TargetGraphic. Input handlers and setters store their flag and call RefreshState, which works
 * out the state, has ShowState swap the sprite or start a fade, and then raises StateChanged.
 * Advance carries the fade on from tintFrom over tintSeconds. While enabled, the control is listed
 * in the event system's Selectables; disabling takes it out and clears hover and press.
 */
namespace Tessmar.Host.Widgets;

/// <summary>The base of all controls: it follows the pointer and the selection, and shows its state.</summary>
public class Selectable : Widget, IPointerHoverHandler, IPointerPressHandler, ISelectHandler, IMoveHandler, ITransition
{
    private bool isHovered;
    private Color tintFrom;
    private float tintSeconds;

    public event Action<ControlState>? StateChanged;

    /// <summary>False makes the control look disabled and ignore input.</summary>
    public bool Interactable { get; set => SetAndShow(ref field, value); } = true;

    public Navigation Navigation { get; set; } = new(NavigationMode.Automatic);

    public SelectableTransition Transition { get; set => SetAndShow(ref field, value); } = SelectableTransition.ColorTint;

    public ColorBlock Colors { get; set => SetAndShow(ref field, value); } = ColorBlock.Default;

    public SpriteState SpriteState { get; set => SetAndShow(ref field, value); }

    public Graphic? TargetGraphic { get; set => SetAndShow(ref field, value); }

    /// <summary>Holds the look in one state whatever the input does, for a style sheet.</summary>
    public ControlState? ForcedState { get; set => SetAndShow(ref field, value); }

    public ControlState State { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>Whether input reaches the control: it is enabled and interactable, and so is every group above it.</summary>
    public bool IsInteractable
    {
        get
        {
            // Starts at the control's own object, so a group on it counts too. A single group that
            // is not interactable is enough, however far up.
            for (RectTransform? node = RectTransform; node is not null; node = node.ParentRect)
            {
                if (node.Group is { Interactable: false })
                {
                    return false;
                }
            }

            return Interactable && IsActiveAndEnabled;
        }
    }

    protected virtual bool ShowsSelection => EventSystem.Current.IsNavigating;

    /// <summary>
    /// Transitions other than ColorTint aim for white, so switching away from ColorTint removes a
    /// tint left behind.
    /// </summary>
    private Color TargetTint => Transition == SelectableTransition.ColorTint ? Colors.For(State) : Color.White;

    public void Select() => EventSystem.Current.SetSelected(SceneObject);

    public Selectable? FindSelectable(MoveDirection direction)
    {
        bool isHorizontal = direction is MoveDirection.Left or MoveDirection.Right;
        // The arms are tried in order. Horizontal mode with Up gives null, while with Left it
        // falls through to the search by Navigator; explicit targets are returned without any
        // search.
        return (Navigation.Mode, direction) switch
        {
            (_, MoveDirection.None) => null,
            (NavigationMode.Explicit, MoveDirection.Left) => Navigation.SelectOnLeft,
            (NavigationMode.Explicit, MoveDirection.Right) => Navigation.SelectOnRight,
            (NavigationMode.Explicit, MoveDirection.Up) => Navigation.SelectOnUp,
            (NavigationMode.Explicit, _) => Navigation.SelectOnDown,
            (NavigationMode.Horizontal, _) when !isHorizontal => null,
            (NavigationMode.Vertical, _) when isHorizontal => null,
            (NavigationMode.None, _) => null,
            _ => Navigator.Toward(this, direction, Navigation.WrapAround),
        };
    }

    public virtual void OnPointerEnter() => SetAndShow(ref isHovered, true);

    public virtual void OnPointerExit() => SetAndShow(ref isHovered, false);

    /// <summary>
    /// The press is refused when input does not reach the control, but OnPointerUp releases
    /// regardless, so a control disabled while held does not stay pressed.
    /// </summary>
    public virtual void OnPointerDown(PointerEvent pointer) => SetPressed(IsInteractable);

    public virtual void OnPointerUp(PointerEvent pointer) => SetPressed(false);

    public virtual void OnSelect(EventData data)
    {
        RefreshState();
        // Scrolls only for key navigation; a control selected by pointer stays where it is.
        if (EventSystem.Current.IsNavigating)
        {
            GetComponentInParent<ScrollRect>()?.Reveal(RectTransform);
        }
    }

    public virtual void OnDeselect(EventData data) => RefreshState();

    public virtual void OnMove(EventData data)
    {
        // An explicit target may be inactive; the selection then stays here.
        if (FindSelectable(data.MoveDirection) is { IsActiveAndEnabled: true } neighbour)
        {
            neighbour.Select();
        }
    }

    /// <summary>
    /// Returns whether the fade goes on. With a duration of 0.1, 0.05 seconds give the halfway
    /// colour and true, and 0.1 gives the target and false. A duration of 0 goes straight to the
    /// target without dividing.
    /// </summary>
    bool ITransition.Advance(float seconds)
    {
        tintSeconds += seconds;
        TargetGraphic?.Tint = tintSeconds < Colors.FadeDuration
            ? Color.Lerp(tintFrom, TargetTint, tintSeconds / Colors.FadeDuration)
            : TargetTint;
        return tintSeconds < Colors.FadeDuration;
    }

    protected internal void RefreshState()
    {
        // The first match wins: a pressed control that is also selected looks pressed. Disabled
        // looks only at the control's own flag, so one below a non-interactable group keeps its
        // look and merely loses the highlight.
        ControlState state = !IsActiveAndEnabled ? ControlState.Normal
            : ForcedState ?? (!Interactable ? ControlState.Disabled
            : IsPressed ? ControlState.Pressed
            : EventSystem.Current.Selected == SceneObject && ShowsSelection ? ControlState.Selected
            : isHovered && IsInteractable ? ControlState.Highlighted
            : ControlState.Normal);
        bool changed = state != State;
        State = state;
        // Needed even when the state is the same, because the colours, sprites or target graphic
        // may have changed.
        ShowState();
        if (changed)
        {
            StateChanged?.Invoke(state);
        }
    }

    protected virtual void OnPressedChanged()
    {
    }

    protected override void OnEnable()
    {
        EventSystem.Current.Selectables.Add(this);
        RefreshState();
        // Jumps to the tint: a fade that RefreshState has just started now runs between two equal
        // colours.
        TargetGraphic?.Tint = tintFrom = TargetTint;
    }

    protected override void OnDisable()
    {
        EventSystem.Current.Selectables.Remove(this);
        // Cleared directly, so that the control does not come back highlighted when it is enabled
        // again.
        isHovered = false;
        SetPressed(false);
        // SetPressed refreshes only if the control was pressed, so the lost hover needs this call.
        RefreshState();
    }

    private void SetPressed(bool pressed)
    {
        // Only real changes pass, so OnPressedChanged alternates between press and release, and it
        // runs once IsPressed and State are up to date.
        if (pressed != IsPressed)
        {
            IsPressed = pressed;
            RefreshState();
            OnPressedChanged();
        }
    }

    private void SetAndShow<T>(ref T field, T value)
    {
        // A value set while inactive is still stored, and shows when OnEnable refreshes.
        if (Store(ref field, value) && IsActiveAndEnabled)
        {
            RefreshState();
        }
    }

    private void ShowState()
    {
        (TargetGraphic as Image)?.OverrideSprite = Transition == SelectableTransition.SpriteSwap ? SpriteState.For(State) : null;
        // Starts from the tint now on screen, so a fade interrupted halfway turns to its new
        // target without a jump.
        if (TargetGraphic is not null && TargetGraphic.Tint != TargetTint)
        {
            (tintFrom, tintSeconds) = (TargetGraphic.Tint, 0);
            Run(this);
        }
    }
}
