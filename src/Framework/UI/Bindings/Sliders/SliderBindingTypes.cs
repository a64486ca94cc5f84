namespace TessmarV2.UI.Sliders;

/// <summary>What the store holds for a slider.</summary>
public enum SliderBindingTypes
{
    /// <summary>A float.</summary>
    ValueOnly,

    /// <summary>A <see cref="SliderBindingData"/>.</summary>
    ValueAndBounds,
}
