/*
 * Drives decoration views in the tank of a new game and compares what they show with the logic
 * objects behind them. The constructor loads the game, ends the intro and sells the tank's
 * decorations, so each test starts with an empty tank. Put then adds a decoration to the logical
 * tank and hands back its view, which the tests drag, turn, stack or let grow. Floor heights and
 * lighting come from TankView, the view of that same tank.
 */
using Marindel3.Content.Catalogue;
using Marindel3.Content.Scenery;
using Marindel3.Gfx;
using Marindel3.Gfx.Plant;
using Marindel3.Logic;
using Tessmar.Host.Physics;
using Tessmar.Host.Rendering;
using TessmarV2.Localisation;

namespace Marindel.Tests.Content.Decorations;

public sealed class DecorationViewTests : WorldTest
{
    private readonly RectAquarium tank;

    public DecorationViewTests()
    {
        var english = new LocalisationSettings(LocalisationSettings.ShippedFolder, SystemLanguage.English, SystemLanguage.English);
        LocalisationHandler.Instance.RegisterSettings(english);
        // Scenery and views are registered before the manager loads, because TankView and Put cast
        // the Gfx of whatever the loaded game contains.
        SceneryLibrary.Register();
        ViewFactory.Install();
        var manager = new SceneObject("Manager").Add(GameCatalogue.Current.CreateManager());
        Assert.True(manager.Load(out _));
        // StopIntro can report failure, so it is called again until it succeeds.
        Until(() => manager.StopIntro(out _));
        tank = (RectAquarium)Manager.Player.CurrentAquarium!;
        // A decoration left over from the new game could block a drag, and would break the test
        // that expects exactly two entries in Decorations.
        tank.SellAllDecoration();
        Frames();
    }

    private RectAquariumGfx TankView => (RectAquariumGfx)tank.Gfx!;

    [Fact]
    public void ADraggedStoneIsGreenThenRedAndSnapsBackToWhereItWasLastGreen()
    {
        // An obstacle at x 30. The other stone starts at 10, is free at 10 + 5 = 15, and meets the
        // obstacle at 15 + 15 = 30.
        Put("deco.stone001B", 30, 12);
        var stone = Put("deco.stone001A", 10, 12);
        stone.SetSelected(true);

        stone.Move(5, 0);
        var lastGreen = stone.Transform.Position;
        Assert.True(stone.Tint is { G: > 0, R: 0 });
        Assert.Equal(15, lastGreen.X);

        stone.Move(15, 0);
        Assert.True(stone.Tint is { G: 0, R: > 0 });
        Assert.Equal(stone.Tint, stone.GetComponentInChildren<MeshRenderer>()!.Material!.GetColor("_LightColor"));

        // Letting go while red returns the view to its last green place, which is also what the
        // logic must hold afterwards.
        stone.SetSelected(false);
        Assert.True(Vector3.Distance(lastGreen, stone.Transform.Position) < 0.001f);
        Assert.Equal((stone.Transform.Position, Color.Clear), (stone.Logic.Position, stone.Tint));
    }

