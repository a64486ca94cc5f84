using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Lists;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>Opens the shop on the right page, and fills a page so that it starts where the player will want to look.</summary>
public static class ShopItemList
{
    private const int AdsFromArticles = 6;
    private const int RowsPerInnerAd = 10;

    private static readonly WorldLocal<ItemTypes> LastItemType = new(() => ItemTypes.Creature);

    private static long PlayerLevel => UIManagerMR3.Instance.DataBinding.Level;

    private static bool ShowsAds => GameExchange.ToServices.Ads.ShowShopAdsToUsers && HouseAd.AnyAvailable;

    /// <param name="useCase">Chooses the page.</param>
    /// <param name="aquarium">The tank that purchases are for.</param>
    /// <param name="closeShopForTheseTypes">Kinds of which one purchase is enough. A creature or a tank always closes the shop.</param>
    public static void Open(ShopUseCase useCase, AquariumBase? aquarium, params ItemTypes[] closeShopForTheseTypes)
    {
        if (!FullscreenWindowTypes.Shop.IsTopMost())
        {
            FullscreenWindowTypes.Shop.Open(
                GetWindowParameter(useCase, aquarium, item => Purchase.BuyAdditionalAction(item, closeShopForTheseTypes)));
        }
    }

    public static ShopWindow.Parameter GetWindowParameter(ShopUseCase useCase, AquariumBase? aquarium, Action<ItemBase>? onBought)
    {
        WaterTypes water = aquarium?.WaterType ?? WaterTypes.Salt;
        return KindFor(useCase) is { } kind
            ? new(aquarium, water, kind, null, onBought)
            : new(aquarium, water, LastItemTypeFor(aquarium), filter => LastItemType.Value = filter.ItemType, onBought);
    }

    /// <summary>A page seen before opens where it was left; a new one with the next article to unlock at its far end.</summary>
    public static void Apply(IReadOnlyList<ItemPrototypeBase> articles, ShopContext context)
    {
        List<ItemRow<ItemPrototypeBase>> rows = ItemLists.Shop.RowsOf(articles);
        if (articles.Count >= AdsFromArticles && ShowsAds)
        {
            InsertAds(rows);
        }

        ItemPrototypeBase? remembered = ItemLists.Shop.GetLeftItem(context.Filter);
        ItemPrototypeBase? left = remembered ?? articles.Where(article => article.Level >= PlayerLevel).MinBy(article => article.Level)
            ?? articles.LastOrDefault();
        ItemLists.Shop.Show(true, rows, left, remembered is null ? FirstIndexTypes.Last : FirstIndexTypes.First, context, context.Filter);
    }

    /// <summary>One before the first row, one after the last, and one for every ten rows spread evenly between.</summary>
    internal static void InsertAds(List<ItemRow<ItemPrototypeBase>> rows)
    {
        int inner = rows.Count / RowsPerInnerAd;
        float spacing = (float)rows.Count / (inner + 1);
        rows.Add(new ShopAdRow(rows[^1].ItemOne));
        for (int ad = inner; ad >= 1; ad--)
        {
            int after = (int)(spacing * ad);
            rows.Insert(after, new ShopAdRow(rows[after - 1].ItemOne));
        }

        rows.Insert(0, new ShopAdRow(rows[0].ItemOne));
    }

    private static ItemTypes LastItemTypeFor(AquariumBase? aquarium) => LastItemType.Value =
        (LastItemType.Value, aquarium) is (ItemTypes.Deco, { SupportsDeco: false }) or (ItemTypes.Gravel, { SupportsGravel: false })
            ? ItemTypes.Creature
            : LastItemType.Value;

    private static ItemTypes? KindFor(ShopUseCase useCase) => useCase switch
    {
        ShopUseCase.BuyTank => ItemTypes.Tank,
        ShopUseCase.BuyFilter => ItemTypes.Technology,
        ShopUseCase.BuyLight => ItemTypes.Light,
        ShopUseCase.BuyBackground => ItemTypes.Background,
        ShopUseCase.BuyGravel => ItemTypes.Gravel,
        ShopUseCase.BuyDeco => ItemTypes.Deco,
        _ => null,
    };
}
