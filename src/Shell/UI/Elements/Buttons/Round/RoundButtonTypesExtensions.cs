/*
 * Holds the definitions of the round buttons, which several classes read for different purposes.
 * RoundButton takes artwork, caption, badge and main look from an entry, while TypedButton reports
 * its click and applies Highlight, Count and EnableBinding. RoundButtonActions passes Needs to
 * GameWindows.Opener for types without an arm of their own, so for those Needs decides which
 * window a click opens. Some features appear twice, as with Trophies and TrophiesHUD: both report
 * the same click and need the same window, but the HUD entry has its own highlight and shows only
 * while there are unclaimed achievements.
 */
using TessmarV2.MR3.DataBinding;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Games;
using static TessmarV2.MR3.UI.Elements.RoundButtonTypes;
using Click = TessmarV2.MR3.DataExchange.UIButtonTypes;
using Spot = TessmarV2.MR3.UI.HelpHighlightedElementTypes;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>The table of round buttons. What they do is in <see cref="RoundButtonActions"/>.</summary>
public static class RoundButtonTypesExtensions
{
    /// <summary>
    /// Count takes a flag key and, optionally, a number key. Collection shows its mark while
    /// HasUnclaimedCollections holds, with UnclaimedCollections as the number; Water gives only a
    /// flag, so TypedButton shows "!" instead. Inverse turns the flag round: CollectGame is marked
    /// until CollectGameClicked becomes true. Gravel is the one entry without Needs, and it relies
    /// on its own arm in RoundButtonActions. A new entry likewise needs either a Needs that can be
    /// opened or such an arm. A type listed twice would silently keep the later entry.
    /// </summary>
    private static readonly Dictionary<RoundButtonTypes, ButtonDefinition> Definitions = new()
    {
        [Menu] = new(Click.MainMenu, "menu", "button.menu")
        {
            Highlight = Spot.RoundMenu,
            Needs = FullscreenWindowTypes.Menu.GetPrefabName(),
        },
        [Shop] = new(Click.ShopOpen, "shop", "button.shop")
        {
            Highlight = Spot.RoundShop,
            Needs = FullscreenWindowTypes.Shop.GetPrefabName(),
        },
        [Tanks] = new(Click.TanksOpen, "tank", "button.tanks")
        {
            Highlight = Spot.RoundTanks,
            Needs = FullscreenWindowTypes.AquaList.GetPrefabName(),
        },
        [Storage] = new(Click.StorageOpen, "storage", "button.storage")
        {
            Highlight = Spot.RoundStorage,
            Needs = FullscreenWindowTypes.Storage.GetPrefabName(),
        },
        [Breed] = new(Click.BreedOpen, "breed", "button.breed")
        {
            Highlight = Spot.RoundBreed,
            Needs = FullscreenWindowTypes.Breed.GetPrefabName(),
        },
        [Recolor] = new(Click.RecolorOpen, "recolor", "button.recolour")
        {
            Highlight = Spot.RoundRecolor,
            Needs = FullscreenWindowTypes.Recolor.GetPrefabName(),
        },
        [Collection] = new(Click.CollectionOpen, "collection", "button.collection")
        {
            Highlight = Spot.RoundCollection,
            Needs = FullscreenWindowTypes.Collection.GetPrefabName(),
            Count = new(BindingKeys.HasUnclaimedCollections, BindingKeys.UnclaimedCollections),
        },
        [Skills] = new(Click.SkillsOpen, "skills", "button.skills")
        {
            Highlight = Spot.RoundSkills,
            Needs = FullscreenWindowTypes.Skills.GetPrefabName(),
            Count = new(BindingKeys.HasSkillPoints, BindingKeys.SkillPoints),
        },
        [Trophies] = new(Click.TrophiesOpen, "trophy", "button.trophies")
        {
            Highlight = Spot.RoundTrophies,
            Needs = FullscreenWindowTypes.Achievements.GetPrefabName(),
            Count = new(BindingKeys.HasUnclaimedAchievements, BindingKeys.UnclaimedAchievements),
        },
        [RoundButtonTypes.Social] = new(Click.SocialOpen, "friends", "button.friends")
        {
            Highlight = Spot.RoundSocial,
            Needs = FullscreenWindowTypes.Friends.GetPrefabName(),
        },
        [ExhibitionInCamera] = new(Click.Exhibition, "exhibition", "button.exhibition")
        {
            Highlight = Spot.RoundExhibition,
            Needs = FullscreenWindowTypes.PhotoExhibition.GetPrefabName(),
            Count = new(BindingKeys.PhotoCompetitionIndicator),
        },
        [RoundButtonTypes.CollectGame] = new(Click.CollectGame, "run", "button.shallowrun")
        {
            Highlight = Spot.RoundCollectGame,
            Needs = FullscreenWindowTypes.CollectGameStart.GetPrefabName(),
            Count = new(BindingKeys.CollectGameClicked, Inverse: true),
        },
        [Chores] = new(Click.ChoresOpen, "chores", "button.chores")
        {
            Highlight = Spot.RoundChores,
            Needs = FullscreenWindowTypes.Chores.GetPrefabName(),
        },
        [RoundButtonTypes.Settings] = new(Click.SettingsOpen, "gear", "button.settings")
        {
            Highlight = Spot.RoundSettings,
            Needs = FullscreenWindowTypes.Settings.GetPrefabName(),
        },
        [ReactionGame] = new(Click.ReactionGame, "reaction", "button.reaction")
        {
            Highlight = Spot.ReactionGame,
            Needs = SchoolGameWindowTypes.Reaction.GetTemplateName(),
        },
        [MemoryGame] = new(Click.MemoryGame, "memory", "button.memory")
        {
            Highlight = Spot.MemoryGame,
            Needs = SchoolGameWindowTypes.Memory.GetTemplateName(),
        },
        [RememberOrderGame] = new(Click.RememberOrderGame, "order", "button.order")
        {
            Highlight = Spot.RememberOrderGame,
            Needs = SchoolGameWindowTypes.RememberOrder.GetTemplateName(),
        },
        [FreeCowries] = new(Click.FreeCowries, "cowry", "button.freecowries")
        {
            Highlight = Spot.RoundFreeCowries,
            Needs = PopupWindowTypes.FreeMoney.GetPrefabName(),
            EnableBinding = new(BindingKeys.FreeMoneyAvailable),
        },
        [RoundButtonTypes.CatchGame] = new(Click.CatchGame, "catch", "button.catch")
        {
            Highlight = Spot.RoundCatchGame,
            Needs = FullscreenWindowTypes.Catch.GetPrefabName(),
            Count = new(BindingKeys.FreeCatchAvailable),
        },
        [TakeScreenshot] = new(Click.TakeScreenshot, "camera", "button.photo")
        {
            Highlight = Spot.RoundTakeScreenshot,
            Needs = PopupWindowTypes.ScreenshotShare.GetPrefabName(),
            EnableBinding = new(BindingKeys.CameraSupported),
        },
        [TrophiesHUD] = new(Click.TrophiesOpen, "trophy", "button.trophies")
        {
            Highlight = Spot.RoundTrophiesHUD,
            Needs = FullscreenWindowTypes.Achievements.GetPrefabName(),
            Count = new(BindingKeys.HasUnclaimedAchievements, BindingKeys.UnclaimedAchievements),
            EnableBinding = new(BindingKeys.HasUnclaimedAchievements),
        },
        [CollectionHUD] = new(Click.CollectionOpen, "collection", "button.collection")
        {
            Highlight = Spot.RoundCollectionHUD,
            Needs = FullscreenWindowTypes.Collection.GetPrefabName(),
            Count = new(BindingKeys.HasUnclaimedCollections, BindingKeys.UnclaimedCollections),
            EnableBinding = new(BindingKeys.HasUnclaimedCollections),
        },
        [TankInfo] = new(Click.AquaInfo, "info", "button.thistank")
        {
            Highlight = Spot.RoundTankInfo,
            Needs = FullscreenWindowTypes.AquaInfo.GetPrefabName(),
        },
        [Gravel] = new(Click.HUDGravel, "gravel", "button.newgravel")
        {
            Highlight = Spot.RoundGravel,
            EnableBinding = new($"{BindingKeys.Tank}.{nameof(AquariumBase.SupportsGravel)}"),
        },
        [Doctor] = new(Click.HUDDoctor, "doctor", "button.doctor")
        {
            Highlight = Spot.RoundDoctor,
            Needs = FullscreenWindowTypes.AquaInfo.GetPrefabName(),
            Count = new(BindingKeys.HasSickFish, BindingKeys.SickFishCount),
        },
        [Water] = new(Click.HUDWater, "water-change", "button.water")
        {
            Highlight = Spot.RoundWater,
            Needs = FullscreenWindowTypes.AquaInfo.GetPrefabName(),
            BadgeKey = BindingKeys.ChangeWater,
            Count = new(BindingKeys.ChangeWaterNow),
        },
        [ShopHUD] = new(Click.ShopOpen, "shop", "button.shop")
        {
            Highlight = Spot.RoundShopHud,
            Needs = FullscreenWindowTypes.Shop.GetPrefabName(),
            IsMain = true,
        },
        [CatchGameHUD] = new(Click.CatchGame, "catch", "button.freecatch")
        {
            Highlight = Spot.RoundCatchGameHud,
            Needs = FullscreenWindowTypes.Catch.GetPrefabName(),
            EnableBinding = new(BindingKeys.FreeCatchAvailable),
        },
        [School] = new(Click.School, "school", "button.school")
        {
            Highlight = Spot.School,
            Needs = FullscreenWindowTypes.School.GetPrefabName(),
        },
        [DemoTanks] = new(Click.DemoTanks, "eye", "button.demotanks")
        {
            Highlight = Spot.DemoTanks,
            Needs = FullscreenWindowTypes.DemoAquaSelection.GetPrefabName(),
        },
    };

    /// <summary>
    /// Returns the entry as stored, with no highlight worked out from the name as for rect buttons,
    /// because each entry here sets its own Highlight; a new one must do so too. A type without an
    /// entry throws KeyNotFoundException, which would surface in the constructor of RoundButton,
    /// before anything is built.
    /// </summary>
    public static ButtonDefinition GetDefinition(this RoundButtonTypes type) => Definitions[type];
}
