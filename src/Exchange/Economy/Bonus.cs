/*
 * Holds either money or skill points and marks the absent half with a sentinel, Money.Unknown or
 * -1, from which HasMoney and HasSkillPoints are worked out.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>A prize of the daily bonus: money or skill points.</summary>
public readonly record struct Bonus
{
    private const int NoSkillPoints = -1;

    public Bonus(Money money)
    {
        Money = money;
        SkillPoints = NoSkillPoints;
    }

    public Bonus(int skillPoints)
    {
        Money = Money.Unknown;
        SkillPoints = skillPoints;
    }

    public Money Money { get; }

    public int SkillPoints { get; }

    public bool HasMoney => Money != Money.Unknown;

    /// <summary>
    /// A prize of 0 skill points still counts as one, since only negative numbers mean none.
    /// </summary>
    public bool HasSkillPoints => SkillPoints >= 0;
}
