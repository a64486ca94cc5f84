/*
 * Checks what a shown tank looks like and does: gravel meshes, egg places, free positions, ring
 * physics, food, fog, lamps and shadows. The constructor calls Start before each test, since xUnit
 * builds a new instance per test. A test then shows the Box or Ring preset, often altered with a
 * with expression, and reads the resulting scene objects, logic objects or global graphics state.
 * Where behaviour needs time, Frames or Seconds moves the world on between the checks.
 */
using Marindel3.Gfx;
using Marindel3.Logic;
using Tessmar.Host.Physics;
using Tessmar.Host.Rendering;
using static Marindel.Tests.Game.Tanks.ShownTanks;

namespace Marindel.Tests.Game.Tanks;

public sealed class TankViewTests : WorldTest
{
    public TankViewTests() => Start();

    [Fact]
    public void TheSameSeedGivesTheSameFloorAndItsColliderLiesWhereItIsSeen()
    {
        // Each call shows a new tank and gathers the vertices of the meshes below its gravel
        // object, stones included. They are copied into an array, so floors of tanks shown earlier
        // can still be compared.
        Vector3[] FloorOf(int seed) =>
        [
            .. ShowView<RectAquariumGfx>(Box with { Seed = seed }).GravelGfx!.SceneObject.GetComponentsInChildren<MeshRenderer>()
                .SelectMany(part => part.Mesh!.Vertices.ToArray()),
        ];

        Vector3[] floor = FloorOf(5);
        Assert.NotEqual(floor, FloorOf(6));
        // Seed 5 is built again after seed 6, so a floor that depended on what was shown before
        // would fail here.
        Assert.Equal(floor, FloorOf(5));

        // The ray starts 9 above the chosen vertex and is 20 long, so it reaches 11 below it. The
        // mask lets it meet just the gravel physics layer, and the hit must lie within 0.02 of the
        // drawn height.
        Vector3 vertex = floor.First(point => point is { X: > 20, Z: > 5 });
        Assert.True(
            PhysicsWorld.Current.Raycast(vertex + Vector3.Up * 9, Vector3.Down, out RaycastHit hit, 20, 1 << ResourcesGfx.LayerGravelPhys));
        Assert.Equal(vertex.Y, hit.Point.Y, 0.02f);
    }

