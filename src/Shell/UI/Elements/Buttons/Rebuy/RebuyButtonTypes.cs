namespace TessmarV2.MR3.UI.Elements;

/// <summary>What can be bought again with one click.</summary>
public enum RebuyButtonTypes
{
    Creature,
}
