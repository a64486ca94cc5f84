namespace TessmarV2.MR3.UI.Elements;

/// <summary>The values that the player sets with a slider.</summary>
public enum SliderTypes
{
    BubblePitch,
}
