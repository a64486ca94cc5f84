/*
 * Turns the saved game into its stored form and back. ReadInternal and WriteInternal walk through
 * the same sections in the same order: version, career, possessions, switches, dates, later
 * additions and checksum. The writer knows only the current layout, while the reader also takes
 * older ones and leaves a value they lack at its initial setting. PlayerWallpaperPersister builds
 * its shorter layout from the skill and tank methods and TanksChecksum.
 */
using System.Globalization;
using TessmarV2.MR3.DataExchange;
using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;

namespace Marindel3.Logic;

// The stored order. Each reader is followed by its writer; a change to either needs a new SaveVersion.
public partial class PlayerPersister
{
    /// <summary>
    /// Joins an achievement's id and its levels into one stored string. Reader and writer share it,
    /// and entries already stored can be split only with this same text.
    /// </summary>
    private const string AchievementSeparator = "$*$";
    /// <summary>
    /// Mixed into the checksum, so another value would no longer match the games already stored.
    /// </summary>
    private const long ChecksumGuard = 0x4D61_7269_6E64_656C;

    // Unused, but guarded by the checksum: four after the sound switches, one after the automation switches.
    private readonly bool[] guardedSpareFlags = new bool[5];

    /// <summary>Whether the thumbnails and textures that were cached for this game no longer fit it.</summary>
    public bool HasOutdatedPictures { get; private set; }

    /// <summary>
    /// XORs the values together, with the spare flags packed as bits: if the first and the last are
    /// set, they add 1 + 16 = 17. The nested tanks contribute through their own checksums.
    /// </summary>
    public override long GetChecksum(int? version, PersistencePurpose? purpose) =>
        (long)Coins ^ (long)Cowries ^ Xp ^ SkillPoints ^ ChecksumGuard ^ TanksChecksum(version, purpose)
        ^ guardedSpareFlags.Select((flag, index) => flag ? 1 << index : 0).Sum();

    protected override void ReadInternal(OwnTypeCarrier carrier)
    {
        // Must come first: the Has checks here and in the nested records throw until the version
        // is known. A version above Current is refused with UnknownVersionException.
        carrier.ReadSaveVersion();
        HasOutdatedPictures = !carrier.Has(SaveVersion.CurrentPictures);
        ReadCareer(carrier);
        ReadPossessions(carrier);
        ReadSwitches(carrier);
        ReadDates(carrier);
        ReadLaterAdditions(carrier);
        // Comes last because GetChecksum works on the properties that the steps above have filled.
        VerifyChecksum(carrier, (int)carrier.Version);
    }

    protected override void WriteInternal(OwnTypeCarrier carrier, PersistencePurpose purpose)
    {
        // The sections below are written in the current layout whatever version the game was
        // loaded from, so the number is Current too.
        carrier.WriteInt((int)SaveVersion.Current);
        WriteCareer(carrier);
        WritePossessions(carrier, purpose);
        WriteSwitches(carrier);
        WriteDates(carrier);
        WriteLaterAdditions(carrier, purpose);
        WriteChecksum(carrier, (int)SaveVersion.Current);
    }

    /// <summary>
    /// Folds with XOR from 0, so a player without tanks adds nothing and the order of folding has
    /// no effect.
    /// </summary>
    private protected long TanksChecksum(int? version, PersistencePurpose? purpose) =>
        Aquariums.Aggregate(0L, (checksum, tank) => checksum ^ tank.GetChecksum(version, purpose));

    private protected void ReadSkills(OwnTypeCarrier carrier)
    {
        (SkillIds, SkillLevels) = (carrier.ReadStrings() ?? [], carrier.ReadInts() ?? []);
        // Ids and levels belong together by position, so lists of unequal length cannot be paired:
        // 3 ids with 2 levels leave the player with no skills at all rather than wrong ones.
        if (SkillIds.Count != SkillLevels.Count)
            (SkillIds, SkillLevels) = ([], []);
    }

    private protected void WriteSkills(OwnTypeCarrier carrier)
    {
        carrier.WriteStrings(SkillIds);
        carrier.WriteInts(SkillLevels);
    }

