namespace Tessmar.Host.Widgets;

/// <summary>Fades or disables an object and everything below it.</summary>
public sealed class CanvasGroup : Widget
{
    public float Alpha { get; set => SetAndRepaint(ref field, value); } = 1;

    /// <summary>False lets the pointer through to whatever lies behind.</summary>
    public bool BlocksRaycasts { get; set => SetAndRepaint(ref field, value); } = true;

    /// <summary>False makes the controls below ignore input. They keep their look, since fades and covering windows use this.</summary>
    public bool Interactable { get; set => SetAndRepaint(ref field, value); } = true;

    protected override void OnEnable()
    {
        RectTransform.Group = this;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        RectTransform.Group = null;
        base.OnDisable();
    }
}
