/*
 * Keeps the player's running totals: an array of counters indexed by Counter, sums of money, and
 * the friend tanks watched. Trade, breeding and similar events go through Count, which raises a
 * counter and then has the player refresh the achievements. The mini-game methods change counters
 * without that and leave the refresh to a later ProgressUpdated. GetPersister makes a record, and
 * Restore fills a new object from one.
 */
using TessmarV2.MR3.DataExchange;

namespace Marindel3.Logic;

/// <summary>The statistics of everything that the player has done, which achievements and leaderboards are measured by.</summary>
public sealed class Progress(Player player)
{
    public const int MaxFriendTanksStored = 10;

    internal static readonly int CounterCount = Enum.GetValues<Counter>().Length;

    /// <summary>
    /// The index is the enum's number, so the values of Counter must run from 0 without gaps or
    /// duplicates.
    /// </summary>
    private readonly uint[] counters = new uint[CounterCount];
    private readonly List<string> watchedFriendTanksIds = [];

    public Price OverallMoneyReceived { get; private set; }
    public Price OverallMoneySpent { get; private set; }
    public Price SpentForCreature { get; private set; }

    /// <summary>On decorations, plants, backgrounds and gravel.</summary>
    public Price SpentForDecoration { get; private set; }

    public long LastServerDayGamePlayed { get; private set; }

    public IReadOnlyList<string> WatchedFriendTanksIds => watchedFriendTanksIds;

    public int FriendTanksWatched => watchedFriendTanksIds.Count;

    public uint DaysPlayed => this[Counter.DaysPlayed];

    public uint this[Counter counter]
    {
        get => counters[(int)counter];
        private set => counters[(int)counter] = value;
    }

    /// <summary>
    /// Adds as long, so a total may pass the range of uint: 3 billion twice gives 6 billion.
    /// </summary>
    public long Sum(IEnumerable<Counter> summands) => summands.Sum(counter => this[counter]);

    public void ItemPurchased(ItemPt pt, Price price)
    {
        switch (pt)
        {
            case CreaturePt species:
                player.LastPurchasedCreaturePt = species;
                SpentForCreature += price;
                break;
            case AquariumPt:
                // Takes the number of tanks as it is now, so the new tank is included only if it
                // was added before this call.
                RaiseTo(Counter.MaxOwnedTanks, (uint)player.Aquariums.Count);
                break;
            case FurnishingPt:
                SpentForDecoration += price;
                break;
        }

        // Comes last so that the refresh in Count sees the sums above. For an uncounted item the
        // counter is null, but the refresh still happens.
        Count(TradeCounters.Of(pt)?.Purchased);
    }

    public void ItemSold(ItemPt pt) => Count(TradeCounters.Of(pt)?.Sold);

    public void MoneyReceived(Price price)
    {
        OverallMoneyReceived += price;
        ProgressUpdated();
    }

    public void MoneyPaid(Price price)
    {
        OverallMoneySpent += price;
        ProgressUpdated();
    }

    public void PlayedOnServerDay(long serverDay)
    {
        // Counts days, not the span between them: after day 100, day 100 again adds nothing and
        // day 103 adds one. An earlier day is ignored.
        if (serverDay <= LastServerDayGamePlayed)
            return;

        LastServerDayGamePlayed = serverDay;
        Count(Counter.DaysPlayed);
    }

    public void FriendTankWatched(string? friendTankId)
    {
        // An id counts once, and nothing is added from 10 ids on, so later tanks neither count nor
        // cause a refresh.
        if (string.IsNullOrEmpty(friendTankId) || watchedFriendTanksIds.Contains(friendTankId)
            || FriendTanksWatched >= MaxFriendTanksStored)
            return;

        watchedFriendTanksIds.Add(friendTankId);
        ProgressUpdated();
    }

    /// <summary>A cross counts both as bred and as cross-bred, and may be a find for the collection.</summary>
    public void CreatureBred(CreaturePt resultPt)
    {
        Count(Counter.CreaturesBred);
        if (!resultPt.IsMixedCreaturePt)
            return;

        Count(Counter.CreaturesCrossBred);
        player.FishCrossBred(resultPt);
    }

    public void CreatureRecolored() => Count(Counter.CreaturesRecolored);

    public void FishCaught() => Count(Counter.FishesCaught);

    public void VideoWatched() => Count(Counter.VideosWatched);

    public void GiftSent() => Count(Counter.GiftsSent);

    public void GiftReceived() => Count(Counter.GiftsReceived);

    /// <summary>
    /// The run is counted as played at its start, so the methods for its end leave that counter
    /// alone.
    /// </summary>
    public void ShallowRunStarted() => this[Counter.TimesShallowRunPlayed]++;

    public void ShallowRunLost() => this[Counter.TimesShallowRunLost]++;

    public void ShallowRunAborted() => this[Counter.TimesShallowRunAborted]++;

    public void ShallowRunWon(uint coins, uint cowries, uint xp)
    {
        this[Counter.TimesShallowRunWon]++;
        this[Counter.CoinsCollectedInShallowRun] += coins;
        this[Counter.CowriesCollectedInShallowRun] += cowries;
        this[Counter.XpCollectedInShallowRun] += xp;
    }

    public void SchoolGameWon(SchoolGameTypes type, uint level)
    {
        // Unlike a shallow run, a school game is counted as played when its result is reported: 5
        // wins and 2 losses give 7 played and 5 won.
        var (played, won, maxLevel) = SchoolCounters(type);
        this[played]++;
        this[won]++;
        RaiseTo(maxLevel, level);
    }

    public void SchoolGameLost(SchoolGameTypes type) => this[SchoolCounters(type).Played]++;

    public void ProgressUpdated() => player.RefreshAchievements(force: false);

    public ProgressPersister GetPersister() => new(this);

    internal void Restore(ProgressPersister record)
    {
        // A record with fewer counters leaves the rest at zero in a new object; one with more than
        // CounterCount makes CopyTo throw.
        record.Counters.CopyTo(counters, 0);
        // Appends, so a second Restore on the same object would list the ids twice.
        watchedFriendTanksIds.AddRange(record.WatchedFriendTanksIds);
        OverallMoneyReceived = record.OverallMoneyReceived;
        OverallMoneySpent = record.OverallMoneySpent;
        SpentForCreature = record.SpentForCreature;
        SpentForDecoration = record.SpentForDecoration;
        LastServerDayGamePlayed = record.LastServerDayGamePlayed;
    }

    /// <summary>
    /// Any other type lands on the RememberOrder counters.
    /// </summary>
    private static (Counter Played, Counter Won, Counter MaxLevel) SchoolCounters(SchoolGameTypes type) => type switch
    {
        SchoolGameTypes.Reaction => (Counter.TimesSchoolReactionPlayed, Counter.TimesSchoolReactionWon, Counter.MaxLevelSchoolReaction),
        SchoolGameTypes.Memory => (Counter.TimesSchoolMemoryPlayed, Counter.TimesSchoolMemoryWon, Counter.MaxLevelSchoolMemory),
        _ => (Counter.TimesSchoolRememberOrderPlayed, Counter.TimesSchoolRememberOrderWon, Counter.MaxLevelSchoolRememberOrder),
    };

    private void Count(Counter? counter)
    {
        if (counter is { } counted)
            this[counted]++;
        ProgressUpdated();
    }

    private void RaiseTo(Counter counter, uint value) => this[counter] = Math.Max(this[counter], value);
}
