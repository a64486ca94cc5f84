namespace Marindel3.Gfx;

/// <summary>How far the colours of a bred snail go from parent A towards parent B.</summary>
public sealed class SeashellGfxMixParameter : GfxMixParameter
{
    public const int NumberOfPossiblities = 4;

    public float ColorMixFactor => CombinationNumber / (NumberOfPossiblities - 1f);

    public static SeashellGfxMixParameter GetCombinationByNumber(int number) => new() { CombinationNumber = number % NumberOfPossiblities };

    public static SeashellGfxMixParameter GetRandomCombination() => GetCombinationByNumber(Chance.Range(0, NumberOfPossiblities));

    public static SeashellGfxMixParameter? GetFromUniqueIdAddon(string? text) =>
        ReadHexDigit(text) is { } number ? GetCombinationByNumber(number) : null;
}