    private protected void ReadTanks(OwnTypeCarrier carrier)
    {
        // The two kinds are stored as separate lists, rectangular first, which loses the player's
        // order. Sorting by Index restores it: rectangular tanks 0 and 2 and round tank 1 come
        // back as 0, 1, 2.
        AquariumPersister[] tanks = [.. carrier.ReadOwnTypes<RectAquariumPersister>(), .. carrier.ReadOwnTypes<RoundAquariumPersister>()];
        Aquariums = [.. tanks.OrderBy(tank => tank.Index)];
    }

    /// <summary>
    /// A further kind of tank would be left out here without notice, as OfType picks only these
    /// two.
    /// </summary>
    private protected void WriteTanks(OwnTypeCarrier carrier, PersistencePurpose purpose)
    {
        carrier.WriteOwnTypes([.. Aquariums.OfType<RectAquariumPersister>()], purpose);
        carrier.WriteOwnTypes([.. Aquariums.OfType<RoundAquariumPersister>()], purpose);
    }

    private void ReadCareer(OwnTypeCarrier carrier)
    {
        (Coins, Cowries) = carrier.ReadPrice();
        Xp = carrier.ReadLong();
        SkillPoints = carrier.ReadInt();
        LastCreatureNameIdxUsed = carrier.ReadInt();
        CurrentAquariumIndex = carrier.ReadInt();
        ReadSkills(carrier);
        CollectedCreatureIds = carrier.ReadStrings() ?? [];
        RewardedCreatureIds = carrier.ReadStrings() ?? [];
        foreach (string entry in carrier.ReadStrings() ?? [])
        {
            // An entry such as "id$*$1$*$3" gives the levels 1 and 3. One without a level, or with
            // an id that the achievement library does not know, is skipped; a level that is no
            // number makes the parse throw.
            if (entry.Split(AchievementSeparator, StringSplitOptions.RemoveEmptyEntries) is [string id, .. { Length: > 0 } levels]
                && Manager.Instance.AchievementLibrary.GetAchievementById(id) is { } achievement)
                RewardedAchievements.Add(achievement, [.. levels.Select(level => int.Parse(level, CultureInfo.InvariantCulture))]);
        }
    }

    private void WriteCareer(OwnTypeCarrier carrier)
    {
        carrier.WritePrice(new Price(Coins, Cowries));
        carrier.WriteLong(Xp);
        carrier.WriteInt(SkillPoints);
        carrier.WriteInt(LastCreatureNameIdxUsed);
        carrier.WriteInt(CurrentAquariumIndex);
        WriteSkills(carrier);
        carrier.WriteStrings(CollectedCreatureIds);
        carrier.WriteStrings(RewardedCreatureIds);
        // Puts the id in front of its levels, as ReadCareer expects. The invariant culture keeps
        // the digits independent of the player's language settings.
        carrier.WriteStrings(RewardedAchievements.Select(entry => string.Join(
            AchievementSeparator, entry.Value.Select(level => level.ToString(CultureInfo.InvariantCulture)).Prepend(entry.Key.AchievementId))));
    }

    private void ReadPossessions(OwnTypeCarrier carrier)
    {
        Storage = carrier.ReadOwnType<StoragePersister>();
        Progress = carrier.ReadOwnType<ProgressPersister>();
        ReadTanks(carrier);
        ServicesData = carrier.ReadOwnType<PersistentServicesData>();
        UiData = carrier.ReadOwnType<PersistentUIData>();
    }

    private void WritePossessions(OwnTypeCarrier carrier, PersistencePurpose purpose)
    {
        carrier.WriteOwnType(Storage, purpose);
        carrier.WriteOwnType(Progress, purpose);
        WriteTanks(carrier, purpose);
        // The reader expects both records at this point, so an empty one takes the place of a
        // null.
        carrier.WriteOwnType(ServicesData ?? new PersistentServicesData(), purpose);
        carrier.WriteOwnType(UiData ?? new PersistentUIData(), purpose);
    }

    private void ReadSwitches(OwnTypeCarrier carrier)
    {
        (PlaySoundEffects, PlayEnvironmentEffects, PlayBubbleEffects) = (carrier.ReadBool(), carrier.ReadBool(), carrier.ReadBool());
        // The loop variable is a reference, so the assignment writes into the array itself. This
        // takes the first four spare flags; the fifth follows the automation switches, which makes
        // eleven values in all.
        foreach (ref bool flag in guardedSpareFlags.AsSpan(..^1))
            flag = carrier.ReadBool();
        (IsAutoFeederActive, IsAutoDoctorActive, IsAutoCleanerActive) = (carrier.ReadBool(), carrier.ReadBool(), carrier.ReadBool());
        guardedSpareFlags[^1] = carrier.ReadBool();
    }

