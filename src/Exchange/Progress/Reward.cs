/*
 * Holds one kind of payout, settled at construction: each constructor sets the type along with its
 * value, and the Has properties are derived from that type alone.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>What a collection entry or an achievement pays out.</summary>
public sealed class Reward
{
    public Reward(Money money)
    {
        Type = RewardTypes.Money;
        Money = money;
    }

    /// <summary>Skill points, or else experience.</summary>
    public Reward(int amount, RewardTypes type)
    {
        // Any type but SkillPoints puts the amount into XPPoints: (5, SkillPoints) gives 5 and 0,
        // (5, XPPoints) gives 0 and 5.
        Type = type;
        (SkillPoints, XPPoints) = type == RewardTypes.SkillPoints ? (amount, 0) : (0, amount);
    }

    public Reward(ItemPrototypeBase item)
    {
        Type = RewardTypes.Item;
        Item = item;
    }

    public RewardTypes Type { get; }

    public Money Money { get; }

    public int SkillPoints { get; }

    public int XPPoints { get; }

    public ItemPrototypeBase? Item { get; }

    public bool HasMoney => Type == RewardTypes.Money;

    public bool HasSkillPoints => Type == RewardTypes.SkillPoints;

    public bool HasXPPoints => Type == RewardTypes.XPPoints;

    public bool HasItem => Type == RewardTypes.Item;
}
