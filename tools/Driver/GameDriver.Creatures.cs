using TessmarV2.MR3.UI;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Windows;

namespace Marindel.Driver;

public sealed partial class GameDriver
{
    /// <summary>Opens a creature's window by way of the inspecting mode and its list.</summary>
    public void Inspect(string givenName)
    {
        if (Readings.HudMode != HUDModes.EditFish)
            Click(RectButtonTypes.EditFish);
        ClickKey("creatureinfo.list");
        Pick(givenName);
    }

    /// <summary>Clicks a creature in the list that is open.</summary>
    public void Pick(string givenName) => Click(Find<CreatureInTankItem>(card => card.ItemModel!.Creature.GivenName == givenName));

    public CreatureItem Slot(CreatureItemTypes type) => Find<CreatureItem>(slot => slot.Type == type);

    public void FillSlot(CreatureItemTypes type, string givenName)
    {
        Click(Slot(type));
        Pick(givenName);
    }
}
