/*
 * Breeds two creatures of a tank: prices and XP, the choice of the child, and the laying of the
 * egg. Breed checks the pair, settles price and child, runs CanBreed, adds the egg, and only then
 * updates the parents, takes the money and records XP and progress. Failure is a null return, with
 * the reason in error.
 */
using Marindel3.Gfx;
using static Marindel3.Logic.LogicError;

namespace Marindel3.Logic;

public abstract partial class Aquarium
{
    public static Price GetBreedPrice(Creature? creatureA, Creature? creatureB) =>
        creatureA is null || creatureB is null ? Price.Zero : creatureA.GetPriceToBreed() + creatureB.GetPriceToBreed();

    /// <summary>Choosing the look of the child costs cowries, unless there is only one look to choose.</summary>
    public static Price GetBreedPriceForExactMix(Creature? creatureA, Creature? creatureB)
    {
        var price = GetBreedPrice(creatureA, creatureB);
        // Compares the prototypes' own ids, not those of their base species, so two forms of one
        // species with different ids pay in cowries. Coins are converted and added in, then the
        // discount factor is applied to the sum.
        return creatureA?.Prototype.UniqueId == creatureB?.Prototype.UniqueId
            ? price
            : Price.OfCowries((price.Coins * ConstantsLogic.Coin2Cowry + price.Cowries) * Manager.Player.ExactBreedDiscount);
    }

    /// <summary>
    /// The mean of both parents: 10 and 14 give 12.
    /// </summary>
    public static int GetBreedXP(Creature? creatureA, Creature? creatureB) =>
        creatureA is null || creatureB is null ? 0 : Scalar.RoundToInt((creatureA.GetXPForBreed() + creatureB.GetXPForBreed()) * 0.5f);

    public static float GetHueOffset(CreaturePt pt) => (pt as RecoloredCreaturePt)?.HueOffset ?? 0;

    /// <summary>What a child of the two would be: their species, in a hue between theirs, or a cross.</summary>
    public static CreaturePt? GetRandomMixedCreaturePt(Creature? creatureA, Creature? creatureB, out LogicError? error)
    {
        if (!AreAPair(creatureA, creatureB, out error))
            return null;

        var (a, b) = (creatureA!.Prototype, creatureB!.Prototype);
        // The base ids are compared, so a species and its recoloured form count as one. With
        // neither recoloured, the child is simply a.
        if (RecoloredCreaturePt.BaseOf(a).UniqueId == RecoloredCreaturePt.BaseOf(b).UniqueId)
            return a is RecoloredCreaturePt || b is RecoloredCreaturePt ? InHueBetween(a, b) : a;

        bool crossable = Require(a.CreatureType == b.CreatureType, LogicErrorType.BreedCrossBreedCreatureTypesNotTheSame, out error)
            && Require(a.CanCrossbreed && b.CanCrossbreed, LogicErrorType.BreedCreatureCannotCrossBreed, out error);
        var cross = crossable ? MixedCreaturePt.GetNewRandomMixedCreaturePt(a, b) : null;
        // Keeps the reason that a failed check gave, and supplies one where both checks passed but
        // no cross came back.
        if (cross is null)
            error ??= new LogicError(LogicErrorType.BreedCreatureCannotCrossBreed);
        return cross;
    }

    /// <summary>Lays an egg into this tank: of the result that the player chose, or else of a random one.</summary>
    public Creature? Breed(Creature? creatureA, Creature? creatureB, CreaturePt? predefinedResult, out LogicError? error)
    {
        if (!AreAPair(creatureA, creatureB, out error))
            return null;

        var (a, b) = (creatureA!, creatureB!);
        var price = predefinedResult is null ? GetBreedPrice(a, b) : GetBreedPriceForExactMix(a, b);
        var child = predefinedResult ?? GetRandomMixedCreaturePt(a, b, out error);
        // The order matters: the checks run before an egg is added, and a failure leaves here
        // before payment, XP or DidBreed.
        if (child is null || !CanBreed(a, b, child, price, out error) || TryToAddNew(child, LayEgg, out error) is not { } egg)
            return null;

        a.DidBreed();
        b.DidBreed();
        Player.BankAccount.PayMoney(price);
        Player.AddXP(GetBreedXP(a, b), false);
        Player.Progress.CreatureBred(child);
        return egg;

        Creature LayEgg()
        {
            var laid = child.GetEggItem();
            // Merge takes the parameters of both parents, so if either species does not use them
            // the egg gets none.
            laid.PhenotypeParameters = a.Prototype.UsePhenotypeParameters && b.Prototype.UsePhenotypeParameters
                ? CreatureFishPhenotypeParameters.Merge(a.PhenotypeParameters, b.PhenotypeParameters)
                : null;
            return laid;
        }
    }

    /// <summary>
    /// Breed and GetRandomMixedCreaturePt rely on true meaning two non-null creatures, hence the !
    /// after their calls.
    /// </summary>
    private static bool AreAPair(Creature? a, Creature? b, out LogicError? error) =>
        Require(a is not null && b is not null, LogicErrorType.BreedParentsNotSelected, out error)
        && Require(a != b, LogicErrorType.BreedBothParentsTheSame, out error);

    private static CreaturePt InHueBetween(CreaturePt a, CreaturePt b)
    {
        var (hueA, hueB) = (GetHueOffset(a), GetHueOffset(b));
        // A plain parent counts as hue 0, so with 0.4 the child lies between 0 and 0.4. Min and
        // Max put the bounds in order whichever parent comes first.
        var hue = new GfxRecolorParameter { HueOffset = Chance.Range(MathF.Min(hueA, hueB), MathF.Max(hueA, hueB)) };
        return RecoloredCreaturePt.GetRecoloredCreaturePt(a, hue);
    }

    /// <summary>
    /// The first failing check decides the reason, so a full tank is reported before an unready
    /// parent. With room for 10, 9 creatures pass and 10 do not. The skill is asked for only when
    /// the child is a cross.
    /// </summary>
    private bool CanBreed(Creature a, Creature b, CreaturePt child, Price price, out LogicError? error) =>
        Require(CreatureCount < CreatureCapacity, LogicErrorType.BreedNoCapacityForBaby, out error)
        && Require(a.CanBreed && b.CanBreed, LogicErrorType.BreedAtLeastOneParentNotReady, out error)
        && Require(a.Aquarium == this && b.Aquarium == this, LogicErrorType.BreedParentsNotInAquarium, out error)
        && Player.BankAccount.CanAffordPrice(price, out error)
        && Require(!child.IsMixedCreaturePt || Player.CanCrossBreed, LogicErrorType.BreedNoCrossBreedSkill, out error);
}
