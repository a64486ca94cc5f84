namespace Marindel3.Gfx;

/// <summary>The first bone, at the mouth. It runs the swimming wave and the bend of a turn down the spine.</summary>
public sealed class FishBoneSpineRoot : FishBoneSpine
{
    /// <summary>The length of the spine in the unit of <see cref="SwimWaveLength"/>.</summary>
    private const float WaveSpan = 10f;
    private const float BendStrength = 1.3f;
    private const float WaveFinTrail = 8f;
    private const float BendFinTrail = 20f;
    private const float MaxFinAngle = 75f;

    /// <summary>The links of the stiff head end take this many steps to reach their full angle.</summary>
    private const float HeadLinks = 3f;

    public FishBoneSpine[] SpineBones { get; set; } = [];

    public int NumOfSpineBones => SpineBones.Length;

    public float SpineLength { get; set; } = 2f;

    public Transform CenterBone { get; set; } = null!;

    public float SwimFrequency { get; set; } = 2f;

    public float SwimAmplitude { get; set; } = 1f;

    public float SwimWaveLength { get; set; } = 15f;

    public float SwimTime { get; set; }

    /// <summary>How far the body curls into a turn, from -1 to 1.</summary>
    public float BendPhase { get; set; }

    public void Calculate(float swimSpeed, float rotateSpeed)
    {
        BendPhase = Math.Clamp(BendPhase, -1f, 1f);
        for (int i = 0; i < SpineBones.Length; i++)
        {
            FishBoneSpine bone = SpineBones[i];
            float along = Math.Min(bone.DistFromRoot / SpineLength, 1f);
            float phase = MathF.Tau / SwimWaveLength * (WaveSpan * along - SwimFrequency * SwimTime);
            float wave = MathF.Atan(along * SwimAmplitude * MathF.Sin(phase));
            float bend = (1f - along) * MathF.Asin(along * BendPhase) * BendStrength;

            // The wave is damped on the side opposite to the bend.
            float angle = bend + (wave * bend < 0f ? wave * (1f - MathF.Abs(BendPhase)) : wave);
            if (i == 0)
            {
                Bend(angle);
            }

            bone.Bend(angle * Math.Min((i + 1) / HeadLinks, 1f));
            bone.FinAngle = Math.Clamp(WaveFinTrail * wave * swimSpeed + BendFinTrail * bend * rotateSpeed, -MaxFinAngle, MaxFinAngle);
        }
    }
}
