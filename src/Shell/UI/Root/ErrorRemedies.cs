/*
 * Maps an error type to the action that runs when its message is confirmed: opening the storage,
 * clicking the slot whose item is in the way, or showing a skill. UIManagerMR3 fetches the action
 * when it builds the message, but the tank, item and skill are looked up only when the action
 * runs. Errors without a remedy give null.
 */
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Windows;

namespace TessmarV2.MR3.UI;

/// <summary>Leads the player from an error to the place where it can be mended.</summary>
public static class ErrorRemedies
{
    /// <summary>What follows once the error's message is confirmed, if anything.</summary>
    public static Action? GetAdditionalOkayAction(this ResultErrorTypes type) => type switch
    {
        ResultErrorTypes.StorageFull => () => FullscreenWindowTypes.Storage.OpenIfAvailable(),
        ResultErrorTypes.RemoveOldBackgroundFirst => () => ShowSlot(QuickAccessSlotTypes.Background, tank => tank.Background),
        ResultErrorTypes.RemoveOldLightFirst => () => ShowSlot(QuickAccessSlotTypes.Light, tank => tank.Light),
        ResultErrorTypes.RemoveOldGravelFirst => () => ShowSlot(QuickAccessSlotTypes.Gravel, tank => tank.Gravel),
        _ when type.AsSkillType() is not SkillTypes.None and var skill => () => ShowSkill(skill),
        _ => null,
    };

    public static void ShowSkill(SkillTypes type)
    {
        // Nothing opens if the logic returns null for the skill.
        if (GameExchange.ToLogic.GetSkill(type) is { } skill)
            PopupWindowTypes.SkillDetails.OpenOrBringForward(new SkillDetailsWindow.Parameter(skill));
    }

    private static void ShowSlot(QuickAccessSlotTypes slot, Func<AquariumBase, ItemBase?> itemOf)
    {
        // Without a current tank nothing happens. The slot's item may be null and is passed on as
        // it is.
        if (GameExchange.ToLogic.CurrentTank is { } tank)
            slot.OnClick(itemOf(tank), tank, invokedViaButton: false);
    }
}
