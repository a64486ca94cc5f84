/*
 * Translates between item kinds and the filter buttons and captions of the shop and the storage.
 * All four methods read the one table, so a new item kind needs a row there to get its buttons and
 * caption.
 */
using TessmarV2.MR3.UI.Elements;
using TessmarV2.UI.Texts;
using static TessmarV2.MR3.UI.Elements.RectButtonTypes;

namespace TessmarV2.MR3.DataExchange;

/// <summary>The buttons and captions by which the shop and the storage filter item kinds.</summary>
public static class ItemTypesExtensions
{
    /// <summary>
    /// Each row gives the kind, its caption key, its shop button and its storage button. Tank is
    /// the only row without a storage button. The first argument is the caption key for no filter.
    /// </summary>
    private static readonly FilterTable<ItemTypes> Filters = new(
        "itemfilter.none.text",
        new(ItemTypes.Creature, "itemfilter.creature.text", CreatureFilterShop, CreatureFilterStorage),
        new(ItemTypes.Deco, "itemfilter.deco.text", DecoFilterShop, DecoFilterStorage),
        new(ItemTypes.Background, "itemfilter.background.text", BackgroundFilterShop, BackgroundFilterStorage),
        new(ItemTypes.Gravel, "itemfilter.gravel.text", GravelFilterShop, GravelFilterStorage),
        new(ItemTypes.Light, "itemfilter.light.text", LightFilterShop, LightFilterStorage),
        new(ItemTypes.Technology, "itemfilter.filter.text", TechnologyFilterShop, TechnologyFilterStorage),
        new(ItemTypes.Tank, "itemfilter.tank.text", TankFilterShop));

    public static ItemTypes? FromRectButtonType(RectButtonTypes button) => Filters.ValueOf(button);

    public static RectButtonTypes? ToRectButtonTypeShopFilter(this ItemTypes type) => Filters.Find(type)?.Button;

    /// <summary>
    /// A null type stands for no filter, and a type without a row yields null.
    /// </summary>
    public static RectButtonTypes? ToRectButtonTypeStorageFilter(this ItemTypes? type) => Filters.Find(type)?.StorageButton;

    public static TextBindingInspector ToTextFilter(this ItemTypes? type) => Filters.Caption(type);
}
