/*
 * Plays the economy of the sample game: currency exchange, black market, chores, automatic helpers
 * and bonuses. Payments in money go through Trade, which checks the balance and then calls Credit
 * twice, once to take and once to give. Credit works out the new total and hands it to the UI
 * object. Refusals reach the caller through the callback, and a refused trade changes no balance.
 */
using System.Collections.ObjectModel;
using static TessmarV2.MR3.DataExchange.ResultErrorTypes;

namespace TessmarV2.MR3.DataExchange;

public sealed partial class DataExchangeToLogicDummy
{
    private const int CoinsPerCowry = 10;
    private const int FirstBonusSkillPoints = 99;

    private bool considerFeeding = true, considerDoctor;

    /// <summary>Each offer is ten times the one before.</summary>
    public override ExchangeDefinition GetExchangeDefinition(ExchangeOperations operation)
    {
        // The distance from OperationA is the power of ten: 0 gives 1 cowry against 10 coins, 2
        // gives 100 cowries against 1000 coins.
        long cowries = (long)Math.Pow(10, operation - ExchangeOperations.OperationA);
        return new ExchangeDefinition(new Money(cowries * CoinsPerCowry, Currencies.Coin), new Money(cowries, Currencies.Cowry));
    }

    public override void RequestExchangeOperation(ExchangeOperations operation, ExchangeDirections direction, ResultCallback? callback)
    {
        (Money coins, Money cowries) = GetExchangeDefinition(operation);
        if (direction == ExchangeDirections.ToCowries)
            Trade(coins, cowries, callback);
        else
            Trade(cowries, coins, callback);
    }

    public override BlackMarketDefinition GetBlackMarketDefinition(BlackMarketOperations operation) => new(
        operation == BlackMarketOperations.CoinsToCowries ? new BlackMarketPayment(new Money(1000, Currencies.Coin)) : new BlackMarketPayment(1),
        new Money(1, Currencies.Cowry));

    public override void RequestBlackMarketOperation(BlackMarketOperations operation, BlackMarketDefinition definition, ResultCallback? callback)
    {
        BlackMarketPayment payment = definition.BlackMarketPayment;
        if (payment.HasMoney)
        {
            Trade(payment.Money, definition.Cowries, callback);
            return;
        }

        // Reached only for a payment without money, so the price is in skill points. Nothing is
        // taken if there are too few.
        callback.Answer(NotEnoughSkillPoints.When(skillPointsTesting < payment.SkillPoints), () =>
        {
            UI.OnSkillPointsChanged(skillPointsTesting - payment.SkillPoints);
            Credit(definition.Cowries);
        });
    }

    /// <summary>
    /// Feeding chores come first and the position in the joined list is the due time, so 3 feeding
    /// and 5 healing chores fall due at 0 to 2 and 3 to 7 seconds. A flag that is off contributes
    /// none.
    /// </summary>
    public override ReadOnlyCollection<ChoreBase> GetChores() =>
    [
        .. Enumerable.Repeat(ChoreTypes.FeedFish, considerFeeding ? Draw.Between(1, 14) : 0)
            .Concat(Enumerable.Repeat(ChoreTypes.HealFish, considerDoctor ? Draw.Between(5, 49) : 0))
            .Select((type, position) => new ChoreDummyImpl(type, dueInSeconds: position)),
    ];

    public override void RequestChoreOperation(ChoreBase chore, ResultCallback? callback) => callback.Answer(NoDecoSelected.When(chore.State == ChoreStates.DoItNow));

    public override void RequestAlterAutoFeederEnabledTo(bool enabled, ResultCallback? callback) =>
        callback.Answer(act: () => UI.RequestAutoFeederEnabled(considerFeeding = enabled));

    public override void RequestAlterAutoDoctorEnabledTo(bool enabled, ResultCallback? callback) =>
        callback.Answer(act: () => UI.RequestAutoDoctorEnabled(considerDoctor = enabled));

    /// <summary>
    /// Enabling is refused and disabling succeeds, but the UI is told "off" in both cases, after
    /// the callback has run.
    /// </summary>
    public override void RequestAlterAutoCleanerEnabledTo(bool enabled, ResultCallback? callback)
    {
        callback.Answer(AchievementAlreadyRewarded.When(enabled));
        UI.RequestAutoCleanerEnabled(false);
    }

    /// <summary>
    /// Only the first bonus is paid out; the others are merely listed. A count of 4 gives the first
    /// and three random ones, and a count of 0 or less still gives the first.
    /// </summary>
    public override void RequestRandomBonusesAndPayoutFirstBonus(int count, ResultCallback<ReadOnlyCollection<Bonus>>? callback)
    {
        UI.OnSkillPointsChanged(skillPointsTesting + FirstBonusSkillPoints);
        callback?.InvokeSuccess(
        [
            new Bonus(FirstBonusSkillPoints),
            .. Draw.Many(Math.Max(0, count - 1), () => Draw.Odds(0.33f) ? new Bonus(Draw.Between(1, 4)) : new Bonus(Draw.GetRandomMoney(1, 15))),
        ]);
    }

    public override bool RequestRewardFromAd(Money money)
    {
        Credit(money);
        return true;
    }

    /// <summary>
    /// Takes a negative amount as a debit and checks no balance, so the caller must do that. Any
    /// currency other than cowries is booked as coins.
    /// </summary>
    internal void Credit(Money money)
    {
        if (money.Currency == Currencies.Cowry)
            UI.OnCowriesChanged(cowriesTesting + money.Amount);
        else
            UI.OnCoinsChanged(coinsTesting + money.Amount);
    }

    /// <summary>
    /// Checks the balance of the currency given: with 5 cowries held and 10 asked, the answer is
    /// NotEnoughCowries and neither Credit runs. An exact balance is enough.
    /// </summary>
    private void Trade(Money given, Money received, ResultCallback? callback) => callback.Answer(
        given.Currency == Currencies.Cowry ? NotEnoughCowries.When(cowriesTesting < given.Amount) : NotEnoughCoins.When(coinsTesting < given.Amount),
        () =>
        {
            Credit(given with { Amount = -given.Amount });
            Credit(received);
        });
}
