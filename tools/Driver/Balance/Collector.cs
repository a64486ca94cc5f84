/*
 * Unlocks locked entries of the collection by breeding, one project at a time. BuyParents picks an
 * entry whose parents are affordable, buys both for one tank and records them as the project.
 * Breed then rolls in that tank on each visit, and clears the project once the breeding is
 * granted. IsWorkingIn and Needs tell callers which tank and creatures are taken up by it.
 */
using TessmarV2.MR3.DataExchange;

namespace Marindel.Driver.Balance;

/// <summary>Works through the collection one cross at a time: raises the parents, rolls until the look is right, and pays for it.</summary>
internal sealed class Collector(BareGame game, Shopper shopper)
{
    private const int MostRollsPerVisit = 12;

    /// <summary>The share of the funds that a pair of parents may cost.</summary>
    private const float ParentShare = 0.25f;

    private Project? project;

    public bool IsWorkingIn(AquariumBase tank) => project?.Tank == tank;

    public bool Needs(CreatureBase creature) => creature == project?.Mother || creature == project?.Father;

    public void BuyParents(AquariumBase tank)
    {
        // Two parents and their child: a tank for 10 that holds 8 is refused.
        const int PlacesForAFamily = 3;
        if (project is not null || game.Logic.GetSkill(SkillTypes.CrossBreed)!.CanActivateBasedOnSkillLevel()
            || tank.CreatureCapacity - tank.CreatureCount < PlacesForAFamily)
        {
            return;
        }

        var offers = shopper.Offers<CreaturePrototypeBase>(ItemTypes.Creature, tank.WaterType);
        var goal = game.Logic.GetCollection(null, null).FirstOrDefault(entry => entry.State == CollectionCreatureStates.Locked
            && IsWithinReach(entry.ParentA) && IsWithinReach(entry.ParentB));
        // Buying stops at the first refusal, and a project starts only when both parents are
        // there.
        if (goal is not null
            && shopper.Buy(goal.ParentA!, tank) is CreatureBase mother && shopper.Buy(goal.ParentB!, tank) is CreatureBase father)
        {
            project = new Project(goal.Child.AnalyticsId, tank, mother, father);
        }

        // Counts the price twice, for a pair: with funds of 8,000 the limit is 2,000, so one
        // parent may cost 1,000.
        bool IsWithinReach(CreaturePrototypeBase? parent) =>
            parent is not null && offers.Contains(parent) && 2 * shopper.InCoins(parent.BuyFor) <= shopper.Funds * ParentShare;
    }

    public void Breed(AquariumBase tank)
    {
        if (project is not { Mother: { CanBreed: true } mother, Father: { CanBreed: true } father } || !IsWorkingIn(tank))
            return;

        // Each roll lets two seconds of game time pass, so a visit takes up to 24 seconds before
        // it gives up until the next.
        for (int roll = 0; roll < MostRollsPerVisit; roll++)
        {
            var child = game.Get<CreaturePrototypeBase>(answer => mother.GetNewBreeding(father, answer));
            if (child?.AnalyticsId != project.CrossId)
                continue;

            // If the money or the request is refused, the project stays for a later visit.
            if (shopper.Raise(mother.GetBreedFor(father, random: false)) && game.Ask(answer => mother.RequestBreeding(father, child, answer)))
                project = null;
            return;
        }
    }

    private sealed record Project(string CrossId, AquariumBase Tank, CreatureBase Mother, CreatureBase Father);
}
