/*
 * Holds the balancing numbers of the economy and the simulation, with the experience curve behind
 * the level methods. Most are plain constants, but the healing, free-catch and shallow-run figures
 * are properties that combine a base with a value of Manager.Player, so they change with the
 * current player. The level table is built once by the static initializer, and GetXPForLevel and
 * GetXPInLevel only read it.
 */
namespace Marindel3.Logic;

/// <summary>The price factors, durations and experience curve that the game is balanced with.</summary>
public static class ConstantsLogic
{
    /// <summary>
    /// A double, so that dividing a tick count by it keeps the fraction of a second, which a long
    /// would cut off.
    /// </summary>
    public const double TicksPerSecond = TimeSpan.TicksPerSecond;

    public const float Value2Coin = 1f;
    public const float Value2Cowry = 0.1f;
    public const float Coin2Cowry = 0.1f;
    public const float Cowry2Coin = 10f;

    public const float BuyAquariumMultiplier = 1f;
    public const float SellAquariumMultiplier = 0.5f;
    public const float BuyFoodMultiplier = 1f;
    public const float BuyWaterMultiplier = 1f;
    public const float BuyCreatureMultiplier = 1f;
    public const float SellCreatureMarginMultiplier = 1f;
    public const float BuyBreedMultiplier = 0.25f;
    public const float RecolorMultiplier = 0.125f;
    public const float BuyDecorationMultiplier = 1f;
    public const float SellDecorationMultiplier = 0.5f;
    public const float BuyTechnologyMultiplier = 1f;
    public const float SellTechnologyMultiplier = 0.5f;

    public const float WaterChangeAfterSeconds = 7 * Day;
    public const float MaxSecondsStandardFoodStoredInBelly = 12 * Hour;
    /// <summary>
    /// Ten minutes short of the 43200 seconds above, so 42600.
    /// </summary>
    public const float SecondsToStartFeelingHungry = MaxSecondsStandardFoodStoredInBelly - 600;
    public const float BaseSickAfterSeconds = 4 * Day;
    public const float BaseFreeCatchAfterSeconds = 12 * Hour;
    public const float ShallowRunPlayAgainAfterSeconds = Hour;

    public const float XpPerFoodItem = 0.1f;
    public const float XpForAdultFishKeepingMultiplier = 0.25f;
    public const int MaxXPCollectablePerAquarium = 1200;
    public const int MaxLevelsToCompute = 800;

    internal const float Hour = 3600;
    internal const float Day = 24 * Hour;

    private const float BaseCreatureHealMultiplier = 0.2f;
    private const float BaseShallowRunSeconds = 30;
    /// <summary>
    /// Index 799. Beyond it GetXPForLevel multiplies the last entry, by two at level 800 and by
    /// three at 801, in long arithmetic capped at int.MaxValue.
    /// </summary>
    private const int LastLevelInTable = MaxLevelsToCompute - 1;

    private static readonly int[] XpForLevel = BuildLevelTable();

    public static float HealCreatureMultiplier => BaseCreatureHealMultiplier * Manager.Player.DoctorDiscount;

    public static float FreeCatchAfterSeconds => BaseFreeCatchAfterSeconds * Manager.Player.MoreCatch;

    public static float ShallowRunPlayTimeInSeconds => BaseShallowRunSeconds + Manager.Player.MoreRunnerSeconds;

    /// <summary>The experience that a second spent on a creature of this level is worth: about ten an hour at first.</summary>
    public static float GetBaseXPForActionPerSecond(int level) => (MathF.Min(level / 80f, 1.2f) + 1) * 0.00278f;

    /// <summary>The total experience at which a level begins.</summary>
    public static int GetXPForLevel(int level) => level <= LastLevelInTable
        ? XpForLevel[Math.Max(level, 0)]
        : (int)Math.Min((long)XpForLevel[^1] * (level - LastLevelInTable + 1), int.MaxValue);

    /// <summary>The experience between the start of a level and the start of the next.</summary>
    public static int GetXPInLevel(int level)
    {
        // Stops at 798 so that index + 1 still lies in the table: higher levels repeat the last
        // step, and negative ones count as level 0.
        int index = Math.Clamp(level, 0, LastLevelInTable - 1);
        return XpForLevel[index + 1] - XpForLevel[index];
    }

    private static int[] BuildLevelTable()
    {
        var table = new int[MaxLevelsToCompute];
        table[1] = 10;
        // Entries are running totals, so each needs the one before: level 2 is 10 + 20 * 3 = 70,
        // level 3 is 70 + 20 * 7 = 210.
        for (int level = 2; level < table.Length; level++)
            table[level] = table[level - 1] + 20 * (int)Math.Round((double)MathF.Pow(level, 1.8f));
        return table;
    }
}
