/*
 * Defines the tips that point players to features they have not used yet. Tip makes a new step for
 * a type, or null for a type that is no tip. The conditions are kept as functions and read the
 * statistics and the tutorial information at each test, not when the step is made. Most tips
 * combine a place, such as the menu or a window on top, with a threshold that must be exceeded,
 * not just reached. A suppress condition is tested before that and finishes the tip unseen.
 */
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using static TessmarV2.MR3.UI.TutorialThresholds;
using static TessmarV2.MR3.UI.TutorialTypes;
using Spot = TessmarV2.MR3.UI.HelpHighlightedElementTypes;

namespace TessmarV2.MR3.UI;

public static partial class TutorialSteps
{
    /// <summary>
    /// Suppressing is final, even where it rests on a passing state: if a pass finds the HUD in
    /// knock mode once, TipKnockMode is finished although the player may switch back. The two
    /// collection tips exclude each other. A player who can learn CrossBreed but has not is shown
    /// TipCollectionNoXBreed, whose action marks TipCollectionXBreed finished, so learning the
    /// skill later brings no second tip. A player who already has the skill finishes the first
    /// unseen and can still get the other. Keep both sides in step when changing either.
    /// </summary>
    private static TutorialStep? Tip(TutorialTypes type) => type switch
    {
        TipBuyNewFreshwaterTank => new(type, "tut.buyNewFreshAquarium", () => Watching && Stats.CanAffordAquarium(WaterTypes.Fresh))
        {
            SuppressCondition = () => Stats.TankCount > 1,
            HighlightedElement = Spot.RoundTanks,
        },
        TipAutomator => new(type, "tip.automator", () => InMenu && Now.Level > LevelTipAutomator) { HighlightedElement = Spot.RoundChores },
        TipAutoSave => new(type, "tip.autoSave", () => InMenu && Now.Level > LevelTipAutoSave)
        {
            SuppressCondition = () => Now.IsAutoBackupEnabled,
            HighlightedElement = Spot.RoundSettings,
            ExternalLink = HelpExternalLinkTypes.BackupInfo,
        },
        TipBreed => new(type, "tip.breed", () => InMenu && Now.CurrentTankHasBreedReadyFish && Now.Level > LevelTipBreed)
        {
            SuppressCondition = () => Stats.CreaturesBred > 0 || Stats.CreaturesCrossBred > 0,
            HighlightedElement = Spot.RoundBreed,
        },
        TipCatch => OnRequestOnly(type, "tip.catch", Spot.RoundCatchGameHud),
        TipFilterCapacity => new(type, "tip.filterCapacity", () => Watching && Now.Level > LevelTipFilterCapacity)
        {
            SuppressCondition = () => Stats.FilterPurchased > 0,
        },
        TipKnockMode => new(type, "tip.knockMode", () => Watching && Stats.FreshWaterFishPurchased > FreshFishPurchasesTipKnockMode)
        {
            SuppressCondition = () => Now.HUDMode == HUDModes.Knock,
            HighlightedElement = Spot.RectKnockMode,
        },
        TipLight => new(type, "tip.light", () => Watching && Now.IsNightMode && Stats.DecorationPurchased > DecoPurchasedTipLight)
        {
            SuppressCondition = () => Stats.LightPurchased > 0,
            HighlightedElement = Spot.RectDayNight,
        },
        TipRecolor => new(type, "tip.recolor", () => Watching && Now.Level > LevelTipRecolor)
        {
            SuppressCondition = () => Stats.CreaturesRecolored > 0,
        },
        TipToggleHud => new(type, "tip.toggleHud", () => Watching && Stats.FreshWaterFishPurchased > FreshFishPurchasesTipToggleHud)
        {
            SuppressCondition = () => Now.HUDState == HudStates.GameOpenerOnly,
            HighlightedElement = Spot.HUDOpener,
        },
        TipHealthValueGeneral => OnRequestOnly(type, "tip.healthValueGeneral"),
        TipShallowRun => new(type, "tip.shallowRun", () => InMenu && Now.CurrentTankCanPlayShallowRun && Now.Level > LevelTipShallowRun)
        {
            SuppressCondition = () => Stats.TimesShallowRunPlayed > 0,
            HighlightedElement = Spot.RoundCollectGame,
        },
        TipTapOnFish => new(type, "tip.tapOnFish", () => Watching && Now.Level > LevelTipTapOnFish),
        TipCatchMoreOften => new(type, "tip.catchMoreOften", () => Catching && Stats.FishesCaught > FishCaughtTipCatchMoreOften)
        {
            SuppressCondition = () => Now.HasSkill(SkillTypes.MoreCatch),
        },
        TipCatchForMoney => new(type, "tip.catchForMoney", () => Catching && Stats.FishesCaught > FishCaughtTipCatchForMoney),
        TipBackground => new(type, "tip.background", () => OnTop(FullscreenWindowTypes.AquaInfo) && Now.Level > LevelTipBackground)
        {
            SuppressCondition = () => Stats.BackgroundPurchased > 0,
            HighlightedElement = Spot.QuickAccessBackground,
        },
        TipGravel => new(
            type, "tip.gravel", () => OnTop(FullscreenWindowTypes.Shop) && Now.CurrentTankSupportsGravel && Now.Level > LevelTipGravel)
        {
            SuppressCondition = () => Stats.GravelPurchased > 0,
            HighlightedElement = Spot.RectGravelFilterShop,
        },
        TipCollectionXBreed => new(
            type, "tip.collection.xbreed", () => InMenu && Now.HasSkill(SkillTypes.CrossBreed) && Now.Level > LevelTipCollection)
        {
            SuppressCondition = () => Stats.CreaturesCrossBred > 0,
            HighlightedElement = Spot.RoundCollection,
        },
        TipCollectionNoXBreed => new(
            type, "tip.collection.noxbreed", () => InMenu && CanLearn(SkillTypes.CrossBreed) && Now.Level > LevelTipCollection)
        {
            SuppressCondition = () => Stats.CreaturesCrossBred > 0 || Now.HasSkill(SkillTypes.CrossBreed),
            ShowAction = () => GameExchange.ToServices.Tutorial.SetFinished(TipCollectionXBreed),
            HighlightedElement = Spot.RoundSkills,
        },
        TipZoom => new(type, "tip.zoom", () => InMenu && CanLearn(SkillTypes.Zoom) && Now.Level > LevelTipZoom)
        {
            SuppressCondition = () => Now.HasSkill(SkillTypes.Zoom),
            HighlightedElement = Spot.RoundSkills,
        },
        TipShadows => new(type, "tip.shadows", () => Watching && Now.Level > LevelTipShadows) { SuppressCondition = () => !Now.RendersShadows },
        _ => null,
    };

    /// <summary>
    /// Asks for the skill points as well, so a tip that highlights the skills appears only when the
    /// player can pay for the skill at that moment. A player whose level suffices but who lacks the
    /// points gets false, and the tip stays unfinished and is tested again in later passes.
    /// </summary>
    private static bool CanLearn(SkillTypes skill) => Now.CanGetSkill(skill, considerSkillPointsAsWell: true);
}
