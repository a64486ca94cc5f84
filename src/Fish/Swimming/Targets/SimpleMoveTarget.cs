namespace Finwork3;

/// <summary>A point in open water.</summary>
public sealed class SimpleMoveTarget : FishTarget
{
    public SimpleMoveTarget(FishAnimator fish, Vector3 position) : base(fish)
    {
        TargetPosition = position;
        Update();
    }
}
