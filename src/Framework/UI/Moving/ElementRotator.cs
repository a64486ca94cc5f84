namespace TessmarV2.UI.Elements;

/// <summary>Turns an element to given angles. The numbers are blended as they are, not along the shorter arc.</summary>
public sealed class ElementRotator : ElementMotion
{
    /// <summary>An angle that is to stay as it is.</summary>
    public const float None = float.NaN;

    public Vector3 SourceRotation { get; private set; }

    public Vector3 TargetRotation { get; private set; }

    /// <param name="target">Euler degrees.</param>
    public void RotateTo(Vector3 target)
    {
        SourceRotation = Transform.LocalEulerAngles;
        TargetRotation = Vector3.ConditionalSelect(Vector3.IsNaN(target), SourceRotation, target);
        BeginMotion();
    }

    protected override void Apply(float progress) => Transform.LocalEulerAngles = Vector3.Lerp(SourceRotation, TargetRotation, progress);
}
