using Marindel3.Logic;

namespace Marindel3.Gfx;

/// <summary>A tank of the game as the fish engine sees it.</summary>
public abstract class MR3Aquarium(Aquarium logic) : Finwork3.AquariumBase
{
    // Between two unit vectors; the same as 60 degrees.
    private const float WidestDetour = 1;

    /// <summary>The first portion that no other big fish is after, and that lies on this one's side of the tank.</summary>
    public override Finwork3.FishTarget? GetFoodTarget(Finwork3.FishAnimator fish)
    {
        Vector2 side = fish.Transform.Position.XZ.Normalized;
        for (int index = 0; index < logic.FoodCount; index++)
        {
            if (logic.Food[index].Gfx is FoodGfx { IsValid: true, TargetFW3: null } food
                && Vector2.Distance(food.Position.XZ.Normalized, side) <= WidestDetour)
                return new TargetWrapperFW3(fish, food);
        }

        return null;
    }
}
