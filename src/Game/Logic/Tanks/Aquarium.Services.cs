/*
 * Covers what the player can have done to a whole tank for money: changing water, healing and
 * selling. Water goes in through Insert and sold creatures leave through RemoveItem, so the totals
 * stay current. Selling the tank itself skips RemoveItem, because its water and defaults go too.
 */
using static Marindel3.Logic.LogicError;

namespace Marindel3.Logic;

public abstract partial class Aquarium
{
    public override int Value =>
        Scalar.RoundToInt(Prototype.Value * ConstantsLogic.SellAquariumMultiplier) + Contents.Sum(item => item.Value);

    public Price PriceForWaterChange => Prototype.DefaultWaterPt.GetPriceToBuy();

    public Price PriceForDoctor => Price.Sum(creatures, creature => creature.GetPriceToHeal());

    /// <summary>The player has to be able to afford the water, but is not charged for it.</summary>
    public bool ChangeWater(out LogicError? error)
    {
        if (HasAutoCleaner)
            return Accept(out error);
        if (!Require(!IsLocked, LogicErrorType.Unknown, out error) || !Player.BankAccount.CanAffordPrice(PriceForWaterChange, out error))
            return false;

        RenewWater(Manager.GetCurrentTimeInTicksNeverGoBack());
        return true;
    }

    public bool HealAllCreatures(out LogicError? error)
    {
        // An automatic doctor makes this a refusal, whereas ChangeWater reports success when the
        // automatic cleaner is active.
        if (HasAutoDoctor)
            return Refuse(LogicErrorType.Unknown, out error);
        if (!Player.BankAccount.PayMoney(PriceForDoctor, out error))
            return false;

        foreach (var creature in creatures)
            creature.ResetHealth();
        Player.ChoreAffectingActionPerformed();
        return true;
    }

    public override Price GetPriceToSell() => Prototype.GetPriceToSell() + Price.Sum(Contents, item => item.GetPriceToSell());

    public override int GetXPForSell() => Contents.Sum(item => item.GetXPForSell());

    public Price GetCreaturesPriceToSell() => Price.Sum(creatures, creature => creature.GetPriceToSell());

    /// <summary>
    /// The live list can be passed because Reverse in SellAll copies it before the first creature
    /// is removed. Only creatures that RemoveItem lets go are cashed in.
    /// </summary>
    public void SellAllCreatures() => SellAll(creatures);

    /// <summary>Sells the tank with everything in it.</summary>
    public override bool Sell(out LogicError? error)
    {
        // This step can refuse, so it comes before anything is cashed in or marked as gone.
        if (!Player.RemoveAquarium(this, out error))
            return false;

        Player.CashIn([.. Contents], Prototype.GetPriceToSell());
        Player.Progress.ItemSold(Prototype);
        DestroyThumbnail();
        IsGone = true;
        return true;
    }

    internal void RenewWater(long changedAtTime)
    {
        if (!HasAutoCleaner)
            Insert(new Water(Prototype.DefaultWaterPt, changedAtTime));
    }

    /// <summary>Takes the last one out first, so that nothing is left standing on thin air.</summary>
    protected void SellAll(IEnumerable<ItemForAquarium> items) =>
        Player.CashIn([.. items.Reverse().Where(item => RemoveItem(item, out _))]);
}
