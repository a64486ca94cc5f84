/*
 * Lets fish live in the tank of a new game and judges them by position, speed, target and food
 * after simulated time. The constructor seeds Chance, installs the views, loads the game and ends
 * the intro; Add then puts a creature into the logical tank and returns its view. Seconds and
 * Frames run the simulation, while Clock.Advance jumps the game's time without running it. Tests
 * change the logic or the tank's night mode and read the effect from the views.
 */
using Marindel3.Content.Catalogue;
using Marindel3.Gfx;
using Marindel3.Logic;
using Tessmar.Host.Physics;
using TessmarV2.Localisation;

namespace Marindel.Tests.Content.Fish;

/// <summary>Fish in the tank of a new game, with views and physics but nothing drawn.</summary>
public sealed class FishLifeTests : WorldTest
{
    private readonly RectAquarium tank;

    public FishLifeTests()
    {
        var english = new LocalisationSettings(LocalisationSettings.ShippedFolder, SystemLanguage.English, SystemLanguage.English);
        LocalisationHandler.Instance.RegisterSettings(english);
        // Seeded before the game is created, so that the averages and thresholds below are
        // measured on a repeatable run.
        Chance.Seed(3);
        Manager.Views = new ViewFactory();
        var manager = new SceneObject("Manager").Add(GameCatalogue.Current.CreateManager());
        Assert.True(manager.Load(out _) && manager.StopIntro(out _));
        tank = (RectAquarium)Manager.Player.CurrentAquarium!;
        Frames(2);
    }

    private RectAquariumGfx TankView => (RectAquariumGfx)tank.Gfx!;

