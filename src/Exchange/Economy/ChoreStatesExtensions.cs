/*
 * Looks up a caption that names what a press will do, not the present state: a Scheduled chore
 * falls to the default arm and offers to unschedule.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>The button captions of the chore states.</summary>
public static class ChoreStatesExtensions
{
    public static string AsButtonText(this ChoreStates state) => Texts.Get(state switch
    {
        ChoreStates.NotScheduled => "chore.state.schedule.text",
        ChoreStates.DoItNow => "chore.state.doit.text",
        _ => "chore.state.unschedule.text",
    });
}
