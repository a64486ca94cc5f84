/*
 * Saves the player's statistics: numbered counters, sums of money, a date and the ids of watched
 * tanks. The oldest counters are stored in three ranges with other values in between, and later
 * ones follow at the end as the groups of LaterCounters. ReadInternal and WriteInternal share that
 * table and the range helpers, so both go through the groups in the same order. The reader takes
 * only the groups that the save's version has, while the writer stores them all.
 */
using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;

namespace Marindel3.Logic;

/// <summary>The saved statistics.</summary>
public sealed class ProgressPersister : OwnTypeData
{
    // The counters that later versions have added at the end, each group followed by its unused slots.
    private static readonly (SaveVersion Since, Counter First, Counter Last, int Reserved)[] LaterCounters =
    [
        (SaveVersion.RunnerGame, Counter.TimesShallowRunPlayed, Counter.XpCollectedInShallowRun, 3),
        (SaveVersion.Turtles, Counter.TurtlePurchased, Counter.TurtleSold, 0),
        (SaveVersion.Snails, Counter.SeashellPurchased, Counter.SeashellSold, 0),
        (SaveVersion.SchoolGames, Counter.TimesSchoolReactionPlayed, Counter.MaxLevelSchoolRememberOrder, 0),
        (SaveVersion.Rays, Counter.RayPurchased, Counter.RaySold, 0),
    ];

    public ProgressPersister()
    {
    }

    public ProgressPersister(Progress progress)
    {
        // GetValues returns the members by ascending value. The position equals the index only
        // while Counter runs from 0 without gaps, and the range helpers rely on that.
        Counters = [.. Enum.GetValues<Counter>().Select(counter => progress[counter])];
        OverallMoneyReceived = progress.OverallMoneyReceived;
        OverallMoneySpent = progress.OverallMoneySpent;
        SpentForCreature = progress.SpentForCreature;
        SpentForDecoration = progress.SpentForDecoration;
        LastServerDayGamePlayed = progress.LastServerDayGamePlayed;
        WatchedFriendTanksIds = [.. progress.WatchedFriendTanksIds];
    }

    /// <summary>Indexed by <see cref="Counter"/>.</summary>
    public uint[] Counters { get; } = new uint[Progress.CounterCount];

    public Price OverallMoneyReceived { get; set; }
    public Price OverallMoneySpent { get; set; }
    public Price SpentForCreature { get; set; }
    public Price SpentForDecoration { get; set; }
    public long LastServerDayGamePlayed { get; set; }
    public List<string> WatchedFriendTanksIds { get; set; } = [];

    /// <summary>
    /// The version must already be known from the enclosing game, since both the prices and the
    /// later groups depend on it.
    /// </summary>
    protected override void ReadInternal(OwnTypeCarrier carrier)
    {
        (OverallMoneyReceived, OverallMoneySpent) = (carrier.ReadPrice(), carrier.ReadPrice());
        ReadCounters(carrier, Counter.SaltWaterFishPurchased, Counter.CreaturesRecolored);
        (SpentForCreature, SpentForDecoration) = (carrier.ReadPrice(), carrier.ReadPrice());
        ReadCounters(carrier, Counter.FishesCaught, Counter.VideosWatched);
        LastServerDayGamePlayed = carrier.ReadLong();
        ReadCounters(carrier, Counter.GiftsSent, Counter.MaxOwnedTanks);
        WatchedFriendTanksIds = carrier.ReadStrings() ?? [];
        // A version 10 save has the groups of RunnerGame (6) and Turtles (8); the counters of
        // Snails (11), SchoolGames (13) and Rays (20) stay 0.
        foreach (var group in LaterCounters.Where(group => carrier.Has(group.Since)))
        {
            ReadCounters(carrier, group.First, group.Last);
            // Skips the unused slots so that the next group starts at the right place; after the
            // RunnerGame group these are three longs.
            for (int spare = 0; spare < group.Reserved; spare++)
                carrier.ReadLong();
        }
    }

    protected override void WriteInternal(OwnTypeCarrier carrier, PersistencePurpose purpose)
    {
        carrier.WritePrice(OverallMoneyReceived);
        carrier.WritePrice(OverallMoneySpent);
        WriteCounters(carrier, Counter.SaltWaterFishPurchased, Counter.CreaturesRecolored);
        carrier.WritePrice(SpentForCreature);
        carrier.WritePrice(SpentForDecoration);
        WriteCounters(carrier, Counter.FishesCaught, Counter.VideosWatched);
        carrier.WriteLong(LastServerDayGamePlayed);
        WriteCounters(carrier, Counter.GiftsSent, Counter.MaxOwnedTanks);
        carrier.WriteStrings(WatchedFriendTanksIds);
        foreach (var group in LaterCounters)
        {
            WriteCounters(carrier, group.First, group.Last);
            // Zeros keep the unused slots in place for the reader, which steps over the same
            // number.
            for (int spare = 0; spare < group.Reserved; spare++)
                carrier.WriteLong(0);
        }
    }

    /// <summary>
    /// Counters are stored as longs but held as uint, hence the cast. A range of one counter, with
    /// first equal to last, reads one value.
    /// </summary>
    private void ReadCounters(OwnTypeCarrier carrier, Counter first, Counter last)
    {
        for (var counter = first; counter <= last; counter++)
            Counters[(int)counter] = (uint)carrier.ReadLong();
    }

    private void WriteCounters(OwnTypeCarrier carrier, Counter first, Counter last)
    {
        // Widening a uint to long keeps its value, so even the largest counter is written as a
        // positive number.
        for (var counter = first; counter <= last; counter++)
            carrier.WriteLong(Counters[(int)counter]);
    }
}
