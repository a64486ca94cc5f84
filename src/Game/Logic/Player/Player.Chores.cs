/*
 * Keeps one cached, sorted list of the chores of all tanks and rebuilds it on a read only if
 * something has marked it stale. Booking or cancelling a chore, flipping an automation switch and
 * changing the tank list all set that mark. The reminders for a player who is away bypass the
 * cache and are worked out straight from the tanks.
 */
using TessmarV2.MR3.DataExchange;
using static Marindel3.Logic.LogicError;

namespace Marindel3.Logic;

public sealed partial class Player
{
    private const float MinSecondsBeforeFirstNotification = 600;

    /// <summary>
    /// The same list is refilled at each rebuild, so a reference handed out earlier changes with
    /// it, and a loop over it breaks if a rebuild comes in between.
    /// </summary>
    private readonly List<Chore> availableChores = [];
    private bool choresAreStale = true;

    public bool IsAutoFeederActive
    {
        get;
        set => SetAutomation(ref field, value);
    }

    public bool IsAutoDoctorActive
    {
        get;
        set => SetAutomation(ref field, value);
    }

    public bool IsAutoCleanerActive
    {
        get;
        set => SetAutomation(ref field, value);
    }

    /// <summary>The booked and the offered chores of all tanks, the most urgent first.</summary>
    public IReadOnlyList<Chore> AllAvailableChores
    {
        get
        {
            RefreshAvailableChores();
            return availableChores;
        }
    }

    public void ChoreAffectingActionPerformed() => choresAreStale = true;

    public void RefreshAvailableChores()
    {
        if (!choresAreStale)
            return;

        // Cleared before the tanks refresh, so a mark set during the rebuild survives and leads to
        // another one at the next read.
        choresAreStale = false;
        aquariums.ForEach(tank => tank.RefreshNewChores());
        availableChores.Clear();
        availableChores.AddRange(aquariums.SelectMany(tank => tank.GetAllChores())
            .OrderBy(chore => chore.DoInSeconds)
            .ThenBy(chore => chore.TargetAquarium.GivenName, StringComparer.InvariantCulture));
    }

    /// <summary>Books a chore that is on offer.</summary>
    public bool ActivateChore(Chore? chore, out LogicError? error)
    {
        ChoreAffectingActionPerformed();
        // The chore must still be the one that its parent has on offer. Null, a chore from an
        // outdated list and one whose tank is gone are refused.
        return chore is { TargetAquarium.IsGone: false } && chore == chore.Parent.NewChore
            ? chore.Parent.ActivateNewChore(out error)
            : Refuse(LogicErrorType.Unknown, out error);
    }

    public bool DeactivateChore(Chore chore)
    {
        ChoreAffectingActionPerformed();
        return chore.Parent.DeactivateChore(chore);
    }

    /// <summary>The reminders of the next feeding and the next water change, for a player who is away.</summary>
    public List<LocalNotification> GetNotifications()
    {
        List<LocalNotification> reminders = [];
        if (aquariums.Min(tank => tank.GetFoodNeededInSeconds()) is { } food)
            reminders.Add(Reminder("notification.food", food));
        // Min throws on an empty sequence of plain numbers, hence the count check.
        if (!IsAutoCleanerActive && aquariums.Count > 0)
            reminders.Add(Reminder("notification.water", aquariums.Min(tank => tank.Water.ChangeInSeconds)));
        return reminders;
    }

    /// <summary>
    /// A need that is overdue or due in 90 seconds is announced after 600, one due in 5000.7
    /// seconds after 5000.
    /// </summary>
    private static LocalNotification Reminder(string key, float dueInSeconds) =>
        new(Texts.Get(key + ".title"), Texts.Get(key), (long)MathF.Max(dueInSeconds, MinSecondsBeforeFirstNotification));

    /// <summary>
    /// Works on the property's backing field by reference. It can set the stale mark but not clear
    /// it, and the interface is told even when the value stays the same.
    /// </summary>
    private void SetAutomation(ref bool active, bool value)
    {
        choresAreStale |= active != value;
        active = value;
        DataExchangeToUI.ApplyAutomatorActiveStates();
    }
}
