namespace Marindel3.Gfx;

/// <summary>Moves a bone up or down from the height at which it first found it.</summary>
internal struct VerticalOffset
{
    private float? restingY;

    public float Value { get; private set; }

    public void Apply(Transform bone, float offset)
    {
        if (offset != Value)
        {
            Value = offset;
            restingY ??= bone.LocalPosition.Y;
            bone.LocalPosition = bone.LocalPosition with { Y = restingY.Value + offset };
        }
    }
}
