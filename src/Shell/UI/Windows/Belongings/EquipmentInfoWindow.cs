/*
 * Shows one piece of tank equipment with its picture and facts, and offers to sell or move it.
 * Register sets up one popup for each entry of Kinds; they share this class and differ in their
 * window type, buttons, sale question and the tanks offered for a move. Each window has a
 * ShownItem, made with the binding name of its kind, which gets Show as its callback and carries
 * out the paging, selling and moving.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>A filter, light, gravel or background of a tank, to be sold or moved. The filters of a tank can be paged through.</summary>
public sealed class EquipmentInfoWindow : MR3WindowPartialScreen
{
    public const string EventClickNext = "FilterInfoWindow.Next";
    public const string EventClickPrevious = "FilterInfoWindow.Previous";

    private const float Width = 1240;

    /// <summary>
    /// The sell button comes before the move button in each entry. Both have the same type, so the
    /// compiler would not notice a swap.
    /// </summary>
    private static readonly Kind[] Kinds =
    [
        new(PopupWindowTypes.FilterInfo, RectButtonTypes.SellFilterInfo, RectButtonTypes.MoveFilterInfo,
            ToggleTypes.SellFilter, GetAllTanksUseCases.MoveFilter),
        new(PopupWindowTypes.LightInfo, RectButtonTypes.SellLightInfo, RectButtonTypes.MoveLightInfo,
            ToggleTypes.SellLight, GetAllTanksUseCases.MoveLight),
        new(PopupWindowTypes.GravelInfo, RectButtonTypes.SellGravelInfo, RectButtonTypes.MoveGravelInfo,
            ToggleTypes.SellGravel, GetAllTanksUseCases.MoveGravel),
        new(PopupWindowTypes.BackgroundInfo, RectButtonTypes.SellBackgroundInfo, RectButtonTypes.MoveBackgroundInfo,
            ToggleTypes.SellBackground, GetAllTanksUseCases.MoveBackground),
    ];

    private readonly Kind kind;
    private readonly ShownItem<ItemBase> shown;
    private PopupWindowCommons commons = null!;
    private ArticlePicture picture = null!;
    private ArticleFacts facts = null!;
    private PagingArrows arrows = null!;
    private SceneObject sell = null!;
    private SceneObject move = null!;
    private ItemBase? drawn;

    private EquipmentInfoWindow(Kind kind)
    {
        this.kind = kind;
        // All kinds get the paging, but the cast yields null for anything other than a filter, so
        // those have no neighbour to go to.
        shown = new ShownItem<ItemBase>(kind.Window.GetBindingName(), Show)
        {
            Pages = new(EventClickNext, EventClickPrevious,
                item => (item as FilterBase)?.GetNextFilter(), item => (item as FilterBase)?.GetPreviousFilter()),
        };
    }

    public static void Register()
    {
        // The loop variable is new in each round, so every factory keeps its own kind.
        foreach (Kind kind in Kinds)
            kind.Window.Register(() => Build(kind));
    }

    private static EquipmentInfoWindow Build(Kind kind)
    {
        var window = new EquipmentInfoWindow(kind);
        return PopupWindowCommons.Frame(kind.Window, Width,
            Row(
                ArticlePicture.Create().As(out window.picture).Width(440).MinHeight(360)
                    .Holding(PagingArrows.Create(RectButtonTypes.PreviousFilterInfo, RectButtonTypes.NextFilterInfo).As(out window.arrows)),
                ArticleFacts.Create().As(out window.facts).Wide()).Stretched().Gap(Theme.Space.Huge),
            Actions(
                RectButton.Create(kind.Move, RectButtonShapes.Text).Handle(window.Move).AsObject(out window.move),
                RectButton.Create(kind.Sell, RectButtonShapes.Text).Handle(window.Sell).AsObject(out window.sell)))
            .As(out window.commons).Add(window.shown).Build(window);
    }

    private void Show(ItemBase item)
    {
        // Set before the early return, because a filter's neighbours can change while the filter
        // itself stays on show.
        arrows.Show(item is FilterBase { HasPreviousFilter: true }, item is FilterBase { HasNextFilter: true });
        if (item == drawn)
            return;

        drawn = item;
        commons.SetHeader(item.ItemPrototype.Name);
        picture.Show(item);
        facts.Show(item.ItemPrototype);
        // Hidden only for a fixture that says it cannot be sold; an item that is no fixture keeps
        // the button. The move button follows the same rule.
        sell.SetActive(item is not FixtureBase { CanSell: false });
        move.SetActive(item is not FixtureBase { CanMove: false });
    }

    private void Sell()
    {
        // While another window lies on top, the button does nothing, so a second question cannot
        // be started from beneath the first.
        if (IsTopMost)
            shown.Sell(kind.Question);
    }

    private void Move()
    {
        if (IsTopMost)
            shown.Move(kind.Targets);
    }

    private sealed record Kind(
        PopupWindowTypes Window, RectButtonTypes Sell, RectButtonTypes Move, ToggleTypes Question, GetAllTanksUseCases Targets);
}
