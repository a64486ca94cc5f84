/*
 * Maps each TutorialTypes value to a newly built TutorialStep: a text id, a condition for showing
 * it and options such as a highlight, a suppress condition and a prerequisite. The conditions are
 * lambdas over the properties below, so they read Stats and Now when they are evaluated, not when
 * the step is built. DependsOn links steps into chains, such as FishFullyGrown, SellHowTo, then
 * BreedHowTo or DemoTanks, so changing one link affects what follows it. Types without an arm of
 * their own go to Tip and then to GameRules, and the result is null when both return null.
 */
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using static TessmarV2.MR3.UI.TutorialThresholds;
using static TessmarV2.MR3.UI.TutorialTypes;
using Spot = TessmarV2.MR3.UI.HelpHighlightedElementTypes;

namespace TessmarV2.MR3.UI;

/// <summary>The table of the tutorial: when each step is shown, when it is no longer needed, and what it points at.</summary>
public static partial class TutorialSteps
{
    /// <summary>
    /// Mostly running counts kept by the logic, such as fish bought or sold, which let a step see
    /// that its lesson has already been acted on. With one freshwater fish bought, BuyBabies is
    /// suppressed (1 &gt; 0) while Rebuy is not (1 &gt; 1 fails), and the second purchase
    /// suppresses Rebuy too. The object is fetched from GameExchange on each read, so no condition
    /// holds on to an old one.
    /// </summary>
    private static DataExchangeToLogicBase.TutorialInformationBase Stats => GameExchange.ToLogic.TutorialInformation;

    /// <summary>
    /// The momentary side of the conditions: open windows, HUD state and mode, and the state of the
    /// current tank. It is fetched again on each read, like Stats, so a step built for one tank is
    /// judged by whichever tank is current when its condition runs.
    /// </summary>
    private static DataExchangeToServicesBase.TutorialInformationBase Now => GameExchange.ToServices.TutorialInfo;

    /// <summary>
    /// The base of the HUD conditions below. A single open window of any kind turns it false, and
    /// with it HudShown, Feeding and the condition of KnockHowTo.
    /// </summary>
    private static bool NoWindow => !Now.IsAnyWindowOpen;

    /// <summary>
    /// Stricter than NoWindow, because the HUD must also be in its GameAll state. ModeButtonsShown,
    /// Watching and Decorating build on it, so loosening it here would let steps point at buttons
    /// in more situations than one.
    /// </summary>
    private static bool HudShown => NoWindow && Now.HUDState == HudStates.GameAll;

    /// <summary>The mode buttons at the bottom are there. A selected decoration puts its own toolbar in their place.</summary>
    private static bool ModeButtonsShown => HudShown && !Now.CurrentTankIsDecoSelected;

    /// <summary>In no mode. Only then are the buttons at the sides there to be pointed at.</summary>
    private static bool Watching => HudShown && Now.HUDMode == HUDModes.Default;

    /// <summary>
    /// True in decoration mode whether or not a decoration is selected. MoveDecoHowTo relies on
    /// that, since selecting one is what suppresses it, while steps that need nothing selected use
    /// DecoratingFromTheFront instead.
    /// </summary>
    private static bool Decorating => HudShown && Now.HUDMode == HUDModes.EditDeco;

    /// <summary>
    /// Built on NoWindow and not on HudShown, so the two feeding steps do not ask for the GameAll
    /// state. Replacing it with HudShown would narrow when FeedHowTo and DirectFeedHowTo can
    /// appear.
    /// </summary>
    private static bool Feeding => NoWindow && Now.HUDMode == HUDModes.Feed;

    /// <summary>
    /// Looks at the HUD state alone, so an open window does not make it false.
    /// CatchGameNoSaltwaterSkill adds the Reef check to it and drops out once the TankReef skill is
    /// owned.
    /// </summary>
    private static bool Catching => Now.HUDState == HudStates.CatchGame;

