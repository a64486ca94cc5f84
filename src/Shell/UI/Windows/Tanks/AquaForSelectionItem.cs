/*
 * Shows one tank that can be picked, with its picture, name, occupancy and, on request, its
 * publication time. Show stores the tank and the list's parameter and then calls Redraw, which the
 * picture also holds as a callback. A click reaches the parameter's OnSelected.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Lists;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>A tank on offer: one of the player's, a demo tank or a friend's.</summary>
public sealed class AquaForSelectionItem<TTank> : ItemRowView<TTank>
    where TTank : AquariumBase
{
    public const float Width = 570;

    private const float TallestCard = 620;

    private TankPicture picture = null!;
    private Text name = null!;
    private Text occupancy = null!;
    private Text publicationDate = null!;
    private AquaSelectionList.Parameter? choice;

    public TTank? Tank { get; private set; }

    public static AquaForSelectionItem<TTank> Build()
    {
        var item = new AquaForSelectionItem<TTank>();
        Button card = CardButton(
            TankPicture.Create(item.Redraw).As(out item.picture).Tall(),
            Row(
                Column(Heading().OneLine().As(out item.name), Caption().As(out item.publicationDate)).Gap(0).Wide(),
                Chip("fish", Label().As(out item.occupancy)))
                .Pad(new Insets(Left: Theme.Space.Small, Right: 0, Top: 0, Bottom: 0)).MinHeight(Theme.Size.SmallControl))
            .OnClick(item.OnClick);
        return Row(card.Wide().Height(TallestCard)).Build(item);
    }

    /// <summary>
    /// The fields are cleared before the picture, so a Redraw that comes after this finds no tank
    /// and returns.
    /// </summary>
    public override void OnCaching()
    {
        base.OnCaching();
        (Tank, choice) = (null, null);
        picture.Show(null);
    }

    /// <summary>
    /// A missing parameter, or one of another type, becomes null: the publication time is then
    /// hidden and a click selects nothing.
    /// </summary>
    protected override void Show(ItemRow<TTank> row, object? parameter)
    {
        (Tank, choice) = (row.ItemOne, parameter as AquaSelectionList.Parameter);
        Redraw();
    }

    private void Redraw()
    {
        if (Tank is not { } tank)
            return;

        picture.Show(tank);
        name.Value = tank.GivenName;
        // With full control the text gets both numbers, such as 8 creatures and room for 20.
        // Otherwise it gets only the 8.
        occupancy.Value = tank.AllowsFullControl
            ? Texts.Get("aquainfo.count", tank.CreatureCount, tank.CreatureCapacity)
            : Texts.Get("general.integerorlong", tank.CreatureCount);
        publicationDate.SceneObject.SetActive(choice is { ShowPublicationTime: true });
        publicationDate.Value = Texts.Get("social.publishedtanks.lasttime", tank.LastPublicationTimeAsText);
    }

    private void OnClick()
    {
        // The click counts only if the window around the card is topmost. A card outside any
        // window fails the test as well.
        if (GetComponentInParent<MR3WindowBase>() is not { IsTopMost: true } || !DoubleClick.Accept())
            return;

        GameExchange.ToUI.OnUIButtonClicked(UIButtonTypes.AquaSelected);
        choice?.OnSelected(Tank!);
    }
}
