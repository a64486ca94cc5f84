/*
 * Simulates a creature whose values are drawn at random when it is created and then change with
 * reads and requests. The properties read private fields, so a granted request shows at the next
 * read. Requests go through the Answer helpers, which either report a refusal or act first and
 * then report success. The tank in Aqua supplies the neighbours and takes in the young; without
 * one there are no neighbours and breeding is refused.
 */
using static TessmarV2.MR3.DataExchange.ResultErrorTypes;

namespace TessmarV2.MR3.DataExchange;

/// <summary>A sample creature. It ages whenever it is asked for its predecessor, so that an open window has something to refresh.</summary>
internal sealed class CreatureDummyImpl(bool isGift = false) : CreatureBase, ISampleItem
{
    private const int LongestName = 10;
    private const float Decay = 0.95f;

    private string givenName = $"Testing {Draw.Next("creature name")}";
    private ItemPrototypeBase prototype = new CreaturePrototypeDummyImpl();
    private float size = Chance.Value, health = Chance.Value, saturation = Chance.Value, food = Chance.Value, healthy = Chance.Value;
    private float adultIn = Draw.Between(0, 599), feedIn = Draw.Between(0, 599), breedIn = Draw.Between(0, 599);
    private bool isSick = Draw.Odds(0.5f);
    private Vector2? barPosition = Draw.Odds(0.1f) ? null : Anywhere;

    public AquariumDummyImpl? Aqua { get; set; }
    public override ItemPrototypeBase ItemPrototype => prototype;
    public override Money SellFor { get; } = Draw.GetRandomMoney();
    public override bool IsGift => isGift;
    public override string GivenName => givenName;
    public override float Size => size;
    public override float Health => health;
    public override float Saturation => saturation;
    public override float FoodForSeconds => food;
    public override float HealthyForSeconds => healthy;
    public override float AdultInSeconds => adultIn;
    public override float FeedInSeconds => feedIn;
    public override float SecondsToBreed => breedIn;
    public override bool IsEgg { get; } = Draw.Odds(0.5f);
    public override bool IsRecolored { get; } = Draw.Odds(0.5f);
    public override bool CanPlayShallowRun { get; } = Draw.Odds(0.5f);
    public override bool IsAdult => size >= 1;
    public override bool IsSick => isSick;
    public override bool CanBreed => breedIn <= 0;
    /// <summary>
    /// Drawn anew with each read, from 1 to 9 because the top is excluded, so a caller that shows a
    /// price and later compares it must keep the value it read. SellFor, by contrast, is drawn
    /// once.
    /// </summary>
    public override Money HealFor => Draw.GetRandomMoney(1, 10);
    public override bool HasNextCreature => GetNextCreature() is not null;
    /// <summary>
    /// Reading this ages the creature too, as the answer comes from GetPreviousCreature.
    /// HasNextCreature changes nothing.
    /// </summary>
    public override bool HasPreviousCreature => GetPreviousCreature() is not null;

    /// <summary>Drifts across the screen with every read, and now and then leaves it.</summary>
    public override Vector2? BarPosition => barPosition =
        Draw.Odds(0.005f) ? null
        : barPosition is { } position ? new Vector2(Drift(position.X), Drift(position.Y))
        : Draw.Odds(0.01f) ? Anywhere : null;

    private static Vector2 Anywhere => new(Chance.Value, Chance.Value);

    public override CreatureBase? GetNextCreature() => Aqua?.Creatures.After(this);

    /// <summary>
    /// Ages before it looks for the neighbour, so the values change even without a tank or a
    /// predecessor. Most shrink by a factor and only approach zero, but breedIn loses a whole
    /// second per call and stops at 0, so CanBreed does turn true: from 2.0 it takes two calls.
    /// </summary>
    public override CreatureBase? GetPreviousCreature()
    {
        (size, health, food, healthy) = (size * Decay, health * Decay, food * Decay, healthy * Decay);
        (adultIn, feedIn, saturation, breedIn) = (adultIn * Decay, feedIn * Decay, saturation * 0.9f, MathF.Max(0, breedIn - 1));
        return Aqua?.Creatures.Before(this);
    }

    public override Money GetRecolorFor(bool random) => Draw.GetRandomMoney();

    public override Money GetBreedFor(CreatureBase? otherParent, bool random) => Draw.GetRandomMoney();

    public override Money GetInstantGrowFor() => Draw.GetRandomMoney();

    public override void RequestMove(AquariumBase target, ResultCallback? callback) => ((AquariumDummyImpl)target).TakeOver(this, callback);

    /// <summary>
    /// Cuts a long name instead of refusing it, so "Goldfish Bob" is stored as "Goldfish B" and
    /// still answered with success. Math.Min keeps the range within a shorter or empty name.
    /// </summary>
    public override void RequestAlterGivenName(string newName, ResultCallback? callback) =>
        callback.Answer(act: () => givenName = newName[..Math.Min(newName.Length, LongestName)]);

    public override void RequestHeal(ResultCallback? callback) => callback.Answer(act: () => isSick = false);

    public override void RequestInstantGrow(ResultCallback? callback) => callback.Answer(act: () => size = 1);

    /// <summary>
    /// Only the creature itself is refused as the other parent; null passes.
    /// </summary>
    public override void GetNewBreeding(CreatureBase? otherParent, ResultCallback<CreaturePrototypeBase>? callback) =>
        callback.Answer(BreedBothParentsTheSame.When(otherParent == this), () => new CreaturePrototypeDummyImpl());

    /// <summary>
    /// The first refusal that applies is the one reported. A missing tank counts as full, which is
    /// why the action can rely on Aqua being set. The breeding result only has to be present; the
    /// young is a fresh sample creature.
    /// </summary>
    public override void RequestBreeding(CreatureBase? otherParent, CreaturePrototypeBase? breedingResult, ResultCallback? callback) => callback.Answer(
        BreedBothParentsTheSame.When(otherParent == this)
            ?? SocketCapacityReached.When(breedingResult is null)
            ?? BreedNoCapacityForBaby.When(Aqua?.FullyFilled ?? true),
        () => Aqua!.Add(new CreatureDummyImpl()));

    public override void RequestRandomBreeding(CreatureBase? otherParent, ResultCallback? callback) => RequestBreeding(otherParent, CreaturePrototype, callback);

    public override void GetNewRecoloring(ResultCallback<CreaturePrototypeBase>? callback) => callback?.InvokeSuccess(new CreaturePrototypeDummyImpl());

    /// <summary>
    /// Null is refused before the action runs, so prototype never becomes null here. ItemPrototype
    /// reads the field and shows the new one at once.
    /// </summary>
    public override void RequestRecoloring(CreaturePrototypeBase? recoloringResult, ResultCallback? callback) =>
        callback.Answer(SocketCapacityReached.When(recoloringResult is null), () => prototype = recoloringResult!);

    public override void RequestRandomRecoloring(ResultCallback? callback) => RequestRecoloring(new CreaturePrototypeDummyImpl(), callback);

    /// <summary>
    /// Adds at most a thousandth of a draw: 0.4 with a draw of 0.5 becomes 0.4005. A sum above 1,
    /// such as 1.0004, is replaced by a new random coordinate.
    /// </summary>
    private static float Drift(float coordinate) => coordinate + Chance.Value / 1000 is var next and <= 1 ? next : Chance.Value;
}
