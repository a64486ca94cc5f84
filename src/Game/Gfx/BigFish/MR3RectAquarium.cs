using Finwork3;

namespace Marindel3.Gfx;

/// <summary>A rectangular tank, in which rays glide over the gravel. It has no room for circling.</summary>
public sealed class MR3RectAquarium(RectAquariumGfx view) : MR3Aquarium(view.Logic)
{
    public override float BottomY => Chance.Range(1f, 2f);

    public override float TopY => 25;

    public override Vector3 GetRandomTargetPosition() => view.GetRandomPosition(null);

    public override FishTarget GetTarget(FishAnimator fish, Finwork3.FishTargetType type) =>
        type == Finwork3.FishTargetType.Bottom ? new BottomTarget(fish, GetRandomTargetPosition()) : base.GetTarget(fish, type);
}
