using TessmarV2.UI.Texts;

namespace TessmarV2.MR3.DataExchange;

/// <summary>A line of a list from which a creature is picked.</summary>
public sealed class CreatureInTank(CreatureBase creature, CreatureInTankStates state, object? parameter = null)
{
    public CreatureBase Creature { get; } = creature;

    public CreatureInTankStates State { get; } = state;

    /// <summary>The seconds to wait, for the state that says so.</summary>
    public object? Parameter { get; } = parameter;

    /// <summary>Why the creature cannot be picked.</summary>
    public TextBindingInspector GetStateText() => State switch
    {
        CreatureInTankStates.GrayedOutReadyInParameterIsFloatSeconds when Parameter is float seconds =>
            TextBindingInspector.FromLocalisationIdentifierAndStringParameter(State.GetTextLID(), DurationText.Of(seconds)),
        CreatureInTankStates.GrayedOutIsEgg or CreatureInTankStates.GrayedOutTooSmall
            or CreatureInTankStates.GrayedOutIsSick or CreatureInTankStates.GrayedOutNotMatching =>
            TextBindingInspector.FromLocalisationIdentifier(State.GetTextLID()),
        _ => TextBindingInspector.FromLocalisationIdentifier(CreatureInTankStates.GrayedOutNotAvailable.GetTextLID()),
    };
}
