using Marindel3.Logic;

namespace Marindel3.Gfx;

public abstract partial class SwimmerGfx
{
    /// <summary>The shortest distance that still gives a direction.</summary>
    private const float Zero = 0.0001f;

    /// <summary>How well it must face a new heading for a turn on the spot to be over.</summary>
    private const float LookingEnough = 0.8f;

    /// <summary>Food is approached from below, by this share of its distance.</summary>
    private const float FoodLead = 0.1f;

    public IFishTarget Target { get; private protected set; } = EmptyFishTarget.GetNewTarget(Vector3.Zero);

    /// <summary>From 0 to 1. It eases towards what the current target asks for.</summary>
    private protected float OverallSwimSpeed { get; private set; } = 0.25f;

    private protected float OverallRotateSpeed { get; private set; } = 0.25f;

    private protected float NewOverallSwimSpeed { get; set; } = 0.25f;

    private protected float NewOverallRotateSpeed { get; set; } = 0.25f;

    private protected bool IsNight => Logic.Aquarium is { IsNightMode: true };

    private protected virtual bool AttractedByFood => Logic.IsHungry && !(Target.IsValid && Target.Type == FishTargetType.Food);

    public override void InvalidateCurrentTarget() => Target.Invalidate();

    public override void FoodItemHasBeenRemoved(IFoodView food)
    {
        if (ReferenceEquals(food, Target))
            Target = EmptyFishTarget.GetNewTarget(Transform.Position);
    }

    private protected static Vector3 Direction(Vector3 way, float distance) => distance > Zero ? way / distance : Vector3.Zero;

    private protected static Vector3 Shortened(Vector3 vector, float length) => Vector3.MoveTowards(Vector3.Zero, vector, length);

    private protected static Vector3 BelowFood(Vector3 way, float distance) => way + Vector3.Down * (FoodLead * distance);

    private protected abstract IFishTarget FirstTarget();

    private protected abstract IFishTarget RandomTarget(float expireInSeconds, float distFromSurface);

    /// <summary>Decides what to do once there is nothing to eat and the last target is over.</summary>
    private protected abstract void ChooseTarget();

    private protected abstract void PursueFood(FoodGfx food);

    /// <summary>Takes up a target, turning at least as briskly as it swims.</summary>
    private protected void Pursue(IFishTarget target, float swimSpeed, float extraTurn) =>
        (Target, NewOverallSwimSpeed, NewOverallRotateSpeed) = (target, swimSpeed, swimSpeed + Chance.Range(0, extraTurn));

    private protected void DropSpentTarget()
    {
        if (!Target.IsValid)
            Target = EmptyFishTarget.GetNewTarget(Transform.Position);
    }

    private protected void EaseSpeeds(float swimFactor)
    {
        OverallSwimSpeed = float.Lerp(OverallSwimSpeed, NewOverallSwimSpeed * swimFactor, ConstantsGfx.Fac95InvFps30);
        OverallRotateSpeed = float.Lerp(OverallRotateSpeed, NewOverallRotateSpeed, ConstantsGfx.Fac95InvFps30);
    }

    /// <summary>Holds the unborn creature in the middle of its egg, swaying about the upright and about one level axis.</summary>
    private protected void RockInEgg(Vector3 center, float yawRate, float tiltRate, Vector3 tiltAxis)
    {
        const float Yaw = 15;
        const float Tilt = 6;
        Transform.Position = (Egg?.CreaturePosition ?? Transform.Position) - center * LastDisplayedSize;
        Transform.LocalRotation = Quaternion.AngleAxis(MathF.Sin(yawRate * Time.Elapsed) * Yaw, Vector3.Up)
            * Quaternion.AngleAxis(MathF.Sin(tiltRate * Time.Elapsed) * Tilt, tiltAxis);
    }

    private protected void SetNewTarget(float distToTarget, float percentLookingAtTarget)
    {
        if (AttractedByFood && !IsNight && AquariumGfx.GetFoodTarget(this) is { } offered)
        {
            PursueFood(offered);
            return;
        }

        if (Target.IsValid && !TargetReached(distToTarget, percentLookingAtTarget))
            return;

        if (Target is FoodGfx { IsValid: true } food)
            Logic.FoodPtEaten(food.Prototype);

        Target.PositionReached();
        if (!Target.IsValid)
            ChooseTarget();
    }

    private bool TargetReached(float distToTarget, float percentLookingAtTarget) => Target.Type switch
    {
        FishTargetType.Stay => false,
        FishTargetType.LookAt => percentLookingAtTarget >= LookingEnough,
        _ => distToTarget < Target.ReachDistance,
    };
}
