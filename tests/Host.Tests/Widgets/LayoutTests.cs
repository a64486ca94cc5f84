/*
 * Checks the rectangles that anchors, offsets, layout groups and fitters give to children of a
 * canvas. The constructor creates the canvas, and the tests hang their own rectangles below its
 * root. Tests of the canvas scale and of layout groups run Frames before they read sizes, while
 * offsets and anchors are read back at once.
 */
using Tessmar.Host.Rendering;
using Tessmar.Host.Widgets;

namespace Marindel.Tests.Host.Widgets;

public sealed class LayoutTests : WorldTest
{
    private readonly RectTransform root;

    public LayoutTests() => root = Canvas.Create().RectTransform;

    /// <summary>
    /// The smaller of width / 1920 and height / 1080 is the scale. For 3440 by 1440 that is 4/3,
    /// which gives 2580 by 1080 units.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(3440, 1440, 2580, 1080)]
    [InlineData(1024, 768, 1920, 1440)]
    public void TheCanvasCoversTheScreenAndIsNeverSmallerThanItsReference(int width, int height, float unitsWide, float unitsHigh)
    {
        RectTransform corner = RectTransform.Create("Corner", root);
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;

        Screen.Resize(width, height);
        Frames();

        Assert.Equal(0, Vector2.Distance(new Vector2(unitsWide, unitsHigh), root.Rect.Size), 0.01f);
        Assert.Equal(0, Vector2.Distance(new Vector2(width, height), corner.ScreenRect.Max), 0.01f);
    }

    [Fact]
    public void PositionsOffsetsAndAnchorsDescribeOneRectangle()
    {
        RectTransform parent = RectTransform.Create("Parent", root);
        RectTransform child = RectTransform.Create("Child", parent).Stretch(new Insets(10, 20, 30, 40));
        // The insets are left, right, top and bottom: 100 - 10 - 20 = 70 and 100 - 30 - 40 = 30.
        Assert.Equal(new Vector2(70, 30), child.Rect.Size);

        child.LocalPosition += new Vector3(5, 0, 0);
        parent.SizeDelta = new Vector2(200, 300);

        // The move by 5 shifts both horizontal offsets, from 10 to 15 and from -20 to -15.
        // Resizing the parent keeps the offsets and changes the child's size instead.
        Assert.Equal((new Vector2(15, 40), new Vector2(-15, -30)), (child.OffsetMin, child.OffsetMax));
        Assert.Equal(new Vector2(170, 230), child.Rect.Size);

        Rect before = child.ScreenRect;
        RectTransform fixedSize = RectTransform.Create("Fixed", child);
        fixedSize.SetParent(root);
        // Changing the parent must keep the place on the screen.
        Assert.Equal(0, Vector2.Distance(before.Center, fixedSize.ScreenRect.Center), 0.01f);
    }

    /// <summary>
    /// At 900, the 700 left after the rigid cell is split 1 to 3. At 500, a quarter of 300 would be
    /// 75, so the light cell gets its minimum of 100 and the heavy one the remaining 200. At 250,
    /// the rigid cell shrinks below its preferred 200 to leave the light one its minimum.
    /// </summary>
    [Theory]
    [InlineData(900, 200, 175, 525)]
    [InlineData(500, 200, 100, 200)]
    [InlineData(250, 150, 100, 0)]
    public void ARowSharesItsWidthByWeightAndShrinksTowardsTheMinimums(float room, float rigid, float light, float heavy)
    {
        RectTransform row = RectTransform.Create("Row", root);
        row.SizeDelta = new Vector2(room, 100);
        row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        LayoutElement[] elements =
            [new() { PreferredWidth = 200, MinWidth = 50 }, new() { FlexibleWidth = 1, MinWidth = 100 }, new() { FlexibleWidth = 3 }];
        RectTransform[] cells = [.. elements.Select(element => RectTransform.Create("Cell", row).SceneObject.Add(element).RectTransform)];

        Frames();

        Assert.Equal([rigid, light, heavy], cells.Select(cell => MathF.Round(cell.Rect.Width)));
    }

    [Fact]
    public void AFittedColumnFollowsWrappingAndHiddenChildrenInTheSameFrame()
    {
        RectTransform column = RectTransform.Create("Column", root);
        column.SizeDelta = new Vector2(320, 0);
        column.SceneObject.Add(new VerticalLayoutGroup { Padding = 10, Spacing = 5 });
        column.SceneObject.Add(new ContentSizeFitter { FitWidth = false });
        Text text = RectTransform.Create("Text", column).SceneObject.Add(new Text { Value = "One", FontSize = 20, LineSpacing = 1.5f });
        LayoutElement block = RectTransform.Create("Block", column).SceneObject.Add(new LayoutElement { PreferredHeight = 50 });
        Frames();
        // Padding 20, one text line of 20 * 1.5 = 30, spacing 5 and the block's 50.
        Assert.Equal(105, column.Rect.Height);

        text.Value = "One\nTwo\nThree";
        block.SceneObject.SetActive(false);
        Frames();

        // Three lines make 90, plus padding 20; the hidden block takes neither height nor spacing.
        Assert.Equal(110, column.Rect.Height);
    }
}
