namespace Marindel3.Gfx;

/// <summary>Makes a light that points down wobble and circle, as if it came through waves.</summary>
public sealed class WaveLightSimulator : Component
{
    private const float TiltDegrees = 10;
    private const float TiltRadiansPerSecond = 4.3f;
    private const float TurnDegreesPerSecond = 137.5f;

    private float tiltPhase;
    private float turn;

    protected override void Awake() => Aim();

    protected override void Update()
    {
        tiltPhase = (tiltPhase + TiltRadiansPerSecond * Time.DeltaTime) % MathF.Tau;
        turn = (turn + TurnDegreesPerSecond * Time.DeltaTime) % 360;
        Aim();
    }

    private void Aim() => Transform.LocalRotation = Quaternion.Euler(90 + TiltDegrees * MathF.Sin(tiltPhase), turn, 0);
}
