namespace Marindel3.Gfx;

/// <summary>Sways and curls a seahorse's tail on two slow, changing rhythms, and flutters its fins.</summary>
internal sealed class SeahorseBiology(SeahorseGfxPrefab rig)
{
    /// <summary>Degrees at the first joint.</summary>
    private const float TightestCurl = 35;

    /// <summary>How much more each joint curls than the one before.</summary>
    private const float CurlStep = 0.4f;

    private static readonly FinBeat BackBeat = new(Rate: 15, Swing: 40, Lag: 1.2f);
    private static readonly FinBeat PectoralBeat = new(Rate: 11, Swing: 60, Lag: 1.5f);

    private readonly Rhythm sway = new(Chance.Range(0, MathF.Tau), Chance.Range(5f, 15f), Chance.Range(0.5f, 1.5f));
    private readonly Rhythm curl = new(Chance.Range(0, MathF.Tau), Chance.Range(10f, TightestCurl), Chance.Range(0.1f, 0.6f));

    private float nextTailUpdate = Chance.Range(1f, 5f);
    private float backFinPhase;
    private float pectoralPhase;

    /// <summary>As the factor nears 1 the tail rolls right in, as if holding on.</summary>
    public void Step(float nearGroundFactor)
    {
        nextTailUpdate -= Time.DeltaTime;
        if (nextTailUpdate <= 0)
        {
            nextTailUpdate = Chance.Range(1f, 5f);
            sway.AimAt(Chance.Range(10f, 20f), Chance.Range(1f, 2f));
            curl.AimAt(nearGroundFactor > 0 ? TightestCurl : Chance.Range(10f, TightestCurl), Chance.Range(0.3f, 0.8f));
        }

        sway.Advance();
        curl.Advance();
        UpdateTail(MathF.Sin(2 * sway.Phase) / 2, Scalar.Lerp(MathF.Sin(curl.Phase), 1, nearGroundFactor));

        backFinPhase = (backFinPhase + Time.DeltaTime * BackBeat.Rate) % MathF.Tau;
        pectoralPhase = (pectoralPhase + Time.DeltaTime * PectoralBeat.Rate) % MathF.Tau;
        BackBeat.Apply(rig.BackFins, backFinPhase);
        PectoralBeat.Apply(rig.LeftPectoralFins, pectoralPhase);
        PectoralBeat.Apply(rig.RightPectoralFins, pectoralPhase);
    }

    /// <summary>A tail that curls bends most at its tip; one that uncurls bends less and less, and then the other way.</summary>
    private void UpdateTail(float bendSide, float rolledIn)
    {
        float side = bendSide * sway.Strength;
        float factor = 1;
        for (Transform joint = rig.TailRoot; joint.ChildCount > 0; factor += CurlStep * Scalar.Sign(rolledIn))
        {
            joint = joint.GetChild(0);
            joint.LocalEulerAngles = new Vector3(side, side, -rolledIn * curl.Strength * factor);
        }
    }

    /// <summary>A wave along a fin: radians per second, degrees to either side, and radians from joint to joint.</summary>
    private readonly record struct FinBeat(float Rate, float Swing, float Lag)
    {
        public void Apply(SeahorseFinJoint[] joints, float phase)
        {
            for (int i = 0; i < joints.Length; i++)
                joints[i].SetFinRotation(Swing * MathF.Sin(Lag * i + phase));
        }
    }

    /// <summary>A wave whose strength, in degrees, and speed drift towards what they are aimed at.</summary>
    private sealed class Rhythm(float phase, float strength, float speed)
    {
        private float strengthTarget;
        private float speedTarget;

        public float Phase => phase;

        public float Strength => strength;

        public void AimAt(float newStrength, float newSpeed) => (strengthTarget, speedTarget) = (newStrength, newSpeed);

        public void Advance()
        {
            strength = float.Lerp(strength, strengthTarget, ConstantsGfx.Fac99Inv);
            speed = float.Lerp(speed, speedTarget, ConstantsGfx.Fac99Inv);
            phase = (phase + Time.DeltaTime * speed) % MathF.Tau;
        }
    }
}
