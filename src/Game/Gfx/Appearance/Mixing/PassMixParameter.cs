using System.Globalization;

namespace Marindel3.Gfx;

/// <summary>A mix parameter that selects one variant of a texture-combining shader.</summary>
public abstract class PassMixParameter : GfxMixParameter
{
    public const int PassCount = 5;

    public int ShaderPass => CombinationNumber;

    public override string GetUniqueIdMixGfx() => (ShaderPass % PassCount).ToString("X1", CultureInfo.InvariantCulture);
}

/// <summary>Gives each kind of pass parameter its typed factories.</summary>
public abstract class PassMixParameter<TSelf> : PassMixParameter
    where TSelf : PassMixParameter<TSelf>, new()
{
    public static TSelf GetCombinationByNumber(int number) => new() { CombinationNumber = number % PassCount };

    public static TSelf GetRandomCombination() => GetCombinationByNumber(Chance.Range(0, PassCount));

    public static TSelf GetFromUniqueIdAddon(string? text) => new() { CombinationNumber = ReadHexDigit(text) ?? 0 };
}
