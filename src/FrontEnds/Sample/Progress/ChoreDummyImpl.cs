/*
 * Settles a chore's tank, price and state by chance when it is built, around the given type and
 * due time; the tank comes from the sample logic's TanksTest as it is at that moment.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>A sample chore for any of the sample tanks.</summary>
internal sealed class ChoreDummyImpl(ChoreTypes type, float dueInSeconds) : ChoreBase
{
    public override ChoreTypes Type => type;
    public override float DueInSeconds => dueInSeconds;
    public override AquariumBase Tank { get; } = Chance.Pick(DataExchangeToLogicDummy.Current.TanksTest);
    public override Money Price { get; } = Draw.GetRandomMoney(1, 5);

    public override ChoreStates State { get; } = Draw.Odds(0.2f) ? ChoreStates.DoItNow : Draw.OneOf(ChoreStates.NotScheduled, ChoreStates.Scheduled);
}
