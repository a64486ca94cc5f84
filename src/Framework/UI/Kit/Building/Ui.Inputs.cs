using Tessmar.Host.Widgets;

namespace Tessmar.Kit;

public static partial class Ui
{
    private const float RowHeight = 72;
    private const float KnobSize = 48;

    /// <summary>A box with its text to the right.</summary>
    public static Toggle Checkbox(Wording text = default)
    {
        const float Radius = 16;
        Image tick = Icon("check", Theme.Size.SmallIcon).Hidden();
        Shape box = Face(Stack(tick).Size(56));
        Text label = Body(text);
        var look = new ControlLook
        {
            Face = box,
            Style = Theme.Control.Field.WithRadius(Radius),
            CheckedStyle = Theme.Control.Ticked.WithRadius(Radius),
            Label = label,
        };
        Toggle toggle = Dress(Row(box, label).MinHeight(RowHeight).Add(new HitArea()), new Toggle(), look, tick);
        toggle.Shown += tick.SceneObject.SetActive;
        return toggle;
    }

    /// <summary>A setting: its text at the left and a sliding switch at the right.</summary>
    public static Toggle Switch(Wording text = default, Artwork? icon = null)
    {
        const float Width = 104, Height = 58;
        var toggle = new Toggle();
        Shape knob = Plate(Theme.Control.Knob.Normal).Size(KnobSize - 2).Pin(Anchor.Center).Add(new SwitchKnob(toggle, Width - Height));
        Shape track = Face(Stack(knob).Size(Width, Height));
        Image? image = icon is { } artwork ? Icon(artwork).Ink(Theme.Aqua) : null;
        Text label = Label(text).Wide();
        var look = new ControlLook
        {
            Face = track,
            Style = Theme.Control.Field.Round(),
            CheckedStyle = Theme.Control.Ticked.Round(),
            Icon = image,
            Label = label,
        };
        return Dress(Row(image, label, track).MinHeight(RowHeight).Add(new HitArea()), toggle, look);
    }

    /// <summary>A strip of tabs of which one is on, at first the first.</summary>
    public static LayoutGroup Tabs(params ReadOnlySpan<Toggle> tabs)
    {
        var group = new ToggleGroup();
        foreach (Toggle tab in tabs)
        {
            tab.Group = group;
        }

        tabs[0].SetIsOnWithoutNotify(true);
        return Row([.. tabs]).Gap(Theme.Space.Tiny).Pad(8).On(Theme.Surface.Chip).Named("Tabs");
    }

    public static Toggle Tab(Wording text, Artwork? icon = null) =>
        Worded(new Toggle(), Theme.Control.Bare.Round() with { Ink = Theme.Mist }, text, icon).Height(Theme.Size.SmallControl).Wide()
            .With(tab => tab.Look.CheckedStyle = Theme.Control.Checked.Round());

    /// <summary>A value that the player drags. Give it a width, or let it grow.</summary>
    public static Slider SliderBar(float min = 0, float max = 1)
    {
        const float Thickness = 20;
        Shape bar = Plate(Theme.Surface.Bar).Ink(Theme.Aqua).Fill(new Insets(Left: -KnobSize / 2, Right: 0, Top: 0, Bottom: 0));
        Shape knob = Plate(Theme.Control.Knob.Normal).Size(KnobSize).Pin(Anchor.Center);
        LayoutGroup track = Stack(Stack(bar, knob).Fill(new Insets(KnobSize / 2, 0))).Height(Thickness).On(Theme.Surface.Chip);
        var slider = new Slider { MaxValue = max, MinValue = min, FillRect = bar.RectTransform, HandleRect = knob.RectTransform };
        return Dress(Stack(track).Height(Theme.Size.SmallControl).MinWidth(NarrowestButton).Add(new HitArea()), slider,
            new() { Face = knob, Style = Theme.Control.Knob });
    }

    /// <summary>A progress bar, with whatever is given drawn over it. Its <c>TargetGraphic</c> is the coloured bar.</summary>
    public static Slider Meter(Color? color = null, float height = 28, params ReadOnlySpan<Component?> overlay)
    {
        const float Rim = 4;

        // The bar starts as a circle and grows from there, so that it stays round at small values.
        float cap = height - 2 * Rim;
        Shape bar = Plate(Theme.Surface.Bar).Ink(color ?? Theme.Good).Fill(new Insets(Left: -cap, Right: 0, Top: 0, Bottom: 0));
        LayoutGroup lane = Stack(bar).Fill(new Insets(Left: Rim + cap, Right: Rim, Top: Rim, Bottom: Rim));
        return Stack(lane).Holding(overlay).Height(height).MinWidth(3 * height).Named("Meter")
            .Add(new Shape { Style = Theme.Surface.Chip, RaycastTarget = false })
            .Attach(new Slider { Interactable = false, Transition = SelectableTransition.None, TargetGraphic = bar })
            .With(meter => meter.FillRect = bar.RectTransform);
    }

    /// <summary>A line to type in.</summary>
    /// <param name="placeholder">Shown while the field is empty.</param>
    /// <param name="limit">The most characters that can be typed; 0 for no limit.</param>
    /// <param name="trailingRoom">Kept clear of text at the end, for a symbol that the field holds there.</param>
    public static InputField Field(Wording placeholder = default, int limit = 0, float trailingRoom = 0)
    {
        const float CaretWidth = 3, CaretHeight = 42;
        Text label = Body().OneLine().Ink(Theme.Foam).Fill().With(text => (text.BestFit, text.Truncate) = (false, false));
        Text hint = Body(placeholder).OneLine().Ink(Theme.Mist.WithAlpha(0.6f));
        Shape highlight = Mark(Theme.Lagoon);
        Shape caret = Mark(Theme.Accent);
        Shape face = Face(
            Stack(Stack(highlight, hint, label, caret).Add(new RectMask { Padding = -CaretWidth }))
                .Pad(new Insets(Theme.Space.Large, Theme.Space.Large + trailingRoom, 0, 0)));
        var field = new InputField { Label = label, Placeholder = hint, Caret = caret, Highlight = highlight, CharacterLimit = limit };
        return Dress(face, field, new ControlLook { Face = face, Style = Theme.Control.Field, Label = label })
            .Height(Theme.Size.Control).MinWidth(NarrowestButton);

        static Shape Mark(Color color) => Plate(new ShapeStyle { Radius = 4, Fill = color }).Anchored(Anchor.Left, CaretWidth, CaretHeight);
    }
}
