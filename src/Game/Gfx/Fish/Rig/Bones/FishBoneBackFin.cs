namespace Marindel3.Gfx;

/// <summary>A bone of the dorsal fin.</summary>
public sealed class FishBoneBackFin : FishBoneRipplingFin
{
    public void ApplyAngles(float upDownPhase, float innerPhase) =>
        TurnAboutZThenX(InitialZAngle - DownZDeltaAngle * upDownPhase, Ripple(innerPhase) + SpineParent.FinAngle * Softness);
}
