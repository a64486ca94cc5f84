/*
 * Maps a combination number to one of five fixed seeds, whether the number is given, random or
 * read from an id suffix.
 */
namespace Marindel3.Gfx;

/// <summary>The seed with which two big fish or two rays are crossed.</summary>
public sealed class BigFishGfxMixParameter : GfxMixParameter
{
    private static readonly int[] Seeds = [1, 22, 303, 4004, 50005];

    public static int NumberOfPossiblities => Seeds.Length;

    public int Seed => Seeds[CombinationNumber];

    public static BigFishGfxMixParameter GetCombinationByNumber(int number) => new() { CombinationNumber = number % Seeds.Length };

    public static BigFishGfxMixParameter GetRandomCombination() => GetCombinationByNumber(Chance.Range(0, Seeds.Length));

    /// <summary>
    /// Text that is not one hex digit counts as 0, giving seed 1; "7" wraps to 2, giving seed 303.
    /// </summary>
    public static BigFishGfxMixParameter GetFromUniqueIdAddon(string? text) => GetCombinationByNumber(ReadHexDigit(text) ?? 0);
}
