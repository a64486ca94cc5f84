namespace Marindel3.Gfx;

/// <summary>A link of the spine, posed by the spine root.</summary>
public class FishBoneSpine : FishBone
{
    public float DistFromRoot { get; set; }

    /// <summary>In degrees: how far the fins on this link trail behind its movement.</summary>
    public float FinAngle { get; set; }

    internal void Bend(float radians) => TurnAboutY(radians * Scalar.Rad2Deg);
}
