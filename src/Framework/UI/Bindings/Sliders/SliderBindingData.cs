namespace TessmarV2.UI.Sliders;

/// <summary>A slider's value with its range. Compared by identity, so that storing a new one always counts as a change.</summary>
public class SliderBindingData(float value = 0, float min = 0, float max = 1)
{
    public float Value { get; set; } = value;

    public float Min { get; set; } = min;

    public float Max { get; set; } = max;
}
