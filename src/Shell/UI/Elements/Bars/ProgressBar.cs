/*
 * Builds one reading of the HUD from its ProgressBarDefinition and watches its value for changes.
 * The figure, and the bar if there is one, follow the bindings by themselves; this class adds the
 * click and the floating number. ApplyBoundValues compares each new value with the one before and
 * starts the FloatingChange if the definition wants that change shown.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.UI.DataBinding;
using TessmarV2.UI.Sliders;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>A reading on a pill of dark glass: an icon, a figure, perhaps a bar, and the latest change floating away from it.</summary>
public sealed class ProgressBar : BindingBaseNoElementBasedOnKey
{
    private const float Height = 64;
    private const float BarHeight = 42;

    private readonly ProgressBarDefinition definition;
    private FloatingChange change = null!;
    /// <summary>
    /// Null means that there is nothing to compare with yet, so the next value is recorded without
    /// a floating number.
    /// </summary>
    private double? oldValue;

    private ProgressBar(ProgressBarTypes type)
    {
        (Type, definition) = (type, type.GetDefinition());
        DataBindingKey = definition.ValueKey;
    }

    public ProgressBarTypes Type { get; }

    public static ProgressBar Create(ProgressBarTypes type)
    {
        var bar = new ProgressBar(type) { change = FloatingChange.Create() };
        ProgressBarDefinition definition = bar.definition;
        // Both parameters are derived from the value's key, with Value and Max as suffixes. A text
        // that takes only one parameter, such as that of coins, needs just the first.
        Wording figure = Key(definition.TextKey, $"{definition.ValueKey}.Value", $"{definition.ValueKey}.Max");
        Component reading = definition.Bar is { } colors
            ? Meter(null, BarHeight, SmallLabel(figure).Centered().OneLine().OverWater())
                .As(out Slider meter)
                .Add(new ExtendedSliderBindingReadOnly { Binding = new(definition.ValueKey, colors), ColorImage = meter.TargetGraphic })
            : Label(figure).Centered().OneLine();
        return Row(Emblem(definition), reading.Wide(), bar.change)
            .Gap(Theme.Space.Tiny).Pad(new Insets(Left: 6, Right: 12, Top: 0, Bottom: 0))
            .Size(definition.Width, Height).On(Theme.Surface.HudChip)
            .Attach(new Button { Navigation = default }).OnClick(bar.OnClick).Tip(Key(definition.NameKey))
            .Attach(bar).Named($"ProgressBar {type}");
    }

    public void OnClick() => GameExchange.ToUI.OnUIButtonClicked(definition.Reports);

    /// <summary>What changed while the reading was hidden, such as a loaded game's balance, is no news.</summary>
    protected override void DisableInternal()
    {
        base.DisableInternal();
        oldValue = null;
    }

    protected override void ApplyBoundValues()
    {
        double value = CompoundDataBinding.GetFromBinding<ExtendedSliderBindingData?>(null)?.Value ?? 0;
        // Coins going from 500 to 450 give -50, which is shown. The difference is cut to a whole
        // number first, so a step of 0.4 counts as 0 and is not shown where the definition asks
        // for a positive or negative change.
        if (oldValue is { } old && old != value && definition.ShowsChange((int)(value - old)) && !GameExchange.ToUI.IsLoadingGame())
        {
            change.Show((int)(value - old));
        }

        // Recorded even when nothing was shown, as while a game is loading. Otherwise the next
        // change would include the one that was held back.
        oldValue = value;
    }

    /// <summary>
    /// With an IconValueKey, the bound number is laid over a larger icon, as the level is on the
    /// star of Experience. Otherwise there is just the icon, smaller when a bar needs the room.
    /// </summary>
    private static LayoutGroup Emblem(ProgressBarDefinition definition) => definition.IconValueKey is { } key
        ? Stack(
            Icon(definition.Icon, 92).Pin(Anchor.Center, -6, 3),
            Label(Key("general.integerorlong", key)).Ink(Theme.Control.Primary.Ink).Centered().OneLine().Size(48, 36)
                .Pin(Anchor.Center, -6, -1)).Size(72, Height)
        : Stack(Icon(definition.Icon, definition.Bar is null ? 52 : 42)).Size(52);
}
