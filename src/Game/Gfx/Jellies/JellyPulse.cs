namespace Marindel3.Gfx;

/// <summary>Squeezes a jellyfish's bell, and tells how fast that drives it.</summary>
internal sealed class JellyPulse(JellySkeleton skeleton, JellyGfxData look)
{
    private const float BaseSwimSpeed = 2;

    private readonly float middleHeight = skeleton.Middle.LocalPosition.Y;
    private readonly float rimHeight = skeleton.Rim.LocalPosition.Y;

    private float currentSwimSpeed = BaseSwimSpeed;
    private float targetSwimSpeed = BaseSwimSpeed;
    private float nextSpeedChangeInSeconds;
    private float swimPhase = Chance.Range(0, MathF.Tau);
    private float noisePhase = Chance.Range(0, MathF.Tau);
    private float sizeSpeed = 1;
    private float sizeRate = 1;

    /// <summary>From 0 to 1; it slows both the stroke and the swimming.</summary>
    public float Sickness { get; set; }

    /// <summary>A small jelly pulses faster and travels less.</summary>
    public void SetSize(float scale, float size) => (sizeSpeed, sizeRate) = (MathF.Sqrt(scale), 1 / MathF.Sqrt(scale) + (1 - size) * 2);

    /// <summary>Takes the stroke on by a share of the frame's time.</summary>
    public float Swim(float tempo)
    {
        float wanted = targetSwimSpeed * sizeSpeed * float.Lerp(1, 0.2f, Sickness);
        currentSwimSpeed = float.Lerp(currentSwimSpeed, wanted, ConstantsGfx.Fac95Inv);
        nextSpeedChangeInSeconds -= Time.DeltaTime;
        if (nextSpeedChangeInSeconds <= 0)
            (nextSpeedChangeInSeconds, targetSwimSpeed) = (Chance.Range(5f, 30f), BaseSwimSpeed * Chance.Range(0.66f, 1.33f));

        // The bell closes three times as fast as it opens.
        float power = 6 - 3 * MathF.Cos(swimPhase);
        float advance = float.Lerp(1, 0.4f, Sickness) * power * tempo * Time.DeltaTime;
        swimPhase = (swimPhase + advance * sizeRate * currentSwimSpeed) % MathF.Tau;
        noisePhase = (noisePhase + advance * 2) % MathF.Tau;

        Squeeze(skeleton.Middle, middleHeight, MathF.Sin(swimPhase), look.ScaleAChangeMoveMultiplier, wobble: 0.025f);
        Squeeze(skeleton.Rim, rimHeight, MathF.Sin(swimPhase + look.PhaseOffsetMove), look.ScaleBChangeMoveMultiplier, wobble: 0.05f);
        return (power + 2) * currentSwimSpeed / 24;
    }

    private void Squeeze(Transform bone, float restHeight, float stroke, float amount, float wobble)
    {
        float width = 1 + stroke * amount + MathF.Sin(noisePhase) * wobble;
        float lift = look.PosChangeMoveMultiplier * (middleHeight - rimHeight) * look.YMoveRelative;
        bone.LocalScale = new Vector3(width, 1, width);
        bone.LocalPosition = Vector3.Up * (restHeight + stroke * lift);
    }
}
