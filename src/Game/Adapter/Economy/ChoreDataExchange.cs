/*
 * Reads each value from the wrapped chore when asked and converts it to the UI's types, so a
 * record that is kept still shows the present state.
 */
using Marindel3.Logic;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Presents a chore.</summary>
internal sealed class ChoreDataExchange(Chore chore) : ChoreBase
{
    public Chore Chore { get; } = chore;

    /// <summary>
    /// Being due is tested first, so a chore that is both due and active shows DoItNow.
    /// </summary>
    public override ChoreStates State =>
        Chore.HasToBeDoneNow ? ChoreStates.DoItNow : Chore.IsActive ? ChoreStates.Scheduled : ChoreStates.NotScheduled;

    public override ChoreTypes Type => Chore.Type.ToUIChoreTypes();
    public override AquariumBase Tank => Chore.TargetAquarium.ToRecord();
    public override Money Price => Chore.ServicePrice.ToUIMoneyType();
    public override float DueInSeconds => Chore.DoInSeconds;
}
