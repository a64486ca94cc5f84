namespace Marindel3.Gfx;

/// <summary>Turn on the spot to a new heading, then hold still for about a second.</summary>
public sealed class RotateFishTarget(Vector3 position, Vector3 direction) : SwimTarget(position, TurnSeconds)
{
    private const float TurnSeconds = 2f;

    private FishTargetType stage = FishTargetType.LookAt;

    public override Vector3 Direction => direction;

    public override FishTargetType Type => stage;

    public override float ReachDistance => 0.5f;

    public static RotateFishTarget GetNewRotateTarget(FishGfx fish, out float swimSpeed, out float rotateSpeed)
    {
        swimSpeed = Chance.Range(0.05f, 0.2f);
        rotateSpeed = Chance.Range(0.2f, 0.4f) * (fish.SmallFishFactor + 1f);
        return new RotateFishTarget(fish.CenterTransform.Position, DrawHeading(0.2f));
    }

    /// <summary>A nearly level direction, not of unit length, that rises or falls by at most the given amount.</summary>
    public static Vector3 DrawHeading(float mostRise)
    {
        Vector3 direction;
        do
        {
            direction = new Vector3(Chance.Range(-1f, 1f), Chance.Range(-mostRise, mostRise), Chance.Range(-1f, 1f));
        }
        while (Math.Max(MathF.Abs(direction.X), MathF.Abs(direction.Z)) < MathF.Abs(direction.Y));
        return direction;
    }

    public override void PositionReached()
    {
        if (stage == FishTargetType.LookAt)
        {
            stage = FishTargetType.Stay;
            ExpireIn(Chance.Range(0.8f, 1.4f));
        }
        else
        {
            Invalidate();
        }
    }
}
