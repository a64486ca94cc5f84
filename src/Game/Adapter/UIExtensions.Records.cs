using Marindel3.Logic;

namespace TessmarV2.MR3.DataExchange;

// From the model's objects to their records and back.
public static partial class UIExtensions
{
    /// <summary>None for a gift in the inbox, which is no item until it is placed.</summary>
    public static Item? ToLgItem(this ItemBase? record) => (record as IItemRecord)?.Item;

    public static ItemPt? ToLgItemPt(this ItemPrototypeBase? record) => (record?.Article as Article)?.Prototype;

    internal static Aquarium? ToOwnTank(this AquariumBase? record) => record.ToLgItem() is Aquarium tank && tank.IsOwned() ? tank : null;

    /// <summary>A window can hold a record for longer than the player holds the item: past a sale, or past loading another game.</summary>
    internal static bool IsOwned(this Item item) => item switch
    {
        Aquarium tank => Manager.Player.IndexOfAquarium(tank) >= 0,
        ItemForAquarium { Aquarium: { } tank } => tank.IsOwned(),
        ItemForAquarium loose => Manager.Player.Storage.ContainsItem(loose),
        _ => false,
    };

    internal static AquariumBase ToRecord(this Aquarium tank) => Presented(tank.UiDataExchangeItem);

    internal static T ToRecord<T>(this ItemForAquarium item) where T : ItemBase => (T)Presented(item.UiDataExchangeItem);

    internal static ItemPrototypeBase ToRecord(this ItemPt prototype) => Presented(prototype.UiDataExchangeItemPt);

    internal static CreaturePrototypeBase ToRecord(this CreaturePt prototype) =>
        (CreaturePrototypeBase)Presented(prototype.UiDataExchangeItemPt);

    internal static GiftPrototypeBase ToGiftRecord(this ItemPt prototype) => Presented(prototype.UiDataExchangeGiftPt);

    internal static GiftBase ToRecord(this Gift gift) => Presented(gift.UiDataExchangeGiftPt);

    internal static ChoreBase ToRecord(this Chore chore) => Presented(chore.UiDataExchangeItem);

    /// <summary>The element that is some places after, or before, another.</summary>
    internal static T? Beside<T>(this IReadOnlyList<T> list, T element, int offset) where T : class
    {
        for (var index = Math.Max(0, -offset); index < list.Count - Math.Max(0, offset); index++)
        {
            if (list[index] == element)
                return list[index + offset];
        }

        return null;
    }

    private static T Presented<T>(T? record) where T : class =>
        record ?? throw new InvalidOperationException($"The model has no {typeof(T).Name} for this object.");
}
