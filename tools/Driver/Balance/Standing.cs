using TessmarV2.MR3.DataExchange;

namespace Marindel.Driver.Balance;

/// <summary>What the simulated player has at the end of a visit. Days count from 1.</summary>
public sealed record Standing(int Day, int Level, long Coins, long Cowries, WaterTypes[] Tanks, long Creatures, long Sick, int Crosses);
