namespace Marindel3.Gfx;

/// <summary>The bone of a pelvic fin, which rides on the belly.</summary>
public sealed class FishBonePelvicFin : FishBoneFin
{
    private VerticalOffset offset;

    /// <summary>How far the fin stands out to its side.</summary>
    public float BaseXAngle { get; set; }

    public FishBoneBelly BellyBone { get; set; } = null!;

    public float YOffsetPosition { get => offset.Value; set => offset.Apply(Transform, value); }

    public void ApplyAngles(float upDownPhase)
    {
        TurnAboutZThenX(InitialZAngle + DownZDeltaAngle * upDownPhase, BaseXAngle - SpineParent.FinAngle * Softness);
        YOffsetPosition = BellyBone.YOffsetPosition;
    }

    public override void ResetBone() => offset = default;
}
