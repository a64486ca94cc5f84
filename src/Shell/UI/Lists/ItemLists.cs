/*
 * Holds one shared ItemList for each kind of item the game lists, so that code filling a list and
 * the scroller following its key meet at the same binding. As the instances are static, a
 * remembered position outlasts the window that showed it. SetupBinding reads each list's binding,
 * which ensures one under its key with an empty filling, so a list added here needs its line there
 * too.
 */
using TessmarV2.MR3.DataExchange;

namespace TessmarV2.MR3.UI.Lists;

/// <summary>The table of lists.</summary>
public static class ItemLists
{
    /// <summary>
    /// Five items make three rows, and it is the first item of a row that is remembered.
    /// </summary>
    public static ItemList<ItemPrototypeBase> Shop { get; } = new("ShopItems") { PairsItems = true };

    public static ItemList<CreatureInTank> CreaturesInTank { get; } = new("CreaturesInTankItems") { PairsItems = true };

    /// <summary>
    /// The current tank counts only until a position is remembered; if it is not among the items,
    /// the index of -1 reads as 0.
    /// </summary>
    public static ItemList<AquariumBase> Aquas { get; } = new("Aquas", _ => GameExchange.ToLogic.CurrentTank);

    public static ItemList<AquariumBase> AquaSelection { get; } = new("AquaSelectionItems", _ => GameExchange.ToLogic.CurrentTank);

    public static ItemList<PublishedAquariumBase> PublishedAquaSelection { get; } = new("PublishedAquaSelectionItems");

    public static ItemList<DemoAquariumBase> DemoAquaSelection { get; } = new("DemoAquaSelectionItems");

    public static ItemList<CollectionCreatureBase> Collection { get; } = new("CollectionItems") { PairsItems = true };

    public static ItemList<FriendItemBase> Friends { get; } = new("FriendItems");

    public static ItemList<GiftBase> Gifts { get; } = new("GiftedItems");

    public static ItemList<GiftPrototypeBase> Giftable { get; } = new("GiftableItems") { PairsItems = true };

    public static ItemList<StorageItemBase> Storage { get; } = new("StorageItems");

    /// <summary>
    /// Stores no position and has no fallback, so it opens at the top unless a filling names an
    /// item.
    /// </summary>
    public static ItemList<ChoreBase> Chores { get; } = new("ChoreItems") { RemembersPosition = false };

    /// <summary>
    /// With nothing to collect the fallback is null, and the list opens at row 0.
    /// </summary>
    public static ItemList<AchievementItemBase> Achievements { get; } =
        new("AchievementItems", items => items.FirstOrDefault(item => item.State == AchievementStates.Collectable));

    /// <summary>
    /// Opens at the first skill below its full level: with levels 3 of 3 and 1 of 3, that is index
    /// 1.
    /// </summary>
    public static ItemList<SkillItemBase> Skills { get; } =
        new("SkillItems", items => items.FirstOrDefault(item => item.CurrentLevel < item.TotalLevels));

    public static void SetupBinding()
    {
        Shop.SetupBinding();
        CreaturesInTank.SetupBinding();
        Aquas.SetupBinding();
        AquaSelection.SetupBinding();
        PublishedAquaSelection.SetupBinding();
        DemoAquaSelection.SetupBinding();
        Collection.SetupBinding();
        Friends.SetupBinding();
        Gifts.SetupBinding();
        Giftable.SetupBinding();
        Storage.SetupBinding();
        Chores.SetupBinding();
        Achievements.SetupBinding();
        Skills.SetupBinding();
    }
}
