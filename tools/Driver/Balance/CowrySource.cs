namespace Marindel.Driver.Balance;

/// <summary>What the simulated player is given cowries for.</summary>
public enum CowrySource
{
    DailyBonus,
    Achievements,
    Collection,
}
