/*
 * Lets starfish and snails crawl under physics in a shown tank and checks how they move, right
 * themselves, climb, hatch, rest and fall ill. Show gives the crawlers, PutOnOpenSand starts one
 * from a known pose, and HeightAboveFloor measures against the gravel beneath it. The long run
 * uses a Watch for each crawler, which must look once per step because it compares each velocity
 * with the one before.
 */
using Marindel.Tests.Content.Swimmers;
using Marindel3.Gfx;
using Marindel3.Logic;
using Tessmar.Host.Physics;

namespace Marindel.Tests.Content.Crawlers;

public sealed class CrawlerLifeTests : ShownTankTest
{
    private const int FramesPerStep = 2;
    private const int StepsPerSecond = 30;

    [Theory]
    [InlineData("reef", "starfishBlue", "starfishChocolateChip", "snailDogWhelk", "snailGoldenCone")]
    [InlineData("fresh", "snailApple", "snailGiantRamshorn")]
    public void For_half_an_hour_of_growing_they_crawl_calmly_in_one_piece_and_in_the_tank(string plan, params string[] species)
    {
        // Half an hour is 1800 * 30 = 54000 steps of two frames each.
        const int Steps = 1800 * StepsPerSecond;
        Watch[] watches = [.. Show<CrawlerGfx>(plan, 0, species).Select(crawler => new Watch(crawler))];

        for (int step = 0; step < Steps; step++)
        {
            Frames(FramesPerStep);
            foreach (Watch watch in watches)
            {
                // Size rises evenly and reaches 1 at step 37800, 70% of the run. Late roaming is
                // recorded only after step 40500, when the crawler is fully grown.
                watch.Crawler.Logic.Size = MathF.Min(step / (0.7f * Steps), 1);
                watch.Look(isLate: step > Steps * 0.75f);
            }
        }

        Assert.All(watches, watch =>
        {
            // This allows 108 jolts and, below, 2700 steps or 90 seconds on the back in the whole
            // run.
            Assert.InRange(watch.Jolts, 0, Steps / 500);
            Assert.InRange(watch.StepsOnBack, 0, Steps / 20);
            Assert.True(watch.RoamedLate.Size.Length() > 5, $"{watch.Crawler.Transform} is stuck within {watch.RoamedLate}");
        });
    }

    [Theory]
    [InlineData("starfishRedKnob", 0)]
    [InlineData("starfishRedKnob", 1)]
    [InlineData("starfishSandSifter", 1)]
    [InlineData("snailBabylon", 0)]
    [InlineData("snailBabylon", 1)]
    [InlineData("snailGoldenCone", 1)]
    public void One_that_lands_on_its_back_turns_itself_over(string species, float size)
    {
        CrawlerGfx crawler = Show<CrawlerGfx>("reef", size, species)[0];
        PutOnOpenSand(crawler, height: 2, Quaternion.Euler(0, 0, 180));

        Seconds(15);

        // An Up.Y of 0.7 is a tilt of about 45 degrees; the limit just above 1 leaves room for
        // rounding.
        Assert.InRange(crawler.Transform.Up.Y, 0.7f, 1.01f);
        Assert.InRange(HeightAboveFloor(crawler), -0.1f, 0.5f);
    }

    [Theory]
    [InlineData("starfishNecklace")]
    [InlineData("snailBabylon")]
    public void It_climbs_a_stone_that_is_in_its_way(string species)
    {
        CrawlerGfx crawler = Show<CrawlerGfx>("reef", 1, species)[0];
        PutOnOpenSand(crawler, height: 0.5f, Quaternion.Identity);
        for (int stone = 0; stone < 12; stone++)
        {
            // Twelve stones stand 30 degrees apart on a circle of radius 4.5, so neighbours are
            // about 2.33 apart. With a radius of 1.7 they overlap into a closed ring, and on level
            // ground even the notch between two is about 0.94 high, so the crawler cannot leave
            // without climbing.
            Vector3 place = crawler.Transform.Position + Quaternion.Euler(0, stone * 30, 0) * Vector3.Forward * 4.5f;
            new SceneObject("Stone") { Layer = ResourcesGfx.LayerDecoPhys }
                .Add(new SphereCollider { Center = place with { Y = crawler.AquariumGfx.FloorHeightAt(place) - 0.3f }, Radius = 1.7f });
        }

        Seconds(5);
        float highest = 0;
        for (int second = 0; second < 200 && highest < 1; second++)
        {
            Seconds(1);
            // Heights are ignored while a snail is hidden in its shell, since it is not climbing
            // then.
            highest = MathF.Max(highest, crawler is SeashellGfx { IsHidden: true } ? 0 : HeightAboveFloor(crawler));
        }

        Assert.InRange(highest, 1, 3);
    }

