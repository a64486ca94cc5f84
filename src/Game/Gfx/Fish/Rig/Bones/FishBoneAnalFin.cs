namespace Marindel3.Gfx;

/// <summary>A bone of the anal fin.</summary>
public sealed class FishBoneAnalFin : FishBoneRipplingFin
{
    public void ApplyAngles(float upDownPhase, float innerPhase) =>
        TurnAboutZThenX(InitialZAngle + DownZDeltaAngle * upDownPhase, Ripple(innerPhase) - SpineParent.FinAngle * Softness);
}
