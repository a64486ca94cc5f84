/*
 * Binds widgets to values in the data store and checks both directions: a stored value changes the
 * widget, and a click or typed text changes the store. Tests put the value into the store, place
 * the widget with its binding and let a frame pass before they look. Several then assert directly
 * after Store.Set, so an update must arrive within that call and not a frame later.
 */
using Tessmar.Host.Input;
using Tessmar.Host.Widgets;
using TessmarV2.UI.DataBinding;
using TessmarV2.UI.General;
using TessmarV2.UI.InputFields;
using TessmarV2.UI.Sliders;
using TessmarV2.UI.Texts;
using TessmarV2.UI.Toggles;

namespace Marindel.Tests.Framework.UI;

public sealed class WidgetBindingTests : UITest
{
    [Theory]
    [InlineData(@"{0}\ncoins", "7\ncoins")]
    [InlineData("{0} and {1}", "")]
    public void ATextFollowsItsValueInTheSameCall(string format, string expected)
    {
        Store.AddOrGet("coins", 3);
        var description = TextBindingInspector.FromString(format) with { Parameter1 = TextBindingStringParameter.FromDataBinding("coins") };
        var text = Place(new Text(), new TextBinding { Binding = description });
        Frames();
        Store.Set("coins", 7);

        Assert.Equal(expected, text.Value);
    }

