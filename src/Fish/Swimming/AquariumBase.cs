namespace Finwork3;

/// <summary>The water in which the engine's fish swim. It knows where there is room, and hands out targets.</summary>
public abstract class AquariumBase : Component
{
    /// <summary>A height at which a sick fish keeps; another on every read.</summary>
    public abstract float BottomY { get; }

    public abstract float TopY { get; }

    public abstract Vector3 GetRandomTargetPosition();

    /// <summary>A kind of target for which the tank has no room is answered with a plain one.</summary>
    public virtual FishTarget GetTarget(FishAnimator fish, FishTargetType type) => new SimpleMoveTarget(fish, GetRandomTargetPosition());

    /// <summary>None when there is nothing for that fish.</summary>
    public abstract FishTarget? GetFoodTarget(FishAnimator fish);
}
