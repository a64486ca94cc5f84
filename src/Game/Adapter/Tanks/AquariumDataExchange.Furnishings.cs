/*
 * Covers what furnishes a tank: light, background, gravel, filters and decorations, and whether
 * more would fit. Gravel and decorations exist only in a RectAquarium, so their members go through
 * Rectangular and fall back to null, zero or an empty list for other tanks. Items the tank came
 * with are hidden by UnlessDefault.
 */
using System.Collections.ObjectModel;
using Marindel3.Logic;

namespace TessmarV2.MR3.DataExchange;

internal sealed partial class AquariumDataExchange
{
    // What the smallest plant worth recommending needs.
    private const int RoomForAPlant = 5;
    private const int CoinsForAPlant = 25;

    /// <summary>
    /// Refilled at each read of Decos, so a collection obtained earlier shows the new contents too.
    /// </summary>
    private readonly RefilledList<DecoBase> decorations = new();

    public override LightBase? Light => UnlessDefault<LightBase>(tank.Light);
    public override BackgroundBase? Background => UnlessDefault<BackgroundBase>(tank.Background);
    public override GravelBase? Gravel => UnlessDefault<GravelBase>(Rectangular?.Gravel);

    /// <summary>
    /// The UI numbers the filter slots from 1, the model from 0; an empty slot gives null.
    /// </summary>
    public override FilterBase? Filter1 => tank.GetFilterAtSlot(0)?.ToRecord<FilterBase>();
    public override FilterBase? Filter2 => tank.GetFilterAtSlot(1)?.ToRecord<FilterBase>();
    public override FilterBase? Filter3 => tank.GetFilterAtSlot(2)?.ToRecord<FilterBase>();

    public override bool SupportsDeco => tank.Prototype.IsRectAqua;
    public override bool SupportsGravel => tank.Prototype.IsRectAqua;

    public override ReadOnlyCollection<DecoBase> Decos =>
        decorations.Refill(Rectangular?.Decorations.Select(decoration => decoration.ToRecord<DecoBase>()) ?? []);

    public override long DecoCapacity => Rectangular?.DecorationCapacity ?? 0;

    /// <summary>In units of room, as the capacity is; not the number of decorations.</summary>
    public override long DecoCount => Rectangular?.DecorationWeight ?? 0;

    /// <summary>
    /// The check avoids dividing by zero in tanks without room for decorations. The cast comes
    /// before the division, so 7 of 20 gives 0.35 and not 0; an overfull tank shows as 1.
    /// </summary>
    public override float DecoAmount => DecoCapacity > 0 ? Scalar.Clamp01((float)DecoCount / DecoCapacity) : 0;
    public override Money SellDecoFor => Rectangular?.GetDecorationPriceToSell().ToUIMoneyType() ?? Money.Zero;

    private RectAquarium? Rectangular => tank as RectAquarium;

    /// <summary>
    /// Relies on the sorted order: the search ends at the first suitable filter that cannot be
    /// purchased, and later ones are not looked at. Unsuitable and hidden filters are removed
    /// beforehand, so they do not end it.
    /// </summary>
    public override bool CanAddFilter(bool alsoConsiderMoney) =>
        tank.FilterCount < tank.FilterSlotCount
        && Manager.Instance.ItemPtLibrary.FilterItemPts.ItemPrototypesSorted
            .Where(filter => filter.Suits(tank.WaterType) && !filter.HiddenInShop)
            .TakeWhile(filter => !filter.CannotBePurchased)
            .Any(filter => tank.CanItemPtBeAdded(filter, out _)
                && (!alsoConsiderMoney || tank.Player.BankAccount.CanAffordItemPt(filter, out _)));

    /// <summary>
    /// With a capacity of 20, a DecoCount of 15 leaves just enough room and 16 does not. A tank
    /// that is not rectangular has 0 of 0 and so gives false.
    /// </summary>
    public override bool CanAddDecoThatImprovesHealthValue(bool alsoConsiderMoney) =>
        DecoCapacity - DecoCount >= RoomForAPlant && (!alsoConsiderMoney || tank.Player.BankAccount.Balance.Coins >= CoinsForAPlant);

    public override void RequestSellAllDecos(ResultCallback? callback)
    {
        // Null when the tank is not owned or not rectangular. Either way nothing is sold and the
        // callback gets an error of unknown kind.
        var own = tank.IsOwned() ? Rectangular : null;
        own?.SellAllDecoration();
        callback.Answer(own is not null);
    }

    /// <summary>What the tank came with shows as an empty slot.</summary>
    private static T? UnlessDefault<T>(ItemForAquarium? item) where T : ItemBase =>
        item is null || item.IsDefaultForAquarium() ? null : item.ToRecord<T>();
}
