/*
 * Describes the present moment for the tutorial and the tank advice: level and points, view, open
 * windows and the tank on show. Level, experience and skill points are pushed in through setters,
 * and the rest is read or asked for. Events are a small memory beside this, fired, tested and
 * withdrawn by type. The class of the same name in DataExchangeToLogicBase holds the player's
 * history instead.
 */
using TessmarV2.MR3.UI;
using TessmarV2.MR3.UI.Elements;

namespace TessmarV2.MR3.DataExchange;

public abstract partial class DataExchangeToServicesBase
{
    /// <summary>The state of the game and the screen right now, as the tutorial and the tank advice ask about it.</summary>
    public abstract class TutorialInformationBase
    {
        // Kept up to date by the UI as the logic announces changes.
        public abstract long Level { get; set; }
        /// <summary>
        /// Set independently of Level, so a change that touches both needs both assignments.
        /// </summary>
        public abstract long Experience { get; set; }
        public abstract long SkillPoints { get; set; }

        public abstract HUDModes HUDMode { get; }
        public abstract HudStates HUDState { get; }
        public abstract TankViewPerspectives TankViewPerspective { get; }
        public abstract bool IsAnyWindowOpen { get; }
        public abstract bool IsNightMode { get; }
        public abstract bool RendersShadows { get; }
        public abstract bool CanRebuyCreature { get; }

        public abstract WaterTypes CurrentTankWaterType { get; }
        public abstract int CurrentTankHealthValue { get; }
        /// <summary>
        /// Nullable, so a caller has to cope with a tank that has no task.
        /// </summary>
        public abstract AquariumToDo? CurrentTankToDo { get; }
        public abstract bool CurrentTankSupportsDeco { get; }
        public abstract bool CurrentTankSupportsGravel { get; }
        public abstract bool CurrentTankNeedsWaterChange { get; }
        /// <summary>
        /// Separate from the flag for a change that is due now, so that advice can come early. Sick
        /// fish have the same pair.
        /// </summary>
        public abstract bool CurrentTankNeedsWaterChangeSoon { get; }
        public abstract bool CurrentTankFullyFilled { get; }
        public abstract bool CurrentTankHasFish { get; }
        public abstract bool CurrentTankHasHungryFish { get; }
        public abstract bool CurrentTankHasSlowFish { get; }
        public abstract bool CurrentTankHasSickFish { get; }
        public abstract bool CurrentTankHasSickFishSoon { get; }
        public abstract bool CurrentTankHasAdultFish { get; }
        public abstract bool CurrentTankHasBreedReadyFish { get; }
        public abstract bool CurrentTankCanPlayShallowRun { get; }
        public abstract bool CurrentTankHasDeco { get; }
        public abstract bool CurrentTankHasBabyPlant { get; }
        public abstract bool CurrentTankIsDecoSelected { get; }

        public abstract bool CanCatchForFree { get; }
        public abstract bool HasUnclaimedCollections { get; }
        public abstract bool HasUnclaimedAchievements { get; }
        public abstract int UnclaimedCollectionsCount { get; }
        public abstract int UnclaimedAchievementsCount { get; }
        public abstract bool IsAutoBackupEnabled { get; }

        /// <summary>
        /// With true, skill points not yet spent count too, so the answer can be yes before the
        /// skill is taken.
        /// </summary>
        public abstract bool CurrentTankCanIncreaseBasedOnSkills(bool considerAvailableSkillPointsAsWell);
        /// <summary>
        /// With false, the price is left out of the question; with true, the player must also be
        /// able to pay.
        /// </summary>
        public abstract bool CurrentTankCanAddFilter(bool alsoConsiderMoney);
        public abstract bool CurrentTankCanAddDecoThatImprovesHealthValue(bool alsoConsiderMoney);

        public abstract bool HasSkill(SkillTypes skillType);
        public abstract bool CanGetSkill(SkillTypes skillType, bool considerSkillPointsAsWell);

        /// <summary>
        /// Each kind of window has its own enum and therefore its own overload. With topMostOnly, a
        /// window that is open beneath another doesn't count.
        /// </summary>
        public abstract bool IsWindowOpen(FullscreenWindowTypes windowType, bool topMostOnly);
        public abstract bool IsWindowOpen(PopupWindowTypes windowType, bool topMostOnly);
        public abstract bool IsWindowOpen(SchoolGameWindowTypes windowType, bool topMostOnly);

        /// <summary>
        /// Tests what FireEvent recorded for the type. UnfireEvent withdraws it, after which the
        /// answer is false until the event is fired again.
        /// </summary>
        public abstract bool WasEventFired(TutorialInformationEventTypes eventType);
        public abstract void FireEvent(TutorialInformationEventTypes eventType);
        public abstract void UnfireEvent(TutorialInformationEventTypes eventType);

        public abstract void OnGameLoadFinished();
    }
}
