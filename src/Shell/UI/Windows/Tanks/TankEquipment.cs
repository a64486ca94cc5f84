/*
 * Shows a tank's equipment as a row of captioned slots. Places fixes the order, the slots are made
 * from it once, and Show fills them by the same index whenever a tank is to be displayed.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>The places for a tank's filters, light, gravel and background.</summary>
public sealed class TankEquipment : Component
{
    private const float SlotSize = 124;

    /// <summary>
    /// Each entry pairs a slot type with its caption and the way to read its item. The slots follow
    /// this order, so index 3 is the light in both arrays. A new place needs just a new entry here.
    /// </summary>
    private static readonly (QuickAccessSlotTypes Type, string CaptionKey, Func<AquariumBase, ItemBase?> ItemOf)[] Places =
    [
        (QuickAccessSlotTypes.Filter1, "title.filter", tank => tank.Filter1),
        (QuickAccessSlotTypes.Filter2, "title.filter", tank => tank.Filter2),
        (QuickAccessSlotTypes.Filter3, "title.filter", tank => tank.Filter3),
        (QuickAccessSlotTypes.Light, "title.light", tank => tank.Light),
        (QuickAccessSlotTypes.Gravel, "title.gravel", tank => tank.Gravel),
        (QuickAccessSlotTypes.Background, "title.background", tank => tank.Background),
    ];

    private readonly QuickAccessSlot[] slots = [.. Places.Select(place => QuickAccessSlot.Create(place.Type, SlotSize))];

    public static TankEquipment Create()
    {
        var equipment = new TankEquipment();
        Component[] columns =
        [
            .. Places.Zip(equipment.slots, (place, slot) =>
                Column(slot.At(Anchor.Center), Caption(Key(place.CaptionKey)).Centered().OneLine()).Gap(Theme.Space.Tiny).Wide()),
        ];
        return Panel(Row(columns).Gap(Theme.Space.Tiny)).Attach(equipment).Named(nameof(TankEquipment));
    }

    public void Show(AquariumBase tank)
    {
        for (int i = 0; i < slots.Length; i++)
        {
            slots[i].SetItem(Places[i].ItemOf(tank), tank);
            // The parent is the column made in Create, so the caption disappears together with the
            // slot. Gravel alone depends on the tank; the other places stay visible even when
            // empty.
            slots[i].Transform.Parent!.SceneObject.SetActive(slots[i].Type != QuickAccessSlotTypes.Gravel || tank.SupportsGravel);
        }
    }
}
