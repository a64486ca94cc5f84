namespace Finwork3;

/// <summary>A place on the ground. The way there is level, since the fish follows the ground by itself.</summary>
public sealed class BottomTarget : FishTarget
{
    public BottomTarget(FishAnimator fish, Vector3 position) : base(fish)
    {
        TargetPosition = position with { Y = fish.GetBottomHeight() };
        Update();
    }

    public override void Update() => TargetVector = (TargetPosition - Snout) with { Y = 0 };
}
