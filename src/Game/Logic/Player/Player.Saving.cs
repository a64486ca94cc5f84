/*
 * Rebuilds a player from a saved record, and makes a new record for the next save. The constructor
 * first makes this player the current one, then brings back settings, career and skills, then
 * storage, gifts and tanks, and then the tank on display. Gifts, skills and tanks that cannot be
 * resolved are dropped, and the lost tanks are counted. Achievements and interface data come last,
 * when the rest is in place.
 */
namespace Marindel3.Logic;

public sealed partial class Player
{
    /// <summary>Rebuilds a saved game, which becomes the current one. Whatever the catalogue no longer holds is left out.</summary>
    public Player(PlayerPersister persister, bool setCurrentAquarim) : this(new Price(persister.Coins, persister.Cowries))
    {
        // Code that asks for the current player during the restore must already find this one.
        Manager.SetPlayer(this);
        RestoreHubSettings(persister);
        RestoreCareer(persister);
        IsAutoFeederActive = persister.IsAutoFeederActive;
        IsAutoDoctorActive = persister.IsAutoDoctorActive;
        IsAutoCleanerActive = persister.IsAutoCleanerActive;
        RestorePossessions(persister);
        if (setCurrentAquarim)
            CurrentAquarium = AquariumAtSavedIndex(persister.CurrentAquariumIndex);

        RefreshAchievements(force: true);
        DataExchangeToUI.ApplyPersistenceData(persister.ServicesData, persister.UiData);
    }

    /// <summary>How many of the saved tanks could not be rebuilt. The save they came from is worth keeping.</summary>
    public int SkippedAquariumCount { get; private set; }

    public PlayerPersister GetPersister() => new(this);

    /// <summary>
    /// A negative index counts as 0, and one past the end wraps round: with 3 tanks, -1 gives the
    /// first and 4 the second. Null only when there are no tanks.
    /// </summary>
    internal Aquarium? AquariumAtSavedIndex(int index) => aquariums.Count == 0 ? null : aquariums[Math.Max(index, 0) % aquariums.Count];

    private static void RestoreHubSettings(PlayerPersister persister)
    {
        Manager.Clock.Restore(persister);
        Manager.PlaySoundEffects = persister.PlaySoundEffects;
        Manager.PlayEnvironmentEffects = persister.PlayEnvironmentEffects;
        Manager.PlayBubbleEffects = persister.PlayBubbleEffects;
        Manager.UseFishShininess = persister.UseFishShininess;
        Manager.BubblePitch = persister.BubblePitch;
        DataExchangeToUI.RequestBubblePitch(Manager.BubblePitch);
    }

    private void RestoreCareer(PlayerPersister persister)
    {
        XP = persister.Xp;
        // Worked out from the restored experience, without RiseToLevel, which would give out the
        // skill points of every level again.
        Level = GetLevelForXP(XP);
        SkillPoints = persister.SkillPoints;
        XpForFoodToBeRedeemed = persister.XpForFoodToBeRedeemed;
        LastCreatureNameIdxUsed = persister.LastCreatureNameIdxUsed;
        LastTimeGiftSent = persister.LastTimeGiftSent;
        Progress.Restore(persister.Progress);
        collectedCreatureIds.UnionWith(persister.CollectedCreatureIds);
        rewardedCreatureIds.UnionWith(persister.RewardedCreatureIds);

        foreach (var (achievement, levels) in persister.RewardedAchievements)
            rewardedAchievements[achievement] = [.. levels];

        // Zip pairs ids and levels by position and stops at the end of the shorter list. Learn is
        // called directly, because AddSkill would charge skill points and could add the free tank.
        foreach (var (id, level) in persister.SkillIds.Zip(persister.SkillLevels))
        {
            if (Manager.Instance.SkillLibrary.GetSkillById(id) is { } skill)
                Learn(skill, level);
        }
    }

    private void RestorePossessions(PlayerPersister persister)
    {
        Storage.Restore(persister.Storage);
        receivedGifts.AddRange(persister.ReceivedGifts
            .Select(record => new Gift(Gift.UniqueIdToPt(record.ItemPtUniqueId), record.SenderTessmarNetworkId))
            .Where(gift => gift.ItemPt is not null));

        // The tanks go straight into the list, since AcquireAquarium would record each one as a
        // purchase.
        foreach (var record in persister.Aquariums)
        {
            if (Aquarium.Restore(record, this) is { } tank)
                aquariums.Add(tank);
            else
                SkippedAquariumCount++;
        }

        // The game cannot be played without a tank.
        if (aquariums.Count == 0)
            aquariums.Add(NewGame.FirstTank(this, NewAquariumName));
    }
}
