/*
 * Tests how the tank cameras frame the scene and how taps, touches and pans act on what is under
 * the pointer. The constructor calls Start, each test shows a tank, and Eye then gives the camera
 * in use. Most tests turn a world position into a screen point, send it to the camera as input,
 * and check the fish, food, decoration or view that results.
 */
using Marindel3.Content.Tanks;
using Marindel3.Gfx;
using Marindel3.Logic;
using Tessmar.Host.Physics;
using Tessmar.Host.Rendering;
using static Marindel.Tests.Game.Tanks.ShownTanks;

namespace Marindel.Tests.Game.Tanks;

public sealed class TankCameraTests : WorldTest
{
    public TankCameraTests() => Start();

    /// <summary>
    /// Looked up at each use, so it follows a change of tank or view.
    /// </summary>
    private static AquariumCamera Eye => (AquariumCamera)Manager.CurrentAquariumCamera!;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(3840, 1080)]
    public void NoPanOrZoomLooksPastTheSidesOrTheTopOfTheBackground(int width, int height)
    {
        Aquarium tank = Show(Box);
        Screen.Resize(width, height);
        Bounds wall = tank.Background.Gfx!.SceneObject.GetComponent<MeshRenderer>()!.Bounds;
        // These serve twice: as viewport points for the rays, and, stretched from 0..1 to -1..1,
        // as extreme pans. (0, 1) becomes the pan (-1, 1).
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 0), new(1, 1)];

        foreach ((Vector2 pan, float zoom) in corners.SelectMany(corner =>
            new[] { 0f, 1f }.Select(zoom => (corner * 2 - Vector2.One, zoom))))
        {
            ((RectAquariumCamera)Eye).Frame(pan, zoom);
            foreach (Ray ray in corners.Select(Eye.MyCamera.ViewportPointToRay))
            {
                // Follows the ray to the plane Z = 0, where the back wall stands. From Z 50 with a
                // direction of -0.5 in Z, the distance is 100.
                Vector3 seen = ray.GetPoint(-ray.Origin.Z / ray.Direction.Z);
                Assert.InRange(seen.X, wall.Min.X, wall.Max.X);
                Assert.True(seen.Y < wall.Max.Y);
            }
        }
    }

    [Fact]
    public void ANewViewShowsTheFloorInFrontOfTheBackWall()
    {
        Vector3 size = ShowView<RectAquariumGfx>(Box).Dimension;

        // The points are shares of the tank's size: just above the floor, at a quarter and at half
        // of the depth from the back wall.
        Assert.All(
            new[] { new Vector3(0.5f, 0.08f, 0.25f), new Vector3(0.5f, 0.08f, 0.5f) },
            share => Assert.True(Eye.MyCamera.Frustum.Contains(share * size), $"{share * size} is out of sight"));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ThePictureFollowsADrag(bool round, bool fromAbove)
    {
        Aquarium tank = Show(round ? Ring : Box);
        Manager.IsTopView = true;
        // The view from above is refused outside decoration mode, which is why it is set again
        // after SetMode.
        Assert.False(Manager.IsTopView);
        tank.Player.SetMode(PlayerMode.EditDeco, fromAbove);
        Manager.IsTopView = fromAbove;
        // The round tank is measured from its axis and the box from a corner, so each needs its
        // own point near the middle.
        Vector3 point = round ? new Vector3(0, 5, 10) : new Vector3(27, 12, 12);
        float before = Eye.MyCamera.WorldToScreenPoint(point).X;

        // From above the tank's depth fits the screen exactly, so there is no room to pan that way.
        Eye.Panned(new Vector2(50, 20), finished: false);

        Assert.True(float.IsFinite(Eye.Transform.Position.Length()));
        // The drag of 50 pixels must move the point to the right, with wide limits because the
        // shift depends on the view.
        Assert.InRange(Eye.MyCamera.WorldToScreenPoint(point).X - before, 10, 200);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FoodAppearsUnderThePointer(bool round)
    {
        Aquarium tank = Show(round ? Ring : Box);
        tank.Player.SetMode(PlayerMode.Feed, true);
        var pointer = new Vector2(300, 500);

        Eye.Tapped(pointer);

        Vector3 food = Assert.Single(tank.Food).Gfx!.SceneObject.Transform.Position;
        Assert.InRange(Vector2.Distance(pointer, Eye.MyCamera.WorldToScreenPoint(food).XY), 0, 40);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATapInFeedModeFeedsAHungryFishByHandAndOtherwiseDropsFood(bool hungry)
    {
        Aquarium tank = Show(Box with { Creatures = new() { ["crea.fishDiscus"] = 1 } });
        var fish = (ITankCreature)tank.Creatures[0].Gfx!;
        // At exactly the threshold the fish does not count as hungry yet.
        fish.Logic.FoodSecondsRemaining = hungry ? 0 : ConstantsLogic.SecondsToStartFeelingHungry;
        fish.SceneObject.Transform.Position = new Vector3(15, 12, 10);
        Frames(2);
        tank.Player.SetMode(PlayerMode.Feed, true);
        float before = fish.Logic.FoodSecondsRemaining;

        // The position is read after the frames have passed, since the fish may have swum on.
        Eye.Tapped(Eye.MyCamera.WorldToScreenPoint(fish.CenterTransform.Position).XY);

        // A hungry fish takes the food from the hand, so none is left in the water. Otherwise one
        // piece drops and the fish's reserve does not rise.
        Assert.Equal(hungry ? 0 : 1, tank.FoodCount);
        Assert.Equal(hungry, fish.Logic.FoodSecondsRemaining > before);
    }

    [Fact]
    public void AKnockOnTheGlassStartlesOnlyTheFishNearIt()
    {
        Aquarium tank = Show(Box with { Creatures = new() { ["crea.fishDiscus"] = 2 } });
        FishGfx[] fish = [.. tank.Creatures.Select(creature => (FishGfx)creature.Gfx!)];
        fish[0].SceneObject.Transform.Position = new Vector3(8, 12, 22);
        fish[1].SceneObject.Transform.Position = new Vector3(47, 12, 22);
        Frames(2);
        Manager.Player.SetMode(PlayerMode.Knock, true);

        // The knock lands on the front glass, level with the first fish and 39 units to the side
        // of the second.
        Eye.Tapped(Eye.MyCamera.WorldToScreenPoint(new Vector3(8, 12, 25)).XY);

        Assert.True(fish[0].IsEscaping);
        Assert.False(fish[1].IsEscaping);
    }

    [Fact]
    public void ATappedFishIsFollowedUntilThePlayerPans()
    {
        var fish = (ITankCreature)Show(Box with { Creatures = new() { ["crea.fishDiscus"] = 1 } }).Creatures[0].Gfx!;
        fish.SceneObject.Transform.Position = new Vector3(15, 12, 10);
        Frames(2);

        Eye.Tapped(Eye.MyCamera.WorldToScreenPoint(fish.CenterTransform.Position).XY);
        Seconds(0.5f);
        Assert.Equal(fish.CenterTransform.Position.X, Eye.Transform.Position.X, 2f);

        // A pan of a single pixel is enough to end the following.
        Eye.Panned(Vector2.One, finished: false);
        Assert.Null(Eye.LookTarget);
    }

    [Fact]
    public void ATapJustBesideASmallFishStillReachesItButOneFurtherOffDoesNot()
    {
        var fish = (ITankCreature)Show(Box with { Creatures = new() { ["crea.fishNeonTetra"] = 1 } }).Creatures[0].Gfx!;
        fish.SceneObject.Transform.Position = new Vector3(15, 12, 10);
        Frames(2);
        Vector2 middle = Eye.MyCamera.WorldToScreenPoint(fish.CenterTransform.Position).XY;
        Vector2 edge = middle;
        // Climbs pixel by pixel until the ray misses, so edge ends as the first pixel outside the
        // fish's own shape.
        while (Hits(edge))
            edge.Y++;

        Assert.InRange(edge.Y - middle.Y, 1, 200);
        // The tap is more forgiving than the bare ray: 3 pixels past the edge still finds the
        // fish, 30 do not.
        Assert.Same(fish, Eye.GetTappedCreature(edge + new Vector2(0, 3)));
        Assert.Null(Eye.GetTappedCreature(edge + new Vector2(0, 30)));

        static bool Hits(Vector2 pixel)
        {
            Ray ray = Eye.MyCamera.ScreenPointToRay(pixel);
            return PhysicsWorld.Current.Raycast(ray.Origin, ray.Direction, out _, Eye.MyCamera.FarClipPlane, ResourcesGfx.MaskCreatureSelect);
        }
    }

    [Fact]
    public void TheSelectedDecorationCanBeGrabbedBehindAnother()
    {
        // Both stones share the same X. The first, at Z 4, stands nearer the back wall and is
        // hidden by the second at Z 15.
        Placement[] stones = [new("deco.stone005B", 27.5f, 4), new("deco.stone005B", 27.5f, 15)];
        RectAquariumGfx tank = ShowView<RectAquariumGfx>(Box with { Decorations = stones });
        ITankDecoration[] views = [.. ((RectAquarium)tank.Logic).Decorations.Select(stone => (ITankDecoration)stone.Gfx!)];
        tank.Logic.Player.SetMode(PlayerMode.EditDeco, true);
        Vector2 pointer = Eye.MyCamera.WorldToScreenPoint(views[0].SceneObject.Transform.Position + Vector3.Up).XY;

        Eye.Tapped(pointer);
        Assert.Same(views[1], tank.SelectedDecorationGfx);

        // Selects the rear stone directly, as a tap here would pick the front one. The touch then
        // has to come before the pan, so that there is something to drag.
        tank.SelectedDecorationGfx = views[0];
        Eye.Touched(pointer, finished: false);
        Eye.Panned(new Vector2(100, 0), finished: false);
        Assert.Equal(pointer.X + 100, Eye.MyCamera.WorldToScreenPoint(views[0].SceneObject.Transform.Position).X, 10f);
    }
}
