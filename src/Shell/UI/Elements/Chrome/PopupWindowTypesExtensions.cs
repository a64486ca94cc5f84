/*
 * Maps pop-up types to their definitions and lets a type be used directly to register, find and
 * open its pop-up. A type is resolved through Definitions to a template name, which then goes to
 * Templates or the WindowManager. PopupWindowCommons takes its definition from here too, so a
 * frame's title and identity come from the same row as its template. SetupBinding creates the
 * bound records of the info pop-ups and is run from ElementBindings.Setup, before widgets are
 * wired.
 */
using TessmarV2.MR3.DataExchange;
using TessmarV2.UI.Window;
using static TessmarV2.MR3.UI.Elements.PopupWindowTypes;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>The table of pop-ups, and the way to open one.</summary>
public static class PopupWindowTypesExtensions
{
    /// <summary>
    /// The four help layouts share WindowTypes.HelpPopup and differ only by template, so a
    /// WindowTypes value cannot always be traced back to one pop-up. Template names need not match
    /// the enum name: ColorSelect opens "SelectColorWindow". A type without a row makes the indexer
    /// lookups below throw KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<PopupWindowTypes, WindowDefinition> Definitions = new()
    {
        [CreatureInfo] = new(WindowTypes.CreatureInfoPopup, "CreatureInfoWindow", "title.creature", "CreatureInfoCreature"),
        [Message] = new(WindowTypes.MessagePopup, "MessageWindow", "title.message"),
        [ShopInfo] = new(WindowTypes.ShopInfoPopup, "ShopInfoWindow", "title.details"),
        [CreatureCaught] = new(WindowTypes.CreatureCaughtPopup, "CreatureCaughtWindow", "title.caught"),
        [RelationshipInfo] = new(WindowTypes.RelationshipInfoPopup, "RelationshipInfoWindow", "title.family"),
        [StorageInfo] = new(WindowTypes.StorageInfoPopup, "StorageInfoWindow", "title.details"),
        [FilterInfo] = new(WindowTypes.FilterInfoPopup, "FilterInfoWindow", "title.filter", "FilterInfoFilter"),
        [ScreenshotShare] = new(WindowTypes.ScreenshotSharePopup, "ScreenshotShareWindow", "title.yourphoto"),
        [LightInfo] = new(WindowTypes.LightInfoPopup, "LightInfoWindow", "title.light", "LightInfoFilter"),
        [GravelInfo] = new(WindowTypes.GravelInfoPopup, "GravelInfoWindow", "title.gravel", "GravelInfoFilter"),
        [BackgroundInfo] = new(WindowTypes.BackgroundInfoPopup, "BackgroundInfoWindow", "title.background", "BackgroundInfoFilter"),
        [SocialLogin] = new(WindowTypes.SocialLoginPopup, "SocialLoginWindow", "title.signin"),
        [HelpOneMessage] = new(WindowTypes.HelpPopup, "HelpOneMessageWindow", "title.help"),
        [HelpOneMessageOneImage] = new(WindowTypes.HelpPopup, "HelpOneMessageOneImageWindow", "title.help"),
        [HelpTwoMessages] = new(WindowTypes.HelpPopup, "HelpTwoMessagesWindow", "title.help"),
        [HelpTwoMessageTwoImages] = new(WindowTypes.HelpPopup, "HelpTwoMessagesTwoImagesWindow", "title.help"),
        [FreeMoney] = new(WindowTypes.FreeMoneyPopup, "FreeMoneyWindow", "title.freecowries"),
        [LevelUp] = new(WindowTypes.LevelUp, "LevelUpWindow", "title.levelup"),
        [Consent] = new(WindowTypes.Consent, "ConsentWindow", "title.yourchoice"),
        [PrivacyCenter] = new(WindowTypes.PrivacyCenter, "PrivacyCenterWindow", "title.privacy"),
        [SkillDetails] = new(WindowTypes.SkillDetails, "SkillDetailsWindow", "title.skill"),
        [ColorSelect] = new(WindowTypes.ColorSelectPopup, "SelectColorWindow", "title.pickacolour"),
        [GiftSentReward] = new(WindowTypes.GiftSentRewardPopup, "GiftSentRewardWindow", "title.giftsent"),
        [BabyOrAdultSelection] = new(WindowTypes.BabyOrAdultSelectionPopup, "BabyOrAdultSelectionWindow", "title.babyoradult"),
        [SavedGames] = new(WindowTypes.SavedGamesPopup, "SavedGamesWindow", "title.backups"),
        [Leaderboards] = new(WindowTypes.LeaderboardsPopup, "LeaderboardsWindow", "title.leaderboards"),
    };

    /// <summary>
    /// Covers the five rows that name a binding key. A new row with a key needs its own line here,
    /// with the type of record it shows.
    /// </summary>
    public static void SetupBinding()
    {
        ElementBindings.Ensure<CreatureBase?>(CreatureInfo.GetBindingName(), null);
        ElementBindings.Ensure<FilterBase?>(FilterInfo.GetBindingName(), null);
        // The gravel, light and background keys end in "Filter", yet each holds its own record
        // type; the key "GravelInfoFilter" carries a GravelBase.
        ElementBindings.Ensure<GravelBase?>(GravelInfo.GetBindingName(), null);
        ElementBindings.Ensure<LightBase?>(LightInfo.GetBindingName(), null);
        ElementBindings.Ensure<BackgroundBase?>(BackgroundInfo.GetBindingName(), null);
    }

    extension(PopupWindowTypes type)
    {
        public WindowDefinition GetDefinition() => Definitions[type];

        public string GetPrefabName() => Definitions[type].PrefabName;

        public string GetBindingName() => Definitions[type].BindingName;

        // A type without a row is reported as HelpPopup instead of throwing, so that result does
        // not prove that the type is one of the help layouts.
        public WindowTypes GetWindowType() => Definitions.GetValueOrDefault(type)?.WindowType ?? WindowTypes.HelpPopup;

        // Stores the template under subfolder plus template name, the path by which IsAvailable
        // looks it up.
        public void Register(Func<Component> template) => Templates.Register(GameWindows.TemplatePath(type.GetPrefabName()), template);

        public bool IsAvailable() => GameWindows.IsAvailable(type.GetPrefabName());

        public bool IsTopMost() => WindowManager.Instance.IsTopMost(type.GetPrefabName());

        // Null means no arguments at all; any other value arrives as the only element of the
        // argument array.
        public WindowBase Open(object? parameter = null) =>
            WindowManager.Instance.OpenWindow(type.GetPrefabName(), GameWindows.Parameters(parameter));

        // An open pop-up is brought forward by closing those above it, and only a closed one is
        // opened with the given parameter.
        public WindowBase OpenOrBringForward(object? parameter = null) =>
            WindowManager.Instance.OpenWindowIfNotOpenOrCloseAllAbove(type.GetPrefabName(), GameWindows.Parameters(parameter));
    }
}