    [Fact]
    public void TheFloorAndItsStonesLieInPatchesSoThatThoseOutOfSightAreNotDrawn()
    {
        RectAquariumGfx tank = ShowView<RectAquariumGfx>(Box);
        List<MeshRenderer> parts = tank.GravelGfx!.SceneObject.GetComponentsInChildren<MeshRenderer>();
        Bounds[] patches = [.. parts.Where(part => part.SceneObject.Name == "Stones").Select(part => part.Bounds)];
        // The bands are kept whole as renderers because both their bounds and their triangles are
        // needed. Cutting the index list into threes gives one triangle per chunk, which is then
        // turned into its corner positions.
        MeshRenderer[] bands = [.. parts.Where(part => part.SceneObject.Name == "Floor")];
        (Vector3, Vector3, Vector3)[] cells =
        [
            .. bands.SelectMany(band => band.Mesh!.Triangles.ToArray().Chunk(3)
                .Select(corners => (band.Mesh.Vertices[corners[0]], band.Mesh.Vertices[corners[1]], band.Mesh.Vertices[corners[2]]))),
        ];

        Assert.True(patches.Length > 8);
        // Small bounds are what lets a patch out of view be skipped: one mesh for the whole floor
        // would always be partly in sight.
        Assert.All(patches, patch => Assert.True(patch.Size.X < tank.Dimension.X / 6 && patch.Size.Z < tank.Dimension.Z / 2));
        Assert.True(bands.Length > 2);
        Assert.All(bands, band => Assert.True(band.Bounds.Size.Z < tank.Dimension.Z / 2));
        // The floor is a grid of unit cells with two triangles each, and it is four cells longer
        // than the tank in X. A tank of 50 by 20 would need 2 * 54 * 20 = 2160. Distinct counts a
        // triangle once even if several bands contain it, so the sum shows that the split leaves
        // no hole.
        Assert.Equal(2 * ((int)tank.Dimension.X + 4) * (int)tank.Dimension.Z, cells.Distinct().Count());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThirtyEggsHaveSlotsAndOneMoreStillHasAPlace(bool round)
    {
        AquariumGfx tank = ShowView<AquariumGfx>(round ? Ring : Box);
        Egg[] eggs = [.. Enumerable.Range(0, 31).Select(_ => new Egg())];
        Array.ForEach(eggs, egg => tank.SetEggPosition(egg, keepSlot: false));

        // The range runs from -1 to 29: thirty eggs hold the slots 0 to 29, and one is left with
        // -1, meaning no slot.
        Assert.Equal(Enumerable.Range(-1, 31), eggs.Select(egg => egg.SlotIndex).Order());
        // The egg without a slot must not share a position with another either.
        Assert.Equal(31, eggs.Select(egg => egg.Transform.Position).Distinct().Count());

        // The position is read before the release. The last egg gives up its place too and is set
        // anew, and must then land exactly where egg 3 was.
        Vector3 freed = eggs[3].Transform.Position;
        tank.ReleaseEggIndex(eggs[3]);
        tank.ReleaseEggIndex(eggs[30]);
        tank.SetEggPosition(eggs[30], keepSlot: false);
        Assert.Equal(freed, eggs[30].Transform.Position);
    }

    [Fact]
    public void SearchesAvoidDecorationsAndEndInATankThatIsFullOfThem()
    {
        RectAquariumGfx tank = ShowView<RectAquariumGfx>(Box);
        // The layer is what makes this box count as a decoration. Being 60 wide around the origin,
        // it fills the tank up to X = 30.
        BoxCollider block =
            new SceneObject("Block") { Layer = ResourcesGfx.LayerDecoPhys }.Add(new BoxCollider { Size = new Vector3(60, 200, 200) });
        // The third search is centred on X = 30 with a reach of 8, so about half of its area lies
        // inside the block.
        Func<Vector3>[] searches =
        [
            () => tank.GetRandomPosition(null),
            () => tank.GetRandomPosition(1, 2, 3, checkDecoCollision: true),
            () => tank.GetRandomPositionInDistance(new Vector3(30, 10, 10), 8, 1, 2, 3, checkDecoCollision: true),
        ];

        // Positions are random, so one good result could be luck. The lower bound of 30.9 also
        // demands a distance from the block's face at 30, not merely a point outside it.
        for (int i = 0; i < 50; i++)
            Assert.All(searches, search => Assert.InRange(search().X, 30.9f, 55));

        // The block now reaches X = 100, beyond the 55 allowed above, so no free place is left.
        // The searches must still return, and with a point inside the bounds.
        block.Size = new Vector3(200);
        Assert.All(searches, search => Assert.True(tank.AquariumSaveBounds.Contains(search())));
    }

    [Fact]
    public void TheRingPushesCreaturesOffItsAxisAndApart()
    {
        RoundAquariumGfx tank = ShowView<RoundAquariumGfx>(Ring with { Creatures = new() { ["crea.fishGuppy"] = 2 } });
        Transform[] creatures = [.. tank.Logic.Creatures.Select(creature => creature.Gfx!.SceneObject.Transform)];
        // Both creatures sit on the axis at the same point, so neither has a direction away from
        // the axis or from the other. This is the case where normalising the offset would give
        // nothing to push along.
        Array.ForEach(creatures, creature => creature.Position = Vector3.Up * 5);

        tank.ApplyOwnPhysics();

        // The fixed fallback direction is positive Z, and the push ends exactly on the inner
        // radius.
        Assert.All(creatures, creature => Assert.Equal(new Vector2(0, tank.GfxData.InnerRadius), creature.Position.XZ));
        Assert.True(creatures[1].Position.Y > creatures[0].Position.Y);
    }

    [Fact]
    public void FoodSinksAUnitASecondAndIsLostOnTheFloor()
    {
        RectAquariumGfx tank = ShowView<RectAquariumGfx>(Box);
        tank.AddFood(new Vector3(25, 10, 12));
        var food = (FoodGfx)tank.Logic.Food[0].Gfx!;
        float start = food.Position.Y;

        Seconds(3);
        Assert.Equal(start - 3, food.Position.Y, 0.15f);
        // Together with the first 3 seconds this makes 10.5, enough at one unit a second to sink
        // from a height of 10 to the floor.
        Seconds(7.5f);
        Assert.False(food.IsValid);
        Assert.Empty(tank.Logic.Food);
    }

    /// <summary>
    /// Rows of one species bracket its limit: the zebra danio ignores food at 8 and goes for it at
    /// 13, the seahorse ignores it at 5 and goes for it at 8. The ray is offered none even at 13.
    /// </summary>
    [Theory]
    [InlineData("crea.fishDiscus", 5, true)]
    [InlineData("crea.fishZebraDanio", 8, false)]
    [InlineData("crea.fishZebraDanio", 13, true)]
    [InlineData("crea.seahorseYellow", 5, false)]
    [InlineData("crea.seahorseYellow", 8, true)]
    [InlineData("crea.rayBluespotted", 13, false)]
    public void FoodIsOfferedToTheKindsThatGoForItAtThatHeightAndToTwoChasersAtMost(string species, float height, bool offered)
    {
        RectAquariumGfx tank = ShowView<RectAquariumGfx>(Box with { Creatures = new() { [species] = 1 } });
        var creature = (ITankCreature)tank.Logic.Creatures[0].Gfx!;
        tank.AddFood(new Vector3(25, height, 12));
        var food = (FoodGfx)tank.Logic.Food[0].Gfx!;

        // Food is noticed on one call in four, so a hundred calls all but surely reach the limit.
        int offers = Enumerable.Range(0, 100).Count(_ => tank.GetFoodTarget(creature) is not null);

        // One creature does all the asking, and each offer counts as a chase, so the limit of two
        // shows as exactly two offers.
        Assert.Equal(offered ? 2 : 0, offers);
        Assert.Equal(offers, food.ChaseCount);
    }

    [Fact]
    public void DirtyWaterIsFogThatClearsWithinASecondOfAChange()
    {
        Aquarium tank = Show(Box);
        Assert.False(Atmosphere.Fog);

        Soil(tank, 0.5f);
        Frames();
        Assert.True(Atmosphere.Fog);
        Assert.Equal(27.5f, Atmosphere.FogStartDistance, 0.01f);
        Assert.Equal(82.5f, Atmosphere.FogEndDistance, 0.01f);

        // Recalculating for the moment of the last change leaves the water clean, but the fog
        // follows with a delay: it is still there after ten frames and gone half a second later.
        tank.Water.Calculate(tank.Water.ChangedAtTime);
        Frames(10);
        Assert.True(Atmosphere.Fog);
        Seconds(0.5f);
        Assert.False(Atmosphere.Fog);
    }

    [Fact]
    public void ALightShowCyclesThroughItsColoursAndEveryLampDimsAtNight()
    {
        AquariumGfx tank = ShowView<AquariumGfx>(Box with { Light = "light.aurora" });
        Seconds(3.03f);
        // The colours are compared as points in RGB, which leaves alpha out.
        Assert.Equal(0, Vector3.Distance(tank.Logic.Light.Prototype.GfxDataLight.DayColorB.Rgb, tank.LightColor.Rgb), 0.01f);

        // Lamps come from the library, so a newly added one is covered without a change here.
        foreach (LightPt lamp in Manager.Instance.ItemPtLibrary.All.OfType<LightPt>())
        {
            Aquarium lit = Show(Box with { Light = lamp.UniqueId });
            float byDay = Atmosphere.AmbientLight.Grayscale;
            lit.IsNightMode = true;
            // Night takes effect without a frame in between. It must be at least a quarter darker
            // than day, yet not black.
            Assert.InRange(Atmosphere.AmbientLight.Grayscale, 0.05f, byDay * 0.75f);
        }
    }

    [Fact]
    public void OnlyRectangularTanksHaveDynamicShadows()
    {
        Show(Ring);
        Manager.UseDynamicShadows = true;
        Assert.Null(Graphics.Globals.GetTexture(ShadowMapGenerator.DynamicMapName));

        // The switch stays on from the ring tank, so showing a rectangular one must by itself
        // bring the shadow map.
        Show(Box);
        Assert.NotNull(Graphics.Globals.GetTexture(ShadowMapGenerator.DynamicMapName));
        Assert.True(Graphics.Globals.IsKeywordEnabled(ShadowMapGenerator.DynamicKeyword));

        Manager.UseDynamicShadows = false;
        Assert.Null(Graphics.Globals.GetTexture(ShadowMapGenerator.DynamicMapName));
        Assert.False(Graphics.Globals.IsKeywordEnabled(ShadowMapGenerator.DynamicKeyword));
    }

    /// <summary>
    /// The least an egg needs to be placed by a tank: a real transform to move and a slot index the
    /// tank can write. The index starts at -1, the value that stands for no slot.
    /// </summary>
    private sealed class Egg : IEgg
    {
        public Transform Transform { get; } = new SceneObject("Egg").Transform;

        public int SlotIndex { get; set; } = -1;

        public float Diameter => 1;

        public ITankCreature? ParentCreature => null;
    }
}
