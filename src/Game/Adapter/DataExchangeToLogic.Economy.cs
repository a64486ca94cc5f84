/*
 * Trades coins, cowries and skill points, switches chores and pays out bonuses by passing requests
 * to the player or the player's bank account. CoinsOf sets the exchange sizes both for the
 * definition shown and for the trade itself, so the two agree. Requests make the change first and
 * then give its outcome to the callback.
 */
using System.Collections.ObjectModel;
using Marindel3.Logic;

namespace TessmarV2.MR3.DataExchange;

public sealed partial class DataExchangeToLogic
{
    private readonly RefilledList<ChoreBase> chores = new();
    private bool bonusAlreadyPaidForThisWindow;

    private static BankAccount Bank => Player.BankAccount;

    public override ExchangeDefinition GetExchangeDefinition(ExchangeOperations operation)
    {
        var coins = CoinsOf(operation);
        // The cowry side is rounded to a whole number; an operation without a size gives 0 coins
        // and so 0 cowries.
        var cowries = Scalar.RoundToInt(coins * ConstantsLogic.Coin2Cowry);
        return new ExchangeDefinition(new Money(coins, Currencies.Coin), new Money(cowries, Currencies.Cowry));
    }

    /// <summary>
    /// The bank trades while the arguments are evaluated, left to right, so error is set before it
    /// is passed on, and a null callback does not stop the trade.
    /// </summary>
    public override void RequestExchangeOperation(ExchangeOperations operation, ExchangeDirections direction, ResultCallback? callback) =>
        callback.AnswerNow(Bank.ExchangeMoney(direction.ToLgExchangeType(), CoinsOf(operation), out var error), error);

    public override BlackMarketDefinition? GetBlackMarketDefinition(BlackMarketOperations operation) => operation switch
    {
        BlackMarketOperations.CoinsToCowries => new(
            new BlackMarketPayment(new Price(Bank.BlackMarketPriceForOneCowryInCoins, 0).ToUIMoneyType()),
            new Money(1, Currencies.Cowry)),
        BlackMarketOperations.SkillPointsToCowries => new(
            new BlackMarketPayment(amountSkillPoints: 1),
            new Money(Bank.BlackMarketCowriesForOneSkillPoint, Currencies.Cowry)),
        _ => null,
    };

    public override void RequestBlackMarketOperation(
        BlackMarketOperations operation, BlackMarketDefinition definition, ResultCallback? callback)
    {
        var payment = definition.BlackMarketPayment;
        // The saturating conversion keeps amounts in range instead of wrapping: -5 becomes 0, and
        // anything above 4,294,967,295 becomes that maximum.
        var cowries = uint.CreateSaturating(definition.Cowries.Amount);
        var points = uint.CreateSaturating(payment.SkillPoints);
        if (payment.HasSkillPoints)
            callback.AnswerNow(Bank.BlackMarketSkillPointsToCowries(points, cowries, out var error), error);
        else if (payment.Money.Currency == Currencies.Coin)
            callback.AnswerNow(Bank.BlackMarketCoinsToCowries(uint.CreateSaturating(payment.Money.Amount), cowries, out var error), error);
    }

    /// <summary>
    /// Leaves out a chore only if it is both active and due now; one that is merely active stays in
    /// the list.
    /// </summary>
    public override ReadOnlyCollection<ChoreBase> GetChores() => chores.Refill(
        Player.AllAvailableChores.Where(chore => !(chore.IsActive && chore.HasToBeDoneNow)).Select(chore => chore.ToRecord()));

    public override void RequestChoreOperation(ChoreBase chore, ResultCallback? callback)
    {
        // Works as a switch: a scheduled chore is deactivated, one in any other state is
        // activated. A record of another type, or a tank that is not owned, is refused before
        // anything changes.
        if (chore is not ChoreDataExchange { Chore: var model } || !model.TargetAquarium.IsOwned())
            callback.Refuse();
        else if (chore.State == ChoreStates.Scheduled)
            callback.Answer(Player.DeactivateChore(model));
        else
            callback.Answer(Player.ActivateChore(model, out var error), error);
    }

    public override void RequestRandomBonusesAndPayoutFirstBonus(int count, ResultCallback<ReadOnlyCollection<Bonus>>? callback)
    {
        if (count != BonusDraw.PrizeCount || bonusAlreadyPaidForThisWindow)
        {
            callback.Refuse();
            return;
        }

        // Set before the draw, so a second request is refused while it holds. The callback gets
        // the whole draw, but only prizes[0] is paid, as skill points if it has them and otherwise
        // as money.
        bonusAlreadyPaidForThisWindow = true;
        var prizes = BonusDraw.Draw();
        if (prizes[0].HasSkillPoints)
            Player.AddSkillPoints(prizes[0].SkillPoints);
        else
            Bank.ReceiveMoney(prizes[0].Money.ToLgPriceType(), playSound: true);
        callback?.InvokeSuccess(prizes.AsReadOnly());
    }

    public override bool RequestRewardFromAd(Money money)
    {
        Bank.ReceiveMoney(money.ToLgPriceType(), playSound: true);
        return true;
    }

    private static uint CoinsOf(ExchangeOperations operation) => operation switch
    {
        ExchangeOperations.OperationA => 10,
        ExchangeOperations.OperationB => 100,
        ExchangeOperations.OperationC => 1_000,
        ExchangeOperations.OperationD => 10_000,
        ExchangeOperations.OperationE => 100_000,
        _ => 0,
    };
}