    [Theory]
    [InlineData("mix_crea.starfishBlue_crea.starfishRoyal_50_1")]
    [InlineData("mix_crea.snailBabylon_crea.snailGoldenCone_50_2")]
    public void A_cross_lies_in_its_egg_then_hatches_can_be_picked_and_rests_while_the_tank_is_paused(string cross)
    {
        CrawlerGfx crawler = Show<CrawlerGfx>("reef", -0.2f, cross)[0];
        EggGfx egg = crawler.Egg!;
        // The egg gives the resting place, and the unborn crawler must stay exactly there.
        Vector3 nest = egg.CreaturePosition;
        crawler.Logic.ResetHealth();
        Seconds(5);
        Assert.Equal(nest, crawler.Transform.Position);

        crawler.Logic.Size = 0;
        crawler.HatchEgg();
        Seconds(40);
        Assert.True(egg.IsDestroyed && Vector2.Distance(crawler.Transform.Position.XZ, nest.XZ) > 0.2f);
        // The ray starts 5 above the crawler and is 5 long, so it ends at the crawler's own
        // position and must meet its selection collider on the way.
        PhysicsWorld.Current.Raycast(crawler.Transform.Position + Vector3.Up * 5, Vector3.Down, out RaycastHit hit, 5, ResourcesGfx.MaskCreatureSelect);
        Assert.Same(crawler, hit.Collider.SceneObject.GetComponentInParent<CrawlerGfx>());

        // Rendering and tank are both paused, and the position is taken a second later so that
        // movement still under way is not counted.
        Manager.RendererPaused = true;
        Tank.Pause(true);
        Seconds(1);
        Vector3 held = crawler.Transform.Position;
        Seconds(5);
        Assert.InRange(Vector3.Distance(held, crawler.Transform.Position), 0, 0.01f);
    }

    [Fact]
    public void A_sick_snail_lies_still_in_its_house_until_it_is_healed_and_a_knock_may_send_it_back()
    {
        SeashellGfx snail = Show<SeashellGfx>("reef", 1, "snailDogWhelk")[0];
        PutOnOpenSand(snail, height: 0.5f, Quaternion.Identity);
        snail.Logic.HealthyForSeconds = 0;
        // The snail gets 8 seconds to withdraw and settle before its resting place is noted.
        Seconds(8);
        Vector3 restingPlace = snail.Transform.Position;
        Seconds(30);
        Assert.InRange(Vector3.Distance(restingPlace, snail.Transform.Position), 0, 0.2f);
        Assert.InRange(Vector3.Distance(snail.Rig.GfxBones[0].Position, snail.CenterTransform.Position), 0, 0.4f);
        Assert.Equal(Color.Gray, snail.Rig.SnailRenderer.Material!.GetColor("_BaseColor"));

        snail.Logic.HealthyForSeconds = 100;
        Seconds(11);
        Assert.False(snail.IsHidden);

        // One knock need not drive it back, hence 40 in a row. No time passes between them, so
        // hiding must take effect within Annoy itself.
        for (int knock = 0; knock < 40; knock++)
            snail.Annoy();
        Assert.True(snail.IsHidden);
    }

    [Fact]
    public void A_snail_outside_the_tank_is_dropped_back_in()
    {
        SeashellGfx snail = Show<SeashellGfx>("reef", 1, "snailBabylon")[0];
        snail.Transform.Position = new Vector3(20, -30, 10);

        Seconds(1);

        // It starts 30 below the origin, so a height of at least 10 after one second shows that it
        // was put back in from above and is still high in the water.
        Assert.InRange(snail.Transform.Position.Y, 10, snail.AquariumGfx.Dimension.Y);
    }

    /// <summary>
    /// Measured from the crawler's origin, not its lowest point, so small negative values are
    /// possible in normal rest.
    /// </summary>
    private static float HeightAboveFloor(CrawlerGfx crawler) =>
        crawler.Transform.Position.Y - crawler.AquariumGfx.FloorHeightAt(crawler.Transform.Position);

    private static void PutOnOpenSand(CrawlerGfx crawler, float height, Quaternion rotation)
    {
        var place = new Vector3(26, 0, 17);
        crawler.Transform.SetPositionAndRotation(place with { Y = crawler.AquariumGfx.FloorHeightAt(place) + height }, rotation);
    }

    /// <summary>Follows one crawler from step to step.</summary>
    private sealed class Watch(CrawlerGfx crawler)
    {
        private readonly Rigidbody[] bodies = [.. crawler.GetComponentsInChildren<Rigidbody>()];
        /// <summary>
        /// Starts at zero, which makes the first dot product 0, so the first step cannot count as a
        /// jolt.
        /// </summary>
        private Vector3 velocity;

        public CrawlerGfx Crawler => crawler;

        /// <summary>The steps in which it sharply reversed.</summary>
        public int Jolts { get; private set; }

        public int StepsOnBack { get; private set; }

        public Bounds RoamedLate { get; private set; }

        public void Look(bool isLate)
        {
            (Vector3 at, Vector3 now) = (crawler.Transform.Position, crawler.MyRigidbody!.Velocity);
            // The distance to the farthest body is divided by the displayed size, so one limit
            // serves from hatchling to adult; a larger span means that the crawler is coming
            // apart.
            float span = bodies.Max(body => Vector3.Distance(body.Position, at)) / crawler.LastDisplayedSize;
            if (!(crawler.AquariumGfx.AquariumSaveBounds.Contains(at) && HeightAboveFloor(crawler) > -0.3f && span < 3))
                Assert.Fail($"{crawler.Transform} is at {at}, {HeightAboveFloor(crawler)} above the floor, and spans {span}");

            // Both conditions must hold: going from 0.2 to -0.2 along a line counts, as the change
            // is 0.4, while 0.1 to -0.1 is only a gentle turn.
            Jolts += Vector3.Dot(now, velocity) < 0 && Vector3.Distance(now, velocity) > 0.3f ? 1 : 0;
            StepsOnBack += crawler.Transform.Up.Y < -0.5f && crawler is not SeashellGfx { IsHidden: true } ? 1 : 0;
            // Until the late phase the box is reset to the present point, so it then grows from
            // the last early position and holds nothing of the earlier path.
            RoamedLate = isLate ? RoamedLate.Including(at) : new Bounds(at, Vector3.Zero);
            velocity = now;
        }
    }
}
