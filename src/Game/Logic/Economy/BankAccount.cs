/*
 * Keeps the player's balance and changes it through payments, receipts and exchanges. Payments and
 * exchanges go through Trade, which checks that the given amount is there before it touches the
 * balance; receipts are simply added. Payments and receipts are also reported to the player's
 * progress, exchanges are not. The black market rate is remembered between reads, and reading it
 * may change it.
 */
using static Marindel3.Logic.LogicError;

namespace Marindel3.Logic;

/// <summary>The player's coins and cowries, the exchange between them and the black market.</summary>
public sealed class BankAccount(Price initialBalance, Player player)
{
    private const float RateStepsPerLevel = 0.15f;
    private const ulong BaseRate = 140;
    private const ulong RatePerStep = 180;

    /// <summary>The black market never lets a fortune buy more cowries than this at one rate.</summary>
    private const ulong CowriesPerFortune = 40;

    /// <summary>
    /// Starts at the whole opening balance, usually far above the real rate, so the first read can
    /// bring it down.
    /// </summary>
    private ulong blackMarketCoinRate = initialBalance.Coins;
    /// <summary>
    /// Lies before day 0, so the first fall is not held back.
    /// </summary>
    private long lastLocalDayBlackMarketUpdated = -1;

    public Price Balance { get; set; } = initialBalance;

    public uint BlackMarketCowriesForOneSkillPoint => 5;

    /// <summary>Follows the level and the balance upwards at once, but falls only once a day.</summary>
    public ulong BlackMarketPriceForOneCowryInCoins
    {
        get
        {
            // At level 20 this is 3 steps, so 3 * 180 + 140 = 680 coins.
            ulong rateForLevel = (ulong)Scalar.RoundToInt(player.Level * RateStepsPerLevel) * RatePerStep + BaseRate;
            // With 40,000 coins the balance asks for 1,000 and outweighs the 680 of level 20.
            ulong rate = Math.Max(rateForLevel, Balance.Coins / CowriesPerFortune);
            if (rate < blackMarketCoinRate)
            {
                long today = Manager.Tick2Day(Manager.GetCurrentTimeInTicksNeverGoBack());
                // The rate has already fallen today, so the higher one stays until tomorrow, even
                // if coins have been spent since.
                if (lastLocalDayBlackMarketUpdated >= today)
                    return blackMarketCoinRate;
                // Noted only for a fall, so a rise does not use up the day's one fall.
                lastLocalDayBlackMarketUpdated = today;
            }

            return blackMarketCoinRate = rate;
        }
    }

    public bool CanAffordPrice(Price price) => CanAffordPrice(price, out _);

    /// <summary>
    /// Coins are checked first, so a player short of both is told about the coins.
    /// </summary>
    public bool CanAffordPrice(Price price, out LogicError? error) =>
        Require(Balance.Coins >= price.Coins, LogicErrorType.NotEnoughCoins, out error)
        && Require(Balance.Cowries >= price.Cowries, LogicErrorType.NotEnoughCowries, out error);

    public bool CanAffordItemPt(ItemPt itemPt, out LogicError? error) => CanAffordPrice(itemPt.GetPriceToBuy(), out error);

    public bool PayMoney(Price price) => PayMoney(price, out _);

    public bool PayMoney(Price price, out LogicError? error)
    {
        if (!Trade(price, Price.Zero, out error))
            return false;

        // Reached only after the money was taken, so refused payments do not count as progress.
        player.Progress.MoneyPaid(price);
        return true;
    }

    public void ReceiveMoney(Price price, bool playSound)
    {
        Balance += price;
        player.Progress.MoneyReceived(price);
        DataExchangeToUI.BankAccountChanged();
        if (playSound && price != Price.Zero)
            Manager.PlaySound(SoundName.Cash);
    }

    /// <summary>Sells that many coins for cowries, or buys them with cowries.</summary>
    public bool ExchangeMoney(ExchangeType type, uint coins, out LogicError? error)
    {
        var inCoins = new Price(coins, 0);
        // Rounds to whole cowries, with halves going to the even number: 2.5 becomes 2.
        var inCowries = new Price(0, (ulong)MathF.Round(coins * ConstantsLogic.Coin2Cowry));
        // The coins fix both sides of the deal, and the type only decides which side is given and
        // which is taken.
        return type == ExchangeType.ToCowries ? Trade(inCoins, inCowries, out error) : Trade(inCowries, inCoins, out error);
    }

    /// <summary>Both amounts are given so that an offer made at an older rate is refused.</summary>
    public bool BlackMarketCoinsToCowries(uint coins, uint cowries, out LogicError? error) =>
        Require(coins == (UInt128)cowries * BlackMarketPriceForOneCowryInCoins, LogicErrorType.Unknown, out error)
        && Trade(new Price(coins, 0), new Price(0, cowries), out error);

    public bool BlackMarketSkillPointsToCowries(uint skillPoints, uint cowries, out LogicError? error)
    {
        // Three points must come with exactly 15 cowries. The product is taken in 64 bits so that
        // it cannot wrap round to a matching number.
        if ((ulong)skillPoints * BlackMarketCowriesForOneSkillPoint != cowries)
            return Refuse(LogicErrorType.Unknown, out error);
        if (player.SkillPoints < skillPoints)
            return Refuse(LogicErrorType.NotEnoughSkillPoints, out error);

        // The points can go first because the trade below asks for no money and so cannot be
        // refused for lack of it.
        player.RemoveSkillPoints((int)skillPoints);
        return Trade(Price.Zero, new Price(0, cowries), out error);
    }

    private bool Trade(Price given, Price taken, out LogicError? error)
    {
        // Keeps the subtraction below from going under zero.
        if (!CanAffordPrice(given, out error))
            return false;

        // Set in one step, before the interface is told, so that it finds the finished balance.
        Balance = Balance - given + taken;
        DataExchangeToUI.BankAccountChanged();
        Manager.PlaySound(SoundName.Cash);
        return true;
    }
}
