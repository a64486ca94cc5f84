/*
 * Provokes refusals from the shop, creatures, tanks, currency exchange and progress rules, and
 * pins the error type that each one gives. A case passes `Refused` the expected error and a
 * request that takes a callback, while `Do`, `BuyFish` and `BuyTank` bring the game into the next
 * state. The cases of a test run on one game, so a later case relies on what earlier steps bought,
 * filled or spent. Moving a case can let another rule answer first and change the error.
 */
using Marindel3.Logic;
using TessmarV2.MR3.DataExchange;
using static TessmarV2.MR3.DataExchange.ResultErrorTypes;

namespace Marindel.Tests.Game.Adapter;

/// <summary>Each refusal here is also checked to leave the saved game as it was.</summary>
public sealed class RefusalTests : AdapterTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheShopRefusesTheSameWhetherAskedOrOnlyChecked(bool onlyCheck)
    {
        var fish = Cheapest(ItemTypes.Creature);
        // Wealth comes first so that the refusals below cannot be about money; only the last step
        // empties the account again.
        Player.BankAccount.Balance = new Price(1_000_000, 1_000_000);
        Refused(Unknown, Buying(null, onlyCheck: onlyCheck));
        Refused(HigherLevelNeeded, Buying(Shop(ItemTypes.Creature).First(article => article.IsLocked), onlyCheck: onlyCheck));

        Prosper();
        Refused(WaterMismatch, Buying(Cheapest(ItemTypes.Creature, WaterTypes.Salt), onlyCheck: onlyCheck));
        Refused(NoSkillForJellyAquariumType, Buying(Cheapest(ItemTypes.Tank, WaterTypes.Jelly), onlyCheck: onlyCheck));

        // With no place left, even the cheapest fish, which suits the water and can be paid for,
        // is turned away.
        while (!Tank.FullyFilled)
            BuyFish();
        Refused(CreatureCapacityReached, Buying(fish, onlyCheck: onlyCheck));

        BuyTank();
        BuyTank();
        Refused(AquariumCapacityReachedHasSkills, Buying(Cheapest(ItemTypes.Tank), onlyCheck: onlyCheck));

        // `Tanks[1]` is one of the empty new tanks. The full first tank would leave two reasons to
        // refuse, capacity and money.
        Player.BankAccount.Balance = Price.Zero;
        Refused(NotEnoughCoins, Buying(fish, Tanks[1], onlyCheck));
    }

    [Fact]
    public void CreaturesRefuseWhatTheyAreNotReadyFor()
    {
        var (fish, other) = (BuyFish(), BuyFish());
        Refused(BreedParentsNotSelected, callback => fish.RequestRandomBreeding(null, callback));
        Refused(BreedBothParentsTheSame, callback => fish.RequestRandomBreeding(fish, callback));
        Refused(BreedAtLeastOneParentNotReady, callback => fish.RequestRandomBreeding(other, callback));
        Refused(Unknown, callback => fish.RequestBreeding(other, null, callback));
        Refused(Unknown, callback => fish.RequestRecoloring(null, callback));
        Refused(StorageCannotStoreThisItem, Storing(fish));
        Refused(MoveAquariumTargetTheSame, callback => fish.RequestMove(Tank, callback));

        Do(fish.RequestInstantGrow);
        // `fish` was made an adult by the step above, so asking again fails for its age. `other`
        // is still young, which leaves the empty account as the cause of its refusal.
        Refused(InstantGrowFishAdultAlready, fish.RequestInstantGrow);
        Player.BankAccount.Balance = Price.Zero;
        Refused(NotEnoughCowries, other.RequestInstantGrow);
    }

    [Fact]
    public void TanksMoneyAndProgressRefuse()
    {
        Refused(CannotRemoveLastAquarium, callback => Logic.RequestSellItem(Tank, callback));
        Refused(UnsupportedOperation, callback => Tank.RequestMove(Tank, callback));
        Refused(Unknown, Storing(Tank));
        Refused(MoveAquariumTargetTheSame, callback => Tank.Decos[^1].RequestMove(Tank, callback));
        Refused(Unknown, callback => Logic.RequestRebuyCreature(Tank, callback));

        const ExchangeOperations thousand = ExchangeOperations.OperationC;
        var dearestSkill = Logic.GetSkills().MaxBy(skill => skill.SkillPointsNeeded)!;
        var unearned = Logic.GetAchievements().First(achievement => achievement.LevelsEarned == 0);
        // Each direction needs the currency it gives away: towards cowries the coins are short,
        // towards coins the cowries.
        Refused(NotEnoughCoins, callback => Logic.RequestExchangeOperation(thousand, ExchangeDirections.ToCowries, callback));
        Refused(NotEnoughCowries, callback => Logic.RequestExchangeOperation(thousand, ExchangeDirections.ToCoins, callback));
        Refused(NotEnoughSkillPoints, callback => Logic.RequestGetSkill(dearestSkill, callback));
        Refused(AchievementNotAchievedYet, callback => Logic.RequestCollectAchievement(unearned, callback));
        Refused(UnsupportedOperation, callback => Logic.RequestCatchGameStart(CatchGameTypes.Lake, callback));

        // The test builds this offer itself, pairing 1 coin with 50 cowries, and the request has
        // to turn it down.
        var bargain = new BlackMarketDefinition(new BlackMarketPayment(new Money(1, Currencies.Coin)), new Money(50, Currencies.Cowry));
        Refused(Unknown, callback => Logic.RequestBlackMarketOperation(BlackMarketOperations.CoinsToCowries, bargain, callback));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RecordsOfWhatIsNoLongerOwnedCanDoNothing(bool byNewGame)
    {
        Prosper();
        var (fish, gone) = (BuyFish(), BuyTank());
        Do(callback => fish.RequestMove(gone, callback));
        // Both branches leave `gone` and the fish in it as stale records: a new game replaces
        // everything, a sale takes the tank with its contents. `Tank` is an owned tank either way.
        if (byNewGame)
        {
            Do(Logic.RequestStartNewGame);
            Do(Logic.RequestIntroEnd);
        }
        else
        {
            Do(callback => Logic.RequestSellItem(gone, callback));
        }

        Refused(Unknown, callback => Logic.RequestPlayTank(gone, callback));
        Refused(Unknown, callback => Logic.RequestSellItem(gone, callback));
        Refused(Unknown, callback => Logic.RequestSellItem(fish, callback));
        Refused(Unknown, callback => fish.RequestMove(Tank, callback));
        Refused(Unknown, fish.RequestInstantGrow);
        // Here the decoration is owned and only the target is stale, so the destination has to be
        // checked as well as the moved item.
        Refused(Unknown, callback => Tank.Decos[0].RequestMove(gone, callback));
        Refused(Unknown, Buying(Cheapest(ItemTypes.Creature), gone));
        Refused(TankCannotBeMoved, callback => Logic.RequestMoveTankLeft(gone, callback));
    }
}
