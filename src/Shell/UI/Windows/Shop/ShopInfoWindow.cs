/*
 * Shows an article's picture, facts and link, and with a tank in its parameter also a price and a
 * buy button. SetParameters fills the parts that Build has created, and keeps the parameter for
 * the click handlers. Buying goes through Purchase; the window closes only from the success
 * callback.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.UI.Window;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>Describes an article. Opened for a tank, it offers to buy it.</summary>
public class ShopInfoWindow : MR3WindowPartialScreen
{
    private const float Width = 1240;

    private PopupWindowCommons commons = null!;
    private ArticlePicture picture = null!;
    private ArticleFacts facts = null!;
    private ExternalLink link = null!;
    private MoneyElement price = null!;
    private Button buy = null!;
    private Button okay = null!;
    /// <summary>
    /// Replaced on each SetParameters. OnClickBuy takes the article and the tank from here.
    /// </summary>
    private Parameter? parameter;

    public static ShopInfoWindow Build() => Build(new ShopInfoWindow(), PopupWindowTypes.ShopInfo);

    public override void SetParameters(object?[]? parameters)
    {
        parameter = ParameterOf<Parameter>(parameters);
        // Without a parameter nothing below is touched, so the parts keep what they showed before.
        if (parameter is not { Prototype: var article })
        {
            return;
        }

        commons.SetHeader(article.Name);
        picture.Show(article);
        facts.Show(article);
        price.SetMoney(article.BuyFor);
        // Only creatures can bring a link. For other kinds the cast gives null, which is passed on
        // as the link.
        link.SetLink((article as CreaturePrototypeBase)?.ExternalLinkDefinition?.ResolvedValue);
        // The price belongs beside the buy button. Beside a plain okay it would read as the cost of closing.
        price.SceneObject.SetActive(parameter.Aquarium is not null);
        // Exactly one of the two buttons is visible: buy with a tank, okay without one.
        buy.SceneObject.SetActive(parameter.Aquarium is not null);
        okay.SceneObject.SetActive(parameter.Aquarium is null);
    }

    /// <summary>
    /// Lets a derived class of this assembly put its own instance and window type into the same
    /// frame. The parts are stored in the instance passed in, so SetParameters finds them there.
    /// </summary>
    private protected static ShopInfoWindow Build(ShopInfoWindow window, PopupWindowTypes type) =>
        PopupWindowCommons.Frame(type, Width,
            Row(
                ArticlePicture.Create().As(out window.picture).Width(440).MinHeight(360)
                    .Holding(ExternalLink.Create().As(out window.link).Pin(Anchor.TopRight, 8, 8)),
                ArticleFacts.Create().As(out window.facts).Wide()).Stretched().Gap(Theme.Space.Large),
            Actions(
                MoneyElement.Create().As(out window.price),
                PrimaryButton(Key("shopinfo.buy"), "shop").MinWidth(300).OnClick(window.OnClickBuy).As(out window.buy),
                PrimaryButton(Key("messagewindow.okay.text")).OnClick(window.OnClickOkay).As(out window.okay)))
            .As(out window.commons).Build(window);

    private void OnClickBuy()
    {
        GameExchange.ToUI.OnUIButtonClicked(UIButtonTypes.ShopInfoBuy);
        Purchase.DoBuy(parameter!.Prototype, parameter.Aquarium, item =>
        {
            // This window goes first, then the general rules apply. No kinds are listed here, so
            // only a creature or a tank closes further windows.
            WindowManager.Instance.CloseTopMostNowOrLater(this);
            Purchase.BuyAdditionalAction(item);
        });
    }

    private void OnClickOkay()
    {
        GameExchange.ToUI.OnUIButtonClicked(UIButtonTypes.ShopInfoOkay);
        WindowManager.Instance.CloseTopMostNowOrLater(this);
    }

    /// <param name="Prototype">The article.</param>
    /// <param name="Aquarium">The tank to buy it for; with none, the window only informs.</param>
    public sealed record Parameter(ItemPrototypeBase Prototype, AquariumBase? Aquarium = null);
}
