/*
 * Shows the state and prices of one creature, whether it is an egg or hatched, in a tank or
 * elsewhere. Values are read from the model at each access, and several are reshaped because the
 * UI expects other ranges. Neighbours are looked up in the creature's own tank, so outside a tank
 * there are none. The requests that change the creature are in the other half of the class.
 */
using Marindel3.Logic;
using Tessmar.Host.Rendering;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Presents a creature, wherever it is.</summary>
internal sealed partial class CreatureDataExchange(Creature creature) : CreatureBase, IItemRecord
{
    Item IItemRecord.Item => creature;

    /// <summary>
    /// Eggs share one picture, which would otherwise be the icon from the base class.
    /// </summary>
    public override Sprite? Icon => creature.IsEgg ? Manager.Thumbnails?.EggSprite : base.Icon;
    public override ItemPrototypeBase ItemPrototype => creature.Prototype.ToRecord();
    public override string GivenName => creature.GivenName;
    /// <summary>
    /// Null while the creature has no view on screen, so there is no place for a bar.
    /// </summary>
    public override Vector2? BarPosition => (creature.Gfx as ICreatureView)?.ViewportPosition;

    /// <summary>The model counts an egg from -1 up to hatching at 0.</summary>
    public override float Size => creature.IsEgg ? creature.Size + 1 : creature.Size;

    public override float Health => creature.Health;
    /// <summary>
    /// Limited to the range 0 to 1, so a model value of 1.2 is shown as 1.
    /// </summary>
    public override float Saturation => Scalar.Clamp01(creature.Saturated);

    public override float FoodForSeconds => creature.FoodSecondsRemaining;
    /// <summary>
    /// Unlike FoodForSeconds, this stops at zero: with -30 seconds remaining, that one gives -30
    /// and this one 0.
    /// </summary>
    public override float FeedInSeconds => Math.Max(0, creature.FoodSecondsRemaining);
    public override float HealthyForSeconds => creature.HealthyForSeconds;
    /// <summary>
    /// For an egg this is the time to hatching, not to adulthood.
    /// </summary>
    public override float AdultInSeconds => creature.IsEgg ? creature.SecondsToHatch : creature.SecondsToAdult;
    /// <summary>
    /// A model value of float.MaxValue becomes NaN. Callers must test with float.IsNaN, as NaN is
    /// not equal even to itself.
    /// </summary>
    public override float SecondsToBreed => creature.SecondsToBreed is var seconds and < float.MaxValue ? seconds : float.NaN;

    public override bool IsGift => creature.IsGift;
    public override bool IsEgg => creature.IsEgg;
    public override bool IsAdult => creature.IsAdult;
    public override bool IsSick => creature.IsSick;
    public override bool IsRecolored => creature.IsRecoloredCreature;
    public override bool CanBreed => creature.CanBreed;
    public override bool CanPlayShallowRun => creature.IsReadyForShallowRun;

    public override Money SellFor => creature.GetPriceToSell().ToUIMoneyType();
    public override Money HealFor => creature.GetPriceToHeal().ToUIMoneyType();

    public override bool HasNextCreature => GetNextCreature() is not null;
    public override bool HasPreviousCreature => GetPreviousCreature() is not null;

    /// <summary>
    /// Offset 1 asks for the next creature and -1 for the previous one; null means there is none.
    /// </summary>
    public override CreatureBase? GetNextCreature() => creature.Aquarium?.Creatures.Beside(creature, 1)?.ToRecord<CreatureBase>();

    public override CreatureBase? GetPreviousCreature() => creature.Aquarium?.Creatures.Beside(creature, -1)?.ToRecord<CreatureBase>();

    public override Money GetInstantGrowFor() => creature.GetPriceForInstantGrowOrHatch().ToUIMoneyType();

    /// <summary>
    /// Random colours and chosen colours have separate prices, so the flag must match the request
    /// that follows.
    /// </summary>
    public override Money GetRecolorFor(bool random) =>
        (random ? creature.GetPriceForRecolor() : creature.GetPriceForExactRecolor()).ToUIMoneyType();

    public override Money GetBreedFor(CreatureBase? otherParent, bool random)
    {
        // A missing other parent is passed to the price calculation as null.
        var other = otherParent.ToLgItem() as Creature;
        return (random ? Aquarium.GetBreedPrice(creature, other) : Aquarium.GetBreedPriceForExactMix(creature, other)).ToUIMoneyType();
    }
}
