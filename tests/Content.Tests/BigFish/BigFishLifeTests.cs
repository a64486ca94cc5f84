/*
 * Swims big fish and rays in shown tanks and judges them by sampled positions, velocities and bone
 * angles. The constructor prepares language, random seed, views and manager; each test then shows
 * a tank and reads the animators behind its creatures. Simulated time passes only where a test
 * calls Seconds or Frames, so whatever is placed or changed between two such calls takes effect
 * together. Most limits are averages or extremes over many samples, because a single frame says
 * little about how a fish swims.
 */
using Finwork3;
using Marindel3.Content.Catalogue;
using Marindel3.Content.Tanks;
using Marindel3.Gfx;
using Marindel3.Logic;
using Tessmar.Host.Physics;
using TessmarV2.Localisation;

namespace Marindel.Tests.Content.BigFish;

/// <summary>Big fish and rays in their tanks, with views and physics but nothing drawn.</summary>
public sealed class BigFishLifeTests : WorldTest
{
    public BigFishLifeTests()
    {
        var english = new LocalisationSettings(LocalisationSettings.ShippedFolder, SystemLanguage.English, SystemLanguage.English);
        LocalisationHandler.Instance.RegisterSettings(english);
        // The limits below are statistical, so the random source starts from a fixed seed to keep
        // a run repeatable.
        Chance.Seed(5);
        // The tests cast each creature's Gfx to its view class, so the factory must be in place
        // before any tank is shown.
        Manager.Views = new ViewFactory();
        new SceneObject("Manager").Add(GameCatalogue.Current.CreateManager());
    }

    [Fact]
    public void For_five_minutes_they_swim_head_first_round_the_pillar_each_with_its_own_stroke()
    {
        FishAnimator[] all = Engines(Show("aqua.ocean", "bigWhaleShark", "bigOrca", "rayManta", "bigYellowfinTuna", "bigHammerhead"));
        // The indexes 0, 1 and 2 are used below for whale shark, orca and manta, which holds only
        // while the tank keeps its creatures in the order given to Show.
        Finwork3.FishBones[] bones = [.. all.Select(fish => fish.GetComponent<Finwork3.FishBones>()!)];
        (int headFirst, float distance, Vector3 shark, Vector3 whale, float wing) = (0, 0, default, default, 0);
        for (int second = 0; second < 300; second++)
        {
            Seconds(1);
            foreach (FishAnimator fish in all)
            {
                Assert.InRange(fish.Transform.Position.XZ.Length(), MR3RoundAquarium.PillarRadius, 25);
                Assert.InRange(fish.Transform.Position.Y, -3, 13);
                Assert.True(fish.Transform.Up.Y > 0, "belly up");
                // A fish's head points along minus Transform.Right, so a positive dot product
                // means it moves forwards. Up.Y above 0.6 allows a tilt of about 53 degrees.
                headFirst += Vector3.Dot(fish.MyRigidbody.Velocity, -fish.Transform.Right) > 0 && fish.Transform.Up.Y > 0.6f ? 1 : 0;
                distance += fish.MyRigidbody.Velocity.Length();
            }

            (shark, whale) = (shark + Bend(bones[0]), whale + Bend(bones[1]));
            wing += MathF.Abs(bones[2].Wings[1].Left.LastSwimAnimAngle);
        }

        // Five fish sampled 300 times make 1500 samples, so at least 1350 must be head first. The
        // same divisor turns the summed speeds into a mean speed.
        Assert.InRange(headFirst / 1500f, 0.9f, 1);
        Assert.InRange(distance / 1500, 0.6f, 2.5f);
        // The shark's tail must sweep sideways (Z) and the orca's up and down (Y). Bend returns
        // absolute components so that opposite strokes add up instead of cancelling; over 300
        // samples a sum of 10 is a mean deflection of about 0.033 of a unit vector.
        Assert.True(shark is { Z: > 10, Y: < 1 } && whale is { Y: > 10, Z: < 1 }, $"shark {shark}, whale {whale}");
        Assert.InRange(wing / 300, 6, 30);

        // Where a bone near the tail points, apart from its lag in turns.
        static Vector3 Bend(Finwork3.FishBones skeleton) => skeleton.SpineBoneInfo[^2] is var bone
            ? Vector3.Abs(Quaternion.Inverse(Quaternion.Euler(bone.LastBendAngle)) * bone.Transform.Right)
            : default;
    }

    [Fact]
    public void Rays_keep_above_the_gravel_and_inside_the_glass()
    {
        Aquarium tank = Show("aqua.saltwater", "rayBluespotted", "rayBluespotted", "rayEagle");
        var view = (RectAquariumGfx)tank.Gfx!;
        List<float> heights = [];
        for (int second = 0; second < 300; second++)
        {
            Seconds(1);
            foreach (Vector3 place in Engines(tank).Select(ray => ray.Transform.Position))
            {
                // Bounds takes centre and size, so this box runs from the origin to Dimension.
                Assert.True(new Bounds(view.Dimension / 2, view.Dimension).Contains(place), $"outside at {place}");
                heights.Add(place.Y - view.FloorHeightAt(place));
            }
        }

        // The lowest sample must not be under the gravel, yet some ray must have come within 1.5
        // of it, so rays that merely stay high up fail too.
        Assert.InRange(heights.Min(), 0, 1.5f);
    }

