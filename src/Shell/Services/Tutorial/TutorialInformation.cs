/*
 * Gives the tutorial one place to ask about the state of the game. Most answers are fetched on
 * each call from the data binding, the game logic, the window manager or the other services, so
 * they are current but can differ between two calls. Only the level, experience, skill points and
 * the set of fired events are kept here, and other code has to supply them. Questions about the
 * current tank go through Tank, which may be null, and then fall back to a neutral answer.
 */
using TessmarV2.MR3.DataBinding;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Games;
using TessmarV2.UI.Window;

namespace TessmarV2.MR3.Services;

/// <summary>Answers the questions of the tutorial and the tank advice, each at the moment it is asked.</summary>
public sealed class TutorialInformation : DataExchangeToServicesBase.TutorialInformationBase
{
    /// <summary>
    /// An exclusive limit: a plant of size 0.04 counts as a baby, one of 0.05 does not.
    /// </summary>
    private const float BabyPlantSize = 0.05f;

    /// <summary>
    /// A set, so firing an event twice counts once and a single UnfireEvent takes it back.
    /// </summary>
    private readonly HashSet<TutorialInformationEventTypes> firedEvents = [];

    /// <summary>
    /// Written from outside, not fetched: TutorialServices.OnLevelChanged stores the level here,
    /// and the quiet time of the tutorial depends on it.
    /// </summary>
    public override long Level { get; set; }
    public override long Experience { get; set; }
    public override long SkillPoints { get; set; }

    public override HUDModes HUDMode => Bindings.HudMode;
    public override HudStates HUDState => GameExchange.ToUI.GetHudState();
    public override TankViewPerspectives TankViewPerspective => Bindings.GetTankViewPerspective();
    public override bool IsAnyWindowOpen => WindowManager.Instance.IsAnyWindowOpen();
    public override bool IsNightMode => Bindings.GetDayNightMode() == DayNightModes.Night;
    public override bool RendersShadows => GameExchange.ToUI.GetShadows() != ShadowTypes.None;
    public override bool CanRebuyCreature => RebuyButtonTypes.Creature.GetBinding().DataValue?.Enabled == true;

    /// <summary>
    /// Without a tank this is the first value of the enum's default, not a sign that there is no
    /// tank. Check another answer if the difference matters.
    /// </summary>
    public override WaterTypes CurrentTankWaterType => Tank?.WaterType ?? default;
    public override int CurrentTankHealthValue => Tank?.HealthValue ?? 0;
    public override AquariumToDo? CurrentTankToDo => Tank?.ToDo;
    public override bool CurrentTankSupportsDeco => Tank?.SupportsDeco == true;
    public override bool CurrentTankSupportsGravel => Tank?.SupportsGravel == true;
    /// <summary>
    /// Zero seconds left already counts as due. Without a tank the comparison is with null, which
    /// gives false, as in the count checks below.
    /// </summary>
    public override bool CurrentTankNeedsWaterChange => Tank?.ChangeWaterInSeconds <= 0;
    public override bool CurrentTankNeedsWaterChangeSoon => Tank?.NeedsWaterChangeSoon == true;
    public override bool CurrentTankFullyFilled => Tank?.FullyFilled == true;
    public override bool CurrentTankHasFish => Tank?.CreatureCount > 0;
    public override bool CurrentTankHasHungryFish => Tank?.HungryCreatureCount > 0;
    public override bool CurrentTankHasSlowFish => Tank?.SlowCreatureCount > 0;
    public override bool CurrentTankHasSickFish => Tank?.SickCreatureCount > 0;
    public override bool CurrentTankHasSickFishSoon => Tank?.SoonSickCreatureCount > 0;
    public override bool CurrentTankHasAdultFish => Tank?.AdultCreatureCount > 0;
    /// <summary>
    /// Breeding takes a pair, so one ready creature answers false and two answer true.
    /// </summary>
    public override bool CurrentTankHasBreedReadyFish => Tank?.ReadyToBreedCreatureCount > 1;
    public override bool CurrentTankCanPlayShallowRun => Tank?.CanPlayShallowRunCount > 0;
    public override bool CurrentTankHasDeco => Tank?.DecoCount > 0;
    public override bool CurrentTankIsDecoSelected => Bindings.GetSelectedDeco() is not null;

