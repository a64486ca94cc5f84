using System.Collections.ObjectModel;

namespace TessmarV2.MR3.DataExchange;

public abstract partial class DataExchangeToLogicBase
{
    public abstract ExchangeDefinition GetExchangeDefinition(ExchangeOperations operation);
    public abstract void RequestExchangeOperation(ExchangeOperations operation, ExchangeDirections direction, ResultCallback? callback);

    public abstract BlackMarketDefinition? GetBlackMarketDefinition(BlackMarketOperations operation);
    public abstract void RequestBlackMarketOperation(
        BlackMarketOperations operation, BlackMarketDefinition definition, ResultCallback? callback);

    public abstract ReadOnlyCollection<ChoreBase> GetChores();

    /// <summary>Books the chore, or cancels it when it is booked.</summary>
    public abstract void RequestChoreOperation(ChoreBase chore, ResultCallback? callback);

    /// <summary>Pays one prize per opening of the bonus window, and answers with all prizes, that one first.</summary>
    public abstract void RequestRandomBonusesAndPayoutFirstBonus(int count, ResultCallback<ReadOnlyCollection<Bonus>>? callback);

    public abstract bool RequestRewardFromAd(Money money);
}
