/*
 * Carries out the UI's requests on one creature: naming, moving, healing, growing, breeding and
 * recolouring. Breeding and recolouring can be done in two steps: GetNewBreeding or
 * GetNewRecoloring offers a candidate through Preview, and RequestBreeding or RequestRecoloring
 * takes that candidate back. The random variants skip the first step and pass null instead. Both
 * ways meet in Breed and Recolor, which check ownership before they touch the model.
 */
using Marindel3.Logic;

namespace TessmarV2.MR3.DataExchange;

internal sealed partial class CreatureDataExchange
{
    public override void RequestAlterGivenName(string newName, ResultCallback? callback)
    {
        creature.GivenName = newName;
        callback?.InvokeSuccess();
    }

    public override void RequestMove(AquariumBase target, ResultCallback? callback) => Requests.Move(creature, target, callback);

    public override void RequestHeal(ResultCallback? callback)
    {
        // Healing is tried only on a creature that the player owns; the model's own error is
        // passed on if it fails.
        if (callback.Requires(creature.IsOwned()))
            callback.Answer(creature.Heal(out var error), error);
    }

    public override void RequestInstantGrow(ResultCallback? callback)
    {
        if (callback.Requires(creature.IsOwned()))
            callback.AnswerNow(creature.InstantGrowOrHatch(out var error), error);
    }

    public override void GetNewBreeding(CreatureBase? otherParent, ResultCallback<CreaturePrototypeBase>? callback)
    {
        // A parent record that is missing or is no creature reaches the model as null. No
        // offspring means a refusal with the model's error.
        if (Aquarium.GetRandomMixedCreaturePt(creature, otherParent.ToLgItem() as Creature, out var error) is { } offspring)
            Preview(offspring, callback);
        else
            callback.Refuse(error);
    }

    public override void RequestRandomBreeding(CreatureBase? otherParent, ResultCallback? callback) => Breed(otherParent, null, callback);

    public override void RequestBreeding(CreatureBase? otherParent, CreaturePrototypeBase? breedingResult, ResultCallback? callback)
    {
        // A missing result must not reach Breed, where null stands for a random outcome. So a null
        // result is refused here, with a special error if this creature is a BigFish.
        if (breedingResult.ToLgItemPt() is CreaturePt offspring)
            Breed(otherParent, offspring, callback);
        else if (creature.CreatureType == CreatureType.BigFish)
            callback?.InvokeError(ResultErrorTypes.BreedCreatureCannotCrossBreed);
        else
            callback.Refuse();
    }

    public override void GetNewRecoloring(ResultCallback<CreaturePrototypeBase>? callback) =>
        Preview(RecoloredCreaturePt.GetRecoloredCreaturePt(creature.Prototype, null), callback);

    public override void RequestRandomRecoloring(ResultCallback? callback) => Recolor(null, callback);

    public override void RequestRecoloring(CreaturePrototypeBase? recoloringResult, ResultCallback? callback)
    {
        // As with breeding, null would mean random colours, so an unusable result is refused
        // before Recolor.
        if (recoloringResult.ToLgItemPt() is CreaturePt colours)
            Recolor(colours, callback);
        else
            callback.Refuse();
    }

    private static void Preview(CreaturePt candidate, ResultCallback<CreaturePrototypeBase>? callback)
    {
        // Two of one species have young of that species, whose thumbnail is worth keeping.
        if (candidate is MixedCreaturePt or RecoloredCreaturePt)
            candidate.MarkedAsTemporary = true;

        // The record is made after the mark is set, so whatever reads the prototype from here on
        // finds it marked.
        callback?.InvokeSuccessNowIfPossible(candidate.ToRecord());
    }

    private void Breed(CreatureBase? otherParent, CreaturePt? offspring, ResultCallback? callback)
    {
        // The creature must be in a tank, and that tank must be the player's; one in storage gets
        // this error too. Success is judged by whether Breed returned something.
        if (creature.Aquarium is { } tank && tank.IsOwned())
            callback.AnswerNow(tank.Breed(creature, otherParent.ToLgItem() as Creature, offspring, out var error) is not null, error);
        else
            callback?.InvokeError(ResultErrorTypes.BreedParentsNotInAquarium);
    }

    private void Recolor(CreaturePt? colours, ResultCallback? callback)
    {
        if (callback.Requires(creature.IsOwned()))
            callback.AnswerNow(creature.Recolor(colours, out var error), error);
    }
}
