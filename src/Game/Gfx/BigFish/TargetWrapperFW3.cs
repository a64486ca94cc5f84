using Finwork3;

namespace Marindel3.Gfx;

/// <summary>A portion of food as the target of one big fish or ray. When either gives the other up, the portion is gone.</summary>
public sealed class TargetWrapperFW3 : FishTarget
{
    public TargetWrapperFW3(FishAnimator fish, FoodGfx food) : base(fish)
    {
        (Mr3FoodGfx, food.TargetFW3) = (food, this);
        food.Gone += GiveUp;
        Update();
    }

    public FoodGfx Mr3FoodGfx { get; }

    public override bool IsFoodTarget => true;

    protected override float ReachDistance => 0.33f * Parent.MouthOpenDistance;

    public override void Update()
    {
        if (Mr3FoodGfx.IsValid)
            TargetPosition = Mr3FoodGfx.Position;
        TargetVector = TargetPosition - Snout;
    }

    public override void Invalidate() => Mr3FoodGfx.Invalidate();

    public override void BringCloserToChaser() => Mr3FoodGfx.MoveTo(Snout);

    /// <summary>Leaves the portion to the others, when the fish itself goes away.</summary>
    public void Release()
    {
        Mr3FoodGfx.Gone -= GiveUp;
        Mr3FoodGfx.TargetFW3 = null;
    }

    private void GiveUp() => Parent.ForceNewTarget(this);
}
