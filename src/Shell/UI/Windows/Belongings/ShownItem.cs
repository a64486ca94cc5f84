using TessmarV2.DataBinding;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.UI.Events;
using TessmarV2.UI.Window;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>Has a window follow the item under a key of the store. Showing another item means writing it there.</summary>
/// <param name="bindingKey">Written by whoever opens the window.</param>
/// <param name="show">
/// Draws the item: on every change, after a change of language, and once a second, since items change by themselves.
/// </param>
public sealed class ShownItem<TItem>(string bindingKey, Action<TItem> show) : Component
    where TItem : ItemBase
{
    private const float UpdateFrequencyInSeconds = 1;

    private float nextRefresh;

    public TItem? Item
    {
        get => DataBindingManager.Instance.GetValue(bindingKey).Value as TItem;
        set => DataBindingManager.Instance.SetValue(bindingKey, value);
    }

    /// <summary>How the window's arrows lead to other items, if it has any.</summary>
    public Paging? Pages { get; init; }

    private MR3WindowBase Window => field ??= GetComponent<MR3WindowBase>()!;

    public void Refresh()
    {
        nextRefresh = Time.UnscaledElapsed + UpdateFrequencyInSeconds;
        if (!IsDestroyed && Item is { } item)
            show(item);
    }

    /// <summary>Afterwards the window shows a neighbour, or closes.</summary>
    public void Sell(ToggleTypes question) => ItemSale.Offer(Item!, question, PrepareDeparture());

    /// <summary>Afterwards the window shows a neighbour, or closes.</summary>
    public void Move(GetAllTanksUseCases targets)
    {
        Action depart = PrepareDeparture();
        ItemMove.Offer(Item!, targets, _ => depart());
    }

    protected override void Awake()
    {
        DataBindingManager.Instance.AddListener(bindingKey, Refresh);
        EventManager.Instance.AddListener(LocalisationHelper.EventLanguageChanged, Refresh);
        if (Pages is null)
            return;

        EventManager.Instance.AddListener(Pages.NextEvent, ShowNext);
        EventManager.Instance.AddListener(Pages.PreviousEvent, ShowPrevious);
    }

    protected override void Start() => Refresh();

    protected override void Update()
    {
        if (Time.UnscaledElapsed >= nextRefresh && WindowManager.Instance.IsOpen(Window))
            Refresh();
    }

    protected override void OnDestroy()
    {
        DataBindingManager.InstanceOrNull?.RemoveListener(bindingKey, Refresh);
        EventManager.InstanceOrNull?.RemoveListener(LocalisationHelper.EventLanguageChanged, Refresh);
        if (Pages is null)
            return;

        EventManager.InstanceOrNull?.RemoveListener(Pages.NextEvent, ShowNext);
        EventManager.InstanceOrNull?.RemoveListener(Pages.PreviousEvent, ShowPrevious);
    }

    /// <summary>An item knows its neighbours only while it is still among them.</summary>
    private Action PrepareDeparture() =>
        (Pages?.Next(Item!) ?? Pages?.Previous(Item!)) is { } neighbour ? () => Item = neighbour : Window.CloseSelf;

    private void ShowNext() => Turn(Pages!.Next);

    private void ShowPrevious() => Turn(Pages!.Previous);

    private void Turn(Func<TItem, TItem?> step)
    {
        if (Window.IsTopMost && Item is { } item && step(item) is { } neighbour)
            Item = neighbour;
    }

    /// <summary>The events that the arrows raise, and an item's neighbours.</summary>
    public sealed record Paging(string NextEvent, string PreviousEvent, Func<TItem, TItem?> Next, Func<TItem, TItem?> Previous);
}
