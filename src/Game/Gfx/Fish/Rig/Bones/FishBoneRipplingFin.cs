namespace Marindel3.Gfx;

/// <summary>One of a row of fin bones through which a ripple runs.</summary>
public abstract class FishBoneRipplingFin : FishBoneFin
{
    public float PhaseOffset { get; set; }

    public float MaxInnerAngle { get; set; }

    protected float Ripple(float phase) => MaxInnerAngle * MathF.Sin(PhaseOffset + phase);
}
