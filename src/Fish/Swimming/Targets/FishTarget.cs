namespace Finwork3;

/// <summary>Where a fish is going, measured from its snout.</summary>
public abstract class FishTarget(FishAnimator parent)
{
    // Rise over run.
    private const float SteepestClimb = 0.9f;

    public Vector3 TargetPosition { get; protected set; }

    public Vector3 TargetVector { get; protected set; }

    public float DistToTarget => TargetVector.Length();

    public virtual bool IsFoodTarget => false;

    public virtual bool IsTargetReached => DistToTarget < ReachDistance;

    protected FishAnimator Parent { get; } = parent;

    protected Vector3 Snout => Parent.PivotTransform.Position;

    protected virtual float ReachDistance => 1;

    /// <summary>A goal that is too steep to swim to is moved to where it is not.</summary>
    public virtual void Update()
    {
        Vector3 way = TargetPosition - Snout;
        float rise = SteepestClimb * way.XZ.Length();
        TargetVector = way with { Y = Scalar.Clamp(way.Y, -rise, rise) };
        if (TargetVector != way)
            TargetPosition = Snout + TargetVector;
    }

    /// <summary>The fish is done with it.</summary>
    public virtual void Invalidate()
    {
    }

    public virtual void BringCloserToChaser()
    {
    }
}
