namespace Marindel3.Gfx;

/// <summary>The hinge of a gill cover.</summary>
public sealed class FishBoneGill : FishBone
{
    public float OpenAngle { get; set; } = 15f;

    public void SetOpen(float phase) => TurnAboutY(OpenAngle * phase);
}
