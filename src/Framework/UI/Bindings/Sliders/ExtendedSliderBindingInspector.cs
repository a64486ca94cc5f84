namespace TessmarV2.UI.Sliders;

/// <summary>The key of a bar's <see cref="ExtendedSliderBindingData"/>, and how the bar is coloured.</summary>
public sealed record ExtendedSliderBindingInspector(string? DataBindingKey, ExtendedSlidingBindingParameters Parameters)
{
    public ExtendedSliderBindingInspector(string? dataBindingKey)
        : this(dataBindingKey, new ExtendedSlidingBindingParameters())
    {
    }
}
