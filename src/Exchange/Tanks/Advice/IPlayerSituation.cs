namespace TessmarV2.MR3.DataExchange;

/// <summary>What the advice for a tank depends on besides the tank.</summary>
public interface IPlayerSituation
{
    long Level { get; }
    uint FreshFishBought { get; }
    bool CanStoreCreatures { get; }
    bool CanLearnToStoreCreatures { get; }
    bool CanLearnMoreCapacity { get; }
    bool CanCatchForFree { get; }
}
