/*
 * Answers each question of IPlayerSituation by asking GameExchange anew on every read. It keeps no
 * state, so two reads can differ if the game moves on between them.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>Asks the services and the logic. What concerns a tank is answered for the current one.</summary>
internal sealed class RunningGameSituation : IPlayerSituation
{
    public long Level => Facts.Level;

    public uint FreshFishBought => GameExchange.ToLogic.TutorialInformation.FreshWaterFishPurchased;

    public bool CanStoreCreatures => Facts.HasSkill(SkillTypes.StoreCreatures);

    public bool CanLearnToStoreCreatures => Facts.CanGetSkill(SkillTypes.StoreCreatures, considerSkillPointsAsWell: true);

    public bool CanLearnMoreCapacity => Facts.CurrentTankCanIncreaseBasedOnSkills(considerAvailableSkillPointsAsWell: true);

    /// <summary>
    /// The wait has to be known and over, the water has to be salt or fresh, and the level has to
    /// be reached. IsFree also rejects an unknown wait, whose Seconds of -1 would otherwise look
    /// finished.
    /// </summary>
    public bool CanCatchForFree =>
        GameExchange.ToLogic.GetCatchFreeInSeconds().IsFree()
        && Facts.CurrentTankWaterType.CanCatch()
        && Level >= GameExchange.ToServices.AllowCatchGameFromLevel;

    private static DataExchangeToServicesBase.TutorialInformationBase Facts => GameExchange.ToServices.TutorialInfo;
}