    [Fact]
    public void ABindingUpdatedWhileDisabledListensOnceAndNotAfterItsEnd()
    {
        Store.AddOrGet("old", 0);
        Store.AddOrGet("new", 0);
        var binding = Place(new CountingBinding { DataBindingKey = "old" }, new Text());
        Frames();
        binding.Enabled = false;
        // The key changes while the binding is disabled. Enabling it must then listen to "new"
        // once and to "old" no longer.
        binding.Follow("new");
        binding.Enabled = true;

        binding.Applied = 0;
        Store.Set("old", 1);
        Store.Set("new", 1);
        binding.DestroyImmediate();
        Store.Set("new", 2);
        // Of three changes only the first one to "new" counts: "old" was given up, and the last
        // comes after the binding's end.
        Assert.Equal(1, binding.Applied);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AToggleShowsTheFlipUntilTheValidationHasAnswered(bool accepted)
    {
        Store.AddOrGet("sound", false);
        Action? answer = null;
        var binding = new ToggleBinding();
        // The validation keeps its answer for later, so the test can look at the state in between,
        // when the toggle already shows true and the store still holds false.
        binding.UpdateBinding(new("sound"), (_, accept, reject) => answer = accepted ? accept : reject);
        var toggle = Place(new Toggle(), new HitArea(), binding);
        Frames();
        Click(toggle);
        Assert.Equal((true, false), (toggle.IsOn, Store.GetValue("sound").Value));

        answer!();
        // Accepting brings the store up to the toggle, and rejecting takes the toggle back to the
        // stored false.
        Assert.Equal((accepted, accepted), (toggle.IsOn, Store.GetValue("sound").Value));
    }

    [Theory]
    [InlineData(" -12 ", -12)]
    [InlineData("12x", 5)]
    public void AFieldStoresOnlyWhatItCanParse(string typed, int expected)
    {
        Store.AddOrGet("count", 5);
        var field = Tessmar.Kit.Ui.Field();
        field.Transform.SetParent(Place(new HitArea()).Transform, keepWorldPose: false);
        field.SceneObject.Add(new InputFieldBinding { DataBindingKey = "count", InputFieldType = InputFieldTypes.Integer });
        Frames();
        field.BeginEditing();
        field.Value = typed;
        // Enter ends the editing. " -12 " is stored as -12 and shown without its spaces, while
        // "12x" leaves the 5 in the store and puts it back into the field.
        Player.Press(Key.Enter);

        Assert.Equal((expected, $"{expected}"), (Store.GetValue("count").Value, field.Value));
    }

    [Fact]
    public void ASliderStoresDragsWithItsRangeAndUndoesRefusedOnes()
    {
        Store.AddOrGet("volume", new SliderBindingData(150, 0, 100));
        var binding = new SliderBinding { Binding = new("volume", SliderBindingTypes.ValueAndBounds) };
        var slider = Place(new Slider(), new HitArea(), binding);
        Frames();
        // The stored 150 lies above the maximum and is shown as 100.
        Assert.Equal(100, slider.Value);

        Click(slider);
        var stored = Store.Get<SliderBindingData>("volume").DataBinding!.DataValue;
        // A click in the middle gives about 50, rounded because the position need not be exact.
        // The maximum must be stored along with the new value.
        Assert.Equal((50, 100), (MathF.Round(stored.Value), stored.Max));

        // Nothing is stored under this key, so the click has nowhere to go and the slider returns
        // to 0.
        binding.UpdateBinding(new("absent"));
        Click(slider);
        Assert.Equal(0, slider.Value);
    }

    [Theory]
    [InlineData(2, 100, 0.05f, 5, 0.4f, 0.02f)]
    [InlineData(75, 100, 0.05f, 75, 1, 0.75f)]
    [InlineData(0, 0, 0.05f, 0, 1, 1)]
    [InlineData(-5, 100, 0, 0, 0, 0)]
    public void ABarFadesNearItsMinimumAndNeverDividesByZero(double value, double max, float fade, float shown, float alpha, float red)
    {
        Store.AddOrGet("health", new ExtendedSliderBindingData(value, 0, max));
        var fill = new HitArea();
        // Two colours share position 0, so the distance between them is zero and must not become a
        // divisor.
        var colours = new ExtendedSlidingBindingParameters(fade, [new(0, Color.Black), new(0, Color.Black), new(1, Color.White)]);
        var bar = Place(new Slider(), fill, new ExtendedSliderBindingReadOnly { Binding = new("health", colours), ColorImage = fill });
        Frames();

        Assert.Equal(shown, bar.Value, 1e-4f);
        Assert.Equal(alpha, fill.Color.A, 1e-4f);
        Assert.Equal(red, fill.Color.R, 1e-4f);
    }

    [Fact]
    public void AnEnableBindingBringsItsOwnObjectBack()
    {
        Store.AddOrGet("one", true);
        Store.AddOrGet("two", false);
        var binding = Place(new EnableBinding { Binding = new("one", "two", BooleanOperation: BooleanOperations.Or, Inverse: true) });
        Frames();
        Assert.False(binding.SceneObject.ActiveSelf);

        Store.Set("one", false);
        // The binding sits on the object it switched off, so it must go on listening while
        // inactive. With both values false, the inverted Or gives true.
        Assert.True(binding.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ScalesAreLimitedAndUnboundAxesStay()
    {
        Store.AddOrGet("size", 0.8);
        var even = Place(new ScaleBinding { DataBindingKey = "size", Min = 0.5f, Inverse = true });
        var tall = Place(new SeperatedScaleBinding { DataBindingKeyY = "size", Max = new Vector3(0.5f) });
        Frames();

        // The inverse is 1 - 0.8 = 0.2. That is below Min, so the limit does not apply to the
        // inverted result.
        Assert.Equal(0.2f, even.Transform.LocalScale.Z, 1e-5f);
        // The 0.8 is cut to 0.5 on Y. X and Z have no key and stay at 1, although Max is 0.5 for
        // them too.
        Assert.Equal(new Vector3(1, 0.5f, 1), tall.Transform.LocalScale);
    }

    /// <summary>
    /// Counts how often bound values are applied, and opens the inherited Rebind to the test.
    /// </summary>
    private sealed class CountingBinding : BindingBaseReadOnlyBasedOnKey<Text>
    {
        public int Applied { get; set; }

        public void Follow(string key) => Rebind(key);

        protected override void ApplyBoundValues() => Applied++;
    }
}
