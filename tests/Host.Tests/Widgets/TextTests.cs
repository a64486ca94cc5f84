/*
 * Checks where lines of several scripts may break and how best fit picks a font size.
 */
using Tessmar.Host.Widgets;

namespace Marindel.Tests.Host.Widgets;

public sealed class TextTests : WorldTest
{
    /// <summary>
    /// A bar in the expected text marks each index before which a break is allowed, so punctuation
    /// and combining marks can be seen staying with their neighbours.
    /// </summary>
    [Theory]
    [InlineData("well-fed fish (two)", "well-|fed |fish |(two)")]
    [InlineData("Prêt ? Oui", "Prêt ? |Oui")]
    [InlineData("鱼，「水」。", "鱼，|「水」。")]
    [InlineData("フィッシュです。", "フィッシュ|で|す。")]
    [InlineData("コリドラス・パンダ金魚", "コリドラス・|パンダ|金|魚")]
    [InlineData("น้ำและปลาโต", "น้ำ|และ|ปลา|โต")]
    public void LinesBreakWhereTheScriptAllows(string text, string expected) =>
        Assert.Equal(
            expected, string.Concat(text.Select((letter, index) => LineBreaks.AllowedBefore(text, index) ? $"|{letter}" : $"{letter}")));

    [Fact]
    public void BestFitShrinksUntilWordsStayWholeAndSaysWhenThatIsNotEnough()
    {
        Text text = RectTransform.Create("Text")
            .SceneObject.Add(new Text { Value = "Aquarium", FontSize = 40, BestFit = true, MinFontSize = 20 });
        float width = text.MeasureWidth();

        text.RectTransform.SizeDelta = new Vector2(width, 500);
        Assert.Equal(40, text.FittedFontSize);

        text.RectTransform.SizeDelta = new Vector2(width * 0.75f, 500);
        // Three quarters of the width allows at most 40 * 0.75 = 30.
        Assert.InRange(text.FittedFontSize, 27, 30);
        Assert.False(text.Overflows);

        text.RectTransform.SizeDelta = new Vector2(width * 0.25f, 500);
        // A quarter of the width would need a size of about 10, below the minimum of 20, so the
        // text cannot fit.
        Assert.True(text.Overflows);
    }
}
