/*
 * Measures and places children that all get the same room, so sizes combine by maximum and no
 * spacing is added. The base class's WidthIn settles a child's width before its height is asked
 * for, both when measuring and in Arrange.
 */
namespace Tessmar.Host.Widgets;

/// <summary>Lays the children over each other; the group is as large as the largest.</summary>
public sealed class StackLayoutGroup : LayoutGroup
{
    protected override float MeasureWidth(List<RectTransform> children) => WidestOf(children);

    protected override float MeasureHeight(List<RectTransform> children, float width)
    {
        float tallest = 0;
        foreach (RectTransform child in children)
        {
            tallest = Math.Max(tallest, child.PreferredHeight(WidthIn(child, width)));
        }

        return tallest;
    }

    protected override Vector2 MeasureMinSize(List<RectTransform> children)
    {
        Vector2 size = Vector2.Zero;
        foreach (RectTransform child in children)
        {
            size = Vector2.Max(size, child.MinSize);
        }

        return size;
    }

    protected override void Arrange(List<RectTransform> children, Vector2 room)
    {
        foreach (RectTransform child in children)
        {
            float width = WidthIn(child, room.X);
            var size = new Vector2(width, HeightIn(child, width, room.Y));
            // The room a child leaves free is split by its lead: 100 wide with a child of 40 and a
            // lead of 0.5 puts it at 30.
            Put(child, (room - size) * Lead(child), size);
        }
    }
}
