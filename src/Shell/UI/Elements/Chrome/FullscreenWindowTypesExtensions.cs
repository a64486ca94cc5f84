/*
 * Maps full-screen window types to their definitions and lets a type be used directly to register,
 * find and open its window. Calls go from the type to its row in Definitions, and from there by
 * template name to Templates or the WindowManager. Register stores a template under the path that
 * IsAvailable later checks, while opening and the topmost test use the bare template name.
 * SetupBinding creates the one bound record that these windows have and is run from
 * ElementBindings.Setup, before widgets are wired.
 */
using TessmarV2.MR3.DataExchange;
using TessmarV2.UI.Window;
using static TessmarV2.MR3.UI.Elements.FullscreenWindowTypes;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>The table of full-screen windows, and the way to open one.</summary>
public static class FullscreenWindowTypesExtensions
{
    /// <summary>
    /// A type without a row here makes the indexer lookups below throw KeyNotFoundException; only
    /// GetWindowType copes with it. AquaInfo alone names a binding key, so GetBindingName gives the
    /// record's default for the other rows.
    /// </summary>
    private static readonly Dictionary<FullscreenWindowTypes, WindowDefinition> Definitions = new()
    {
        [Menu] = new(WindowTypes.Menu, "MenuWindow", "title.menu"),
        [Shop] = new(WindowTypes.Shop, "ShopWindow", "title.shop"),
        [Exchange] = new(WindowTypes.Exchange, "ExchangeWindow", "title.exchange"),
        [AquaList] = new(WindowTypes.AquaList, "AquaListWindow", "title.yourtanks"),
        [AquaInfo] = new(WindowTypes.AquaInfo, "AquaInfoWindow", "title.tank", "AquaInfoAqua"),
        [Catch] = new(WindowTypes.CatchGameSelection, "CatchWindow", "title.catchafish"),
        [Recolor] = new(WindowTypes.Recolor, "RecolorWindow", "title.recolour"),
        [Breed] = new(WindowTypes.Breed, "BreedWindow", "title.breed"),
        [CreaturesInTankList] = new(WindowTypes.CreaturesInTank, "CreaturesInTankListWindow", "title.chooseacreature"),
        [AquaSelection] = new(WindowTypes.AquaSelection, "AquaSelectWindow", "title.chooseatank"),
        [FullscreenWindowTypes.Bonus] = new(WindowTypes.Bonus, "BonusWindow", "title.dailybonus"),
        [Collection] = new(WindowTypes.Collection, "CollectionWindow", "title.collection"),
        [Storage] = new(WindowTypes.Storage, "StorageWindow", "title.storage"),
        [Achievements] = new(WindowTypes.Achievements, "AchievementWindow", "title.trophies"),
        [Skills] = new(WindowTypes.Skills, "SkillWindow", "title.skills"),
        [Friends] = new(WindowTypes.Friends, "FriendWindow", "title.friends"),
        [FullscreenWindowTypes.Settings] = new(WindowTypes.Settings, "SettingsWindow", "title.settings"),
        [Chores] = new(WindowTypes.Chores, "ChoresWindow", "title.chores"),
        [DeveloperSettings] = new(WindowTypes.DeveloperSettings, "DeveloperSettingsWindow", "title.developersettings"),
        [PublishedAquaSelection] = new(WindowTypes.PublishedAquaSelection, "PublishedAquaSelectWindow", "title.publishedtanks"),
        [Gifts] = new(WindowTypes.Gifts, "GiftedWindow", "title.yourgifts"),
        [GiftPrototypes] = new(WindowTypes.GiftPrototypes, "GiftPrototypesWindow", "title.chooseagift"),
        [CollectGameEnd] = new(WindowTypes.CollectGameEnd, "CollectGameEndWindow", "title.runfinished"),
        [CollectGameStart] = new(WindowTypes.CollectGameStart, "CollectGameStartWindow", "title.shallowrun"),
        [PhotoExhibition] = new(WindowTypes.PhotoExhibition, "PhotoExhibitionWindow", "title.photoexhibition"),
        [BlackMarket] = new(WindowTypes.BlackMarket, "BlackMarketWindow", "title.blackmarket"),
        [CustomizeBackground2Colors] = new(
            WindowTypes.CustomizeBackground2Colors, "CustomizeBackground2ColorsWindow", "title.choosethecolours"),
        [School] = new(WindowTypes.School, "SchoolWindow", "title.school"),
        [DemoAquaSelection] = new(WindowTypes.DemoAquaSelection, "DemoAquaSelectWindow", "title.demotanks"),
    };

    /// <summary>
    /// The tank starts as null, and Ensure adds the key without calling listeners.
    /// </summary>
    public static void SetupBinding() => ElementBindings.Ensure<AquariumBase?>(AquaInfo.GetBindingName(), null);

    extension(FullscreenWindowTypes type)
    {
        public WindowDefinition GetDefinition() => Definitions[type];

        public string GetPrefabName() => Definitions[type].PrefabName;

        public string GetBindingName() => Definitions[type].BindingName;

        // A missing row yields null from GetValueOrDefault, which falls through to
        // DeveloperSettings instead of throwing. Shop gives WindowTypes.Shop, for example.
        public WindowTypes GetWindowType() => Definitions.GetValueOrDefault(type)?.WindowType ?? WindowTypes.DeveloperSettings;

        // The key is the window subfolder followed by the template name, such as "ShopWindow" for
        // Shop. It must stay the same path that GameWindows.IsAvailable builds.
        public void Register(Func<Component> template) => Templates.Register(GameWindows.TemplatePath(type.GetPrefabName()), template);

        public bool IsAvailable() => GameWindows.IsAvailable(type.GetPrefabName());

        public bool IsTopMost() => WindowManager.Instance.IsTopMost(type.GetPrefabName());

        // A null parameter becomes an empty argument array, not an array holding null; any other
        // value is wrapped as the single argument.
        public WindowBase Open(object? parameter = null) =>
            WindowManager.Instance.OpenWindow(type.GetPrefabName(), GameWindows.Parameters(parameter));

        // Takes the same arguments as Open, but an already open window is brought forward by
        // closing what lies above it, so a repeated call does not stack a second one.
        public WindowBase OpenOrBringForward(object? parameter = null) =>
            WindowManager.Instance.OpenWindowIfNotOpenOrCloseAllAbove(type.GetPrefabName(), GameWindows.Parameters(parameter));
    }
}
