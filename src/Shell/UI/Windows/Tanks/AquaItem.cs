/*
 * Shows one of the player's tanks in a list, with buttons to play, inspect, sell or move it. Build
 * wires the controls once; Show then sets the tank and calls Redraw, which the picture also holds
 * as a callback. The handlers read Tank at the click, so they follow whatever the card shows.
 * Moving a tank also holds a setting of the scroller until the answer arrives.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Lists;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>The card of one of the player's tanks. A click on it shows the tank.</summary>
public sealed class AquaItem : ItemRowView<AquariumBase>
{
    public const float Width = 690;

    private Button card = null!;
    private TankPicture picture = null!;
    private Text name = null!;
    private MoneyElement value = null!;
    private SceneObject current = null!;
    private SceneObject order = null!;
    private SceneObject left = null!;
    private SceneObject right = null!;

    /// <summary>
    /// Null before the first Show and again once the card is cached.
    /// </summary>
    public AquariumBase? Tank { get; private set; }

    public static AquaItem Build()
    {
        var item = new AquaItem();
        // Built ahead of the card because the card's own click runs this button's OnClick, so both
        // do the same.
        RectButton play = RectButton.Create(RectButtonTypes.PlayAqua).Handle(item.Play);
        return CardButton(
            TankPicture.Create(item.Redraw).As(out item.picture).Tall().Holding(
                Chip("eye", SmallLabel(Key("aqualist.current"))).On(Theme.Surface.HudChip).AsObject(out item.current)
                    .Pin(Anchor.TopRight, Theme.Space.Small, Theme.Space.Medium),
                item.BuildOrderButtons().Pin(Anchor.BottomRight, Theme.Space.Small, Theme.Space.Small)),
            Row(Heading().OneLine().As(out item.name).Wide(), RectButton.Create(RectButtonTypes.InfoAqua).Handle(item.ShowInfo))
                .Pad(new Insets(Left: Theme.Space.Small, Right: 0, Top: 0, Bottom: 0)),
            Row(
                QuietButton(Key("button.sell")).Holding(MoneyElement.Create(onChip: false).As(out item.value)).OnClick(item.Sell),
                play.Wide()))
            .OnClick(play.OnClick).As(out item.card).Build(item);
    }

    public override void OnCaching()
    {
        // Tank is cleared before the picture, so a Redraw that comes after this returns at once.
        base.OnCaching();
        Tank = null;
        picture.Show(null);
    }

    protected override void Show(ItemRow<AquariumBase> row, object? parameter)
    {
        Tank = row.ItemOne;
        Redraw();
    }

    /// <summary>
    /// Both arrows share Move and differ only in the request they hand to it.
    /// </summary>
    private LayoutGroup BuildOrderButtons() => Row(
        RectButton.Create(RectButtonTypes.MoveTankLeft).Handle(() => Move(GameExchange.ToLogic.RequestMoveTankLeft)).AsObject(out left),
        RectButton.Create(RectButtonTypes.MoveTankRight).Handle(() => Move(GameExchange.ToLogic.RequestMoveTankRight)).AsObject(out right))
        .Gap(Theme.Space.Tiny).Pad(Theme.Space.Tiny).On(Theme.Surface.HudChip).AsObject(out order);

    private void Redraw()
    {
        if (Tank is not { } tank)
            return;

        // The card of the current tank is checked and carries the "current" chip.
        bool isCurrent = tank == GameExchange.ToLogic.CurrentTank;
        picture.Show(tank);
        name.Value = tank.GivenName;
        value.SetMoney(tank.SellFor);
        card.Look.IsChecked = isCurrent;
        current.SetActive(isCurrent);
        // The first of three tanks shows only the right arrow, the middle one both. A single tank
        // has no neighbours, so the whole strip is hidden below.
        left.SetActive(tank.HasPreviousAqua);
        right.SetActive(tank.HasNextAqua);
        order.SetActive(tank.HasPreviousAqua || tank.HasNextAqua);
    }

    private void Play() => TankCare.Play(Tank!);

    private void ShowInfo() => AquaInfoWindow.Open(Tank);

    private void Sell()
    {
        GameExchange.ToUI.OnUIButtonClicked(UIButtonTypes.AquaSell);
        // Without a closing action, unlike the sale in AquaInfoWindow, since the card has no
        // window of its own to close.
        ItemSale.Offer(Tank!, ToggleTypes.SellAquarium);
    }

    /// <summary>The new order fills the list afresh, which must not make it jump.</summary>
    private void Move(Action<AquariumBase?, ResultCallback?> request)
    {
        // The neighbour's card slides under the pointer, and a second click would move that one.
        if (!DoubleClick.Accept())
            return;

        // Called on success and on error alike. If either missed it, later fills would go on
        // ignoring the first index.
        void Unblock() => ItemScroller.IgnoreApplyFirstIndex = false;

        // Set before the request, so that it already holds if the list is refilled before the
        // answer arrives.
        ItemScroller.IgnoreApplyFirstIndex = true;
        request(Tank, new ResultCallback(Unblock, (message, type) =>
        {
            // The scroller is released before the error is shown.
            Unblock();
            UIManagerMR3.ShowError(message, type);
        }));
    }
}
