using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.UI.DataBinding;
using TessmarV2.UI.Events;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Lists;

/// <summary>A scrolling list that shows the rows bound under its key. Only the rows in view exist.</summary>
public sealed class ItemScroller2 : BindingBaseNoElementBasedOnKey
{
    private ItemScrollerBindingData? shown;

    public VirtualList List { get; private set; } = null!;

    /// <summary>Keeps the list where it is, whatever a filling asks for.</summary>
    public bool IgnoreApplyFirstIndex { get; set; }

    public ItemScrollerBindingData? BindingData => CompoundDataBinding.GetFromBinding<ItemScrollerBindingData?>(null);

    /// <param name="type">The direction.</param>
    /// <param name="rowSize">A row's length along the list; across it, rows are stretched.</param>
    /// <param name="viewTemplate">Builds a row with the kit, its view on the root.</param>
    /// <param name="dataBindingKey">Unless the window binds it later.</param>
    public static ItemScroller2 Create(
        ItemScrollerTypes type, float rowSize, Func<ItemScrollerItemBase> viewTemplate, string? dataBindingKey = null)
    {
        VirtualList list = ListView(type == ItemScrollerTypes.Vertical ? Axis.Vertical : Axis.Horizontal, rowSize);
        var scroller = new ItemScroller2 { List = list, DataBindingKey = dataBindingKey };
        list.CenterShortContent = type == ItemScrollerTypes.Horizontal;
        list.CreateRow = () => new RowHolder(viewTemplate().With(view => view.ItemScroller = scroller));
        list.FillRow = row => scroller.Fill((RowHolder)row);
        list.ReleaseRow = row => ((RowHolder)row).View.OnCaching();
        return list.Attach(scroller).Named(nameof(ItemScroller2));
    }

    public void UpdateBinding(string? dataBindingKey)
    {
        if (dataBindingKey is not null && dataBindingKey != DataBindingKey)
        {
            DataBindingKey = dataBindingKey;
            RecalculateCompoundBinding();
            Rebind();
        }
    }

    public ItemScrollerItemBase? GetFirstVisibleItem() =>
        (List.VisibleRows.FirstOrDefault(row => row.ItemIndex == List.FirstVisibleIndex) as RowHolder)?.View;

    public int GetFirstVisibleItemIndex() => List.FirstVisibleIndex;

    /// <summary>Has the next filling of what is shown now open at the first row in view. Windows call it before they close.</summary>
    public void RememberPosition()
    {
        if (GetFirstVisibleItem()?.ItemModel is { } model)
        {
            shown?.StoreAsFirstIndex?.Invoke(model);
        }
    }

    protected override void AwakeInternal()
    {
        base.AwakeInternal();
        EventManager.Instance.AddListener(LocalisationHelper.EventLanguageChanged, OnLanguageChanged);
    }

    protected override void DestroyInternal()
    {
        base.DestroyInternal();
        EventManager.InstanceOrNull?.RemoveListener(LocalisationHelper.EventLanguageChanged, OnLanguageChanged);
    }

    protected override void ApplyBoundValues()
    {
        if (BindingData is not { } data)
        {
            return;
        }

        // Back from under another window, the same filling is only drawn afresh.
        bool scrolls = data.ApplyFirstIndex && !IgnoreApplyFirstIndex && data != shown;
        shown = data;
        if (!scrolls && data.Items.Count == List.ItemCount)
        {
            RefillInPlace();
            return;
        }

        List.ResetItems(data.Items.Count);
        if (scrolls)
        {
            List.ScrollTo(CorrectFirstIndex(data.FirstIndex, data.FirstIndexType));
        }
    }

    private int CorrectFirstIndex(int index, FirstIndexTypes type)
    {
        float screenLength = List.RectTransform.Canvas?.RectTransform.Rect.Size[(int)List.View.Axis] ?? 0;
        return type == FirstIndexTypes.Last ? Math.Max(0, index - (int)(screenLength / (List.ItemSize + List.Spacing))) : index;
    }

    // Rows write many of their texts themselves, also in a list that waits under another window.
    private void OnLanguageChanged()
    {
        if (shown is not null)
        {
            RefillInPlace();
        }
    }

    /// <summary>Leaves the rows standing, so that a press, a hover or a glide outlasts the refresh.</summary>
    private void RefillInPlace()
    {
        foreach (RowHolder row in List.VisibleRows.Cast<RowHolder>())
        {
            row.View.OnCaching();
            Fill(row);
        }
    }

    private void Fill(RowHolder row) => row.View.Apply(shown!.Items[row.ItemIndex], shown);

    private sealed class RowHolder(ItemScrollerItemBase view) : ListRow(view.RectTransform)
    {
        public ItemScrollerItemBase View { get; } = view;
    }
}
