/*
 * Shows one equipment place as a pressable square that carries a picture, a vacancy sign and a
 * tutorial highlight. Create fixes the slot's type and takes the symbol and tooltip from the
 * matching Kind. SetItem then switches between the filled and the empty look and remembers item
 * and tank, which OnClick hands to QuickAccessSlotTypesExtensions to decide what opens.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.Infrastructure;
using TessmarV2.MR3.DataExchange;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>One place for a tank's equipment: the item's picture, or its symbol with a plus while it is empty.</summary>
public sealed class QuickAccessSlot : HostBehaviourExtensionBase
{
    private static readonly ControlStyle Filled = ControlStyle.Flat(Theme.Surface.Showcase);

    private Button button = null!;
    private Image picture = null!;
    private SceneObject vacancy = null!;
    private AquariumBase? aquarium;

    public QuickAccessSlotTypes Type { get; private init; }

    public ItemBase? ItemModel { get; private set; }

    public static QuickAccessSlot Create(QuickAccessSlotTypes type, float size = 150)
    {
        var slot = new QuickAccessSlot { Type = type };
        QuickAccessSlotTypesExtensions.Kind kind = QuickAccessSlotTypesExtensions.KindOf(type);
        LayoutGroup content = Stack(
            Picture().Cropped(Theme.Space.Medium).Fill(Theme.Space.Tiny).As(out slot.picture),
            Stack(
                DarkIcon.Create(kind.Symbol, size * 0.46f).Ink(Theme.Mist.WithAlpha(0.6f)),
                Icon("plus", 30).Ink(Theme.Accent).Pin(Anchor.TopRight, Theme.Space.Small, Theme.Space.Small)).AsObject(out slot.vacancy),
            TutorialHighlight.Create(type.ToHelpElement()));
        // The tooltip borrows the header of the item's info window, so slot and window carry the
        // same name.
        slot.button = Pressable(Theme.Control.Field, content.Size(size)).OnClick(slot.OnClick).Tip(kind.Info.GetDefinition().HeaderText);
        return slot.button.Attach(slot).Named($"QuickAccessSlot {type}");
    }

    public void SetItem(ItemBase? item, AquariumBase? tank)
    {
        (ItemModel, aquarium) = (item, tank);
        // A null item clears the picture and brings back the symbol with the plus; the button's
        // style changes with them, so the three must be set together.
        picture.Sprite = item?.Icon;
        vacancy.SetActive(item is null);
        button.Look.Style = item is null ? Theme.Control.Field : Filled;
    }

    /// <summary>
    /// Marks the call as a real press, so that it is also reported as a button click. Before the
    /// first SetItem the item is null, and a press leads to the shop.
    /// </summary>
    public void OnClick() => Type.OnClick(ItemModel, aquarium, invokedViaButton: true);
}
