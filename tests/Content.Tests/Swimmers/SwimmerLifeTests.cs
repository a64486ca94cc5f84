/*
 * Follows turtles, seahorses and jellies through their lives in a shown tank: roaming, eating,
 * arriving, fleeing, hatching and falling sick. Show supplies the views, a test changes the state
 * of the creature or the tank, and Frames or Seconds lets the behaviour play out before it is
 * measured. The long run gathers counts and judges them as shares, since single moments may be
 * untidy.
 */
using Marindel3.Gfx;
using Marindel3.Logic;
using Tessmar.Host.Physics;
using Tessmar.Host.Rendering;

namespace Marindel.Tests.Content.Swimmers;

public sealed class SwimmerLifeTests : ShownTankTest
{
    /// <summary>
    /// The cast fails for the round jelly tank, so tests that use that plan must not get here.
    /// </summary>
    private RectAquariumGfx TankView => (RectAquariumGfx)Tank.Gfx!;

    [Fact]
    public void For_half_an_hour_of_growing_turtles_and_seahorses_roam_upright_and_in_the_water()
    {
        const int Duration = 1800;
        SwimmerGfx[] all = Show<SwimmerGfx>("reef", 0, "turtleGreen", "turtleHawksbill", "seahorseYellow", "seahorseThorny");
        // Three more in every direction, centred, allows 1.5 beyond each wall.
        var water = new Bounds(TankView.Dimension / 2, TankView.Dimension + new Vector3(3));
        Bounds[] roamedLate = new Bounds[all.Length];
        (int moving, int headFirst, int upright) = (0, 0, 0);

        for (int second = 0; second < Duration; second++)
        {
            Seconds(1);
            foreach ((int index, SwimmerGfx swimmer) in all.Index())
            {
                // Growth ends at second 1260 of 1800, so the last part shows how adults behave.
                swimmer.Logic.Size = MathF.Min(second / (0.7f * Duration), 1);
                (Vector3 at, Vector3 velocity) = (swimmer.Transform.Position, swimmer.MyRigidbody!.Velocity);
                // A seahorse hangs well below its own position, so its lowest point is what must
                // clear the ground. For a turtle the position itself is used.
                Vector3 lowest = (swimmer as SeahorseGfx)?.LowPoint.Position ?? at;
                Assert.True(water.Contains(at) && lowest.Y > TankView.FloorHeightAt(lowest), $"{swimmer.Transform} strayed to {at}");
                Assert.True(velocity.Length() < 8 && swimmer.Transform.Up.Y > 0, $"{swimmer.Transform} tumbles at {velocity}");
                upright += swimmer.Transform.Up.Y > 0.8f ? 1 : 0;
                moving += velocity.Length() > 0.5f ? 1 : 0;
                // Direction is judged only above a speed of 0.5; a creature that drifts slowly may
                // face anywhere.
                headFirst += velocity.Length() > 0.5f && Vector3.Dot(velocity, swimmer.Transform.Forward) > 0 ? 1 : 0;
                // Until second 1399 the box starts anew at the present place, and from 1400 on it
                // grows. It ends up holding the last 400 seconds only, so early roaming cannot
                // hide a creature that got stuck later.
                roamedLate[index] = second < Duration - 400 ? new Bounds(at, Vector3.Zero) : roamedLate[index].Including(at);
            }
        }

        Assert.True(upright > 0.95f * Duration * all.Length, $"upright {upright} times");
        // A share of the moving samples, not of all, so resting neither helps nor harms.
        Assert.True(headFirst > 0.85f * moving, $"{headFirst} of {moving} head first");
        // One box per creature, so a lively one cannot make up for one that is stuck.
        Assert.All(roamedLate, roamed => Assert.True(roamed.Size.X > 10, $"stuck within {roamed}"));
    }

    [Theory]
    [InlineData("fresh", "turtleSlider", false)]
    [InlineData("reef", "turtleGreen", false)]
    [InlineData("reef", "seahorseLined", false)]
    [InlineData("reef", "seahorseLined", true)]
    public void A_hungry_one_eats_by_day_only_and_a_turtle_opens_its_jaw(string plan, string species, bool night)
    {
        SwimmerGfx swimmer = Show<SwimmerGfx>(plan, 1, species)[0];
        (swimmer.Logic.FoodSecondsRemaining, Tank.IsNightMode) = (0, night);
        float widestGape = 0;

        // Ends with the first bite, or after 90 seconds. The night case has to run through all of
        // them to show that nothing was eaten.
        for (int frame = 0; frame < 90 * 60 && swimmer.Logic.FoodSecondsRemaining == 0; frame++)
        {
            // Food drops at once and then every ten seconds, so a missed or sunken portion does
            // not decide the test.
            if (frame % 600 == 0)
                TankView.AddFood(new Vector3(27, 22, 17));
            Frames(1);
            if (swimmer is TurtleGfx turtle)
                widestGape = MathF.Max(widestGape, Scalar.DeltaAngle(turtle.TurtleBones![TurtleJoint.Jaw].LocalEulerAngles.Z, 0));
        }

        Assert.Equal(!night, swimmer.Logic.FoodSecondsRemaining > 0);
        // A seahorse leaves the gape at 0, so this holds for it without a measurement; a turtle
        // must have opened its jaw by more than 20 degrees.
        Assert.Equal(swimmer is TurtleGfx, widestGape > 20);
    }

