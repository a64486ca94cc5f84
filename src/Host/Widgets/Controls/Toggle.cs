namespace Tessmar.Host.Widgets;

/// <summary>A control that is on or off.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler, ISubmitHandler
{
    private bool isOn;

    /// <summary>Raised by the player and by <see cref="IsOn"/>.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>Raised by every change, also a silent one. For the toggle's look.</summary>
    public event Action<bool>? Shown;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value != isOn)
            {
                SetIsOnWithoutNotify(value);
                ValueChanged?.Invoke(value);
            }
        }
    }

    /// <summary>Of the toggles in a group, the player can only ever have one on.</summary>
    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        if (!Store(ref isOn, value))
        {
            return;
        }

        Shown?.Invoke(value);
        if (value)
        {
            Group?.SwitchOffAllBut(this);
        }
    }

    public void OnPointerClick(PointerEvent pointer) => Flip();

    public void OnSubmit(EventData data) => Flip();

    private void Flip()
    {
        if (IsInteractable)
        {
            IsOn = !IsOn || Group is not null;
        }
    }
}
