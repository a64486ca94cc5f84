/*
 * Pushes changes of the game's state to the UI, one method for each kind of value. A call carries
 * the new value and not the difference, so a repeated call with the same value does no harm to a
 * display that simply shows it.
 */
namespace TessmarV2.MR3.DataExchange;

public abstract partial class DataExchangeToUIBase
{
    public abstract void OnCoinsChanged(long coins);
    public abstract void OnCowriesChanged(long cowries);
    public abstract void OnSkillPointsChanged(long skillPoints);

    /// <summary>The bounds are those of the current level.</summary>
    public abstract void OnExperienceChanged(long experience, long minExperience, long maxExperience);

    public abstract void OnLevelChanged(long level);
    public abstract void OnExtraExperienceAvailableChanged(bool available);
    public abstract void OnUnclaimedCollectionsChanged(int count);
    public abstract void OnUnclaimedAchievementsChanged(int count);
    /// <summary>
    /// The tank may be null, so an implementation has to cope with there being no current tank.
    /// </summary>
    public abstract void OnCurrentTankChanged(AquariumBase? tank);
    /// <summary>
    /// Carries no data, so the receiver has to look up the tanks itself.
    /// </summary>
    public abstract void OnTanksChanged();

    public abstract void OnFreeAdsAvailableChanged(bool available);
    public abstract bool HasFreeAdsAvailable();

    /// <summary>The known friend with this id, or a placeholder for them.</summary>
    public abstract FriendItemBase GetFriend(string tessmarNetworkId);
}
