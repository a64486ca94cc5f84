namespace Marindel3.Logic;

/// <summary>The prototypes that the rules themselves ask for, and that the catalogue must therefore hold.</summary>
public static class KnownIds
{
    public const string FirstTank = "aqua.freshwater";
    public const string FreeTank = "aqua.saltwater";
    public const string Food = "food.default.sf";
    public const string OceanFood = "food.default.o";
    public const string FirstBubbles = "deco.bubbles";
    public const string FirstStone = "deco.stone001B";

    public static IReadOnlyList<string> All { get; } = [FirstTank, FreeTank, Food, OceanFood, FirstBubbles, FirstStone];
}
