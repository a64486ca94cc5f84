/*
 * Shows one tank in full and lets the player rename it, care for it, page to its neighbours and
 * sell it or its contents. The tank arrives through a data binding that Open updates and the
 * ShownItem listens to, and Show copies it into the controls. The buttons are built before any
 * tank is known, so WithTank makes them look up the current one when clicked.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>One of the player's tanks: its name, its state, its equipment, and what it would sell for.</summary>
public sealed class AquaInfoWindow : MR3WindowFullscreen
{
    /// <summary>
    /// These names are given to the ShownItem's Pages together with the functions that find the
    /// next and the previous tank.
    /// </summary>
    public const string EventClickNext = "AquaInfoWindow.Next";
    public const string EventClickPrevious = "AquaInfoWindow.Previous";

    private const float DetailsWidth = 900;
    private const int LongestName = 20;

    private readonly ShownItem<AquariumBase> shown;
    private TankPicture picture = null!;
    private PagingArrows arrows = null!;
    private NameField name = null!;
    private TankFacts facts = null!;
    private TankEquipment equipment = null!;
    private MoneyElement creaturesValue = null!;
    private MoneyElement decosValue = null!;
    private MoneyElement tankValue = null!;
    private Button sellCreatures = null!;
    private Button sellDecos = null!;

    /// <summary>
    /// The binding name must be the one that Open updates, or the window would not receive its
    /// tank.
    /// </summary>
    private AquaInfoWindow() => shown = new ShownItem<AquariumBase>(FullscreenWindowTypes.AquaInfo.GetBindingName(), Show)
    {
        Pages = new(EventClickNext, EventClickPrevious, tank => tank.GetNextAqua(), tank => tank.GetPreviousAqua()),
    };

    /// <summary>A window that is open already turns to this tank.</summary>
    public static void Open(AquariumBase? tank)
    {
        // The binding is updated before the window is opened or brought forward, so it already
        // holds the tank by then.
        UIManagerMR3.Instance.DataBinding.UpdateBinding(tank, FullscreenWindowTypes.AquaInfo.GetBindingName());
        FullscreenWindowTypes.AquaInfo.OpenOrBringForward();
    }

    public static AquaInfoWindow Build()
    {
        var window = new AquaInfoWindow();
        return FullscreenWindowCommons.Frame(FullscreenWindowTypes.AquaInfo,
            Row(window.BuildPortrait().Wide(), window.BuildDetails().Width(DetailsWidth)).Stretched().Gap(Theme.Space.Huge).Tall())
            .Add(window.shown).Build(window);
    }

    /// <summary>
    /// Hands back the money display through the out parameter, so that Show can set the amount
    /// later.
    /// </summary>
    private static Button SaleButton(string captionKey, out MoneyElement value) =>
        Pressable(Theme.Control.Quiet,
            Column(SmallLabel(Key(captionKey)).Centered().As(out Text caption), MoneyElement.Create(onChip: false).As(out value))
                .Gap(Theme.Space.Tiny).Pad(Theme.Space.Small, Theme.Space.Tiny).Align(Anchor.Center),
            caption).Height(132).Wide();

    /// <summary>
    /// The action to sell is only handed to the question here, not run.
    /// </summary>
    private static void ConfirmSale(Money value, string questionKey, Action sell) =>
        MessageWindow.Open(MessageWindow.GetParameterConfirm(value, sell, null, questionKey));

    /// <summary>
    /// This method and BuildDetails also fill the fields that Show writes to, so both must run
    /// before the first tank is shown.
    /// </summary>
    private LayoutGroup BuildPortrait() => Column(
        TankPicture.Create(shown.Refresh).As(out picture).Tall()
            .Holding(PagingArrows.Create(RectButtonTypes.PreviousAquaInfo, RectButtonTypes.NextAquaInfo).As(out arrows)),
        Row(NameField.Create(LongestName).As(out name).Wide(), RectButton.Create(RectButtonTypes.PlayAqua).Handle(WithTank(TankCare.Play))));

    private LayoutGroup BuildDetails() => Column(
        TankFacts.Create(WithTank(ChangeWater)).As(out facts).Tall(),
        TankEquipment.Create().As(out equipment),
        Row(
            SaleButton("aquainfo.sellcreatures", out creaturesValue).OnClick(WithTank(SellCreatures)).As(out sellCreatures),
            SaleButton("aquainfo.selldecos", out decosValue).OnClick(WithTank(SellDecos)).As(out sellDecos),
            SaleButton("aquainfo.selltank", out tankValue).OnClick(WithTank(SellTank))));

    /// <summary>
    /// The tank is read at the click and not when the button is built: after paging from A to B the
    /// same button acts on B. Nothing happens while another window is on top or no tank is shown.
    /// </summary>
    private Action WithTank(Action<AquariumBase> act) => () =>
    {
        if (IsTopMost && shown.Item is { } tank)
            act(tank);
    };

    private void Show(AquariumBase tank)
    {
        picture.Show(tank);
        arrows.Show(tank.HasPreviousAqua, tank.HasNextAqua);
        // The field gets a function for the name, not a fixed text, and its rename request keeps
        // to the tank given here.
        name.Show(() => tank.GivenName, (newName, callback) => Rename(tank, newName, callback));
        facts.Show(tank);
        equipment.Show(tank);
        creaturesValue.SetMoney(tank.SellCreaturesFor);
        decosValue.SetMoney(tank.SellDecoFor);
        tankValue.SetMoney(tank.SellFor);
        // A tank without creatures keeps a disabled button. The decoration button is likewise
        // disabled at zero, but hidden where the tank supports no decoration.
        sellCreatures.Interactable = tank.CreatureCount > 0;
        sellDecos.Interactable = tank.Decos.Count > 0;
        sellDecos.SceneObject.SetActive(tank.SupportsDeco);
    }

    /// <summary>
    /// On success the caller's callback runs first and then the tank's listeners are told, so that
    /// other views show the new name. An error goes to the caller alone.
    /// </summary>
    private static void Rename(AquariumBase tank, string newName, ResultCallback callback) =>
        tank.RequestAlterGivenName(newName, new ResultCallback(callback.OnSuccess + tank.SelfBinding.InvokeOnChange, callback.OnError));

    private static void ChangeWater(AquariumBase tank)
    {
        GameExchange.ToUI.OnUIButtonClicked(UIButtonTypes.AquaInfoChangeWater);
        TankCare.DoWaterChange(tank);
    }

    private static void SellCreatures(AquariumBase tank)
    {
        GameExchange.ToUI.OnUIButtonClicked(UIButtonTypes.AquaInfoSellCreatures);
        // The question shows the value at the time of the click. The request goes to the tank that
        // was clicked, even if the window has turned to another since.
        ConfirmSale(tank.SellCreaturesFor, "allfish.sell.confirm", () => tank.RequestSellAllCreatures(TankCare.Announcing(tank)));
    }

    private static void SellDecos(AquariumBase tank)
    {
        GameExchange.ToUI.OnUIButtonClicked(UIButtonTypes.AquaInfoSellDecos);
        ConfirmSale(tank.SellDecoFor, "alldeco.sell.confirm", () => tank.RequestSellAllDecos(TankCare.Announcing(tank)));
    }

    /// <summary>
    /// Selling the whole tank goes through ItemSale and passes CloseSelf along, which is why this
    /// method cannot be static like its neighbours.
    /// </summary>
    private void SellTank(AquariumBase tank)
    {
        GameExchange.ToUI.OnUIButtonClicked(UIButtonTypes.AquaInfoSell);
        ItemSale.Offer(tank, ToggleTypes.SellAquarium, CloseSelf);
    }
}
