/*
 * Lets the player pick one creature, asks the logic for a recolouring of it, and applies either
 * that one or a random one. StartOver is the way in for opening, picking, removing and a finished
 * recolouring: it sets the creature, drops the old offer and draws a new one if there is a
 * creature. Redraw fills the three slots from chosen and the inherited Offer, and it runs again
 * when the answer to a draw arrives.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>Gives a creature new colours: those on offer, or random ones. It stays open, so that the player can go on.</summary>
public sealed class RecolorWindow : OfferWindow
{
    private const float ChoiceWidth = 560;

    private CreatureItem chosenSlot = null!;
    private CreatureItem offered = null!;
    private CreatureItem random = null!;
    private AquariumBase? aquarium;
    private CreatureInTank? chosen;

    public static RecolorWindow Build()
    {
        var window = new RecolorWindow();
        LayoutGroup choice = Side(Heading(Key("recolor.before")), Advice("recolor.advice"),
            CreatureItem.Create(CreatureItemTypes.RecolorSelect, window.Choose, window.Remove).As(out window.chosenSlot));
        LayoutGroup results = Side(Heading(Key("recolor.after")), RectButton.Create(RectButtonTypes.RecolorRecompute).Handle(window.Reroll),
            window.ResultSlot(CreatureItemTypes.RecolorChoose, () => window.Recolor(atRandom: false)).As(out window.offered),
            window.ResultSlot(CreatureItemTypes.RecolorRandom, () => window.Recolor(atRandom: true)).As(out window.random));
        return FullscreenWindowCommons.Frame(FullscreenWindowTypes.Recolor, Workbench(choice.MinWidth(ChoiceWidth), results)).Build(window);
    }

    public override void SetParameters(object?[]? parameters)
    {
        // Without a parameter the window opens on the current tank with an empty slot.
        Parameter parameter = ParameterOf<Parameter>(parameters) ?? new Parameter(GameExchange.ToLogic.CurrentTank);
        aquarium = parameter.Aquarium;
        StartOver(parameter.DefaultCreature);
    }

    protected override void Redraw()
    {
        chosenSlot.SetItem(CreatureItemModel.Of(chosen));
        // Both a creature and its offer are needed, so the result slots are empty while the first
        // draw is on its way.
        if (chosen is { Creature: var creature } && Offer is not null)
        {
            offered.SetItem(CreatureItemModel.Of(Offer, creature.GetRecolorFor(random: false)));
            // The random slot shows the creature as it is now, with the values for a random
            // recolouring.
            random.SetItem(CreatureItemModel.Of(creature.CreaturePrototype, creature.GetRecolorFor(random: true)));
        }
        else
        {
            offered.SetItem(CreatureItemModel.Empty);
            random.SetItem(CreatureItemModel.Empty);
        }
    }

    private void Choose() =>
        CreaturesInTankListWindow.Choose(aquarium, CreatureListUseCases.Recolor_ExcludeIsCurrentParent, StartOver, chosen, chosen?.Creature);

    private void Remove()
    {
        GameExchange.ToUI.OnUIButtonClicked(UIButtonTypes.RecolorParentRemove);
        StartOver(null);
    }

    /// <summary>
    /// Takes the same creature again without complaint, unlike SetParent in BreedWindow, because a
    /// finished recolouring starts over with the creature it changed.
    /// </summary>
    private void StartOver(CreatureInTank? creature)
    {
        chosen = creature;
        // Comes after the assignment, since it redraws from chosen, and before Reroll, since it
        // cancels the draws under way and would cancel the new one too.
        DropOffer();
        if (chosen is not null)
            Reroll();
    }

    private void Reroll()
    {
        if (chosen is null)
            AskToChoose("recolor.nofish.select", Choose);
        else
            DrawOffer(chosen.Creature.GetNewRecoloring, keepsOfferOnFailure: true);
    }

    private void Recolor(bool atRandom)
    {
        if (chosen is not { Creature: var creature })
        {
            AskToChoose("recolor.nofish.select", Choose);
            return;
        }

        // The field is read when the success arrives, not now. If the player has since swapped
        // creature A for B, the window goes on with B, and if the slot was emptied, it stays
        // empty.
        var callback = new ResultCallback(() => StartOver(chosen), UIManagerMR3.ShowError);
        // The request, by contrast, holds on to the creature matched above, so a later change of
        // slot can't redirect it.
        Pay(
            atRandom ? () => creature.RequestRandomRecoloring(callback) : () => creature.RequestRecoloring(Offer, callback),
            recolor => MessageWindow.GetParameterConfirmRecolor(creature.GetRecolorFor(atRandom), recolor));
    }

    public sealed record Parameter(AquariumBase? Aquarium, CreatureInTank? DefaultCreature = null);
}
