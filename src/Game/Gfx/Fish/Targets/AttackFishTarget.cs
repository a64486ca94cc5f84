namespace Marindel3.Gfx;

/// <summary>
/// A meeker fish to chase. Whenever the attacker comes near, the victim flees, and the chase goes on until its time is over.
/// </summary>
public sealed class AttackFishTarget : SwimTarget
{
    private readonly FishGfx attacker;
    private FishGfx? victim;
    private Vector3 lastSeenAt;

    private AttackFishTarget(FishGfx attacker, FishGfx victim, float expireInSeconds)
        : base(Vector3.Zero, expireInSeconds)
    {
        (this.attacker, this.victim, lastSeenAt) = (attacker, victim, victim.CenterTransform.Position);
        victim.AddReferencingObject(this);
    }

    public override Vector3 Position => lastSeenAt = victim?.CenterTransform.Position ?? lastSeenAt;

    public override FishTargetType Type => FishTargetType.Attack;

    public override float ReachDistance => 3f;

    public static AttackFishTarget? GetNewAttackTarget(FishGfx fish, float expireInSeconds) =>
        fish.AquariumGfx.GetFishAttackTarget(fish) is FishGfx victim ? new AttackFishTarget(fish, victim, expireInSeconds) : null;

    public override void PositionReached() => victim?.TriggerEscape(attacker);

    public override void GfxDestroyed()
    {
        victim = null;
        Invalidate();
    }

    /// <summary>The victim is remembered, so that even a chase that ran out of time sends it off.</summary>
    protected override void OnEnded() => victim?.RemoveReferencingObject(this);
}
