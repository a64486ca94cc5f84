/*
 * Tests where decorations and gravel may stand, what a move or removal leaves behind, and which
 * items have a view. The first tests need only the model. Those about views call `ShowWithSpies`,
 * which installs a recording view factory and then builds the views of the current tank, so that
 * calls to them can be counted.
 */
using Marindel3.Logic;

namespace Marindel.Tests.Game.Rules;

public sealed class FurnishingTests : ModelTest
{
    [Fact]
    public void NewDecorationsFindAPlaceClearOfTheGlassAndOfEachOther()
    {
        while (Tank.DecorationWeight < Tank.DecorationCapacity)
            Put(Sample.Stone.GetItem());

        Assert.All(Tank.Decorations, decoration => Assert.False(Tank.IsDecoOverlapping(decoration, null, null)));
        AssertRefused(LogicErrorType.DecorationCapacityReached, Tank.TryToAddItem(Sample.Stone.GetItem(), out var error), error);
    }

    [Fact]
    public void ARefusedMoveLeavesADecorationAsItStood()
    {
        var wreck = (Decoration)BuyTank().TryToAddItemPt(Sample.Wreck)!;
        // Shifting the wreck gives it a position of its own, so the comparison at the end would
        // notice a refused move that left it elsewhere.
        wreck.Position = wreck.Position with { X = 20 };
        var before = (wreck.Aquarium, wreck.Position, wreck.Rotation);

        AssertRefused(LogicErrorType.DecorationTooBigToPlace, wreck.MoveToAquarium(Tank, out var error), error);

        Assert.Equal(before, (wreck.Aquarium, wreck.Position, wreck.Rotation));
    }

    [Fact]
    public void GravelThatIsTakenOutLeavesTheDefaultAndReseatsWhatStoodOnIt()
    {
        var black = Put(Sample.BlackGravel.GetItem());
        ShowWithSpies();
        // Counted after the views are built, since building them may seat things too; only the one
        // extra call from the removal is checked.
        int seatings = Spy.Calls(Tank.Gfx, nameof(IRectAquariumView.UpdateDecoAndEggHeightPosition));

        Assert.True(black.MoveToStorage(out _));

        Assert.Equal(seatings + 1, Spy.Calls(Tank.Gfx, nameof(IRectAquariumView.UpdateDecoAndEggHeightPosition)));
        Assert.Equal((null, Sample.PlainGravel), (black.Gfx, Tank.Gravel.Prototype));
        AssertRefused(LogicErrorType.DefaultItemCannotBeRemoved, Tank.Gravel.Sell(out var error), error);
    }

    [Fact]
    public void OnlyWhatIsInTheShownTankHasAView()
    {
        var (fish, other) = (PutAdult(), BuyTank());
        ShowWithSpies();
        // Kept before the move, because `fish.Gfx` is null afterwards and the old scene object
        // could no longer be reached through it.
        var first = fish.Gfx!.SceneObject;

        fish.MoveToAquarium(other, out _);
        Assert.Null(fish.Gfx);
        Assert.False(first.ActiveSelf);

        fish.MoveToAquarium(Tank, out _);
        Assert.Equal(1, Spy.Calls(fish.Gfx, nameof(IItemView.SetNight)));

        Manager.Instance.ShowFriendAquarium(other.GetPersisterForPublish());
        Assert.All(Tank.Contents, item => Assert.Null(item.Gfx));
    }

    [Fact]
    public void AVisitedTankCannotBeChangedAndTheOwnOneComesBack()
    {
        var own = Player.CurrentAquarium = BuyTank();
        PutAdult();
        Manager.Instance.ShowFriendAquarium(own.GetPersisterForPublish());
        // A second visit starts before the first has ended. Hiding once must still lead back to
        // `own`, not to the tank visited first.
        var visited = Manager.Instance.ShowFriendAquarium(Tank.GetPersisterForPublish())!;

        Assert.False(visited.Creatures[0].MoveToAquarium(own, out _) || Tank.Creatures[0].MoveToAquarium(visited, out _));

        Manager.Instance.HideFriendAquarium();
        Assert.Same(own, Player.CurrentAquarium);
    }

    private static void ShowWithSpies()
    {
        // The factory has to be in place before the views are created. `Create` picks the kind of
        // view by the type of its first argument, with a plain item view for whatever is neither a
        // tank nor a creature.
        Manager.Views = Spy.On<IViewFactory>((member, arguments) => member != nameof(IViewFactory.Create) ? null : arguments[0] switch
        {
            Aquarium => View<IRectAquariumView>(),
            Creature => View<ICreatureView>(),
            _ => View<IItemView>(),
        });
        Manager.Instance.CreateCurrentAquariumGfx();
    }

    private static IItemView View<T>() where T : class, IItemView
    {
        // Made outside the lambda, so that each read of `SceneObject` on one view gives the same
        // object, while each view has its own.
        var holder = new SceneObject("View");
        return Spy.On<T>((member, _) => member == nameof(IItemView.SceneObject) ? holder : null);
    }
}
