/*
 * Checks two pure rules without starting a game: where InsertAds puts advertisement rows in a shop
 * list, and which patterns FormatLink turns into a link.
 */
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Lists;
using TessmarV2.MR3.UI.Windows;

namespace Marindel.Tests.Play.Shop;

public sealed class ShopRuleTests
{
    /// <summary>
    /// Places are indices in the finished list, ads included: 10 articles and 3 ads make 13 rows,
    /// so the last ad is at 12.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 0, 4 })]
    [InlineData(10, new[] { 0, 6, 12 })]
    [InlineData(30, new[] { 0, 8, 17, 25, 34 })]
    public void AdsStandAtBothEndsAndEvenlyBetween(int count, int[] places)
    {
        // One shared row without an article will do, since the check looks only at a row's type
        // and index.
        List<ItemRow<ItemPrototypeBase>> rows = [.. Enumerable.Repeat(new ItemRow<ItemPrototypeBase>(null!), count)];

        ShopItemList.InsertAds(rows);

        Assert.Equal(places, rows.Index().Where(row => row.Item is ShopAdRow).Select(row => row.Index));
    }

    /// <summary>
    /// A wrong scheme, a missing scheme, a placeholder without an argument, an unclosed brace and
    /// null must each give an empty string, not an exception.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/{0}.html", "https://example.org/Betta.html")]
    [InlineData("file:///etc/{0}", "")]
    [InlineData("example.org/{0}", "")]
    [InlineData("https://example.org/{1}", "")]
    [InlineData("https://example.org/{", "")]
    [InlineData(null, "")]
    public void OnlyAWellFormedWebAddressBecomesALink(string? pattern, string expected) =>
        Assert.Equal(expected, ExternalLinkTypesExtensions.FormatLink(pattern, "Betta"));
}
