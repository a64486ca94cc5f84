/*
 * Shows one creature slot as a clickable card whose content depends on its type and its current
 * model. Create builds the card and captures its changing parts in fields, then SetItem fills
 * them; later calls to SetItem replace the content. The last model is kept in ItemModel so that a
 * language change can draw it again with new texts.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.Infrastructure;
using TessmarV2.MR3.DataExchange;
using TessmarV2.UI.Events;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>A large slot for a creature that is chosen or on offer: its picture, its name or price, and a button.</summary>
public sealed class CreatureItem : HostBehaviourExtensionBase
{
    public const float Width = 370;
    public const float Height = 520;

    private static readonly Color Silhouette = Theme.Deep.WithAlpha(0.75f);

    private Image picture = null!;
    private SceneObject vacancy = null!;
    private SceneObject dice = null!;
    /// <summary>
    /// Null when Create got no onRemove, so such a slot has no button to empty it.
    /// </summary>
    private SceneObject? remove;
    private Text label = null!;
    private MoneyElement price = null!;

    private CreatureItem(CreatureItemTypes type) => Type = type;

    public CreatureItemTypes Type { get; }

    public CreatureItemModel ItemModel { get; private set; } = CreatureItemModel.Empty;

    private bool IsRandom => Type is CreatureItemTypes.BreedRandom or CreatureItemTypes.RecolorRandom;

    /// <summary>
    /// Offers show a fixed text and possibly a price; the other types show the creature's name.
    /// </summary>
    private bool IsOffer => IsRandom || Type is CreatureItemTypes.BreedChoose or CreatureItemTypes.RecolorChoose;

    private RectButtonTypes ButtonType => Type switch
    {
        CreatureItemTypes.RecolorSelect => RectButtonTypes.RecolorSelectCreature,
        CreatureItemTypes.RecolorRandom or CreatureItemTypes.RecolorChoose => RectButtonTypes.RecolorRecolor,
        CreatureItemTypes.BreedSelect1 or CreatureItemTypes.BreedSelect2 => RectButtonTypes.BreedSelectCreature,
        CreatureItemTypes.BreedRandom or CreatureItemTypes.BreedChoose => RectButtonTypes.BreedBreed,
        _ => RectButtonTypes.CollectGameSelectCreature,
    };

    /// <param name="type">Chooses the button, and whether a name or a price is shown.</param>
    /// <param name="onClick">For the button and for the card around it.</param>
    /// <param name="onRemove">Gives the slot a button that empties it.</param>
    public static CreatureItem Create(CreatureItemTypes type, Action onClick, Action? onRemove = null)
    {
        // The item comes first because ButtonType depends on its Type.
        var item = new CreatureItem(type);
        RectButton button = RectButton.Create(item.ButtonType).Handle(onClick);
        if (item.IsRandom)
            button.Button.Look.Style = Theme.Control.Secondary;

        Button? remove = onRemove is null ? null : IconButton("close", Key("creatureitem.remove")).OnClick(onRemove).Pin(Anchor.TopRight, 8, 8);
        item.remove = remove?.SceneObject;
        // The card forwards its clicks to the button's own OnClick, so both lead to the same
        // handler.
        CardButton(
            Showcase(
                Picture().Ink(item.IsRandom ? Silhouette : Color.White).Fill(Theme.Space.Tiny).As(out item.picture),
                Icon(item.IsOffer ? "help" : "plus", 120).Ink(Theme.Foam.WithAlpha(0.45f)).Pin(Anchor.Center).AsObject(out item.vacancy),
                Icon("dice", 110).Pin(Anchor.Center).AsObject(out item.dice),
                remove).Tall(),
            Row(Label().Centered().As(out item.label).Wide(), MoneyElement.Create().As(out item.price)).Gap(Theme.Space.Tiny).Height(64),
            button)
            .OnClick(button.OnClick).Size(Width, Height).Attach(item).Named($"CreatureItem {type}");
        // Must follow the building of the card, which fills the fields that SetItem uses.
        item.SetItem(CreatureItemModel.Empty);
        return item;
    }

    protected override void AwakeInternal()
    {
        base.AwakeInternal();
        EventManager.Instance.AddListener(LocalisationHelper.EventLanguageChanged, Redraw);
    }

    protected override void DestroyInternal()
    {
        base.DestroyInternal();
        // InstanceOrNull allows for the event manager being gone already when the slot is
        // destroyed.
        EventManager.InstanceOrNull?.RemoveListener(LocalisationHelper.EventLanguageChanged, Redraw);
    }

    public void SetItem(CreatureItemModel model)
    {
        ItemModel = model;
        // Records compare by value, so a species without an icon and with an unknown price counts
        // as empty too.
        bool isEmpty = model == CreatureItemModel.Empty;
        picture.Sprite = model.Icon;
        // A random slot shows the dice in place of the vacancy icon, whatever its model.
        vacancy.SetActive(isEmpty && !IsRandom);
        dice.SetActive(IsRandom);
        remove?.SetActive(!isEmpty);
        // A BreedChoose slot keeps the offer text even when filled, since species models carry no
        // label. A RecolorSelect slot shows the creature's name, or the "none" text when empty.
        label.Ink(isEmpty ? Theme.Mist : Theme.Foam).Value = IsOffer
            ? Texts.Get(IsRandom ? "creatureitem.random" : "creatureitem.offer")
            : isEmpty ? Texts.Get("creatureitem.none") : model.Label;
        // An unknown price hides the element, as it does for an offer without a species.
        price.SceneObject.SetActive(IsOffer && model.Money != Money.Unknown);
        price.SetMoney(model.Money);
    }

    /// <summary>
    /// Setting the same model again fetches the texts anew, which is what changes their language.
    /// </summary>
    private void Redraw() => SetItem(ItemModel);
}
