namespace Marindel3.Gfx;

/// <summary>A place to swim to, which ends when it is reached, when it is given up, or when its time is over.</summary>
public abstract class SwimTarget(Vector3 position, float expireInSeconds) : IFishTarget
{
    private float expiresAt = Time.Elapsed + expireInSeconds;
    private bool hasEnded;

    public virtual Vector3 Position => position;

    public virtual Vector3 Direction => Vector3.Zero;

    public virtual FishTargetType Type => FishTargetType.DefaultMove;

    public virtual float ReachDistance => 1f;

    public bool IsValid
    {
        get
        {
            if (Time.Elapsed > expiresAt)
            {
                Invalidate();
            }

            return !hasEnded;
        }
    }

    public virtual void PositionReached() => Invalidate();

    public void Invalidate()
    {
        if (!hasEnded)
        {
            hasEnded = true;
            OnEnded();
        }
    }

    public void MoveTo(Vector3 target)
    {
    }

    public virtual void GfxDestroyed() => Invalidate();

    protected void ExpireIn(float seconds) => expiresAt = Time.Elapsed + seconds;

    /// <summary>Runs once, however the target ends.</summary>
    protected virtual void OnEnded()
    {
    }
}