    [Fact]
    public void A_hungry_fish_opens_its_mouth_and_eats_and_leaves_its_portion_when_it_goes()
    {
        Aquarium tank = Show("aqua.ocean", "bigWhiteShark");
        (Creature shark, FishAnimator fish) = (tank.Creatures[0], Engines(tank)[0]);
        float widest = 0;
        Feed();
        // Frames(1) stands in the loop's step, so the mouth is read before each frame; the loop
        // ends when the food is gone or after 900 frames.
        for (int frame = 0; frame < 900 && tank.FoodCount > 0; frame++, Frames(1))
            widest = MathF.Max(widest, fish.MouthOpen);

        Assert.True(shark.FoodSecondsRemaining > 3600);
        Assert.InRange(widest, 0.5f, 1);
        Assert.Empty(tank.Food);

        Feed();
        // After 1.2 seconds the portion must be targeted but not yet eaten, otherwise Food[0]
        // would not exist.
        Seconds(1.2f);
        var portion = (FoodGfx)tank.Food[0].Gfx!;
        Assert.NotNull(portion.TargetFW3);
        ((BigFishGfx)shark.Gfx!).SceneObject.DestroyImmediate();
        Assert.True(portion is { IsValid: true, TargetFW3: null });

        void Feed()
        {
            // Hunger is set again on each call because the first meal leaves the shark with more
            // than 3600 seconds of food.
            shark.FoodSecondsRemaining = 60;
            fish.Transform.SetPositionAndRotation(new Vector3(0, 5, 14), Quaternion.Identity);
            tank.AddFood(new Vector3(-8, 8, 12), out _);
        }
    }

    [Fact]
    public void A_fish_that_is_boxed_in_on_the_axis_neither_hangs_the_game_nor_loses_its_place()
    {
        FishAnimator fish = Engines(Show("aqua.ocean", "bigBarracuda"))[0];
        fish.Transform.Position = new Vector3(0, 40, 0);
        foreach (Vector3 side in new[] { Vector3.Left, Vector3.Right, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back })
        {
            // Each wall is 1 thick and 11 wide with its centre 5 away, for example size (1, 11,
            // 11) for Left. The six overlap at their edges and close a hollow cube that reaches
            // 4.5 to each side.
            var wall = new BoxCollider { Center = fish.Transform.Position + 5 * side, Size = new Vector3(11) - 10 * Vector3.Abs(side) };
            new SceneObject("Wall") { Layer = ResourcesGfx.LayerDecoPhys }.Add(wall);
        }

        Seconds(3);

        Assert.NotNull(fish.Target);
        Assert.InRange(fish.Transform.Position.Y, 35, 45);
        // On the axis there is no horizontal direction to push along, so the result must be zero
        // and not a division by zero. Elsewhere height is ignored and the push has length 2: (3,
        // 4) / 5 * 2 = (1.2, 1.6).
        Assert.Equal(Vector3.Zero, BigFishGfx.CenterPush(Vector3.Up));
        Assert.Equal(new Vector3(1.2f, 0, 1.6f), BigFishGfx.CenterPush(new Vector3(3, 7, 4)));
    }

    [Fact]
    public void An_unborn_fish_lies_in_its_egg_and_swims_off_when_it_hatches()
    {
        AquariumPersister record = new TankPlan { Tank = "aqua.ocean" }.ToRecord();
        CreaturePt species = GameCatalogue.Current.Items.CreatureItemPts.ItemPrototypesById["crea.bigOrca"];
        record.Creatures = [new Creature(species, isEgg: true, isAdult: false) { Size = -0.5f }.GetPersister()];
        Creature calf = Manager.Instance.ShowFriendAquarium(record)!.Creatures[0];
        var view = (BigFishGfx)calf.Gfx!;
        Seconds(2);
        Assert.Equal(0.975f, view.Egg!.Diameter, 0.01f);
        Assert.InRange(Vector3.Distance(view.FishAnimatorFW3.PivotTransform.Position, view.Egg.Transform.Position), 0.3f, 0.35f);

        // An unborn creature has a negative size, so the size is raised before the egg is opened.
        calf.Size = 0.25f;
        view.HatchEgg();
        Seconds(4);
        Assert.Null(view.Egg);
        Assert.Equal(0.5f, view.FishAnimatorFW3.GrowthFactor, 0.01f);
        Assert.True(view.FishAnimatorFW3.MyRigidbody.Velocity.Length() > 0.1f);
    }

    private static FishAnimator[] Engines(Aquarium tank) =>
        [.. tank.Creatures.Select(creature => ((BigFishGfx)creature.Gfx!).FishAnimatorFW3)];

    /// <summary>
    /// Repeated names are counted into one plan entry, so two "rayBluespotted" become one species
    /// with a count of 2.
    /// </summary>
    private static Aquarium Show(string tank, params string[] species) => Manager.Instance.ShowFriendAquarium(
        new TankPlan { Tank = tank, Creatures = species.CountBy(name => "crea." + name).ToDictionary() }.ToRecord())!;
}
