namespace TessmarV2.MR3.DataExchange;

/// <summary>What a reward consists of.</summary>
public enum RewardTypes
{
    Money,
    SkillPoints,
    XPPoints,
    Item,
}
