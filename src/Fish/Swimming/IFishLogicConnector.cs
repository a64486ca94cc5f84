namespace Finwork3;

/// <summary>How a fish tells the game what it has done.</summary>
public interface IFishLogicConnector
{
    void FoodEaten(FishTarget target);
}