    /// <summary>
    /// Writes the spare flags back as they were read, since GetChecksum includes them.
    /// </summary>
    private void WriteSwitches(OwnTypeCarrier carrier) => Array.ForEach(
        [
            PlaySoundEffects, PlayEnvironmentEffects, PlayBubbleEffects, .. guardedSpareFlags[..^1],
            IsAutoFeederActive, IsAutoDoctorActive, IsAutoCleanerActive, guardedSpareFlags[^1],
        ],
        carrier.WriteBool);

    /// <summary>
    /// All six are longs, so swapping two in only one of the two methods would put them into each
    /// other's property.
    /// </summary>
    private void ReadDates(OwnTypeCarrier carrier)
    {
        CurrentLocalTimeInTicks = carrier.ReadLong();
        LastLocalDayLotteryPlayed = carrier.ReadLong();
        LastServerDayLotteryPlayed = carrier.ReadLong();
        LastLocalTimeFreeFishCaughtInTicks = carrier.ReadLong();
        LastLocalTimeGiftPlacedInTicks = carrier.ReadLong();
        LastLocalTimeServerTimeRetrieved = carrier.ReadLong();
    }

    private void WriteDates(OwnTypeCarrier carrier)
    {
        carrier.WriteLong(CurrentLocalTimeInTicks);
        carrier.WriteLong(LastLocalDayLotteryPlayed);
        carrier.WriteLong(LastServerDayLotteryPlayed);
        carrier.WriteLong(LastLocalTimeFreeFishCaughtInTicks);
        carrier.WriteLong(LastLocalTimeGiftPlacedInTicks);
        carrier.WriteLong(LastLocalTimeServerTimeRetrieved);
    }

    // Values that are read and dropped here, and written as false or 0 below, are spare slots.
    private void ReadLaterAdditions(OwnTypeCarrier carrier)
    {
        carrier.ReadBool();
        // The one check for something that went away: saves before Snails (11) hold a list of
        // strings here, which must be consumed to reach the gifts. The writer has no counterpart.
        if (!carrier.Has(SaveVersion.Snails))
            carrier.ReadStrings();
        ReceivedGifts = carrier.ReadOwnTypes<GiftPersister>();
        LastTimeGiftSent = carrier.ReadLong();
        if (carrier.Has(SaveVersion.SecondSpareFlag))
            carrier.ReadBool();
        // The checks follow the stored position, not the age of the change: this slot came with
        // version 20 but lies before values from version 5. A version 12 save skips it and goes on
        // with the waiting experience.
        if (carrier.Has(SaveVersion.Rays))
            carrier.ReadInt();
        if (carrier.Has(SaveVersion.WaitingExperience))
            XpForFoodToBeRedeemed = carrier.ReadNumber();
        // Saves before RunnerGame (6) leave the pitch at its initial 1.
        if (carrier.Has(SaveVersion.RunnerGame))
            BubblePitch = carrier.ReadNumber();
        // Saves before SchoolGames (13) leave UseFishShininess at its initial true. The discarded
        // value comes first, as the tuple is evaluated from left to right.
        if (carrier.Has(SaveVersion.SchoolGames))
            (_, UseFishShininess) = (carrier.ReadBool(), carrier.ReadBool());
    }

    /// <summary>
    /// Has no version checks because it writes the Current layout, in which each of these slots
    /// exists.
    /// </summary>
    private void WriteLaterAdditions(OwnTypeCarrier carrier, PersistencePurpose purpose)
    {
        carrier.WriteBool(false);
        carrier.WriteOwnTypes(ReceivedGifts, purpose);
        carrier.WriteLong(LastTimeGiftSent);
        carrier.WriteBool(false);
        carrier.WriteInt(0);
        carrier.WriteFloat(XpForFoodToBeRedeemed);
        carrier.WriteFloat(BubblePitch);
        carrier.WriteBool(false);
        carrier.WriteBool(UseFishShininess);
    }
}
