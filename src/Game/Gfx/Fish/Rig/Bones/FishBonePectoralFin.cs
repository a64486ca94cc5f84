namespace Marindel3.Gfx;

/// <summary>A bone of a pectoral fin, which rows away from the flank and back.</summary>
public sealed class FishBonePectoralFin : FishBoneFin
{
    public float MinAngle { get; set; }

    public float RangeAngle { get; set; }

    public float PhaseOffset { get; set; }

    /// <param name="phase">Of the beat, in radians.</param>
    /// <param name="angleReduce">The share of the full stroke.</param>
    public void ApplyAngles(float phase, float angleReduce) =>
        TurnAboutY(MinAngle + RangeAngle * (MathF.Sin(phase - 2f * PhaseOffset) + 1f) / 2f * angleReduce);
}
