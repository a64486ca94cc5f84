/*
 * Connects window types with the methods that build them, and opens windows on the condition that
 * their type is available. Register has to run before the windows listed in it are opened. The two
 * OpenIfAvailable methods then serve callers that cannot be sure a window exists: they answer null
 * instead of opening an unavailable one.
 */
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Games;
using TessmarV2.UI.Window;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>The list of the game's windows. A button that leads to a window appears once that window is listed here.</summary>
public static class WindowTemplates
{
    /// <summary>
    /// To add a window, give it a Build method and list its type here. The builders are handed over
    /// as methods and not called in this list, so what they read, such as prices or HUD state, need
    /// not be ready yet.
    /// </summary>
    public static void Register()
    {
        // Registers itself because it has two templates under names of its own, instead of one
        // window type.
        PleaseWaitWindow.Register();
        EquipmentInfoWindow.Register();
        FullscreenWindowTypes.AquaList.Register(AquaListWindow.Build);
        FullscreenWindowTypes.AquaInfo.Register(AquaInfoWindow.Build);
        FullscreenWindowTypes.DemoAquaSelection.Register(DemoAquaSelectWindow.Build);
        PopupWindowTypes.CreatureInfo.Register(CreatureInfoWindow.Build);
        PopupWindowTypes.RelationshipInfo.Register(RelationshipInfoWindow.Build);
        PopupWindowTypes.BabyOrAdultSelection.Register(BabyOrAdultSelectionWindow.Build);
        FullscreenWindowTypes.CreaturesInTankList.Register(CreaturesInTankListWindow.Build);
        FullscreenWindowTypes.Breed.Register(BreedWindow.Build);
        FullscreenWindowTypes.Recolor.Register(RecolorWindow.Build);
        FullscreenWindowTypes.Collection.Register(CollectionWindow.Build);
        // This and the next two lines leave the registration to the classes themselves, so look
        // there for the types they cover.
        SocialWindows.Register();
        SchoolWindow.Register();
        ScrollingItemAd.Register();
        // AquaSelectWindow.Choose opens this type without asking whether it is available, so it
        // relies on this entry.
        FullscreenWindowTypes.AquaSelection.Register(AquaSelectWindow.Build);
        PopupWindowTypes.Message.Register(MessageWindow.Build);
        FullscreenWindowTypes.Shop.Register(ShopWindow.Build);
        PopupWindowTypes.ShopInfo.Register(ShopInfoWindow.Build);
        PopupWindowTypes.StorageInfo.Register(StorageInfoWindow.Build);
        FullscreenWindowTypes.Storage.Register(StorageWindow.Build);
        FullscreenWindowTypes.Skills.Register(SkillWindow.Build);
        PopupWindowTypes.SkillDetails.Register(SkillDetailsWindow.Build);
        FullscreenWindowTypes.Achievements.Register(AchievementWindow.Build);
        FullscreenWindowTypes.Chores.Register(ChoresWindow.Build);
        FullscreenWindowTypes.Exchange.Register(ExchangeWindow.Build);
        FullscreenWindowTypes.BlackMarket.Register(BlackMarketWindow.Build);
        PopupWindowTypes.FreeMoney.Register(FreeMoneyWindow.Build);
        FullscreenWindowTypes.Bonus.Register(BonusWindow.Build);
        PopupWindowTypes.LevelUp.Register(LevelUpWindow.Build);
        PopupWindowTypes.ColorSelect.Register(SelectColorWindow.Build);
        FullscreenWindowTypes.CustomizeBackground2Colors.Register(CustomizeBackground2ColorsWindow.Build);
        // The four help types share one builder, so a change to HelpWindow.Build affects them all.
        PopupWindowTypes.HelpOneMessage.Register(HelpWindow.Build);
        PopupWindowTypes.HelpOneMessageOneImage.Register(HelpWindow.Build);
        PopupWindowTypes.HelpTwoMessages.Register(HelpWindow.Build);
        PopupWindowTypes.HelpTwoMessageTwoImages.Register(HelpWindow.Build);
        FullscreenWindowTypes.Catch.Register(CatchWindow.Build);
        PopupWindowTypes.CreatureCaught.Register(CreatureCaughtWindow.Build);
        FullscreenWindowTypes.CollectGameStart.Register(CollectGameStartWindow.Build);
        FullscreenWindowTypes.CollectGameEnd.Register(CollectGameEndWindow.Build);
        FullscreenWindowTypes.Menu.Register(MenuWindow.Build);
        FullscreenWindowTypes.Settings.Register(SettingsWindow.Build);
    }

    /// <summary>
    /// Popups are opened with Open, whereas the fullscreen overload below reuses a window that is
    /// already open. Null means the type was unavailable, so callers must check before using the
    /// result.
    /// </summary>
    public static WindowBase? OpenIfAvailable(this PopupWindowTypes type, object? parameter = null) =>
        type.IsAvailable() ? type.Open(parameter) : null;

    /// <summary>Brings the window forward if it is open already.</summary>
    public static WindowBase? OpenIfAvailable(this FullscreenWindowTypes type, object? parameter = null) =>
        type.IsAvailable() ? type.OpenOrBringForward(parameter) : null;
}
