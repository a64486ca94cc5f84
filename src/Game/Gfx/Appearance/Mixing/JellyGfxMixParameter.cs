/*
 * Keeps three flags, one per body part, that say whether the part comes from parent A. The id
 * suffix spells out the flags themselves, so reading one back does not go through the combination
 * number.
 */
namespace Marindel3.Gfx;

/// <summary>Which parent gives a bred jellyfish its outer body, its inner body and its tentacles.</summary>
public sealed class JellyGfxMixParameter : GfxMixParameter
{
    private static readonly JCombineData[] Combinations = [new(false, true, true), new(true, false, true), new(true, true, false)];

    private JCombineData parts;

    public static int NumberOfPossiblities => Combinations.Length;

    public bool UseOuterBodyOfA => parts.OuterBody;

    public bool UseInnerBodyOfA => parts.InnerBody;

    public bool UseTentacleOfA => parts.Tentacles;

    public static JellyGfxMixParameter GetCombinationByNumber(int number) => Of(Combinations[number % Combinations.Length]);

    public static JellyGfxMixParameter GetRandomCombination() => GetCombinationByNumber(Chance.Range(0, Combinations.Length));

    /// <summary>
    /// Any digit but 0 counts as true: "207" gives true, false, true and is written back as "101".
    /// Other text leaves all three flags false.
    /// </summary>
    public static JellyGfxMixParameter GetFromUniqueIdAddon(string? text) =>
        text is [var outer, var inner, var tentacles] && text.All(char.IsAsciiDigit)
            ? Of(new JCombineData(outer != '0', inner != '0', tentacles != '0'))
            : new JellyGfxMixParameter();

    public override string GetUniqueIdMixGfx() => $"{Digit(UseOuterBodyOfA)}{Digit(UseInnerBodyOfA)}{Digit(UseTentacleOfA)}";

    /// <summary>
    /// The number is looked up by value; flags outside the table, such as those of "111", are kept
    /// but get number -1.
    /// </summary>
    private static JellyGfxMixParameter Of(JCombineData parts) =>
        new() { parts = parts, CombinationNumber = Array.IndexOf(Combinations, parts) };

    private static char Digit(bool flag) => flag ? '1' : '0';

    /// <summary>True for each part that comes from parent A.</summary>
    private readonly record struct JCombineData(bool OuterBody, bool InnerBody, bool Tentacles);
}
