/*
 * Stacks children by turning each into a LayoutSlot of minimum, preferred and flexible height.
 * Claims fills the shared slots array, and LayoutSlot.Need or LayoutSlot.Share then works on it.
 * Arrange reads the lengths back from that array, so its loop must come after Claims and Share.
 */
namespace Tessmar.Host.Widgets;

/// <summary>Puts the children below each other, from the top.</summary>
public sealed class VerticalLayoutGroup : LayoutGroup
{
    private LayoutSlot[] slots = [];

    protected override float MeasureWidth(List<RectTransform> children) => WidestOf(children);

    protected override float MeasureHeight(List<RectTransform> children, float width) =>
        LayoutSlot.Need(Claims(children, width)) + Gaps(children.Count);

    protected override Vector2 MeasureMinSize(List<RectTransform> children)
    {
        var size = new Vector2(0, Gaps(children.Count));
        foreach (RectTransform child in children)
        {
            size = new Vector2(Math.Max(size.X, child.MinSize.X), size.Y + child.MinSize.Y);
        }

        return size;
    }

    protected override void Arrange(List<RectTransform> children, Vector2 room)
    {
        // What Share returns is scaled by the group's lead to give the first child's top: 40 with
        // a lead of 0.5 starts at 20.
        float y = LayoutSlot.Share(Claims(children, room.X), room.Y - Gaps(children.Count)) * Lead().Y;
        for (int i = 0; i < children.Count; i++)
        {
            float width = WidthIn(children[i], room.X);
            Put(children[i], new Vector2((room.X - width) * Lead(children[i]).X, y), new Vector2(width, slots[i].Length));
            y += slots[i].Length + Spacing;
        }
    }

    private Span<LayoutSlot> Claims(List<RectTransform> children, float width)
    {
        // The array only grows, so entries past the child count may be stale; the returned span
        // leaves them out.
        Array.Resize(ref slots, Math.Max(slots.Length, children.Count));
        for (int i = 0; i < children.Count; i++)
        {
            RectTransform child = children[i];
            slots[i] = new LayoutSlot(child.MinSize.Y, child.PreferredHeight(WidthIn(child, width)), child.Element?.FlexibleHeight ?? 0);
        }

        return slots.AsSpan(0, children.Count);
    }
}
