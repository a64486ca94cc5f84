namespace Marindel3.Gfx;

/// <summary>Holds a creature in its egg until it hatches.</summary>
public sealed class EggFishTarget(EggGfx egg) : SwimTarget(Vector3.Zero, float.PositiveInfinity)
{
    public override Vector3 Position => IsValid ? egg.CreaturePosition : Vector3.Zero;

    public override float ReachDistance => 1000f;

    public static EggFishTarget GetNewTarget(EggGfx egg) => new(egg);

    public override void PositionReached()
    {
    }
}
