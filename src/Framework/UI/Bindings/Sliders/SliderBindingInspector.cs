namespace TessmarV2.UI.Sliders;

/// <summary>What a slider is bound to.</summary>
public sealed record SliderBindingInspector(string? DataBindingKey, SliderBindingTypes BindingType = SliderBindingTypes.ValueOnly);
