/*
 * Gives each list state its localisation key, which CreatureInTank.GetStateText turns into a
 * bindable text.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>The text keys of the states in a creature list.</summary>
public static class CreatureInTankStatesExtensions
{
    /// <summary>
    /// The last arm takes Shown and also undefined numbers, so no input throws. A new state needs
    /// its own arm, or it gets the key for Shown.
    /// </summary>
    public static string GetTextLID(this CreatureInTankStates state) => state switch
    {
        CreatureInTankStates.GrayedOutReadyInParameterIsFloatSeconds => "creatureintank.readyin.text",
        CreatureInTankStates.GrayedOutIsEgg => "creatureintank.isegg.text",
        CreatureInTankStates.GrayedOutTooSmall => "creatureintank.toosmall.text",
        CreatureInTankStates.GrayedOutIsSick => "creatureintank.sick.text",
        CreatureInTankStates.GrayedOutNotMatching => "creatureintank.notmatching.text",
        CreatureInTankStates.GrayedOutNotAvailable => "creatureintank.notavailable.text",
        _ => "creatureintank.shown.text",
    };
}
