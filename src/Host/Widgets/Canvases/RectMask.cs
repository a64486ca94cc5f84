namespace Tessmar.Host.Widgets;

/// <summary>Cuts off whatever its descendants draw outside its rectangle; the pointer does not hit them there either.</summary>
public sealed class RectMask : Widget
{
    /// <summary>Moves the cut inwards. Negative insets leave room for shadows.</summary>
    public Insets Padding { get; set => SetAndRepaint(ref field, value); }

    internal Rect ScreenRect => RectTransform.ToScreen(Padding.Shrink(RectTransform.Rect));

    protected override void OnEnable()
    {
        RectTransform.Mask = this;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        RectTransform.Mask = null;
        base.OnDisable();
    }
}
