namespace Marindel3.Gfx;

/// <summary>The bone of an eye. Of its limits, x is for front and back, y for up and down.</summary>
public sealed class FishBoneEye : FishBone
{
    public Vector2 MinEyeAngle { get; set; }

    public Vector2 MaxEyeAngle { get; set; }

    public void SetEyePosition(float phaseFB, float phaseUD) => Transform.LocalRotation =
        Quaternion.Euler(Angle(phaseUD, MinEyeAngle.Y, MaxEyeAngle.Y), Angle(phaseFB, MinEyeAngle.X, MaxEyeAngle.X), 0f);

    private static float Angle(float phase, float min, float max) => phase < 0f ? min * -phase : max * phase;
}