    [Theory]
    [InlineData("deco.stone001B", -99, -99)]
    [InlineData("deco.wood1A", 99, 99)]
    [InlineData("deco.vallisneria", 99, -99)]
    public void TheGlassStopsADragAtAPlaceThatIsValid(string id, float deltaX, float deltaZ)
    {
        var view = Put(id, 27, 12);

        // One step of 99 already runs into the glass. The repeated step pushes a view that is
        // touching it, which must neither leave the tank nor turn red.
        view.Move(deltaX, deltaZ);
        view.Move(deltaX, deltaZ);

        Assert.True(view.Tint.G > 0);
        // Guards against a drag that is simply refused: the view must have travelled more than 15
        // from its start at 27.
        Assert.True(MathF.Abs(view.Transform.Position.X - 27) > 15);
        Assert.InRange(view.Transform.Position.Y - TankView.FloorHeightAt(view.Transform.Position), -1f, 1.5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStackedStoneDropsWhenItsSupportIsSoldOrDraggedAway(bool sold)
    {
        var top = Put("deco.stone001A", 10, 12);
        var support = Put("deco.stone001B", 30, 12);
        // With PutToTop set, the drag from 10 to 10 + 20 = 30 ends on the support instead of in a
        // collision with it.
        top.PutToTop = true;
        top.Move(20, 0);
        Assert.Same(support.Logic, top.Basement);
        // The support comes first although it was added second, so gaining a basement reorders the
        // tank's list.
        Assert.Equal([support.Logic, top.Logic], tank.Decorations);
        Assert.True(top.Tint.G > 0 && top.Transform.Position.Y > support.Transform.Position.Y + 3);

        if (sold)
        {
            Assert.True(support.Logic.Sell(out _));
        }
        else
        {
            // Takes the support from 30 to 45 and leaves the top stone with nothing under it.
            support.Move(15, 0);
        }

        Assert.Null(top.Basement);
        Assert.InRange(top.Transform.Position.Y - TankView.FloorHeightAt(top.Transform.Position), -0.5f, 0.7f);
    }

    [Fact]
    public void HeldButtonsTurnADecorationOnlyAboutTheAxesThatItAllows()
    {
        var wood = Put("deco.wood1A", 27, 12);

        // Both buttons are held for the same 30 frames, yet only y may change: 60 degrees, or 2 a
        // frame. The 10 frames after release would reveal a turn that does not stop.
        wood.StartRotateX();
        wood.StartRotateY();
        Frames(30);
        wood.EndRotateY();
        wood.EndRotateX();
        Frames(10);

        Assert.True(Vector3.Distance(new Vector3(0, 60, 0), wood.Logic.Rotation) < 0.1f);
    }

    /// <summary>From above, the turn button spins what it can about the line of sight, and the rest about its own vertical.</summary>
    [Theory]
    [InlineData("deco.stone001A", 0, 0, 300)]
    [InlineData("deco.wood1A", 0, 60, 0)]
    public void SeenFromAboveTheTurnButtonTurnsThePicture(string id, float x, float y, float z)
    {
        var view = Put(id, 27, 12);
        Manager.Player.SetMode(PlayerMode.EditDeco, true);
        Manager.IsTopView = true;

        view.StartRotateY();
        Frames(30);
        view.EndRotateY();

        // The 30 frames again make 60 degrees. For the stone they run backwards about z, and -60
        // is stored as 300.
        Assert.True(Vector3.Distance(new Vector3(x, y, z), view.Logic.Rotation) < 0.1f, view.Logic.Rotation.ToString());
    }

    [Fact]
    public void AnAnemoneMovesWithItsDecorationAndStaysWhole()
    {
        var anemone = Put("deco.anemone", 10, 12);

        anemone.Move(20, 3);
        // Gives the tentacles time to follow. Any vertex left behind would be about 20 away from
        // the decoration, far beyond the 4 allowed below.
        Seconds(20);
        anemone.SetYPosition();

        var tentacles = anemone.GetComponentInChildren<GfxAnemoneVerlet>()!.MyMeshRenderer;
        Assert.All(tentacles.Mesh!.Vertices.ToArray(), vertex =>
            Assert.InRange(Vector3.Distance(vertex, anemone.Transform.Position), 0f, 4f));
        Assert.InRange(Vector3.Distance(anemone.GetRandomAnemonePosition(), anemone.Transform.Position), 1f, 3f);
    }

    [Fact]
    public void APlantShowsTheGrowthOfItsModelAndFishFindNibblesOnStonesOnly()
    {
        var plant = Put("deco.vallisneria", 10, 12);
        var stone = Put("deco.stone001B", 30, 12);
        var calculator = plant.GetComponentInChildren<GrowthCalculator>()!;
        Assert.True(calculator.ShownSize < 0.5f);

        // Advancing the clock lets five hours pass for the model without running frames; the
        // seconds after it let the view catch up.
        Clock.Advance(TimeSpan.FromHours(5));
        Seconds(5);
        TankView.CalculateLightingAndDecoLogic();

        Assert.Equal(1, calculator.ShownSize);
        // The grown plant must be selectable 8 above its root, so its collider has to follow the
        // shown size.
        Assert.True(PhysicsWorld.Current.CheckSphere(plant.Transform.Position + Vector3.UnitY * 8, 1, ResourcesGfx.MaskDecoSelect));
        Assert.Empty(plant.PossibleNibbles);
        // With no nibbles on the plant, a target drawn from the whole tank can only be one of the
        // stone's.
        Assert.Contains(TankView.GetRandomGfxNibbleTarget(), stone.PossibleNibbles);
    }

    /// <summary>The tank holds fresh water, which does not matter to a view.</summary>
    private DecorationGfx Put(string id, float x, float z)
    {
        var kind = (DecorationPt)GameCatalogue.Current.Items.All.First(prototype => prototype.UniqueId == id);
        // Plants come straight from the catalogue. Other kinds get a new prototype with the same
        // look but marked for fresh water, so that the tank does not refuse them.
        var decoration = kind is PlantPt
            ? kind.GetItem()
            : new DecorationPt { Shop = new ShopData(id) { WaterType = WaterType.Fresh }, GfxDataWrapper = kind.GfxDataWrapper }.GetItem();
        (decoration.Position, decoration.Rotation) = (new Vector3(x, 0, z), Vector3.Zero);
        // Position and rotation are set before this call, so the view is created in its place. A
        // refusal fails the test with the tank's own error.
        Assert.True(tank.TryToAddItem(decoration, out var error), error?.ToString());
        return (DecorationGfx)decoration.Gfx!;
    }
}
