namespace Marindel3.Gfx;

/// <summary>The hinge of the upper or the lower jaw; the sign of the angle tells them apart.</summary>
public sealed class FishBoneJaw : FishBone
{
    public float OpenAngle { get; set; }

    public void SetOpen(float phase) => TurnAboutZ(OpenAngle * phase);
}
