namespace TessmarV2.MR3.DataExchange;

/// <summary>A player's totals, for front ends that have no model behind them.</summary>
public sealed class Game
{
    public long Coins { get; set; }

    public long Cowries { get; set; }

    public long Experience { get; set; }

    public long SkillPoints { get; set; }

    public long Level { get; set; }

    public Money BreedRandomFor { get; set; }

    public Money BreedSpecificFor { get; set; }
}
