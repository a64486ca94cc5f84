namespace Marindel3.Logic;

/// <summary>What an achievement or a collection entry pays out.</summary>
public enum RewardType
{
    Cowry,
    Coin,
    SkillPoint,
    XP,
}
