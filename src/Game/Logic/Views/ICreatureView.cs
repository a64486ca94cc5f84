namespace Marindel3.Logic;

/// <summary>The view of a creature, and of its egg until it hatches.</summary>
public interface ICreatureView : IItemView
{
    void AddVerletColliders();

    void HatchEgg();

    void DestroyEgg();

    void InvalidateCurrentTarget();

    void FoodItemHasBeenRemoved(IFoodView food);

    /// <summary>Takes the rigid body, if there is one, out of the simulation, or puts it back at rest.</summary>
    void SetBodyPaused(bool paused);

    /// <summary>Where the creature is on screen, from 0 to 1 each way; none when no camera shows it.</summary>
    Vector2? ViewportPosition { get; }
}
