namespace TessmarV2.Ads.Common;

/// <summary>A kind's networks in the order to try them, worked out again at most once an hour.</summary>
/// <param name="computer">Gives the order.</param>
/// <param name="initializer">Runs for each network that enters the list. One that leaves is not torn down.</param>
public sealed class PriorityRecomputationHelper<T>(Func<IReadOnlyList<T>> computer, Action<T> initializer)
{
    private const int MinutesRecompute = 60;

    private DateTime? lastRecompute;

    public IReadOnlyList<T> Priorities { get; private set; } = [];

    public void RecomputeIfRequired(bool force)
    {
        if (!force && (Time.UtcNow - lastRecompute)?.TotalMinutes <= MinutesRecompute)
            return;

        lastRecompute = Time.UtcNow;
        IReadOnlyList<T> priorities = computer();
        foreach (T network in priorities.Except(Priorities))
            initializer(network);
        Priorities = priorities;
    }
}
