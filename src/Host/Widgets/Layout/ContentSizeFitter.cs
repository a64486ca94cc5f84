namespace Tessmar.Host.Widgets;

/// <summary>Gives a rectangle its preferred size. A layout group that places the rectangle has the last word.</summary>
public sealed class ContentSizeFitter : Widget
{
    public bool FitWidth { get; set => SetAndRefresh(ref field, value); } = true;

    public bool FitHeight { get; set => SetAndRefresh(ref field, value); } = true;

    internal void Fit()
    {
        RectTransform rect = RectTransform;
        if (FitWidth)
        {
            rect.SetSize(Axis.Horizontal, rect.PreferredWidth);
        }

        if (FitHeight)
        {
            rect.SetSize(Axis.Vertical, rect.PreferredHeight(rect.Rect.Width));
        }
    }

    protected override void OnEnable()
    {
        RectTransform.Fitter = this;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        RectTransform.Fitter = null;
        base.OnDisable();
    }
}
