/*
 * Lays out a row by turning each child into a LayoutSlot and letting LayoutSlot divide the width.
 * Claims fills the shared slots array, Share writes the granted lengths into it, and only then may
 * Length be read. Measuring and arranging each repeat both steps, since their widths may differ.
 */
namespace Tessmar.Host.Widgets;

/// <summary>Puts the children side by side, from left to right.</summary>
public sealed class HorizontalLayoutGroup : LayoutGroup
{
    /// <summary>
    /// Kept between calls and never shrunk, so entries beyond the current number of children are
    /// stale.
    /// </summary>
    private LayoutSlot[] slots = [];

    protected override float MeasureWidth(List<RectTransform> children) => LayoutSlot.Need(Claims(children)) + Gaps(children.Count);

    protected override float MeasureHeight(List<RectTransform> children, float width)
    {
        // Widths must be settled first, because a child's height may depend on its width.
        LayoutSlot.Share(Claims(children), width - Gaps(children.Count));
        float tallest = 0;
        for (int i = 0; i < children.Count; i++)
        {
            tallest = Math.Max(tallest, children[i].PreferredHeight(slots[i].Length));
        }

        return tallest;
    }

    protected override Vector2 MeasureMinSize(List<RectTransform> children)
    {
        var size = new Vector2(Gaps(children.Count), 0);
        foreach (RectTransform child in children)
        {
            size = new Vector2(size.X + child.MinSize.X, Math.Max(size.Y, child.MinSize.Y));
        }

        return size;
    }

    protected override void Arrange(List<RectTransform> children, Vector2 room)
    {
        // Two rigid children of 50 with a spacing of 10 in a room of 200 leave 90, so centered
        // they start at 45. The remainder is negative when even the minimums do not fit, and the
        // row then overflows according to its alignment.
        float x = LayoutSlot.Share(Claims(children), room.X - Gaps(children.Count)) * Lead().X;
        for (int i = 0; i < children.Count; i++)
        {
            float width = slots[i].Length;
            float height = HeightIn(children[i], width, room.Y);
            Put(children[i], new Vector2(x, (room.Y - height) * Lead(children[i]).Y), new Vector2(width, height));
            x += width + Spacing;
        }
    }

    private Span<LayoutSlot> Claims(List<RectTransform> children)
    {
        Array.Resize(ref slots, Math.Max(slots.Length, children.Count));
        for (int i = 0; i < children.Count; i++)
        {
            // A child without a LayoutElement has no weight and is therefore rigid.
            slots[i] = new LayoutSlot(children[i].MinSize.X, children[i].PreferredWidth, children[i].Element?.FlexibleWidth ?? 0);
        }

        return slots.AsSpan(0, children.Count);
    }
}
