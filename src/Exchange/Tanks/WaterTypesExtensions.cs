/*
 * Derives from a kind of water the skill that raises capacity, the matching set flag, and whether
 * catching is possible. The filter methods all read one table, Filters, which links each kind to
 * its caption and buttons, so button and caption cannot drift apart.
 */
using TessmarV2.MR3.UI.Elements;
using TessmarV2.UI.Texts;
using static TessmarV2.MR3.UI.Elements.RectButtonTypes;

namespace TessmarV2.MR3.DataExchange;

/// <summary>What follows from the kind of water, and the buttons and captions that filter by it.</summary>
public static class WaterTypesExtensions
{
    /// <summary>
    /// Each row holds the water, its caption key, its shop button and its storage button, in that
    /// order. A new kind of water needs a row here to have filters.
    /// </summary>
    private static readonly FilterTable<WaterTypes> Filters = new(
        "creaturefilter.none.text",
        new(WaterTypes.Salt, "creaturefilter.salt.text", SaltwaterFilterShop, SaltwaterFilterStorage),
        new(WaterTypes.Fresh, "creaturefilter.fresh.text", FreshwaterFilterShop, FreshwaterFilterStorage),
        new(WaterTypes.Jelly, "creaturefilter.jelly.text", JellyFilterShop, JellyFilterStorage),
        new(WaterTypes.Ocean, "creaturefilter.ocean.text", OceanFilterShop, OceanFilterStorage));

    /// <summary>
    /// Fresh is the fallback rather than a case of its own, so a new kind of water would silently
    /// get the freshwater skill until it is added. AsSet follows the same pattern.
    /// </summary>
    public static SkillTypes GetSkillForMoreCapacity(this WaterTypes water) => water switch
    {
        WaterTypes.Salt => SkillTypes.MoreCreaturesSalt,
        WaterTypes.Jelly => SkillTypes.MoreCreaturesJelly,
        WaterTypes.Ocean => SkillTypes.MoreCreaturesOcean,
        _ => SkillTypes.MoreCreaturesFresh,
    };

    /// <summary>
    /// The flags have their own numbers, so a cast would not do: Salt is 0 in WaterTypes but 1 in
    /// the set, where 0 means None.
    /// </summary>
    public static WaterTypesSet AsSet(this WaterTypes water) => water switch
    {
        WaterTypes.Salt => WaterTypesSet.Salt,
        WaterTypes.Jelly => WaterTypesSet.Jelly,
        WaterTypes.Ocean => WaterTypesSet.Ocean,
        _ => WaterTypesSet.Fresh,
    };

    public static bool CanCatch(this WaterTypes water) => water is WaterTypes.Salt or WaterTypes.Fresh;

    public static WaterTypes? FromRectButtonType(RectButtonTypes button) => Filters.ValueOf(button);

    /// <summary>
    /// Null when the table has no row for this water.
    /// </summary>
    public static RectButtonTypes? ToRectButtonTypeShopFilter(this WaterTypes water) => Filters.Find(water)?.Button;

    public static RectButtonTypes? ToRectButtonTypeStorageFilter(this WaterTypes? water) => Filters.Find(water)?.StorageButton;

    public static TextBindingInspector ToTextFilter(this WaterTypes? water) => Filters.Caption(water);
}