    [Fact]
    public void For_ten_minutes_fish_swim_head_first_and_upright_in_open_water_and_tetras_school()
    {
        FishGfx[] school = [.. Enumerable.Range(0, 6).Select(_ => Add("NeonTetra"))];
        // The order matters: all[^3], the stranger used below, is the Guppy.
        FishGfx[] all = [.. school, Add("Goldfish"), Add("Guppy"), Add("Platy"), Add("ZebraDanio")];
        // The box is centred on half the dimension, so the tank has a corner at the origin. The
        // added unit leaves half a unit of slack at each wall.
        var water = new Bounds(TankView.Dimension / 2f, TankView.Dimension + Vector3.One);
        (int moving, int headFirst, List<float> inSchool, List<float> apart) = (0, 0, [], []);

        for (int second = 0; second < 600; second++)
        {
            Seconds(1f);
            foreach (FishGfx fish in all)
            {
                (Vector3 center, Vector3 velocity) = (fish.CenterTransform.Position, fish.MyRigidbody!.Velocity);
                Assert.True(water.Contains(center) && center.Y > TankView.FloorHeightAt(center) - 0.3f, $"out of the water at {center}");
                Assert.False(PhysicsWorld.Current.CheckSphere(center, 0.05f, ResourcesGfx.MaskDecoPhysics, hitTriggers: false));
                // The head points along minus Right, so Forward is the fish's sideways axis.
                // Keeping it level means that the fish does not roll.
                Assert.Equal(0f, fish.Transform.Forward.Y, 0.02f);
                // Direction says little about a fish that hardly moves, so only samples faster
                // than 1 count. Ten fish over 600 seconds give 6000 samples, of which more than
                // 600 must qualify.
                moving += velocity.Length() > 1f ? 1 : 0;
                headFirst += velocity.Length() > 1f && Vector3.Dot(velocity, -fish.Transform.Right) > 0f ? 1 : 0;
            }

            // Matches only while at least two tetras are schooling, and takes the first two. Both
            // distances start from the same fish, which makes them comparable.
            if (school.Where(fish => fish.Target.Type == FishTargetType.School).ToArray() is [var one, var other, ..])
            {
                inSchool.Add(Vector3.Distance(one.Transform.Position, other.Transform.Position));
                apart.Add(Vector3.Distance(one.Transform.Position, all[^3].Transform.Position));
            }
        }

        Assert.True(moving > 600 && headFirst > 0.9f * moving, $"{headFirst} of {moving} head first");
        // Average throws on an empty list, so tetras that never school fail here as well.
        Assert.True(inSchool.Average() < 0.75f * apart.Average(), $"{inSchool.Average()} in the school, {apart.Average()} from a stranger");
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_hungry_fish_eats_by_day_only(bool night, bool eats)
    {
        FishGfx fish = Add("Goldfish");
        fish.Logic.FoodSecondsRemaining = 0f;
        tank.IsNightMode = night;

        // Four pieces at x 20, 25, 30 and 35, eight seconds apart, give the fish several chances
        // to find one.
        for (int piece = 0; piece < 4; piece++)
        {
            TankView.AddFood(new Vector3(20f + 5f * piece, 20f, 14f));
            Seconds(8f);
        }

        // The supply starts at zero, so anything above it means that the fish has eaten.
        Assert.Equal(eats, fish.Logic.FoodSecondsRemaining > 0f);
    }

    [Fact]
    public void Fish_dart_at_a_knock_but_sleep_through_it_at_night()
    {
        FishGfx[] all = [.. Enumerable.Range(0, 5).Select(_ => Add("Platy"))];
        float SpeedAfterKnock()
        {
            Array.ForEach(all, fish => fish.Annoy());
            Seconds(1.5f);
            return all.Average(fish => fish.MyRigidbody!.Velocity.Length());
        }

        Seconds(5f);
        Assert.InRange(SpeedAfterKnock(), 6f, 60f);
        tank.IsNightMode = true;
        // Falling asleep takes time, and the fish must also calm down from the first knock.
        Seconds(40f);
        Assert.InRange(SpeedAfterKnock(), 0f, 1.5f);
    }

    [Fact]
    public void A_fish_lies_in_its_egg_until_it_hatches_and_the_egg_then_fades_away()
    {
        FishGfx fish = Add("Guppy", isEgg: true);
        EggGfx egg = fish.Egg!;
        fish.Logic.ResetHealth();
        Seconds(2f);
        // The fish must lie within the egg's radius, since Diameter is halved.
        Assert.InRange(Vector3.Distance(fish.CenterTransform.Position, egg.CreaturePosition), 0f, egg.Diameter / 2f);

        // Jumps to hatching time without running a frame, so the egg is still there when its
        // position is read on the next line.
        Clock.Advance(TimeSpan.FromSeconds(fish.Logic.HatchAfterSeconds));
        Vector3 nest = egg.CreaturePosition;
        Seconds(20f);

        Assert.True(egg.IsDestroyed && fish.Egg is null);
        Assert.True(Vector3.Distance(fish.Transform.Position, nest) > 2f);
    }

    [Fact]
    public void An_attacker_outlives_its_victim_and_a_view_that_was_never_set_up_goes_quietly()
    {
        Manager.Player.AddXP(100_000, playSound: false);
        FishGfx victim = Add("Guppy"), bully = Add("Betta");
        // The bully must find the victim here; the null-forgiving mark hides a null that would
        // throw on the next line.
        AttackFishTarget chase = AttackFishTarget.GetNewAttackTarget(bully, 5f)!;
        chase.PositionReached();
        Assert.Equal(FishTargetType.Escape, victim.Target.Type);
        // The reverse case: the victim gets no target although the bully shares its tank.
        Assert.Null(AttackFishTarget.GetNewAttackTarget(victim, 5f));

        Assert.True(victim.Logic.Sell(out _));
        // This view never gets a creature, so its teardown has to cope without one. The frames
        // that follow carry out the destruction.
        FishGfx.Create().SceneObject.Destroy();
        Frames(3);

        // The chase still refers to the sold fish and must report itself invalid rather than
        // throw.
        Assert.False(chase.IsValid);
    }

    private FishGfx Add(string species, bool isEgg = false)
    {
        // Takes the species without its "crea.fish" prefix. A fish that is not an egg is added as
        // an adult.
        CreaturePt known = GameCatalogue.Current.Items.FindCreature("crea.fish" + species)!;
        var creature = new Creature(known, isEgg, isAdult: !isEgg);
        Assert.True(tank.TryToAddItem(creature, out LogicError? error), error?.ToString());
        return (FishGfx)creature.Gfx!;
    }
}