    /// <summary>
    /// Needed by SkillPointsAvailable, whose highlight lies in the menu. That step is suppressed
    /// once there are fewer points than levels, which means some were spent: at level 5 it can show
    /// with 5 points left, but not with 4.
    /// </summary>
    private static bool InMenu => OnTop(FullscreenWindowTypes.Menu);

    /// <summary>
    /// Asks Now directly because CreatureInfo is a popup and OnTop takes fullscreen windows.
    /// SellHowTo and BreedHowTo highlight buttons inside this popup, so it has to be the topmost
    /// window while they are shown.
    /// </summary>
    private static bool InCreatureInfo => Now.IsWindowOpen(PopupWindowTypes.CreatureInfo, topMostOnly: true);

    /// <summary>A full tank refuses the young, so breeding is not taught until it has room for them.</summary>
    private static bool HasRoom => !Now.CurrentTankFullyFilled;

    /// <summary>
    /// Both parts must hold: the tank type has to support decoration and the tank has to contain
    /// some. An empty tank therefore triggers none of the steps on moving decorations, the top view
    /// or entering decoration mode.
    /// </summary>
    private static bool HasDeco => Now.CurrentTankSupportsDeco && Now.CurrentTankHasDeco;

    /// <summary>
    /// Shared by the top view and gravel steps. A selected decoration rules it out, as does any
    /// other perspective, which is also what suppresses TopViewHowTo. The purchase counts space the
    /// two lessons out: the top view can come after the first decoration bought, the gravel after
    /// the third.
    /// </summary>
    private static bool DecoratingFromTheFront =>
        Decorating && Now.TankViewPerspective == TankViewPerspectives.Front && !Now.CurrentTankIsDecoSelected;

