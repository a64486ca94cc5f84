/*
 * Covers the creatures of a tank: the list, the counts, and the requests to heal or sell them.
 * Totals such as CreatureCount are read live, while the costlier counts come from a Census renewed
 * at most every five seconds. The list of records is kept until InvalidateCreatures is called,
 * which must happen whenever the tank's creatures change.
 */
using System.Collections.ObjectModel;
using Marindel3.Logic;

namespace TessmarV2.MR3.DataExchange;

internal sealed partial class AquariumDataExchange
{
    /// <summary>Bindings read the counts every frame, and each count walks all creatures.</summary>
    private const float RecountSeconds = 5;

    /// <summary>
    /// One list serves all calls of GetCreatures, so a result changes its contents on the next
    /// call; copy it to keep it.
    /// </summary>
    private readonly RefilledList<CreatureInTank> choices = new();
    private ReadOnlyCollection<CreatureBase>? creatures;
    private double recountAt;

    public override ReadOnlyCollection<CreatureBase> Creatures =>
        creatures ??= tank.Creatures.Select(creature => creature.ToRecord<CreatureBase>()).ToList().AsReadOnly();

    public override long CreatureCapacity => tank.CreatureCapacity;
    public override long CreatureCount => tank.CreatureCount;
    public override long SickCreatureCount => tank.SickCreatureCount;

    /// <summary>
    /// This and the counts below may be up to five seconds old and briefly disagree with
    /// CreatureCount.
    /// </summary>
    public override long AdultCreatureCount => Counts.Adult;
    public override long HungryCreatureCount => Counts.Hungry;
    public override long ReadyToBreedCreatureCount => Counts.ReadyToBreed;
    public override long SoonSickCreatureCount => Counts.SoonSick;
    public override long CanPlayShallowRunCount => Counts.ReadyToRun;
    public override long SlowCreatureCount => Counts.Slow;

    public override Money HealCreaturesFor => tank.PriceForDoctor.ToUIMoneyType();
    public override Money SellCreaturesFor => tank.GetCreaturesPriceToSell().ToUIMoneyType();

    private Census Counts
    {
        get
        {
            // A count taken at 100 seconds is reused until 105. The field starts at 0, so the
            // first read counts.
            if (Time.Elapsed >= recountAt)
            {
                recountAt = Time.Elapsed + RecountSeconds;
                // The order must match the parameters of Census; all are int, so a swap would
                // compile and show wrong figures.
                field = new Census(
                    tank.AdultCreatureCount, tank.HungryCreaturesCount, tank.BreedReadyCreaturesCount,
                    tank.SoonSickCreatureCount, tank.ShallowRunAvailableCount, tank.SlowCreatureCount);
            }

            return field;
        }
    }

    /// <summary>
    /// Drops only the list; the Census still waits for its time.
    /// </summary>
    public void InvalidateCreatures() => creatures = null;

    public override ReadOnlyCollection<CreatureInTank> GetCreatures(CreatureListUseCases useCase, params CreatureBase?[]? exclude) =>
        choices.Refill(CreatureChoice.List(tank, useCase, exclude ?? []));

    public override void RequestHealCreatures(ResultCallback? callback)
    {
        if (callback.Requires(tank.IsOwned()))
            AnswerWithSound(tank.HealAllCreatures(out var error), error, SoundName.Doctor, callback);
    }

    public override void RequestSellAllCreatures(ResultCallback? callback)
    {
        // Requires has already sent the refusal, so returning without another answer is right.
        if (!callback.Requires(tank.IsOwned()))
            return;

        tank.SellAllCreatures();
        callback?.InvokeSuccess();
    }

    private readonly record struct Census(int Adult, int Hungry, int ReadyToBreed, int SoonSick, int ReadyToRun, int Slow);
}
