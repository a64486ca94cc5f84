/*
 * Builds the row of action tiles under a creature and carries out their clicks. Create makes the
 * tiles and keeps those whose look depends on the creature, and Show adjusts them whenever another
 * creature or state is displayed. A click goes through Tile, which looks up the creature shown at
 * that moment and passes it to the handler. The handlers check the creature again, then explain a
 * refusal, ask for confirmation or open the window concerned.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>The buttons of the creature window. One that cannot be used just now is dimmed, and a click on it says why.</summary>
public sealed class CreatureActions : Component
{
    private const float Dimmed = 0.5f;

    private readonly CreatureInfoWindow window;
    private readonly ShownItem<CreatureBase> shown;
    private RectButton heal = null!;
    private RectButton grow = null!;
    private RectButton breed = null!;
    private RectButton recolor = null!;
    private RectButton play = null!;

    private CreatureActions(CreatureInfoWindow window, ShownItem<CreatureBase> shown) => (this.window, this.shown) = (window, shown);

    /// <summary>
    /// Read afresh at each use, so a click gets the tank that is current then, which may be null.
    /// </summary>
    private static AquariumBase? Tank => GameExchange.ToLogic.CurrentTank;

    public static CreatureActions Create(CreatureInfoWindow window, ShownItem<CreatureBase> shown)
    {
        // The instance has to exist before the row, since the tiles bind to its methods and are
        // stored in its fields. Moving and selling have no field because Show leaves them as they
        // are.
        var actions = new CreatureActions(window, shown);
        return Row(
            actions.Tile(RectButtonTypes.HealCreatureInfo, actions.Heal).As(out actions.heal),
            actions.Tile(RectButtonTypes.GrowCreatureInfo, actions.Grow).As(out actions.grow),
            actions.Tile(RectButtonTypes.BreedCreatureInfo, Breed).As(out actions.breed),
            actions.Tile(RectButtonTypes.RecolorCreatureInfo, Recolor).As(out actions.recolor),
            actions.Tile(RectButtonTypes.ShallowRunCreatureInfo, Play).As(out actions.play),
            actions.Tile(RectButtonTypes.MoveCreatureInfo, _ => shown.Move(GetAllTanksUseCases.MoveCreature)),
            actions.Tile(RectButtonTypes.SellCreatureInfo, _ => shown.Sell(ToggleTypes.SellCreature)))
            .Gap(Theme.Space.Small).Attach(actions).Named(nameof(CreatureActions));
    }

    /// <summary>
    /// Healing and playing are truly switched off when impossible. Growing, breeding and
    /// recolouring are merely dimmed and still take clicks, because their handlers tell the reason.
    /// </summary>
    public void Show(CreatureBase creature)
    {
        heal.Button.Interactable = creature.IsSick;
        heal.Button.Look.Style = creature.IsSick ? Theme.Control.Primary : Theme.Control.Quiet;
        play.Button.Interactable = creature.CanPlayShallowRun;
        // The tile disappears altogether for creatures other than fish, and while the game's start
        // window is unavailable.
        play.SceneObject.SetActive(creature.CreaturePrototype.Type == CreatureTypes.Fish && FullscreenWindowTypes.CollectGameStart.IsAvailable());
        DimUnless(!creature.IsAdult, grow);
        DimUnless(creature.CanBreed, breed);
        DimUnless(!creature.IsEgg, recolor);
    }

    /// <summary>
    /// Relies on the CanvasGroup that Tile adds; a button built in another way would fail here with
    /// a null reference.
    /// </summary>
    private static void DimUnless(bool isPossible, RectButton button) => button.GetComponent<CanvasGroup>()!.Alpha = isPossible ? 1 : Dimmed;

    private static CreatureInTank Chosen(CreatureBase creature) => new(creature, CreatureInTankStates.Shown);

    private static void Breed(CreatureBase creature)
    {
        // The first reason that applies is the one told: an egg in a full tank gets the egg
        // message, not the one about space. With no current tank the capacity check is passed over
        // and the window opens with a null tank.
        if (creature.IsEgg)
            MessageWindow.ShowInfo("breed.egg.message");
        else if (!creature.CanBreed)
            MessageWindow.ShowInfo("breed.notready.message");
        else if (Tank is { FullyFilled: true })
            MessageWindow.ShowOkay(MessageWindow.InfoTitle, ResultErrorTypes.BreedNoCapacityForBaby.GetMessage());
        else
            FullscreenWindowTypes.Breed.Open(new BreedWindow.Parameter(Tank, CloseAllOnBreed: true, Chosen(creature)));
    }

    private static void Recolor(CreatureBase creature)
    {
        if (creature.IsEgg)
            MessageWindow.ShowInfo("error.eggscannotberecolored");
        else
            FullscreenWindowTypes.Recolor.Open(new RecolorWindow.Parameter(Tank, Chosen(creature)));
    }

    private static void Play(CreatureBase creature) => FullscreenWindowTypes.CollectGameStart.Open(Chosen(creature));

    /// <summary>
    /// The creature is looked up on the click and not when the tile is built, so one row serves all
    /// creatures that the window pages through. Clicks are dropped while another window is on top
    /// or no creature is set.
    /// </summary>
    private RectButton Tile(RectButtonTypes type, Action<CreatureBase> act) => RectButton.Create(type)
        .Handle(() =>
        {
            if (window.IsTopMost && shown.Item is { } creature)
                act(creature);
        })
        .With(tile => tile.Button.Wide()).Wide().Add(new CanvasGroup());

    private void Heal(CreatureBase creature)
    {
        // The tile reflects the last call of Show, and the creature may have recovered since, so
        // its state is asked again.
        if (creature.IsSick)
            TankCare.ConfirmHealing(1, creature.HealFor, () => creature.RequestHeal(new ResultCallback(shown.Refresh, UIManagerMR3.ShowError)));
    }

    private void Grow(CreatureBase creature)
    {
        // Handed to the confirmation instead of being called here, so opening the dialog alone
        // requests nothing.
        void Request() => creature.RequestInstantGrow(new ResultCallback(shown.Refresh, UIManagerMR3.ShowError));

        if (creature.IsAdult)
            MessageWindow.ShowInfo("error.instantgrowadultalready");
        else
            MessageWindow.Open(MessageWindow.GetParameterConfirmGrow(creature.GetInstantGrowFor(), Request, creature.IsEgg));
    }
}
