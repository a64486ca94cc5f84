/*
 * Runs a round in two halves on one countdown clock. StartGame deals nine pictures, draws the ones
 * to number and queues the presentation with input blocked. Step then runs the queued reveals, the
 * shuffle and the start of clicking as the clock falls below their times. OnItemClick compares a
 * click with the head of itemsToBeRevealed, the same queue that gave the numbers, and the first
 * wrong click loses. The clock must be set and that queue filled before QueuePresentation reads
 * them.
 */
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Games;

/// <summary>Some of nine pictures are numbered, then all are shuffled, and the numbered ones must be clicked in their order.</summary>
public sealed partial class SchoolGameRememberOrderWindow : SchoolGamesWindow
{
    private static readonly Vector2 CellSize = new(380, 292);

    private readonly Queue<PendingOperation> pendingOperations = [];
    private Queue<RememberOrderItem> itemsToBeRevealed = [];
    private RememberOrderItem[] itemsInUI = [];
    private Configuration configuration = null!;

    public override SchoolGameWindowTypes SchoolGameWindowType => SchoolGameWindowTypes.RememberOrder;

    public static SchoolGameRememberOrderWindow Build()
    {
        var window = new SchoolGameRememberOrderWindow();
        Vector2 size = CellSize - new Vector2(Theme.Space.Medium);
        window.itemsInUI = [.. Enumerable.Range(0, Configuration.Size).Select(_ => RememberOrderItem.Create(size, window.OnItemClick))];
        return SchoolGameWindowCommons.Frame(window, Stack(window.itemsInUI)).Build(window);
    }

    protected override void StartGame(int level)
    {
        configuration = new Configuration(level);
        StartGame(level, Configuration.AllowedOrTotalTime + configuration.GetPresentationTime());
        RememberOrderGameItem[] pictures = GameExchange.ToLogic.GetRandomRememberOrderSchoolGameItems(level, Configuration.Size);
        // Picture and cell share the index, so at least nine pictures must come back. Cell 0 lies
        // at (-380, 292) and cell 5 at (380, 0).
        for (int cell = 0; cell < itemsInUI.Length; cell++)
            itemsInUI[cell].Deal(pictures[cell], CentreOf(cell));
        // Filling the queue fixes the draw; InRandomOrder is lazy and would give another order if
        // enumerated again.
        itemsToBeRevealed = new(InRandomOrder().Take(configuration.ItemCountToBeRevealed));
        QueuePresentation();
        BlockInput(true);
        SetInfoText("school.game.order.info.remember");
    }

    protected override void Step()
    {
        // Times are queued in falling order, so the head is the next one due. One operation runs
        // per call; if two are due, the second waits for the next call.
        if (pendingOperations.TryPeek(out PendingOperation next) && next.Time > TimeLeft)
            pendingOperations.Dequeue().Action();
    }

    /// <summary>From the middle of the field; the cells are counted row by row from the top left.</summary>
    private static Vector2 CentreOf(int cell) => CellSize * new Vector2(
        cell % Configuration.Width - (Configuration.Width - 1) / 2f,
        (Configuration.Height - 1) / 2f - cell / Configuration.Width);

    private static void Reveal(RememberOrderItem item, int number)
    {
        item.RevealOrder(number);
        Report(SchoolGameEventTypes.RememberOrderGameItemOrderRevealed);
    }

    private IEnumerable<RememberOrderItem> InRandomOrder() => itemsInUI.OrderBy(_ => Chance.Value);

    /// <summary>The presentation runs on the game's clock, so that a pause holds it up too.</summary>
    private void QueuePresentation()
    {
        pendingOperations.Clear();
        float time = TimeLeft - Configuration.InitialDelayInSeconds;
        // The queue is read without being emptied, because OnItemClick takes the items from it
        // later. On level 1, from 38 seconds, the reveals fall at 37, 35 and 33, the shuffle at 31
        // and the clicking at 30.
        foreach ((int index, RememberOrderItem item) in itemsToBeRevealed.Index())
        {
            pendingOperations.Enqueue(new(time, () => Reveal(item, index + 1)));
            time -= configuration.RevealDelayInSeconds;
        }

        pendingOperations.Enqueue(new(time, Shuffle));
        pendingOperations.Enqueue(new(time - Configuration.ShuffleDelaySeconds, BeginClicking));
    }

    private void Shuffle()
    {
        SetInfoText("school.game.order.info.shuffling");
        // This is a fresh random order for the places alone. The expected sequence holds the items
        // themselves, so moving them does not change it.
        foreach ((int cell, RememberOrderItem item) in InRandomOrder().Index())
        {
            item.ShuffleTo(CentreOf(cell));
            item.Mark(RememberOrderItemStates.Default);
        }

        Report(SchoolGameEventTypes.RememberOrderGameShuffling);
    }

    private void BeginClicking()
    {
        BlockInput(false);
        SetInfoText("school.game.order.info.click");
    }

    private void OnItemClick(RememberOrderItem item)
    {
        if (!IsPlaying)
            return;

        GameExchange.ToUI.OnUIButtonClicked(UIButtonTypes.SchoolGameRememberOrderCard);
        // A picture already clicked correctly stops here and takes nothing from the queue.
        // Pictures that bore no number are Default too, so clicking one counts as wrong.
        if (item.State != RememberOrderItemStates.Default)
            return;

        RememberOrderItem expected = itemsToBeRevealed.Dequeue();
        if (item != expected)
        {
            item.Mark(RememberOrderItemStates.ClickedIncorrecly);
            expected.Mark(RememberOrderItemStates.WouldBeCorrect);
            Report(SchoolGameEventTypes.RememberOrderGameItemClickedIncorrectly);
            ShowLost(LostReasons.Mistakes);
            return;
        }

        item.Mark(RememberOrderItemStates.ClickedCorrectly);
        Report(SchoolGameEventTypes.RememberOrderGameItemClickedCorrectly);
        if (itemsToBeRevealed.Count == 0)
            Win();
    }

    private void Win()
    {
        // The presentation has used up the time above AllowedOrTotalTime, so this counts from the
        // start of the clicking.
        float timeNeeded = Configuration.AllowedOrTotalTime - TimeLeft;
        float performance = configuration.GetPerformance(timeNeeded);
        ShowWon(timeNeeded, performance);
        GameExchange.ToLogic.OnRememberOrderSchoolGameWon(Level, configuration.ItemCountToBeRevealed, timeNeeded, performance);
    }

    /// <summary>A step that runs once the clock has fallen below its time.</summary>
    private readonly record struct PendingOperation(float Time, Action Action);
}
