/*
 * Lets the player pick two parents, asks the logic for a child they could have, and breeds either
 * that child or a random one. A change of parent goes through SetParent, which drops the old offer
 * and, once both sides are filled, calls Reroll. The answer arrives later through the base class's
 * DrawOffer, which stores it in Offer and calls Redraw. Redraw rebuilds the slots and the heading
 * from the parents array and Offer alone, so both must be up to date before it runs. Breed goes
 * through Pay, and OnBred then closes the windows or empties this one.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.UI.Window;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>Two parents and the child they would have. Parents of different species can also leave the cross to chance.</summary>
public sealed class BreedWindow : OfferWindow
{
    /// <summary>
    /// Left and Right index both parents and parentSlots, so a side means the same place in each.
    /// </summary>
    private const int Left = 0;
    private const int Right = 1;

    private readonly CreatureInTank?[] parents = new CreatureInTank?[2];
    private readonly CreatureItem[] parentSlots = new CreatureItem[2];
    private CreatureItem offered = null!;
    private CreatureItem random = null!;
    private Text resultHeading = null!;
    private Parameter parameter = null!;

    /// <summary>
    /// Null until both sides are filled, so a match on Couple also proves that neither parent is
    /// missing.
    /// </summary>
    private (CreatureBase First, CreatureBase Second)? Couple =>
        parents is [{ } first, { } second] ? (first.Creature, second.Creature) : null;

    public static BreedWindow Build()
    {
        var window = new BreedWindow();
        LayoutGroup choice = Side(Heading(Key("breed.parents")), Advice("breed.advice"),
            window.BuildParent(Left, CreatureItemTypes.BreedSelect1),
            Icon("heart-red", 56),
            window.BuildParent(Right, CreatureItemTypes.BreedSelect2));
        LayoutGroup results = Side(Heading().As(out window.resultHeading), RectButton.Create(RectButtonTypes.BreedRecompute).Handle(window.Reroll),
            window.ResultSlot(CreatureItemTypes.BreedChoose, () => window.Breed(atRandom: false)).As(out window.offered),
            window.ResultSlot(CreatureItemTypes.BreedRandom, () => window.Breed(atRandom: true)).As(out window.random));
        return FullscreenWindowCommons.Frame(FullscreenWindowTypes.Breed, Workbench(choice, results)).Build(window);
    }

    public override void SetParameters(object?[]? parameters)
    {
        parameter = ParameterOf<Parameter>(parameters) ?? new Parameter(GameExchange.ToLogic.CurrentTank, CloseAllOnBreed: false);
        // The right side is written without SetParent, so that it isn't first paired with a left
        // parent still held from before, which would send a request for a couple nobody asked for.
        parents[Right] = parameter.DefaultCreature2;
        SetParent(Left, parameter.DefaultCreature1);
    }

    protected override void Redraw()
    {
        parentSlots[Left].SetItem(CreatureItemModel.Of(parents[Left]));
        parentSlots[Right].SetItem(CreatureItemModel.Of(parents[Right]));
        // The pattern fails on a null Couple, so with a side empty the heading reads "breed.child"
        // and the random slot stays hidden.
        bool isCross = Couple is var (a, b) && a.CreaturePrototype.LeadsToXBreed(b.CreaturePrototype);
        resultHeading.Value = Texts.Get(isCross ? "breed.cross" : "breed.child");
        random.SceneObject.SetActive(isCross);
        // A complete couple isn't enough: until its offer arrives, or after a failed draw, both
        // result slots are empty.
        if (Couple is var (first, second) && Offer is not null)
        {
            offered.SetItem(CreatureItemModel.Of(Offer, first.GetBreedFor(second, random: false)));
            // The random slot shows the left parent's prototype instead of the offer, with the
            // values for a random breeding.
            random.SetItem(CreatureItemModel.Of(first.CreaturePrototype, first.GetBreedFor(second, random: true)));
        }
        else
        {
            offered.SetItem(CreatureItemModel.Empty);
            random.SetItem(CreatureItemModel.Empty);
        }
    }

    /// <summary>
    /// Stores the slot as well as returning it for the layout, because Redraw reaches the parent
    /// slots through the array.
    /// </summary>
    private CreatureItem BuildParent(int side, CreatureItemTypes type) =>
        parentSlots[side] = CreatureItem.Create(type, () => Choose(side), () => Remove(side));

    /// <summary>
    /// The picker is told about both current parents as well as this side's own. The pick comes
    /// back through SetParent, so it drops the old offer and draws a new one.
    /// </summary>
    private void Choose(int side) => CreaturesInTankListWindow.Choose(
        parameter.Aquarium,
        side == Left ? CreatureListUseCases.Breed_SelectingParent1_ExcludeIsCurrentParents : CreatureListUseCases.Breed_SelectingParent2_ExcludeIsCurrentParents,
        picked => SetParent(side, picked), parents[side], parents[Left]?.Creature, parents[Right]?.Creature);

    private void Remove(int side)
    {
        GameExchange.ToUI.OnUIButtonClicked(UIButtonTypes.BreedParentRemove);
        SetParent(side, null);
    }

    private void SetParent(int side, CreatureInTank? parent)
    {
        // Picking the creature already there keeps the offer on show. The creatures are compared,
        // not their CreatureInTank objects, and null passes, so that Remove works.
        if (parent is not null && parent.Creature == parents[side]?.Creature)
            return;

        parents[side] = parent;
        // The order matters. DropOffer redraws from the array, so the parent must be in place. It
        // also raises the draw number, so Reroll has to follow: with the number at 4, dropping
        // makes it 5 and the new draw 6, and a late answer to draw 4 is ignored. The other way
        // round, the new draw would be dropped too.
        DropOffer();
        if (Couple is not null)
            Reroll();
    }

    /// <summary>
    /// With both sides empty the left one is asked for first.
    /// </summary>
    private void AskForMissingParent() => AskToChoose("breed.nofish.select", () => Choose(parents[Left] is null ? Left : Right));

    private void Reroll()
    {
        if (Couple is var (first, second))
            DrawOffer(callback => first.GetNewBreeding(second, callback), keepsOfferOnFailure: false);
        else
            AskForMissingParent();
    }

    private void Breed(bool atRandom)
    {
        if (Couple is not var (first, second))
        {
            AskForMissingParent();
            return;
        }

        // Failure only shows the error, leaving the parents and the offer as they are for another
        // try.
        var callback = new ResultCallback(OnBred, UIManagerMR3.ShowError);
        Pay(
            atRandom ? () => first.RequestRandomBreeding(second, callback) : () => first.RequestBreeding(second, Offer, callback),
            breed => MessageWindow.GetParameterConfirmBreed(first.GetBreedFor(second, atRandom), breed));
    }

    private void OnBred()
    {
        parameter.Aquarium?.SelfBinding.InvokeOnChange();
        UIManagerMR3.Instance.DataBinding.UpdateToast(new LocalizedString("breed.done"));
        if (parameter.CloseAllOnBreed)
        {
            WindowManager.Instance.CloseAllWindows();
            return;
        }

        // Both sides are cleared before DropOffer, whose single redraw then shows an empty window.
        // With no couple left, nothing new is drawn.
        Array.Clear(parents);
        DropOffer();
    }

    /// <param name="Aquarium">Whose creatures can be chosen.</param>
    /// <param name="CloseAllOnBreed">False gets the window ready for the next couple.</param>
    /// <param name="DefaultCreature1">The left parent to start with.</param>
    /// <param name="DefaultCreature2">The right parent to start with.</param>
    public sealed record Parameter(
        AquariumBase? Aquarium, bool CloseAllOnBreed, CreatureInTank? DefaultCreature1 = null, CreatureInTank? DefaultCreature2 = null);
}
