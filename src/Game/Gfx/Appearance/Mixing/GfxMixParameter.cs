using System.Globalization;
using Marindel3.Logic;

namespace Marindel3.Gfx;

/// <summary>Picks one of the few colour and pattern combinations that the child of two creatures can show.</summary>
public abstract class GfxMixParameter
{
    public int CombinationNumber { get; init; }

    /// <summary>The suffix this parameter adds to the unique id of a bred creature.</summary>
    public virtual string GetUniqueIdMixGfx() => CombinationNumber.ToString("X1", CultureInfo.InvariantCulture);

    public static int GetNumberOfPossiblities(CreatureType type) => type switch
    {
        CreatureType.Fish or CreatureType.Starfish or CreatureType.Seahorse or CreatureType.Turtle => PassMixParameter.PassCount,
        CreatureType.Jellyfish => JellyGfxMixParameter.NumberOfPossiblities,
        CreatureType.BigFish or CreatureType.Ray => BigFishGfxMixParameter.NumberOfPossiblities,
        CreatureType.Seashell => SeashellGfxMixParameter.NumberOfPossiblities,
        _ => 0,
    };

    public static GfxMixParameter? GetCombinationByNumber(CreatureType type, int number) => type switch
    {
        CreatureType.Fish => FishGfxMixParameter.GetCombinationByNumber(number),
        CreatureType.Starfish => StarfishGfxMixParameter.GetCombinationByNumber(number),
        CreatureType.Seahorse => SeahorseGfxMixParameter.GetCombinationByNumber(number),
        CreatureType.Turtle => TurtleGfxMixParameter.GetCombinationByNumber(number),
        CreatureType.Jellyfish => JellyGfxMixParameter.GetCombinationByNumber(number),
        CreatureType.BigFish or CreatureType.Ray => BigFishGfxMixParameter.GetCombinationByNumber(number),
        CreatureType.Seashell => SeashellGfxMixParameter.GetCombinationByNumber(number),
        _ => null,
    };

    public static GfxMixParameter? GetRandomCombination(CreatureType type)
    {
        int possibilities = GetNumberOfPossiblities(type);
        return possibilities == 0 ? null : GetCombinationByNumber(type, Chance.Range(0, possibilities));
    }

    /// <summary>Reads a suffix back. Ids come from saves and received tanks, so any text is tolerated.</summary>
    public static GfxMixParameter? GetFromUniqueIdAddon(string? text, CreatureType type) => type switch
    {
        CreatureType.Fish => FishGfxMixParameter.GetFromUniqueIdAddon(text),
        CreatureType.Starfish => StarfishGfxMixParameter.GetFromUniqueIdAddon(text),
        CreatureType.Seahorse => SeahorseGfxMixParameter.GetFromUniqueIdAddon(text),
        CreatureType.Turtle => TurtleGfxMixParameter.GetFromUniqueIdAddon(text),
        CreatureType.Jellyfish => JellyGfxMixParameter.GetFromUniqueIdAddon(text),
        CreatureType.BigFish or CreatureType.Ray => BigFishGfxMixParameter.GetFromUniqueIdAddon(text),
        CreatureType.Seashell => SeashellGfxMixParameter.GetFromUniqueIdAddon(text),
        _ => null,
    };

    /// <summary>The value of a text that is exactly one hex digit.</summary>
    protected static int? ReadHexDigit(string? text) =>
        text is [var digit] && char.IsAsciiHexDigit(digit) ? Convert.ToInt32(text, 16) : null;
}
