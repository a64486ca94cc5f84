/*
 * Looks after the food in the water, from the drop to the moment it is eaten or too old.
 * CalculatePiece drives it through CalculateFood, which ages the pieces first and, if the tank has
 * no view, then feeds the creatures itself. Food is kept apart from Contents, so dropping or
 * removing a piece needs no recount of the tank's totals.
 */
using static Marindel3.Logic.LogicError;

namespace Marindel3.Logic;

public abstract partial class Aquarium
{
    public const int MaxFoodCount = 20;

    private const float MaxFoodLifeTime = 20;
    private const float BackgroundCreatureFeedInterval = 5;

    private readonly List<Food> food = [];
    private float nextBackgroundCreatureFeedIn = BackgroundCreatureFeedInterval;

    /// <summary>The oldest piece first.</summary>
    public IReadOnlyList<Food> Food => food;

    public int FoodCount => food.Count;

    public FoodPt? GetFoodPt() =>
        Manager.Instance.ItemPtLibrary.FoodItemPts.GetItemPrototypeById(WaterType == WaterType.Ocean ? KnownIds.OceanFood : KnownIds.Food);

    /// <summary>Drops a piece of food; without a position, its view picks one.</summary>
    public bool AddFood(Vector3? position, out LogicError? error)
    {
        if (GetFoodPt() is not { } foodPt)
            return Refuse(LogicErrorType.Unknown, out error);
        if (food.Count >= MaxFoodCount)
            return Refuse(LogicErrorType.FoodCapacityReached, out error);

        var piece = Adopt(foodPt.GetItem());
        // The position is set before Show, so that the view finds it when it is built.
        if (position is { } dropPoint)
            piece.SetFirstPosition(dropPoint);
        food.Add(piece);
        Show(piece);
        return Accept(out error);
    }

    public void RemoveFood(Food piece)
    {
        // The piece leaves the list even when it has no view. The rest is for views only: the
        // creatures' views are told before the food's own is destroyed.
        if (!food.Remove(piece) || piece.Gfx is not IFoodView view)
            return;

        foreach (var creature in creatures)
            (creature.Gfx as ICreatureView)?.FoodItemHasBeenRemoved(view);
        piece.DestroyGfx();
    }

    public void AutoFeedAll()
    {
        if (HasAutoFeeder)
            return;

        foreach (var creature in creatures)
            creature.AutoFeed();
    }

    /// <summary>When the first creature will want food; none when nobody will, or the automatic feeder sees to it.</summary>
    public float? GetFoodNeededInSeconds() => HasAutoFeeder
        ? null
        : creatures.Where(c => c.IsEgg || !c.IsSick).Min(c => (float?)(c.IsEgg ? c.HatchAfterSeconds : c.FoodSecondsRemaining));

    private void CalculateFood(float delta)
    {
        // Without food the feeding countdown stands still as well.
        if (food.Count == 0)
            return;

        for (int i = food.Count - 1; i >= 0; i--)
        {
            food[i].LifeTime += delta;
            if (food[i].LifeTime > MaxFoodLifeTime)
                RemoveFood(food[i]);
        }

        if (Gfx is null)
            FeedInBackground(delta);
    }

    /// <summary>With no views to chase the food, every hungry creature gets a piece every few seconds.</summary>
    private void FeedInBackground(float delta)
    {
        nextBackgroundCreatureFeedIn -= delta;
        if (nextBackgroundCreatureFeedIn >= 0)
            return;

        // Makes up for several intervals at once. If 3 seconds were left and 15 pass, the
        // countdown is at -12; 12 / 5 rounds up to 3 rounds, and adding 15 leaves 3 seconds until
        // the next.
        float rounds = MathF.Ceiling(nextBackgroundCreatureFeedIn / -BackgroundCreatureFeedInterval);
        nextBackgroundCreatureFeedIn += rounds * BackgroundCreatureFeedInterval;
        for (int round = 0; round < rounds && food.Count > 0; round++)
        {
            foreach (var creature in creatures)
            {
                if (food.Count == 0 || !creature.IsHungry)
                    continue;

                creature.FoodPtEaten(food[0].Prototype);
                RemoveFood(food[0]);
            }
        }
    }
}
