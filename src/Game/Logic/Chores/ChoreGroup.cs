using static Marindel3.Logic.LogicError;

namespace Marindel3.Logic;

/// <summary>The booked runs of one service for one tank, and the next run that can be booked.</summary>
public sealed class ChoreGroup(ChoreType type, float repeatIntervalSec, Aquarium targetAquarium)
{
    private readonly List<Chore> activeChores = [];

    public ChoreType Type => type;

    public Aquarium TargetAquarium => targetAquarium;

    public Price ServicePrice => new(Coins: 0, Cowries: 1);

    /// <summary>A week of water, or half a week of meals.</summary>
    public int Limit => type == ChoreType.ChangeWater ? 1 : 7;

    /// <summary>The booked runs, the next one first.</summary>
    public IReadOnlyList<Chore> ActiveChores => activeChores;

    /// <summary>The run on offer.</summary>
    public Chore? NewChore { get; private set; }

    public bool IsActive => activeChores.Count > 0;

    public bool LimitReached => activeChores.Count >= Limit;

    public IEnumerable<Chore> AllChores => NewChore is null ? activeChores : activeChores.Append(NewChore);

    /// <summary>Offers a run for when the service is next needed, or after the last booked one; none if it is not needed at all.</summary>
    public void RefreshNewChoreTime(float? neededInSeconds)
    {
        if (neededInSeconds is not { } needed)
        {
            NewChore = null;
            return;
        }

        double dueIn = IsActive ? activeChores[^1].DueIn + repeatIntervalSec : needed;
        if (NewChore is null)
            ResetNewChore(dueIn);
        else
            NewChore.DueIn = dueIn;
    }

    public void InsertActiveChores(IEnumerable<float> times) => activeChores.AddRange(times.Select(time => new Chore(this, time)));

    /// <summary>Books the run on offer and pays for it.</summary>
    public bool ActivateNewChore(out LogicError? error)
    {
        if (NewChore is not { } offer || LimitReached)
            return Refuse(LogicErrorType.Unknown, out error);
        if (!targetAquarium.Player.BankAccount.PayMoney(ServicePrice, out error))
            return false;

        activeChores.Add(offer);
        ResetNewChore(offer.DueIn + repeatIntervalSec);
        return true;
    }

    /// <summary>Cancels a booked run and all after it, and refunds them.</summary>
    public bool DeactivateChore(Chore chore)
    {
        int index = activeChores.IndexOf(chore);
        if (index < 0)
            return false;

        int cancelled = activeChores.Count - index;
        activeChores.RemoveRange(index, cancelled);
        targetAquarium.Player.BankAccount.ReceiveMoney(ServicePrice * cancelled, true);
        ResetNewChore(chore.DueIn);
        return true;
    }

    /// <summary>Counts down and does the runs that fall due. True when there was one.</summary>
    internal bool Calculate(double secondsPassed, long currentTime)
    {
        NewChore?.DueIn -= secondsPassed;
        foreach (var chore in activeChores)
            chore.DueIn -= secondsPassed;

        int done = activeChores.RemoveAll(static chore => chore.HasToBeDoneNow);
        if (done > 0)
            DoAction(currentTime);
        return done > 0;
    }

    private void ResetNewChore(double dueIn) => NewChore = LimitReached ? null : new Chore(this, dueIn);

    private void DoAction(long currentTime)
    {
        if (type == ChoreType.ChangeWater)
            targetAquarium.RenewWater(currentTime);
        else if (type == ChoreType.FeedFish)
            targetAquarium.AutoFeedAll();
    }
}
