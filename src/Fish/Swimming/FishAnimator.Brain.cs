using Tessmar.Host.Physics;

namespace Finwork3;

public sealed partial class FishAnimator
{
    private const int MostTargetTries = 20;
    private const float SpeedSmoothing = 0.1f;
    private const float ProgressCheckSeconds = 1;
    private const float FoodSearchSeconds = 1;

    // From this size on, nine targets in ten are circles.
    private const float CirclingSizeInCm = 1200;

    private float secondsToTargetChange, askFoodAgainIn, distanceCheckInSeconds, lastTargetDistance, targetRelativeSwimSpeed;

    /// <summary>None only for a fish without a tank.</summary>
    public FishTarget? Target { get; private set; }

    /// <summary>A share of its full speed.</summary>
    public float RelativeSwimSpeed { get; private set; } = 0.5f;

    private float CircularTargetProbability => Scalar.Lerp(0.33f, 0.9f, MathF.Pow(fishData.RealSizeInCm / CirclingSizeInCm, 2));

    /// <summary>Makes the fish give up its target: whichever it has, or only the given one.</summary>
    public void ForceNewTarget(FishTarget? destroyedTarget = null)
    {
        if (Target is not { } old || (destroyedTarget is not null && destroyedTarget != old))
            return;

        // In this order, a target that answers by calling back here is no longer the current one.
        SetNewTarget();
        old.Invalidate();
    }

    private void InitBrain()
    {
        SetNewTarget();
        (secondsToTargetChange, askFoodAgainIn) = (0, Chance.Value);
    }

    private void Think(FishTarget target)
    {
        target.Update();
        RelativeSwimSpeed = float.Lerp(RelativeSwimSpeed, targetRelativeSwimSpeed, SpeedSmoothing);

        // The tail works hardest in a dash and near a standstill.
        bones.SwimAmplitude = fishData.MaxSwimAmplitude * float.Lerp(2 / 3f, 1, (1 + MathF.Cos(MathF.Tau * RelativeSwimSpeed)) / 2);

        if (IsStuck(target))
            ForceNewTarget(target);
        else
            Pursue(target);

        if (IsHungry && askFoodAgainIn <= 0)
            AskFoodTarget();
        if (Target is { } current && IsSpent(current))
            ForceNewTarget();
    }

    private bool IsSpent(FishTarget target) =>
        IsHidden(target) || (!target.IsFoodTarget && (secondsToTargetChange <= 0 || target.IsTargetReached));

    private void Eat(FishTarget food)
    {
        connector?.FoodEaten(food);
        ForceNewTarget(food);
    }

    private bool IsStuck(FishTarget target)
    {
        // A fish on a circle is not meant to come any closer.
        if (target is CircularTarget || (distanceCheckInSeconds -= Time.DeltaTime) > 0)
            return false;

        bool isStuck = target.DistToTarget >= lastTargetDistance;
        (distanceCheckInSeconds, lastTargetDistance) = (ProgressCheckSeconds, target.DistToTarget);
        return isStuck;
    }

    private void Pursue(FishTarget target)
    {
        if (!target.IsFoodTarget)
            (askFoodAgainIn, secondsToTargetChange) = (askFoodAgainIn - Time.DeltaTime, secondsToTargetChange - Time.DeltaTime);
        else if (target.IsTargetReached)
            Eat(target);
        else if (target.DistToTarget < MouthOpenDistance)
            target.BringCloserToChaser();
    }

    private void AskFoodTarget()
    {
        askFoodAgainIn = FoodSearchSeconds;
        if (Target is not { IsFoodTarget: true } && aquarium?.GetFoodTarget(this) is { } food)
            Follow(food, Chance.Range(0.8f, 1));
    }

    private void SetNewTarget()
    {
        if (aquarium is null)
            return;

        bool circles = fishData.SwimType != SwimType.Bottom && Chance.Value < CircularTargetProbability;
        FishTarget target = circles ? aquarium.GetTarget(this, FishTargetType.Circular) : DrawClearTarget(aquarium);
        secondsToTargetChange = circles ? Chance.Range(60f, 120f) * CircularTargetProbability : Chance.Range(10f, 20f);
        Follow(target, IsSick ? Chance.Range(0.1f, 0.2f) : Chance.Range(0.2f, 0.3f));
    }

    /// <summary>A fish that is boxed in has to make do with the last one drawn.</summary>
    private FishTarget DrawClearTarget(AquariumBase tank)
    {
        for (int tries = 1; ; tries++)
        {
            bool staysLow = fishData.SwimType == SwimType.Bottom && (IsSick || Chance.Value < 0.5f);
            FishTarget target = tank.GetTarget(this, staysLow ? FishTargetType.Bottom : FishTargetType.Default);
            if (tries == MostTargetTries || !IsHidden(target))
                return target;
        }
    }

    private void Follow(FishTarget target, float speed) =>
        (Target, targetRelativeSwimSpeed, lastTargetDistance, distanceCheckInSeconds) =
            (target, speed, float.MaxValue, ProgressCheckSeconds);

    private bool IsHidden(FishTarget target)
    {
        Vector3 way = target.TargetPosition - PivotTransform.Position;
        return PhysicsWorld.Current.Raycast(
            PivotTransform.Position, way.Normalized, way.Length(), 1 << config.DecoCollisionLayer, hitTriggers: false);
    }
}
