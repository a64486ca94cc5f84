namespace Marindel3.Gfx;

/// <summary>A target that is never valid, so that the creature chooses another at once.</summary>
public sealed class EmptyFishTarget(Vector3 position) : SwimTarget(position, float.NegativeInfinity)
{
    public override float ReachDistance => 1000f;

    public static EmptyFishTarget GetNewTarget(Vector3 position) => new(position);
}
