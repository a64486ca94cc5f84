/*
 * Holds a snapshot of a whole game as plain values and nested records. The constructor that takes
 * a Player copies the player's own state, asks the storage, progress, tanks and gifts for their
 * records, fetches the interface and service data from DataExchangeToUI, and lets CaptureHub add
 * the settings and dates that belong to Manager. The other half of the class stores these
 * properties and reads them back. PlayerWallpaperPersister derives from it to store a smaller
 * selection.
 */
using TessmarV2.MR3.DataExchange;
using TessmarV2.Persistence.OwnType;

namespace Marindel3.Logic;

/// <summary>The saved game: the player, the hub's settings and dates, and the state of the interface and the services.</summary>
public partial class PlayerPersister : OwnTypeData
{
    /// <summary>
    /// Leaves the properties at their initial values, which remain in force wherever an older save
    /// has nothing to read.
    /// </summary>
    public PlayerPersister()
    {
    }

    public PlayerPersister(Player player)
    {
        (Coins, Cowries) = player.BankAccount.Balance;
        Xp = player.XP;
        SkillPoints = player.SkillPoints;
        XpForFoodToBeRedeemed = player.XpForFoodToBeRedeemed;
        LastCreatureNameIdxUsed = player.LastCreatureNameIdxUsed;
        // Keys and values of an unchanged dictionary come in the same order, so SkillIds[i] and
        // SkillLevels[i] describe the same skill. ReadSkills relies on this pairing.
        SkillIds = [.. player.Skills.Keys.Select(skill => skill.SkillId)];
        SkillLevels = [.. player.Skills.Values];
        CollectedCreatureIds = [.. player.CollectedCreatureIds];
        RewardedCreatureIds = [.. player.RewardedCreatureIds];
        // Copies the level sets too, so that a reward given later does not change this snapshot.
        RewardedAchievements = player.RewardedAchievements.ToDictionary(entry => entry.Key, entry => entry.Value.ToHashSet());
        Storage = player.Storage.GetPersister();
        Progress = player.Progress.GetPersister();
        Aquariums = [.. player.Aquariums.Select(tank => tank.GetPersister())];
        // With no current tank, the index is looked up for the one that Manager remembers as the
        // previous one.
        CurrentAquariumIndex = player.IndexOfAquarium(player.CurrentAquarium ?? Manager.Instance.PreviousCurrentAquarium);
        ReceivedGifts = [.. player.ReceivedGifts.Select(gift => gift.GetPersister())];
        LastTimeGiftSent = player.LastTimeGiftSent;
        IsAutoFeederActive = player.IsAutoFeederActive;
        IsAutoDoctorActive = player.IsAutoDoctorActive;
        IsAutoCleanerActive = player.IsAutoCleanerActive;
        (ServicesData, UiData) = DataExchangeToUI.GetPersistenceData();
        // The only step that takes its values from Manager rather than from the player or the
        // interface.
        CaptureHub();
    }

    /// <summary>
    /// Unsigned in memory, but stored as signed longs before SaveVersion.Rays (20); ReadPrice
    /// converts those.
    /// </summary>
    public ulong Coins { get; set; }
    public ulong Cowries { get; set; }
    public long Xp { get; set; }
    public int SkillPoints { get; set; }
    /// <summary>
    /// Stays 0 for saves older than WaitingExperience (5).
    /// </summary>
    public float XpForFoodToBeRedeemed { get; set; }
    public int LastCreatureNameIdxUsed { get; set; }
    public List<string> SkillIds { get; set; } = [];

    /// <summary>In the order of <see cref="SkillIds"/>.</summary>
    public List<int> SkillLevels { get; set; } = [];

    public List<string> CollectedCreatureIds { get; set; } = [];
    public List<string> RewardedCreatureIds { get; set; } = [];
    /// <summary>
    /// The levels already rewarded, by achievement. Stored by AchievementId, so loading needs the
    /// achievement library of Manager to be ready.
    /// </summary>
    public Dictionary<Achievement, HashSet<int>> RewardedAchievements { get; set; } = [];
    public StoragePersister Storage { get; set; } = new();
    public ProgressPersister Progress { get; set; } = new();

    /// <summary>Rectangular and round, in the player's order.</summary>
    public List<AquariumPersister> Aquariums { get; set; } = [];

    /// <summary>-1 when no tank of the player's was on display.</summary>
    public int CurrentAquariumIndex { get; set; }

    public List<GiftPersister> ReceivedGifts { get; set; } = [];
    public long LastTimeGiftSent { get; set; }
    public bool IsAutoFeederActive { get; set; }
    public bool IsAutoDoctorActive { get; set; }
    public bool IsAutoCleanerActive { get; set; }
    /// <summary>
    /// Null until captured or read. WritePossessions stores an empty record for a null, here and
    /// for UiData.
    /// </summary>
    public PersistentServicesData? ServicesData { get; set; }
    public PersistentUIData? UiData { get; set; }

    public bool PlaySoundEffects { get; set; }
    public bool PlayEnvironmentEffects { get; set; }
    public bool PlayBubbleEffects { get; set; }
    /// <summary>
    /// The initial values of this and the next property count for saves from before they were
    /// stored: version 6 for the pitch and 13 for the shininess.
    /// </summary>
    public float BubblePitch { get; set; } = 1;
    public bool UseFishShininess { get; set; } = true;

    public long CurrentLocalTimeInTicks { get; set; }
    public long LastLocalDayLotteryPlayed { get; set; }
    public long LastServerDayLotteryPlayed { get; set; }
    public long LastLocalTimeFreeFishCaughtInTicks { get; set; }
    public long LastLocalTimeGiftPlacedInTicks { get; set; }
    public long LastLocalTimeServerTimeRetrieved { get; set; }

    /// <summary>
    /// Reads Manager's shared state at the moment of the call, so the settings and dates are those
    /// of the time when the record is made.
    /// </summary>
    private void CaptureHub()
    {
        PlaySoundEffects = Manager.PlaySoundEffects;
        PlayEnvironmentEffects = Manager.PlayEnvironmentEffects;
        PlayBubbleEffects = Manager.PlayBubbleEffects;
        BubblePitch = Manager.BubblePitch;
        UseFishShininess = Manager.UseFishShininess;

        // Taken once so that the six dates come from the same clock object.
        var clock = Manager.Clock;
        CurrentLocalTimeInTicks = clock.CurrentLocalTimeInTicksForPersistOnly;
        LastLocalDayLotteryPlayed = clock.LastLocalDayLotteryPlayed;
        LastServerDayLotteryPlayed = clock.LastServerDayLotteryPlayed;
        LastLocalTimeFreeFishCaughtInTicks = clock.LastLocalTimeFreeFishCaughtInTicks;
        LastLocalTimeGiftPlacedInTicks = clock.LastLocalTimeGiftPlacedInTicks;
        LastLocalTimeServerTimeRetrieved = clock.LastLocalTimeServerTimeRetrieved;
    }
}
