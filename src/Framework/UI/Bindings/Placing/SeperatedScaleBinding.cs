using TessmarV2.DataBinding;
using TessmarV2.UI.DataBinding;

namespace TessmarV2.UI.General;

/// <summary>Scales each axis of its object by a bound double of its own; an axis without one stays as it is.</summary>
public sealed class SeperatedScaleBinding : BindingBaseNoElementReadOnly
{
    private CompoundDataBinding[] keys = [];

    public string? DataBindingKeyX { get; set; }

    public string? DataBindingKeyY { get; set; }

    public string? DataBindingKeyZ { get; set; }

    /// <summary>True to count down from <see cref="Max"/>.</summary>
    public bool Inverse { get; set; }

    public Vector3 Min { get; set; }

    public Vector3 Max { get; set; } = Vector3.One;

    protected override void AwakeInternal() => keys = [new(DataBindingKeyX), new(DataBindingKeyY), new(DataBindingKeyZ)];

    protected override void WireOrUnwireListeners(bool wire) => WireOrUnwire(wire, keys);

    protected override void ApplyBoundValues()
    {
        var scale = Transform.LocalScale;
        for (var axis = 0; axis < keys.Length; axis++)
        {
            if (keys[axis].GetFromBinding<double?>(null) is { } bound)
            {
                scale[axis] = ScaleBinding.Limit((float)bound, Min[axis], Max[axis], Inverse);
            }
        }

        Transform.LocalScale = scale;
    }
}
