/*
 * Draws one creature as a card that can be clicked to pick it. Create builds the card once, and
 * Show fills it from a CreatureInTank, whose state decides whether the card is open or locked. A
 * click passes the entry to the action that came with the list, such as the one from
 * CreaturesInTankListWindow.Choose.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.UI.Texts;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>A creature to pick. One that cannot be picked lies in the dark, with the reason.</summary>
public sealed class CreatureInTankItem : ItemCard<CreatureInTank>
{
    public const float Width = 420;

    private Button card = null!;
    private Shape water = null!;
    private Image picture = null!;
    private Text name = null!;
    private TextBinding species = null!;
    private TextBinding reason = null!;
    private SceneObject locked = null!;

    public static CreatureInTankItem Create()
    {
        var item = new CreatureInTankItem();
        // The showcase's own Shape is kept as the water, so Show can darken it along with the
        // picture.
        item.card = CardButton(
            Showcase(
                Picture().As(out item.picture).Fill(Theme.Space.Tiny),
                Chip(Icon("lock", Theme.Size.SmallIcon), SmallLabel().OneLine().Bound(out item.reason)).On(Theme.Surface.HudChip)
                    .MaxWidth(Width - Theme.Space.Huge).Pin(Anchor.Bottom, 0, 10).AsObject(out item.locked))
                .With(showcase => item.water = showcase.GetComponent<Shape>()!).Tall(),
            Column(Label().OneLine().As(out item.name), Caption().OneLine().Bound(out item.species)).Gap(0).Pad(8, Theme.Space.Tiny));
        item.card.GetComponent<LayoutGroup>()!.Pad(Theme.Space.Small).Gap(Theme.Space.Tiny);
        return item.card.OnClick(item.OnClick).Attach(item).Named(nameof(CreatureInTankItem));
    }

    protected override void Show(CreatureInTank item)
    {
        // A state other than Shown locks the card. Everything below is set for both cases, so a
        // card filled anew keeps nothing of its previous creature.
        bool isLocked = item.State != CreatureInTankStates.Shown;
        picture.Sprite = item.Creature.Icon;
        picture.Tint = water.Tint = isLocked ? ArticlePicture.Shade : Color.White;
        name.Value = item.Creature.GivenName;
        species.UpdateBinding(item.Creature.CreaturePrototype.Name.AsTextBindingInspector);
        // Set for an open card too, but unseen there, because the chip around it is hidden.
        reason.UpdateBinding(item.GetStateText());
        locked.SetActive(isLocked);
        card.Interactable = !isLocked;
    }

    /// <summary>
    /// Does not look at the lock itself and relies on Show having disabled the button. If the list
    /// parameter is not an action for this type, the click is reported and nothing is picked.
    /// </summary>
    private void OnClick()
    {
        GameExchange.ToUI.OnUIButtonClicked(UIButtonTypes.CreatureInAquaSelected);
        (ListParameter as Action<CreatureInTank>)?.Invoke(ItemModel!);
    }
}
