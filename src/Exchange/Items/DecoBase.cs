using TessmarV2.UI.Sliders;

namespace TessmarV2.MR3.DataExchange;

/// <summary>A decoration or plant.</summary>
public abstract class DecoBase : ItemBase
{
    private readonly ExtendedSliderBindingData sizeBar = new();

    public DecoPrototypeBase DecoPrototype => (DecoPrototypeBase)ItemPrototype;

    /// <summary>Whether it is set on top of other decorations; absent when it cannot be.</summary>
    public abstract bool? Stacking { get; }

    /// <summary>The growth of a plant, 0 to 1; absent for what does not grow.</summary>
    public abstract float? Size { get; }

    public bool UsesSize => Size.HasValue;

    public ExtendedSliderBindingData ExtendedSize => sizeBar.Showing(Size ?? 0);

    public abstract void RequestStacking(bool stacking, ResultCallback? callback);

    public abstract void RequestRotateStartX(ResultCallback? callback);

    public abstract void RequestRotateEndX(ResultCallback? callback);

    public abstract void RequestRotateStartY(ResultCallback? callback);

    public abstract void RequestRotateEndY(ResultCallback? callback);

    public abstract void RequestRotateStartZ(ResultCallback? callback);

    public abstract void RequestRotateEndZ(ResultCallback? callback);
}
