namespace Marindel3.Gfx;

/// <summary>What the runner can pick up.</summary>
public enum LootType
{
    Coin,
    Cowry,
    XP,
}
