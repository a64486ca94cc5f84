/*
 * Tells the interface what has changed in the model, and the services which achievements and
 * scores to report. Change notices go through Listener, which is null while a game loads, so they
 * are dropped and not queued. GameLoadFinished makes up for this by sending the whole state again.
 * Requests and questions elsewhere in the class use UI and Services directly and are not muted by
 * loading.
 */
using TessmarV2.MR3.DataExchange;

namespace Marindel3.Logic;

/// <summary>
/// The model's only way to the interface and the services. In a game without them, notices go nowhere and questions get the
/// answer that an empty screen would give.
/// </summary>
public static partial class DataExchangeToUI
{
    private static readonly WorldLocal<Dictionary<string, long>> LastSentLeaderBoard = new(() => []);

    /// <summary>A game that is loading sends its state once, at the end.</summary>
    public static bool CanNotify => !Manager.IsLoading;

    private static DataExchangeToUIBase? UI => GameExchange.IsAvailable ? GameExchange.ToUI : null;

    private static DataExchangeToServicesBase? Services => GameExchange.IsAvailable ? GameExchange.ToServices : null;

    /// <summary>
    /// Use this for notices that GameLoadFinished repeats, and UI for calls that must get through
    /// during loading.
    /// </summary>
    private static DataExchangeToUIBase? Listener => CanNotify ? UI : null;

    private static Player Player => Manager.Player;

    public static void BankAccountChanged()
    {
        var (coins, cowries) = Player.BankAccount.Balance;
        // An amount beyond the range of long is sent as the nearest long, so a huge balance
        // neither throws nor wraps.
        Listener?.OnCoinsChanged(long.CreateSaturating(coins));
        Listener?.OnCowriesChanged(long.CreateSaturating(cowries));
    }

    /// <summary>
    /// The two thresholds bound the current level: at level 4 they are those of levels 4 and 5.
    /// </summary>
    public static void ExperienceChanged() => Listener?.OnExperienceChanged(
        Player.XP, ConstantsLogic.GetXPForLevel(Player.Level), ConstantsLogic.GetXPForLevel(Player.Level + 1));

    public static void SkillPointsChanged() => Listener?.OnSkillPointsChanged(Player.SkillPoints);

    public static void LevelChanged() => Listener?.OnLevelChanged(Player.Level);

    public static void AquariumsChanged() => Listener?.OnTanksChanged();

    public static void UnclaimedCollectionsChanged() => Listener?.OnUnclaimedCollectionsChanged(Player.CollectionCountToBeRewarded);

    public static void UnclaimedAchievementsChanged() => Listener?.OnUnclaimedAchievementsChanged(Player.AchievementCountToBeRewarded);

    /// <summary>
    /// Goes to the exchange records and not to Listener, so it takes effect during loading too.
    /// </summary>
    public static void CreaturesChanged(AquariumBase tank) => Manager.ExchangeRecords?.InvalidateCreatures(tank);

    public static void CurrentAquariumChanged()
    {
        if (Player.CurrentAquarium is not { } tank)
            return;

        Listener?.OnCurrentTankChanged(tank.UiDataExchangeItem);
        Listener?.OnExtraExperienceAvailableChanged(tank.CanCollectXP);
    }

    public static void ReportAchievementObtained(string id)
    {
        if (CanNotify)
            Services?.Social.Progress.ReportAchievementObtained(id, null);
    }

    /// <summary>Each score is reported once, however often it is published.</summary>
    public static void ReportLeaderboardScore(string id, long score)
    {
        // Only the last score sent under an identifier is remembered: 10, 10, 12 sends 10 and 12,
        // and a later 10 is sent again. An unknown identifier reads as 0, which is not sent
        // anyway.
        if (score == 0 || !CanNotify || LastSentLeaderBoard.Value.GetValueOrDefault(id) == score)
            return;

        LastSentLeaderBoard.Value[id] = score;
        Services?.Social.Progress.ReportLeaderboardScore(id, score, null);
    }

    /// <summary>
    /// Must be called before Manager.IsLoading turns true, or Listener is null and the notice is
    /// lost.
    /// </summary>
    public static void GameLoadStarted(bool isCloud) =>
        Listener?.OnGameLoadStarted(isCloud ? GameLoadOptions.FromBackup : GameLoadOptions.FromDisk);

    /// <summary>
    /// Must be called after Manager.IsLoading has turned false, or the notices sent through
    /// Listener are dropped. A new kind of change notice has to be added here as well, since those
    /// raised during loading went nowhere.
    /// </summary>
    public static void GameLoadFinished(bool showIntro)
    {
        BankAccountChanged();
        ExperienceChanged();
        LevelChanged();
        AquariumsChanged();
        CurrentAquariumChanged();
        UnclaimedCollectionsChanged();
        UnclaimedAchievementsChanged();
        SkillPointsChanged();
        ApplySoundSettings();
        ApplyGraphicsSettings();
        ApplyAutomatorActiveStates();
        // Comes last, so the interface already has the complete state when it hears that loading
        // is over.
        Listener?.OnGameLoadFinished(showIntro ? GameLoadFinishedOptions.ShowIntro : GameLoadFinishedOptions.ShowNormalGame);
    }
}