    [Theory]
    [InlineData("reef", "turtleGreen")]
    [InlineData("reef", "seahorseYellow")]
    [InlineData("jelly", "jellyMoon")]
    public void A_newcomer_comes_down_from_the_surface(string plan, string species)
    {
        CreatureGfx view = Show<CreatureGfx>(plan, 0, species)[0];
        // The height of the water is kept in different places for the round and the rectangular
        // tank.
        float surface = Tank.Gfx is RoundAquariumGfx ring ? ring.GfxData.Height : TankView.Dimension.Y;

        view.MakeJustPurchased();
        Assert.InRange(view.Transform.Position.Y, surface, surface + 2);
        // A jelly gets a minute for the same way down, where the others get two seconds.
        Seconds(view is JellyGfx ? 60 : 2);

        Assert.InRange(view.Transform.Position.Y, 0, surface - 1);
    }

    [Fact]
    public void A_sea_turtle_beats_both_flippers_as_mirror_images_and_stops_when_the_tank_is_paused()
    {
        TurtleGfx turtle = Show<TurtleGfx>("reef", 1, "turtleGreen")[0];
        // Measured in the frame of the turtle's own body, so that swimming up or tilting does not
        // pass for a beat.
        Vector3 Elbow(TurtleJoint joint) => turtle.CenterTransform.InverseTransformPoint(turtle.TurtleBones![joint].Position);
        List<(float Left, float Right)> heights = [];
        // A sample every 12 frames, 600 times, covers two minutes of swimming.
        for (int sample = 0; sample < 600; sample++)
        {
            Frames(12);
            heights.Add((Elbow(TurtleJoint.ArmLeft2).Y, Elbow(TurtleJoint.ArmRight2).Y));
        }

        Assert.InRange(heights.Max(height => height.Left) - heights.Min(height => height.Left), 0.15f, 0.4f);
        float middle = heights.Average(height => height.Left);
        // The sum is positive when both elbows are above or below the middle at the same time.
        // Flippers beating in turn would make it negative.
        Assert.True(heights.Sum(height => (height.Left - middle) * (height.Right - middle)) > 0);

        Manager.RendererPaused = true;
        Vector3 held = Elbow(TurtleJoint.ArmLeft2);
        Seconds(1);
        Assert.True(Vector3.Distance(held, Elbow(TurtleJoint.ArmLeft2)) < 1e-4f);
    }

    [Theory]
    [InlineData(false, 100, true)]
    [InlineData(true, 100, false)]
    [InlineData(false, 0, false)]
    public void Only_a_healthy_seahorse_that_is_awake_flees_a_knock(bool night, float health, bool flees)
    {
        SeahorseGfx[] herd = Show<SeahorseGfx>("reef", 1, "seahorseYellow", "seahorseZebra", "seahorseLined");
        Tank.IsNightMode = night;
        Array.ForEach(herd, seahorse => seahorse.Logic.HealthyForSeconds = health);
        // Time to calm down and, at night, to fall asleep, so that any speed measured later comes
        // from the knock.
        Seconds(25);

        Array.ForEach(herd, seahorse => seahorse.Annoy());
        Seconds(2);

        // The fastest of the herd decides: one that flees is enough, while in the other cases none
        // may exceed 3.
        Assert.Equal(flees, herd.Max(seahorse => seahorse.MyRigidbody!.Velocity.Length()) > 3);
    }

    [Theory]
    [InlineData("reef", "mix_crea.turtleGreen_crea.turtleHawksbill_50_1")]
    [InlineData("reef", "mix_crea.seahorseYellow_crea.seahorseThorny_50_2")]
    [InlineData("jelly", "mix_crea.jellyMoon_crea.jellyBlubber_50_011")]
    public void A_cross_lies_in_its_egg_then_hatches_can_be_picked_falls_sick_and_is_healed(string plan, string cross)
    {
        // The size of -0.2 starts it inside an egg, which the next line relies on.
        CreatureGfx view = Show<CreatureGfx>(plan, -0.2f, cross)[0];
        (EggGfx egg, Creature creature) = (view.Egg!, view.Logic);
        var skin = view.GetComponentInChildren<SkinnedMeshRenderer>()!.Material!;
        creature.ResetHealth();
        Seconds(5);
        // The creature has to stay near its place in the egg, within an eighth of the egg's
        // diameter.
        Assert.InRange(Vector3.Distance(view.Transform.Position, egg.CreaturePosition), 0, egg.Diameter / 8);

        // Kept before hatching, because the egg is gone by the time the distance is measured.
        Vector3 nest = egg.CreaturePosition;
        // Zero is the size of a newborn; below it the creature would still count as unborn.
        creature.Size = 0;
        view.HatchEgg();
        Seconds(40);
        Assert.True(egg.IsDestroyed && Vector3.Distance(view.Transform.Position, nest) > 1);

        // The ray starts 2 above and is 2 long, so it ends at the creature's own position and can
        // only hit what lies on the upper side of it.
        Vector3 above = view.Transform.Position + Vector3.Up * 2;
        Assert.True(PhysicsWorld.Current.Raycast(above, Vector3.Down, out RaycastHit hit, 2, ResourcesGfx.MaskCreatureSelect));
        Assert.Same(view, hit.Collider.SceneObject.GetComponentInParent<ITankCreature>());

        // Sick first and healthy second, so the second pass proves that the look is taken off
        // again.
        foreach (bool sick in new[] { true, false })
        {
            creature.HealthyForSeconds = sick ? 0 : 100;
            Frames(1);
            Assert.Equal(sick, skin.IsKeywordEnabled("M_SICK"));
        }
    }
}
