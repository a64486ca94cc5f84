namespace Marindel3.Logic;

/// <summary>The prototype of something that goes into a tank.</summary>
public abstract class ItemForAquariumPt : ItemPt
{
    /// <summary>Makes a new item of this kind, which nobody owns yet.</summary>
    public abstract ItemForAquarium GetItem();

    public ItemForAquarium? TryToBuyAndAddToAquarium(Aquarium aquarium, out LogicError? error) =>
        Buy(aquarium, GetPriceToBuy(), GetItem, out error);

    protected ItemForAquarium? Buy(Aquarium aquarium, Price price, Func<ItemForAquarium> make, out LogicError? error)
    {
        var player = aquarium.Player;
        if (!player.BankAccount.CanAffordPrice(price, out error) || aquarium.TryToAddNew(this, make, out error) is not { } item)
            return null;

        item.Gfx?.MakeJustPurchased();
        player.BankAccount.PayMoney(price);
        player.AddXP(GetXPForBuy(), false);
        player.Progress.ItemPurchased(this, price);
        Bought(item, aquarium);
        return item;
    }

    protected virtual void Bought(ItemForAquarium item, Aquarium aquarium)
    {
    }
}
