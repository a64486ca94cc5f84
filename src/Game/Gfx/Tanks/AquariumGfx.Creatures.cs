/*
 * Finds food to chase and fish to attack or follow for the creatures of a tank, and passes
 * tank-wide changes on to their views. Fish are drawn at random from those that suit, while food
 * is taken in list order. A null answer means that nothing was found this time, and callers must
 * expect it. Everything is read from Logic at the time of the call, so Initialize must have set
 * it.
 */
using Marindel3.Logic;

namespace Marindel3.Gfx;

public abstract partial class AquariumGfx
{
    private const float ChanceToNoticeFood = 0.25f;
    private const int MostChasers = 2;
    private const float LowestFoodOfFreeSwimmers = 10;
    private const float LowestFoodOfSeahorses = 6;

    /// <summary>
    /// Working list of PickFish, emptied at each search; a suits function that called PickFish
    /// itself would spoil the search under way.
    /// </summary>
    private readonly List<ITankCreature> candidates = [];

    /// <summary>
    /// Evaluated anew at each enumeration; OfType drops creatures whose view is missing or of
    /// another type.
    /// </summary>
    protected IEnumerable<ITankCreature> CreatureViews => Logic.Creatures.Select(creature => creature.Gfx).OfType<ITankCreature>();

    /// <summary>A piece of food for a creature to chase, now and then; it is counted as one more chaser.</summary>
    public FoodGfx? GetFoodTarget(ITankCreature creature)
    {
        if (Logic.FoodCount == 0 || Chance.Value >= ChanceToNoticeFood)
            return null;

        // The first piece that suits wins, not the nearest. Its chaser count has already gone up
        // when it is returned, so a caller should ask only if it will take up the chase.
        for (int i = 0; i < Logic.Food.Count; i++)
        {
            if (Logic.Food[i].Gfx is FoodGfx { ChaseCount: < MostChasers } food && WouldGoFor(creature, food.Position))
            {
                food.AddChaser();
                return food;
            }
        }

        return null;
    }

    /// <summary>Any hatched fish that is meeker than the attacker.</summary>
    public ITankCreature? GetFishAttackTarget(ITankCreature attacker) =>
        PickFish(attacker, static (own, other, creature) => !creature.IsEgg && other.BadassValue < own.BadassValue);

    /// <summary>Any other fish of the same school.</summary>
    public ITankCreature? GetFishSchoolTarget(ITankCreature fish) =>
        PickFish(fish, static (own, other, _) => other.SchoolingId == own.SchoolingId);

    /// <summary>
    /// Eggs count too, and the answer is null if the creature drawn has no view of this type, even
    /// when others have one.
    /// </summary>
    public ITankCreature? GetRandomCreatureGfx() => Logic.CreatureCount > 0 ? Chance.Pick(Logic.Creatures).Gfx as ITankCreature : null;

    public void InvalidateTargetsForAllCreatures()
    {
        foreach (ITankCreature view in HatchedViews(CreatureType.Fish, CreatureType.BigFish, CreatureType.Seahorse))
            view.InvalidateCurrentTarget();
    }

    public void RefreshFishShininess()
    {
        foreach (ITankCreature view in HatchedViews(CreatureType.Fish))
            view.RefreshShininess();
    }

    public void ReplaceCreatures()
    {
        foreach (ITankCreature view in CreatureViews)
        {
            if (view.Logic.CreatureType is CreatureType.Starfish or CreatureType.Seashell or CreatureType.Turtle)
                view.Replace();
        }
    }

    public void HideCreatures(bool hidden)
    {
        foreach (ITankCreature view in CreatureViews)
            view.SetHidden(hidden);
    }

    /// <summary>
    /// Food at a height of 8 is too low for a free-swimming fish but not for a seahorse, and other
    /// fish take it at any height. Kinds without a case here never chase food.
    /// </summary>
    private static bool WouldGoFor(ITankCreature creature, Vector3 food) => creature.Logic.CreatureType switch
    {
        CreatureType.Fish => food.Y >= LowestFoodOfFreeSwimmers
            || creature.Logic.Prototype.GfxData is not FishGfxData { SwimType: FishSwimType.FreeSwimmer },
        CreatureType.Seahorse => food.Y >= LowestFoodOfSeahorses,
        CreatureType.Turtle => RectAquariumGfx.CanTargetBeReachedWithoutDecoCollision(creature.CenterTransform.Position, food, 1),
        _ => false,
    };

    private IEnumerable<ITankCreature> HatchedViews(params CreatureType[] kinds) =>
        CreatureViews.Where(view => !view.Logic.IsEgg && kinds.Contains(view.Logic.CreatureType));

    private ITankCreature? PickFish(ITankCreature asking, Func<FishGfxData, FishGfxData, Creature, bool> suits)
    {
        if (asking.Logic.Prototype.GfxData is not FishGfxData own)
            return null;

        candidates.Clear();
        for (int i = 0; i < Logic.CreatureCount; i++)
        {
            Creature creature = Logic.CreatureAt(i);
            if (creature is { Gfx: ITankCreature view, Prototype.GfxData: FishGfxData other } && view != asking
                && suits(own, other, creature))
                candidates.Add(view);
        }

        return candidates.Count > 0 ? Chance.Pick(candidates) : null;
    }
}
