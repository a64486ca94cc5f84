/*
 * Prices what a player can do to one creature (heal, hurry, breed, recolour, sell) and carries out
 * all of these but breeding. Paid actions first refuse what is not allowed, then take the money
 * and only then change the creature, so a refusal leaves it as it was. The amounts come from
 * figures of the prototype, several of them scaled by size, which runs from -1 for a new egg
 * through 0 at hatching to 1 for an adult.
 */
using static Marindel3.Logic.LogicError;

namespace Marindel3.Logic;

public sealed partial class Creature
{
    private const float ExactRecolorMult = 7;
    private const float InstantGrowShareOfMargin = 0.5f;

    /// <summary>A hatchling is worth half its species' value, an adult all of it and the margin.</summary>
    public override int Value => IsEgg ? 0 : Scalar.RoundToInt(SizeBasedValueMultiplier * prototype.Value + SalesMargin);

    /// <summary>
    /// Size 0 gives 0.5, 0.5 gives 0.75 and 1 gives 1; a new egg at -1 comes to 0.
    /// </summary>
    public float SizeBasedValueMultiplier => MathF.Max(Size * 0.5f + 0.5f, 0);

    /// <summary>
    /// An egg counts as size 0 here and so has no margin.
    /// </summary>
    public int SalesMargin => Scalar.RoundToInt(MathF.Max(Size, 0) * prototype.SalesMargin);

    public override Price GetPriceToSell() => IsSick || IsGift ? Price.Zero : Price.OfCoins(Value);

    public override int GetXPForSell() => IsSick ? 0 : Scalar.RoundToInt(MathF.Max(Size * prototype.GetXPForSell(), 0));

    /// <summary>
    /// Depends on the species' margin and not on size, so a baby costs as much to heal as an adult.
    /// </summary>
    public Price GetPriceToHeal() =>
        IsSick ? Price.OfCowries(prototype.SalesMargin * ConstantsLogic.Value2Cowry * ConstantsLogic.HealCreatureMultiplier) : Price.Zero;

    public Price GetPriceForInstantGrowOrHatch()
    {
        // An egg at -0.25 has 0.25 left and a fish at 0.25 has 0.75. The egg pays only for the way
        // to hatching, not for growing up.
        float shareLeft = Scalar.Clamp01(IsEgg ? -Size : 1 - Size);
        return Price.OfCowries(shareLeft * prototype.SalesMargin * ConstantsLogic.Value2Cowry * InstantGrowShareOfMargin);
    }

    public Price GetPriceToBreed() => prototype.GetPriceToBreed();

    public int GetXPForBreed() => prototype.GetXPForBreed();

    public Price GetPriceForRecolor() => prototype.GetPriceToRecolor();

    public Price GetPriceForExactRecolor() => GetPriceForRecolor() * ExactRecolorMult * Owner.ExactRecolorDiscount;

    public bool Heal(out LogicError? error)
    {
        // With an automatic doctor, Calculate restores health by itself, so there is nothing to
        // sell.
        if (IsGone || Owner.IsAutoDoctorActive)
            return Refuse(LogicErrorType.Unknown, out error);
        if (!Manager.Player.BankAccount.PayMoney(GetPriceToHeal(), out error))
            return false;

        ResetHealth();
        Owner.ChoreAffectingActionPerformed();
        return true;
    }

    public bool InstantGrowOrHatch(out LogicError? error)
    {
        if (IsGone)
            return Refuse(LogicErrorType.Unknown, out error);
        // IsAdult starts just below 1, so a creature short of it only by rounding is not charged.
        if (IsAdult)
            return Refuse(LogicErrorType.InstantGrowFishAdultAlready, out error);
        if (!Owner.BankAccount.PayMoney(GetPriceForInstantGrowOrHatch(), out error))
            return false;

        // Hatching sets the size to 0, so an egg needs a second purchase to become an adult.
        if (IsEgg)
            Hatch();
        else
            size = 1;
        return true;
    }

    /// <summary>Gives the creature the chosen look, or a random hue for a fraction of the price.</summary>
    public bool Recolor(CreaturePt? recolorResult, out LogicError? error)
    {
        var price = recolorResult is null ? GetPriceForRecolor() : GetPriceForExactRecolor();
        // The checks stop at the first failure, whose error is reported: a sick creature that the
        // player cannot afford to recolour gives the money error.
        bool allowed = Require(!IsGone, LogicErrorType.Unknown, out error)
            && Owner.BankAccount.CanAffordPrice(price, out error)
            && Require(!IsSick, LogicErrorType.SickCreaturesCannotBeRecolored, out error)
            && Require(!IsEgg, LogicErrorType.EggsCannotBeRecolored, out error);
        if (!allowed)
            return false;

        // The result can be ignored, since the same price was found affordable above.
        Owner.BankAccount.PayMoney(price);
        // Has to come before the assignment, after which the field no longer holds the old
        // prototype.
        prototype.EraseData();
        prototype = recolorResult ?? RecoloredCreaturePt.GetRecoloredCreaturePt(prototype, null);
        if (Gfx is not null)
        {
            DestroyGfx();
            Aquarium?.Show(this);
        }

        Manager.Player.Progress.CreatureRecolored();
        return true;
    }

    public override bool Sell(out LogicError? error)
    {
        if (!base.Sell(out error))
            return false;

        // Eggs are not adult either, so they are reported too.
        if (!IsAdult)
            DataExchangeToUI.BabyFishSold();
        return true;
    }

    internal override void Sold()
    {
        base.Sold();
        prototype.EraseData();
    }
}
