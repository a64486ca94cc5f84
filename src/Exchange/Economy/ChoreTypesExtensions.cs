/*
 * Maps a chore to its icon through a switch whose default arm serves FeedFish and would also take
 * any type added without an arm.
 */
using TessmarV2.MR3.UI.Elements;

namespace TessmarV2.MR3.DataExchange;

/// <summary>The icons of the chores.</summary>
public static class ChoreTypesExtensions
{
    public static DarkIconTypes AsDarkIcon(this ChoreTypes type) => type switch
    {
        ChoreTypes.HealFish => DarkIconTypes.Health,
        ChoreTypes.ChangeWater => DarkIconTypes.WaterType,
        _ => DarkIconTypes.Food,
    };
}
