/*
 * Tests a virtual list of 10,000 items: reuse of rows, dragging and coasting, the wheel, and
 * springing back from an end. The constructor shows and fills the list before each test. MakeRow
 * counts the rows built and their clicks, while the binding callback writes the item's index on
 * the row, so the labels tell which items are in view.
 */
using Tessmar.Host.Input;
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using static Tessmar.Kit.Ui;

namespace Marindel.Tests.Framework.Kit;

public sealed class ScrollingTests : KitTest
{
    private const int Rows = 10_000;

    private readonly VirtualList list;
    private int made;
    private int clicks;

    public ScrollingTests()
    {
        list = Show(
            ListView(Axis.Vertical, 100, MakeRow, (row, index) => row.Look.Label!.Value = $"{index}").Size(600, 600).Pin(Anchor.Center));
        list.ResetItems(Rows);
        Frames();
    }

    /// <summary>
    /// Rows are reused, so their order in the hierarchy says nothing about their place; Y grows
    /// upwards, and descending Y reads from top to bottom.
    /// </summary>
    private string[] Shown =>
        [.. list.GetComponentsInChildren<Text>().OrderByDescending(text => Center(text).Y).Select(text => text.Value)];

    [Fact]
    public void OnlyTheRowsInViewAreAliveFromTheFirstToTheLast()
    {
        Assert.Equal(["0", "1", "2", "3", "4"], Shown);

        Player.Drag(Center(list.View.Scrollbar!), Vector2.Zero, frames: 200);
        Assert.Equal(["9995", "9996", "9997", "9998", "9999"], Shown);

        list.ScrollTo(4321);
        Assert.Equal(4321, list.FirstVisibleIndex);
        // Counts all rows built so far, so the jumps to the end and to 4321 must have reused the
        // few that fit the view.
        Assert.InRange(made, 5, 7);

        // The list shrinks while scrolled far beyond its new end, and must come back to show both
        // items.
        list.ResetItems(2);
        Frames();
        Assert.Equal(["0", "1"], Shown);
    }

    [Fact]
    public void ADragIsNoClickAndCoastsToRest()
    {
        Vector2 start = Center(list.VisibleRows[3].Root.SceneObject.GetComponent<Button>()!);
        Player.Drag(start, start + new Vector2(0, 150));
        // Taken at release, so the further 50 units must come from coasting alone.
        float released = list.View.Offset;
        Seconds(3);

        Assert.Equal((0, 0f), (clicks, list.View.Velocity));
        Assert.True(list.View.Offset > released + 50);

        list.ScrollTo(0);
        // Two units are too short for a drag, so this still clicks; the scroll to 0 first puts a
        // row back under the start point.
        Player.Drag(start, start + new Vector2(0, 2));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TheListTakesTheWheelAndSpringsBackFromItsEnd()
    {
        Player.MoveTo(Center(list));
        Player.Scroll(-2);
        // The list uses up the wheel, leaving nothing for other readers.
        Assert.Equal(Vector2.Zero, Mouse.Wheel);
        Seconds(1);
        Assert.Equal(300, list.View.Offset);

        // Pulling down by 350 exceeds the 300 scrolled, which takes the offset below zero until it
        // springs back.
        Player.Drag(Center(list), Center(list) - new Vector2(0, 350));
        Assert.True(list.View.Offset < 0);
        Seconds(1);
        Assert.Equal(0, list.View.Offset);
    }

    private Button MakeRow()
    {
        made++;
        return SecondaryButton().OnClick(() => clicks++);
    }
}