    /// <summary>A fresh, unfinished step; none for a type that has no step.</summary>
    public static TutorialStep? GetNewDefinition(TutorialTypes type) => type switch
    {
        BuyBabies => new(type, "tut.buyBabyFish", () => Watching)
        {
            SuppressCondition = () => Stats.FreshWaterFishPurchased > 0,
            HighlightedElement = Spot.RoundShopHud,
            CanCloseEasily = false,
        },
        Rebuy => new(type, "tut.buyAnotherFishShortcut", () => Watching && Now.CanRebuyCreature)
        {
            SuppressCondition = () => Stats.FreshWaterFishPurchased > 1,
            HighlightedElement = Spot.RebuyCreature,
            CanCloseEasily = false,
        },
        EnterFeedMode => new(type, "tut.enterFeedMode", () => ModeButtonsShown && Now.CurrentTankHasHungryFish && BoughtTankfuls(1))
        {
            SuppressCondition = () => Now.HUDMode == HUDModes.Feed,
            HighlightedElement = Spot.RectFeed,
            CanCloseEasily = false,
        },
        FeedHowTo => new(type, "tut.normalFeed", () => Feeding && Now.CurrentTankHasHungryFish) { HelpImages = [HelpImageTypes.Feed] },
        DirectFeedHowTo => new(type, "tut.directFeed", () => Feeding && Now.CurrentTankHasSlowFish)
        {
            HelpImages = [HelpImageTypes.FeedDirect],
        },
        AquariumSelectHowTo => new(type, "tut.aquariumSelect", () => Watching && !Now.CurrentTankHasHungryFish && Stats.TankCount > 1)
        {
            SuppressCondition = () => Stats.TankCount > 2,
            HighlightedElement = Spot.RoundTanks,
        },
        SellHowTo => new(type, "tut.sellFish", () => InCreatureInfo && Now.CurrentTankHasAdultFish)
        {
            DependsOn = FishFullyGrown,
            SuppressCondition = () => Stats.FreshWaterFishSold > 0,
            HighlightedElement = Spot.RectSellCreatureInfo,
            CanCloseEasily = false,
        },
        AquaInfoScreenFirstOpen => new(type, "tut.aquaInfoDescription", () => OnTop(FullscreenWindowTypes.AquaInfo))
        {
            ExternalLink = HelpExternalLinkTypes.AquariumInfoWindow,
        },
        CatchGameNoSaltwaterSkill => new(type, "tut.gameNoSaltSkill", () => Catching && Stats.CurrentCatchGameType == CatchGameTypes.Reef)
        {
            SuppressCondition = () => Now.HasSkill(SkillTypes.TankReef),
            FinishOnShow = false,
            AlwaysExecuteImmediately = true,
        },
        KnockHowTo => new(type, "tut.knock", () => NoWindow && Now.HUDMode == HUDModes.Knock),
        MoveDecoHowTo => new(type, "tut.tapMoveDecoration", () => Decorating && HasDeco)
        {
            SuppressCondition = () => Now.CurrentTankIsDecoSelected,
            ExternalLink = HelpExternalLinkTypes.EditDecoOverlay,
        },
        TopViewHowTo => new(type, "tut.topView", () => DecoratingFromTheFront && HasDeco && Stats.DecorationPurchased > 0)
        {
            DependsOn = MoveDecoHowTo,
            SuppressCondition = () => Now.TankViewPerspective != TankViewPerspectives.Front,
            HighlightedElement = Spot.TankViewPerspective,
            ExternalLink = HelpExternalLinkTypes.EditDecoOverlay,
        },
        DigUpGravelHowTo => new(
            type, "tut.digUp", () => DecoratingFromTheFront && Now.CurrentTankSupportsGravel && Stats.DecorationPurchased > 2)
        {
            DependsOn = TopViewHowTo,
            HighlightedElement = Spot.RoundGravel,
            ExternalLink = HelpExternalLinkTypes.EditDecoOverlay,
        },
        AchievementRewardAvailable => new(type, "tut.collectAchievement", () => Watching && Now.UnclaimedAchievementsCount > 1)
        {
            SuppressCondition = () => Stats.AchievementsRewarded > 0,
            HighlightedElement = Spot.RoundTrophiesHUD,
        },
        CollectionRewardAvailable => new(type, "tut.collection", () => Watching && Now.UnclaimedCollectionsCount > 1)
        {
            SuppressCondition = () => Stats.CollectionsRewarded > 0,
            HighlightedElement = Spot.RoundCollectionHUD,
        },
        SkillPointsAvailable => new(type, "tut.spendSkillPoint", () => InMenu && Now.SkillPoints > 0)
        {
            SuppressCondition = () => Now.SkillPoints < Now.Level,
            HighlightedElement = Spot.RoundSkills,
        },
        GetFreeSaltwaterTank => new(
            type, "tut.firstSkill", () => OnTop(FullscreenWindowTypes.Skills) && Stats.IsFreeTankForSaltwaterSkillAvailable)
        {
            SuppressCondition = () => Stats.TankCount > 1,
            FinishOnShow = false,
        },
        ReceivedFreeSaltwaterTank => new(type, "tut.freeTankAdded", () => Now.WasEventFired(TutorialInformationEventTypes.FreeTankReceived))
        {
            DependsOn = GetFreeSaltwaterTank,
            CanCloseEasily = false,
        },
        BabySold => new(type, "tut.dontSellBaby", () => Now.WasEventFired(TutorialInformationEventTypes.BabyFishSold)),
        EnterEditDecoMode => new(type, "tut.enterEditDecoMode", () => HudShown && !Decorating && HasDeco && Now.Level > LevelEnterEditDecoMode)
        {
            SuppressCondition = () => Now.HUDMode == HUDModes.EditDeco,
            HighlightedElement = Spot.RectEditDeco,
        },
        EnterEditFishMode => OnRequestOnly(type, "tut.enterEditFishMode", dependsOn: FeedHowTo),
        WaterChangeHowTo => new(type, "tut.changeWater", () => Watching && Now.CurrentTankNeedsWaterChange)
        {
            HighlightedElement = Spot.RoundWater,
        },
        DoctorHowTo => new(type, "tut.doctor", () => HudShown && Now.HUDMode == HUDModes.EditFish && Now.CurrentTankHasSickFish)
        {
            HighlightedElement = Spot.RoundDoctor,
        },
        HealthValueLow => new(
            type, "tut.openAquaInfoHealthLow",
            () => Watching && Now.Level > LevelHealthValueLow && Now.CurrentTankHealthValue < 0 && BoughtTankfuls(1))
        {
            DependsOn = FeedHowTo,
            HighlightedElement = Spot.RoundTankInfo,
        },
        FishFullyGrown => new(type, "tut.sellAdultFish", () => ModeButtonsShown && Now.CurrentTankHasAdultFish)
        {
            SuppressCondition = () => Stats.FreshWaterFishSold > 0 || Stats.SaltWaterFishSold > 0,
            HighlightedElement = Spot.RectEditFish,
            CanCloseEasily = false,
        },
        BreedHowTo => new(type, "tut.breedFish", () => InCreatureInfo && BoughtTankfuls(2) && Now.CurrentTankHasBreedReadyFish && HasRoom)
        {
            DependsOn = SellHowTo,
            SuppressCondition = () => Stats.CreaturesBred > 0,
            HighlightedElement = Spot.RectBreedCreatureInfo,
        },
        EditFishPopup => OnRequestOnly(type, "tut.editfishpopup", dependsOn: EnterEditFishMode),
        DemoTanks => new(type, "tut.demotanks", () => Watching && BoughtTankfuls(2) && !Now.CurrentTankHasHungryFish)
        {
            DependsOn = SellHowTo,
            SuppressCondition = () => OnTop(FullscreenWindowTypes.DemoAquaSelection),
            HighlightedElement = Spot.RoundMenu,
        },
        BabyPlant => new(type, "tut.babyPlant", () => Decorating && Now.CurrentTankHasDeco && Now.CurrentTankHasBabyPlant),
        FirstEgg => new(type, "tut.firstEgg", () => HudShown && Stats.CreaturesBred == 1)
        {
            SuppressCondition = () => Stats.CreaturesBred > 1,
            HighlightedElement = Spot.HUDOpener,
        },
        AquaListFirstTime => new(type, "help.aqualistview", () => OnTop(FullscreenWindowTypes.AquaList)) { AlwaysExecuteImmediately = true },
        TimeLeap => new(type, "tut.timeleap", () => InCreatureInfo && BoughtTankfuls(3))
        {
            DependsOn = EditFishPopup,
            CanCloseEasily = false,
        },
        _ => Tip(type) ?? GameRules(type),
    };

    /// <summary>
    /// True only while the window is the topmost one, so a step about a window is held back when
    /// another covers it. DemoTanks uses it the other way round, as the sign that its goal has been
    /// reached.
    /// </summary>
    private static bool OnTop(FullscreenWindowTypes window) => Now.IsWindowOpen(window, topMostOnly: true);

    /// <summary>
    /// Measures progress by freshwater purchases, not by the fish now in the tank, and saltwater
    /// purchases do not count. If a tankful were 4 fish, BoughtTankfuls(2) would turn true at the
    /// 8th purchase. The steps use it as a pace: 1 for feeding and low health, 2 for breeding and
    /// demo tanks, 3 for the time leap.
    /// </summary>
    private static bool BoughtTankfuls(int count) => Stats.FreshWaterFishPurchased >= count * FreshFishPurchasesInitialTankFull;

    /// <summary>A step that finishes unseen as soon as it is looked at. The tank's advice can still show it.</summary>
    private static TutorialStep OnRequestOnly(TutorialTypes type, string textId, Spot highlight = Spot.None, TutorialTypes? dependsOn = null) =>
        new(type, textId, () => false) { SuppressCondition = () => true, HighlightedElement = highlight, DependsOn = dependsOn };
}
