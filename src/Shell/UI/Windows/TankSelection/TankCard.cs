/*
 * Makes scrolling lists of tank cards for any kind of tank. List creates a scroller bound to an
 * item list, which builds a View for its rows; Show gives the view a tank and the caller's
 * parameter, and a click passes the tank to that parameter's OnSelected. While a view holds a tank
 * it listens to the tank's binding and redraws on a change.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Lists;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>Lists of tanks to choose from: the player's own, a friend's or the demo tanks.</summary>
public static class TankCard
{
    private const float Width = 600;
    private const float Height = 540;

    /// <summary>The list must be filled with an <see cref="AquaSelectionList.Parameter"/>.</summary>
    public static ItemScroller2 List<TTank>(ItemList<TTank> tanks)
        where TTank : AquariumBase =>
        ItemScroller2.Create(ItemScrollerTypes.Horizontal, Width, View<TTank>.Build, tanks.BindingName)
            .Fill(new Insets(Left: -Theme.Space.Huge, Right: -Theme.Space.Huge, Top: 0, Bottom: 0));

    private sealed class View<TTank> : ItemRowView<TTank>
        where TTank : AquariumBase
    {
        private Image picture = null!;
        private WaterTypesInfo water = null!;
        private Text name = null!;
        private Text creatures = null!;
        private Text published = null!;
        private TTank? tank;
        private AquaSelectionList.Parameter choice = null!;

        public static View<TTank> Build()
        {
            var view = new View<TTank>();
            return Column(
                CardButton(
                    Showcase(
                        Picture().Cropped().With(image => image.CornerRadius = Theme.Surface.Showcase.Radius).As(out view.picture).Fill(),
                        WaterTypesInfo.Create().As(out view.water).Pin(Anchor.TopLeft, 12, 12)).Tall(),
                    Row(Heading().OneLine().As(out view.name).Wide(), Chip("fish", Label().As(out view.creatures))),
                    Caption().OneLine().As(out view.published))
                    .Height(Height).OnTopClick(view.OnClick))
                .Align(Anchor.Center).Stretched().Build(view);
        }

        /// <summary>
        /// A cached card lets go of its tank, so that changes to the tank no longer redraw a card
        /// that does not show it.
        /// </summary>
        public override void OnCaching()
        {
            base.OnCaching();
            Follow(null);
        }

        protected override void Show(ItemRow<TTank> row, object? parameter)
        {
            // Redraw and OnClick both use the parameter without a check, and a parameter of
            // another type throws here.
            choice = (AquaSelectionList.Parameter)parameter!;
            // The tank must be set before Redraw, which reads it.
            Follow(row.ItemOne);
            Redraw();
        }

        protected override void DestroyInternal() => Follow(null);

        /// <summary>
        /// The only place that changes the tank, which keeps the listener on the current one. Going
        /// from A to B removes it from A and adds it to B; null only removes it, and the same tank
        /// again leaves one registration.
        /// </summary>
        private void Follow(TTank? shown)
        {
            tank?.SelfBinding.DeregisterChangeListener(Redraw);
            tank = shown;
            tank?.SelfBinding.RegisterChangeListener(Redraw);
        }

        private void Redraw()
        {
            // A tank without an icon of its own shows that of its prototype.
            picture.Sprite = tank!.Icon ?? tank.ItemPrototype.Icon;
            water.SetWaterTypes(tank.WaterType);
            name.Value = tank.GivenName;
            creatures.Value = Texts.Get("general.integerorlong", tank.CreatureCount);
            // The caption is filled either way, but shows only if the list's parameter asks for
            // it.
            published.Hidden(!choice.ShowPublicationTime);
            published.Value = Texts.Get("social.publishedtanks.lasttime", tank.LastPublicationTimeAsText);
        }

        private void OnClick()
        {
            if (DoubleClick.Accept())
                choice.OnSelected(tank!);
        }
    }
}
