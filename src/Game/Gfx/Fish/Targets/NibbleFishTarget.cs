/*
 * Sends a fish to a decoration and takes it through three stages, each ended by a call to
 * PositionReached. PreciseMove brings it to a stand-off point, LookAt turns it there, and Nibble
 * swaps Position for the spot itself so that it closes in. Every bite but the last throws it back
 * to PreciseMove, and the last invalidates the target.
 */
namespace Marindel3.Gfx;

/// <summary>A spot on a decoration to peck at a few times: line up in front of it, turn to it, bite, and recoil.</summary>
public sealed class NibbleFishTarget : SwimTarget
{
    private const float StandOff = 1.5f;
    private const float RecoilSpeed = 3f;

    private readonly FishGfx fish;
    private readonly GfxNibbleTarget spot;
    private int timesToNibble = Chance.Range(2, 5);
    private FishTargetType stage = FishTargetType.PreciseMove;

    private NibbleFishTarget(FishGfx fish, GfxNibbleTarget spot, float expireInSeconds)
        : base(spot.Position + StandOff * spot.Direction, expireInSeconds) => (this.fish, this.spot) = (fish, spot);

    public override Vector3 Position => stage == FishTargetType.Nibble ? spot.Position : base.Position;

    public override Vector3 Direction => spot.Direction;

    public override FishTargetType Type => stage;

    public override float ReachDistance => 0.5f;

    /// <summary>None unless the fish can come at the spot from its open side.</summary>
    public static NibbleFishTarget? GetNewNibbleTarget(FishGfx fish, float expireInSeconds)
    {
        if (fish.AquariumGfx.GetRandomGfxNibbleTarget() is not { } spot)
        {
            return null;
        }

        var target = new NibbleFishTarget(fish, spot, expireInSeconds);
        // The way from the mouth to the stand-off point must oppose the spot's outward direction,
        // or the fish would come from behind.
        bool fromOpenSide = HelperGfx.FacingEachOther(target.Position - fish.MouthPoint.Position, spot.Direction);
        return fromOpenSide && OpenWaterSearch.CanReach(fish, target.Position, overrun: -1f) ? target : null;
    }

    public override void PositionReached()
    {
        if (stage != FishTargetType.Nibble)
        {
            stage = stage == FishTargetType.PreciseMove ? FishTargetType.LookAt : FishTargetType.Nibble;
        }
        else if (--timesToNibble <= 0)
        {
            // The count drops before the test, so a draw of 2 gives one recoil and ends on the
            // second bite.
            Invalidate();
        }
        else
        {
            fish.MyRigidbody!.Velocity = RecoilSpeed * spot.Direction;
            stage = FishTargetType.PreciseMove;
        }
    }
}
