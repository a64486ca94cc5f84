/*
 * Lists the choices from which a RectButtonGroup keeps at most one checked. The order is that of
 * the buttons in RectButtonGroup.Strip. No type stands in two lists, so a choice in one leaves the
 * others untouched: a water type and an item type can be checked together.
 */
using static TessmarV2.MR3.UI.Elements.RectButtonTypes;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>The types of rect button that exclude each other, in the order in which they are shown.</summary>
public static class RectButtonLists
{
    /// <summary>
    /// RectButtonActions also reads this list: a language in it without an arm of its own is
    /// checked directly on a click.
    /// </summary>
    public static IReadOnlyList<RectButtonTypes> Languages { get; } =
    [
        LanguageEnglish, LanguageGerman, LanguageFrench, LanguageThai, LanguageChinese, LanguageJapanese,
        LanguageRussian, LanguageTurkish, LanguageIndonesian, LanguageNorwegian, LanguagePortuguese, LanguageSpanish,
    ];

    public static IReadOnlyList<RectButtonTypes> ShopWaterTypes { get; } =
        [FreshwaterFilterShop, SaltwaterFilterShop, JellyFilterShop, OceanFilterShop];

    public static IReadOnlyList<RectButtonTypes> ShopItemTypes { get; } =
        [CreatureFilterShop, DecoFilterShop, BackgroundFilterShop, GravelFilterShop, LightFilterShop, TechnologyFilterShop, TankFilterShop];

    public static IReadOnlyList<RectButtonTypes> StorageWaterTypes { get; } =
        [FreshwaterFilterStorage, SaltwaterFilterStorage, JellyFilterStorage, OceanFilterStorage];

    /// <summary>
    /// Unlike the shop's list, this one has no entry for tanks.
    /// </summary>
    public static IReadOnlyList<RectButtonTypes> StorageItemTypes { get; } =
        [CreatureFilterStorage, DecoFilterStorage, BackgroundFilterStorage, GravelFilterStorage, LightFilterStorage,
            TechnologyFilterStorage];

    public static IReadOnlyList<RectButtonTypes> CollectionCreatureTypes { get; } =
        [FishFilterCollection, JellyFilterCollection, SeahorseFilterCollection, StarfishFilterCollection, SnailFilterCollection];

    public static IReadOnlyList<RectButtonTypes> CollectionStates { get; } = [OpenFilterCollection, CollectedFilterCollection];
}
