/*
 * Shows two cards for the same article, one per age, each with its own price. SetParameters fills
 * the row that Build has left empty, using the PurchaseChoice it is given. A click reports the
 * button and hands the chosen age back through that choice, so the purchase itself is carried out
 * by its creator.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>Asks whether an article is to be bought young or fully grown. It stays open until the purchase has succeeded.</summary>
public sealed class BabyOrAdultSelectionWindow : MR3WindowPartialScreen
{
    private const float PictureHeight = 340;
    /// <summary>
    /// Both cards show the same icon; the wider margin makes the baby look smaller than the adult.
    /// </summary>
    private const float BabyMargin = 90;

    private LayoutGroup cards = null!;

    public static BabyOrAdultSelectionWindow Build()
    {
        var window = new BabyOrAdultSelectionWindow();
        return PopupWindowCommons.Frame(PopupWindowTypes.BabyOrAdultSelection, Theme.Size.Dialog, Row().Gap(Theme.Space.Large).As(out window.cards))
            .Build(window);
    }

    public override void SetParameters(object?[]? parameters)
    {
        // Without a PurchaseChoice among the parameters the cards stay as they are.
        if (ParameterOf<PurchaseChoice>(parameters) is { } choice)
        {
            cards.Holding(
                Option(choice, ItemBuyForUseCasesIndividual.Baby, UIButtonTypes.BuyBaby, "babyoradult.baby", BabyMargin),
                Option(choice, ItemBuyForUseCasesIndividual.Adult, UIButtonTypes.BuyParent, "babyoradult.adult", Theme.Space.Small));
        }
    }

    private Button Option(PurchaseChoice choice, ItemBuyForUseCasesIndividual age, UIButtonTypes report, string captionKey, float margin)
    {
        void Buy()
        {
            GameExchange.ToUI.OnUIButtonClicked(report);
            // CloseSelf is passed on, not called, so that it can run once the purchase has gone
            // through.
            choice.Buy(new BuyShopItemBuyForUseCaseParameter(age), CloseSelf);
        }

        return CardButton(
            Showcase(Picture(choice.Prototype.Icon).Fill(margin)).Height(PictureHeight),
            Row(Heading(Key(captionKey)).Wide(), MoneyElement.Create().With(price => price.SetMoney(choice.Prototype.GetBuyFor(age)))))
            .OnClick(Buy).Wide();
    }
}
