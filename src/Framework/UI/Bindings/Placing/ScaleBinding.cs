using TessmarV2.UI.DataBinding;

namespace TessmarV2.UI.General;

/// <summary>Scales its object evenly by a bound double.</summary>
public sealed class ScaleBinding : BindingBaseNoElementBasedOnKey
{
    /// <summary>True to count down from <see cref="Max"/>.</summary>
    public bool Inverse { get; set; }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public void SetScale(float scale) => Transform.LocalScale = new Vector3(Limit(scale, Min, Max, Inverse));

    internal static float Limit(float scale, float min, float max, bool inverse)
    {
        var limited = Math.Min(Math.Max(scale, min), max);
        return inverse ? max - limited : limited;
    }

    protected override void ApplyBoundValues() => SetScale((float)CompoundDataBinding.GetFromBinding(0.0));
}
