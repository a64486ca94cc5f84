namespace Marindel3.Logic;

/// <summary>The saved statistics.</summary>
public sealed partial class ProgressPersister
{
    public ProgressPersister()
    {
    }

    public ProgressPersister(Progress progress)
    {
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
}
