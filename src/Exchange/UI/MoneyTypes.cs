namespace TessmarV2.MR3.UI.Elements;

/// <summary>The money displays.</summary>
public enum MoneyTypes
{
    Coins,
    Cowries,
}
