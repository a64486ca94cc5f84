namespace TessmarV2.UI.Sliders;

/// <summary>The colour that a bar has at one point of its scale, 0 to 1.</summary>
public readonly record struct ExtendedSlidingBindingColorAndRatio(float Ratio, Color Color);
