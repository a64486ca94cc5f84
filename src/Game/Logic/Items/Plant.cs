namespace Marindel3.Logic;

/// <summary>A decoration that grows, into a shape that its seed decides.</summary>
public sealed class Plant(PlantPt prototype, Vector3 position, Vector3 rotation, bool putOnTop, int seed, float growth)
    : Decoration(prototype, position, rotation, putOnTop, prototype.StemProperties?.GetPlacementSpheres(seed) ?? [])
{
    // One step's growth is too small for single precision.
    private double grown = growth;

    public override PlantPt Prototype => (PlantPt)base.Prototype;

    /// <summary>From 0 (a sapling) to 1.</summary>
    public float Growth => (float)grown;

    public int Seed { get; } = seed;

    public long LastCalcAtTime { get; internal set; } = Manager.GetCurrentTimeInTicksNeverGoBack();

    public void Calculate(long currentTime)
    {
        if (grown >= 1)
            return;

        grown = Math.Clamp(grown + Manager.SecondsBetween(LastCalcAtTime, currentTime) / Prototype.SecondsToFullyGrown, 0, 1);
        LastCalcAtTime = currentTime;
    }

    public override void ResetLastCalcTime() => LastCalcAtTime = Manager.GetCurrentTimeInTicksNeverGoBack();
}
