/*
 * Shows one chore as a row and books, cancels or starts it at the press of its button. Show runs
 * on each refill of the list: it always updates the tank and the due time, but redraws the rest
 * only if the values kept in drawn have changed. OnClick sends the chore to the logic, and on
 * success runs the action that came with the list and logs the event.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.Localisation;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Lists;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>A chore's row: what is to be done where, when and for how much, and the button that books or cancels it.</summary>
public sealed class ChoreItem : ItemRowView<ChoreBase>
{
    public const float Height = 152;

    private Emblem emblem = null!;
    private Text task = null!;
    private Text tank = null!;
    private Text due = null!;
    private MoneyElement price = null!;
    private Button button = null!;
    /// <summary>
    /// Despite its name it runs after the operation has succeeded, not on the click. It is null if
    /// the list's parameter isn't an Action.
    /// </summary>
    private Action? onClickAction;
    /// <summary>
    /// What the slower part of the row was last drawn from. It is null before the first Show, which
    /// therefore draws everything. The language is included because the task and button texts
    /// depend on it.
    /// </summary>
    private (ChoreTypes Type, ChoreStates State, Money Price, SystemLanguage Language)? drawn;

    public ChoreBase Chore { get; private set; } = null!;

    public static ChoreItem Build()
    {
        var row = new ChoreItem();
        return Row(
            Emblem.Create(112).As(out row.emblem),
            Column(Label().OneLine().As(out row.task), Caption().OneLine().As(out row.tank)).Gap(Theme.Space.Tiny).Wide(),
            Row(Icon("clock", Theme.Size.SmallIcon).Ink(Theme.Aqua), Body().OneLine().As(out row.due)).Gap(Theme.Space.Small).Width(240),
            MoneyElement.Create().As(out row.price),
            SecondaryButton().OnClick(row.OnClick).As(out row.button).Width(250))
            .Pad(Theme.Space.Medium).On(Theme.Surface.Card).Build(row);
    }

    protected override void Show(ItemRow<ChoreBase> row, object? parameter)
    {
        (Chore, onClickAction) = (row.ItemOne, parameter as Action);
        // These two stand before the early return because drawn doesn't cover them: the time left
        // changes while type, state, price and language stay the same.
        tank.Value = Chore.TankAsText;
        due.Value = Chore.DueInSecondsAsText;

        // The list is refilled every second, and the rest seldom changes.
        if (drawn == (Chore.Type, Chore.State, Chore.Price, LocalisationHelper.CurrentLanguage))
            return;

        // Anything drawn below must depend only on these four values. A new input has to be added
        // here and in the comparison above, or the row will keep showing its old value.
        drawn = (Chore.Type, Chore.State, Chore.Price, LocalisationHelper.CurrentLanguage);
        (EmblemLook look, string taskKey) = Describe(Chore.Type);
        // Only a scheduled chore carries the check mark. The null clears it again when the chore
        // is cancelled.
        emblem.Show(look with { Mark = Chore.State == ChoreStates.Scheduled ? "check" : null });
        task.Value = Texts.Get(taskKey);
        price.SetMoney(Chore.Price);
        button.Look.Label!.Value = Chore.StateAsText;
        button.Look.Style = Chore.State switch
        {
            ChoreStates.DoItNow => Theme.Control.Primary,
            ChoreStates.Scheduled => Theme.Control.Quiet,
            _ => Theme.Control.Secondary,
        };
    }

    /// <summary>
    /// Types without a case of their own are shown as feeding.
    /// </summary>
    private static (EmblemLook Look, string TaskKey) Describe(ChoreTypes type) => type switch
    {
        ChoreTypes.ChangeWater => (new("water-change", EmblemLook.Blue), "chores.water"),
        ChoreTypes.HealFish => (new("doctor", EmblemLook.Green), "chores.heal"),
        _ => (new("feed", EmblemLook.Amber), "chores.feed"),
    };

    private void OnClick()
    {
        if (!DoubleClick.Accept())
            return;

        // A refill may give the row another chore before the answer comes, so the callback keeps
        // the one that was clicked.
        ChoreBase chore = Chore;
        GameExchange.ToUI.OnUIButtonClicked(chore.State switch
        {
            ChoreStates.Scheduled => UIButtonTypes.ChoresUnschedule,
            ChoreStates.DoItNow => UIButtonTypes.ChoresDoItNow,
            _ => UIButtonTypes.ChoresSchedule,
        });
        GameExchange.ToLogic.RequestChoreOperation(chore, new ResultCallback(OnDone, UIManagerMR3.ShowError));

        // A failure shows the error instead, so neither the action nor the log entry follows.
        void OnDone()
        {
            onClickAction?.Invoke();
            AnalyticsHelper.LogEvent(
                AnalyticsEvents.ChoresClick,
                AnalyticsHelper.EventDataFromString(AnalyticsHelper.Type, chore.Type.ToString()),
                AnalyticsHelper.EventDataFromString(AnalyticsHelper.State, chore.State.ToString()));
        }
    }
}
