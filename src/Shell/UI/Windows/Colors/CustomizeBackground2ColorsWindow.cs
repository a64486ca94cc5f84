/*
 * Shows a background in two colours, lets the player change either one, and starts the purchase.
 * The two swatches are the store of the choice: TheColor1 and TheColor2 read them, and the preview
 * and the purchase take their colours from there. SetParameters brings in the purchase, its
 * suggested colours and its price. A card's button opens SelectColorWindow, whose callback inks
 * the swatch and redraws the preview. OnBuy then passes both colours on, after a confirmation
 * where one is due.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>Lets the player choose the upper and the lower colour of a background before buying it.</summary>
public sealed class CustomizeBackground2ColorsWindow : MR3WindowFullscreen
{
    private Shape preview = null!;
    private Shape upperSwatch = null!;
    private Shape lowerSwatch = null!;
    private MoneyElement price = null!;
    private PurchaseChoice? purchase;

    public Color TheColor1 => upperSwatch.Color;

    public Color TheColor2 => lowerSwatch.Color;

    public static CustomizeBackground2ColorsWindow Build()
    {
        var window = new CustomizeBackground2ColorsWindow();
        // The seabed picture is inset by 4, the width of the plate's border, and its corner radius
        // is 4 smaller, so its corners run parallel to the frame.
        return FullscreenWindowCommons.Frame(FullscreenWindowTypes.CustomizeBackground2Colors,
            Row(
                Stack(
                    Plate(Theme.Surface.Showcase with { Radius = Theme.Surface.Card.Radius, BorderWidth = 4 }).As(out window.preview).Fill(),
                    Picture("seabed").Fill(4).With(image => image.Cropped(Theme.Surface.Card.Radius - 4))).Wide(),
                Column(
                    window.ColorCard("colors.upper", Theme.Aqua, out window.upperSwatch),
                    window.ColorCard("colors.lower", Theme.Sea, out window.lowerSwatch),
                    Row(MoneyElement.Create().As(out window.price), PrimaryButton(Key("colors.buy"), "shop").OnClick(window.OnBuy).Wide()))
                    .Width(480))
                .Gap(Theme.Space.Large).Stretched().Tall())
            .Build(window);
    }

    public override void SetParameters(object?[]? parameters)
    {
        // Without a purchase among the parameters this becomes null; the price is then unknown and
        // OnBuy does nothing.
        purchase = ParameterOf<PurchaseChoice>(parameters);
        // Without a suggestion the swatches keep their colours, which in a newly built window are
        // Aqua and Sea.
        if (purchase?.Suggestion is BuyShopItemBackground2ColorsParameter suggestion)
            (upperSwatch.Color, lowerSwatch.Color) = (suggestion.Color1, suggestion.Color2);

        price.SetMoney(purchase?.Prototype.BuyFor ?? Money.Unknown);
        UpdateColorRect();
    }

    private LayoutGroup ColorCard(string titleKey, Color start, out Shape swatch)
    {
        // A lambda cannot capture an out parameter, so the click handler below holds on to this
        // local instead.
        Shape plate = swatch = SelectColorWindow.Swatch().Ink(start);
        return Card(Label(Key(titleKey)), plate.Tall(), RectButton.Create(RectButtonTypes.SelectColor).Handle(() => PickColor(plate))).Tall();
    }

    private void PickColor(Shape swatch)
    {
        if (!IsTopMost)
            return;

        // The callback runs on Okay alone; leaving the picker in another way changes neither
        // swatch nor preview.
        PopupWindowTypes.ColorSelect.Open(new SelectColorWindow.Parameter(swatch.Color, color =>
        {
            swatch.Color = color;
            UpdateColorRect();
        }));
    }

    private void UpdateColorRect() => preview.Style = preview.Style with { Fill = new Gradient(TheColor1, TheColor2) };

    private void OnBuy()
    {
        if (purchase is null || !IsTopMost || !DoubleClick.Accept())
            return;

        // The colours are read before the confirmation opens, so what is bought is what was shown
        // at the click. CloseSelf is handed to Buy, so the window stays open if the player
        // declines.
        var colors = new BuyShopItemBackground2ColorsParameter(TheColor1, TheColor2);
        MessageWindow.ConfirmOrProceed(
            MessageWindow.GetParameterConfirmBuy(purchase.Prototype.BuyFor, () => purchase.Buy(colors, CloseSelf), ToggleTypes.BuyShopItem));
    }
}
