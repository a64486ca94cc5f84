namespace Tessmar.Host.Widgets;

/// <summary>
/// Any number of equally long items in the scroll view on the same object. Only the rows in view are active; they are reused as
/// it scrolls, and stretched across the list.
/// </summary>
public sealed class VirtualList : Widget
{
    private readonly List<ListRow> visible = [];
    private readonly Stack<ListRow> spare = [];

    public ScrollRect View { get; set; } = null!;

    /// <summary>Makes a row object. The list puts it under the content and activates it.</summary>
    public Func<ListRow> CreateRow { get; set; } = null!;

    /// <summary>Shows the row's item in it, keeping nothing of the one before.</summary>
    public Action<ListRow> FillRow { get; set; } = null!;

    /// <summary>Told when a row stops showing its item.</summary>
    public Action<ListRow>? ReleaseRow { get; set; }

    /// <summary>The length of a row along the list.</summary>
    public float ItemSize { get; set; } = 100;

    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>Puts items that do not fill the view in its middle.</summary>
    public bool CenterShortContent { get; set; }

    public int ItemCount { get; private set; }

    /// <summary>From the start of the list to its end.</summary>
    public IReadOnlyList<ListRow> VisibleRows => visible;

    /// <summary>The first item of which at least half is in view, or -1.</summary>
    public int FirstVisibleIndex => visible.Count == 0
        ? -1
        : Math.Clamp((int)MathF.Round((View.Offset - FirstItemStart) / Stride), visible[0].ItemIndex, visible[^1].ItemIndex);

    private float Stride => Math.Max(1, ItemSize + Spacing);

    private float Length => Math.Max(0, ItemCount * Stride - Spacing) + Padding.Along(View.Axis);

    private float FirstItemStart => Padding.Leading(View.Axis) + (CenterShortContent ? Math.Max(0, View.ViewLength - Length) / 2 : 0);

    /// <summary>Takes a new number of items and fills the rows in view again.</summary>
    public void ResetItems(int count, bool keepEndEdge = false, bool keepVelocity = false)
    {
        RectTransform.UpdateLayout();
        (float fromEnd, float velocity) = (View.Range - View.Offset, View.Velocity);
        ItemCount = count;
        View.Content.SetSize(View.Axis, Length);
        View.Offset = keepEndEdge ? View.Range - fromEnd : View.Offset;
        View.Velocity = keepVelocity ? velocity : 0;
        ReleaseRowsOutside(0, 0);
        ShowRows();
    }

    /// <summary>Jumps so that a point of the item lies at a point of the view, as far as the list's ends allow.</summary>
    /// <param name="index">The item.</param>
    /// <param name="viewShare">0 is the start of the view and 1 its end.</param>
    /// <param name="itemShare">0 is the start of the item and 1 its end.</param>
    public void ScrollTo(int index, float viewShare = 0, float itemShare = 0)
    {
        RectTransform.UpdateLayout();
        View.Offset = index * Stride + itemShare * ItemSize - viewShare * (View.ViewLength - Padding.Along(View.Axis));
        ShowRows();
    }

    protected override void OnEnable() => View.Settled += ShowRows;

    protected override void OnDisable() => View.Settled -= ShowRows;

    private void ShowRows()
    {
        View.Content.SetSize(View.Axis, Length);
        float start = View.Offset - FirstItemStart;
        int first = Math.Clamp((int)MathF.Floor((start + Spacing + 0.01f) / Stride), 0, ItemCount);
        int end = Math.Clamp((int)MathF.Ceiling((start + View.ViewLength) / Stride), first, ItemCount);
        ReleaseRowsOutside(first, end);
        for (int index = first; index < end && index < ItemCount; index++)
        {
            int place = index - first;
            if (place >= visible.Count || visible[place].ItemIndex != index)
            {
                AddRow(place, index);
            }
        }

        foreach (ListRow row in visible)
        {
            Position(row);
        }

        foreach (ListRow row in spare)
        {
            row.Root.SceneObject.SetActive(false);
        }
    }

    /// <summary>The rows stay active for the moment, since most are used again at once.</summary>
    private void ReleaseRowsOutside(int first, int end)
    {
        for (int i = visible.Count - 1; i >= 0; i--)
        {
            if (visible[i].ItemIndex < first || visible[i].ItemIndex >= end)
            {
                Log.Guard(ReleaseRow, visible[i]);
                spare.Push(visible[i]);
                visible.RemoveAt(i);
            }
        }
    }

    private void AddRow(int place, int index)
    {
        ListRow row = spare.Count > 0 ? spare.Pop() : CreateRow();
        row.ItemIndex = index;
        visible.Insert(place, row);
        row.Root.SetParent(View.Content, keepWorldPose: false);
        row.Root.SiblingIndex = place == 0 ? 0 : int.MaxValue;
        Position(row);
        row.Root.SceneObject.SetActive(true);
        Log.Guard(FillRow, row);
    }

    private void Position(ListRow row)
    {
        float along = FirstItemStart + row.ItemIndex * Stride;
        Vector2 across = Padding.Shrink(View.Content.Rect).Size;
        if (View.Axis == Axis.Vertical)
        {
            row.Root.SetFrame(new Vector2(Padding.Left, along), new Vector2(across.X, ItemSize));
        }
        else
        {
            row.Root.SetFrame(new Vector2(along, Padding.Top), new Vector2(ItemSize, across.Y));
        }
    }
}
