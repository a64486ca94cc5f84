namespace Tessmar.Host.Widgets;

/// <summary>What a rectangle asks of the layout around it. A size left empty is taken from its content.</summary>
public sealed class LayoutElement : Widget
{
    public float? MinWidth { get; set => SetAndRefresh(ref field, value); }

    public float? MinHeight { get; set => SetAndRefresh(ref field, value); }

    /// <summary>A rectangle with a preferred size is not stretched by its group, unless it is flexible too.</summary>
    public float? PreferredWidth { get; set => SetAndRefresh(ref field, value); }

    public float? PreferredHeight { get; set => SetAndRefresh(ref field, value); }

    public float? MaxWidth { get; set => SetAndRefresh(ref field, value); }

    public float? MaxHeight { get; set => SetAndRefresh(ref field, value); }

    /// <summary>The weight by which flexible rectangles share the room that the others leave; 0 is not flexible.</summary>
    public float FlexibleWidth { get; set => SetAndRefresh(ref field, value); }

    public float FlexibleHeight { get; set => SetAndRefresh(ref field, value); }

    /// <summary>Keeps the rectangle at its preferred size and puts it here, in place of where its group would.</summary>
    public Anchor? Alignment { get; set => SetAndRefresh(ref field, value); }

    /// <summary>Leaves the rectangle to its own anchors.</summary>
    public bool IgnoreLayout { get; set => SetAndRefresh(ref field, value); }

    protected override void OnEnable()
    {
        RectTransform.Element = this;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        RectTransform.Element = null;
        base.OnDisable();
    }
}
