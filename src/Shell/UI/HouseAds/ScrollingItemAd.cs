/*
 * Registers the shop's ad row as a template whose factory draws a random house ad and lays it out
 * as a card.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Windows;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI;

/// <summary>An advertisement between the shop's articles, drawn anew each time its row comes into view.</summary>
public static class ScrollingItemAd
{
    /// <summary>
    /// Without an available ad the row is built as an empty stack, because the template must still
    /// yield an element.
    /// </summary>
    public static void Register() =>
        Templates.Register(ShopAdRow.TemplatePath, () => (HouseAd.Random() is { } ad ? CardOf(ad) : Stack()).Build());

    private static LayoutGroup CardOf(HouseAd ad) => Card(
        Caption(Key("scrollingad.label")).Centered(),
        Showcase(Icon(ad.Icon.GetSprite(), 160)).Tall(),
        Heading(Key(ad.TitleKey)).Centered(),
        Body(ad.Body).Centered(),
        SecondaryButton(Key(ad.ButtonKey), "link").OnTopClick(() => ad.Click(AnalyticsEvents.AdShopClick)));
}
