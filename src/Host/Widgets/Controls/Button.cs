namespace Tessmar.Host.Widgets;

/// <summary>A control that is clicked, or held.</summary>
public class Button : Selectable, IPointerClickHandler, ISubmitHandler
{
    public event Action? Clicked;

    public event Action? Pressed;

    /// <summary>Follows every <see cref="Pressed"/>: wherever the pointer is lifted, and also when the button goes away.</summary>
    public event Action? Released;

    public void OnPointerClick(PointerEvent pointer) => Click();

    public void OnSubmit(EventData data) => Click();

    protected override void OnPressedChanged() => (IsPressed ? Pressed : Released)?.Invoke();

    private void Click()
    {
        if (IsInteractable)
        {
            Clicked?.Invoke();
        }
    }
}
