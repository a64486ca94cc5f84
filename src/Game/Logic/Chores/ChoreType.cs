namespace Marindel3.Logic;

/// <summary>The services that can be booked for a tank.</summary>
public enum ChoreType
{
    Undefined,
    FeedFish,
    ChangeWater,
}
