namespace Finwork3;

/// <summary>A point that keeps one body length ahead of the fish on a level circle, and so is never reached.</summary>
public sealed class CircularTarget : FishTarget
{
    private readonly Vector3 center;
    private readonly float radius;
    private readonly float direction = Chance.Value > 0.5f ? -1 : 1;

    public CircularTarget(FishAnimator fish, Vector3 center, float radius) : base(fish)
    {
        (this.center, this.radius) = (center, radius);
        Update();
    }

    public override bool IsTargetReached => false;

    public override void Update()
    {
        Vector3 outwards = Snout - center;
        (float sin, float cos) = MathF.SinCos(MathF.Atan2(outwards.Z, outwards.X) + direction * Parent.BodyLength / radius);
        TargetPosition = center + radius * new Vector3(cos, 0, sin);
        base.Update();
    }
}
