namespace Marindel3.Gfx;

/// <summary>A bone of the tail fin; the nine of them carry its rays from top to bottom.</summary>
public sealed class FishBoneTailFin : FishBoneRipplingFin
{
    public void ApplyInnerMovement(float phase) => TurnAboutY(Ripple(phase) + SpineParent.FinAngle);
}