    /// <summary>
    /// The pattern also skips decorations without a prototype, so they cannot break the search.
    /// </summary>
    public override bool CurrentTankHasBabyPlant =>
        Tank?.Decos.Any(deco => deco is { DecoPrototype.Type: DecoTypes.Plant, Size: < BabyPlantSize }) == true;

    public override bool CanCatchForFree => GameExchange.ToLogic.GetCatchFreeInSeconds().IsFree();
    public override bool HasUnclaimedCollections => Bindings.HasUnclaimedCollections();
    public override bool HasUnclaimedAchievements => Bindings.HasUnclaimedAchievements();
    public override int UnclaimedCollectionsCount => Bindings.UnclaimedCollectionsCount();
    public override int UnclaimedAchievementsCount => Bindings.UnclaimedAchievementsCount();
    public override bool IsAutoBackupEnabled => GameExchange.ToServices.Social.Backup.IsAutoBackupEnabled();

    private static AquariumBase? Tank => GameExchange.ToLogic.CurrentTank;

    private static DataBindingManagerMR3 Bindings => UIManagerMR3.Instance.DataBinding;

    /// <summary>
    /// True when the skill that raises capacity for this tank's water type can be learned, with
    /// CanGetSkill making the decision. No tank means false.
    /// </summary>
    public override bool CurrentTankCanIncreaseBasedOnSkills(bool considerAvailableSkillPointsAsWell) =>
        Tank is { } tank && CanGetSkill(tank.WaterType.GetSkillForMoreCapacity(), considerAvailableSkillPointsAsWell);

    public override bool CurrentTankCanAddFilter(bool alsoConsiderMoney) => Tank?.CanAddFilter(alsoConsiderMoney) == true;

    public override bool CurrentTankCanAddDecoThatImprovesHealthValue(bool alsoConsiderMoney) =>
        Tank?.CanAddDecoThatImprovesHealthValue(alsoConsiderMoney) == true;

    public override bool HasSkill(SkillTypes skillType) => GameExchange.ToLogic.GetSkill(skillType)?.CurrentLevel > 0;

    /// <summary>
    /// A skill that the logic does not know answers false. With the flag off, a player whose level
    /// suffices but who has no points left gets true; with it on, the points are tested as well and
    /// the answer is false.
    /// </summary>
    public override bool CanGetSkill(SkillTypes skillType, bool considerSkillPointsAsWell) =>
        GameExchange.ToLogic.GetSkill(skillType) is { } skill
        && skill.CanActivateBasedOnSkillLevel()
        && (!considerSkillPointsAsWell || skill.CanActivateBasedOnSkillPoints());

    public override bool IsWindowOpen(FullscreenWindowTypes windowType, bool topMostOnly) =>
        IsOpen(windowType.GetPrefabName(), topMostOnly);

    public override bool IsWindowOpen(PopupWindowTypes windowType, bool topMostOnly) => IsOpen(windowType.GetPrefabName(), topMostOnly);

    public override bool IsWindowOpen(SchoolGameWindowTypes windowType, bool topMostOnly) =>
        IsOpen(windowType.GetTemplateName(), topMostOnly);

    public override bool WasEventFired(TutorialInformationEventTypes eventType) => firedEvents.Contains(eventType);

    public override void FireEvent(TutorialInformationEventTypes eventType) => firedEvents.Add(eventType);

    public override void UnfireEvent(TutorialInformationEventTypes eventType) => firedEvents.Remove(eventType);

    /// <summary>
    /// Events belong to one loaded game. Whatever was fired before loading finished is forgotten
    /// too, so fire events for the new game afterwards.
    /// </summary>
    public override void OnGameLoadFinished() => firedEvents.Clear();

    /// <summary>
    /// The three overloads of IsWindowOpen differ only in how they find the name. With topMostOnly
    /// a window that is open beneath another does not count.
    /// </summary>
    private static bool IsOpen(string name, bool topMostOnly) =>
        topMostOnly ? WindowManager.Instance.IsTopMost(name) : WindowManager.Instance.IsOpen(name);
}
