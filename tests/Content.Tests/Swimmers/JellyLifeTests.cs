/*
 * Watches jellies live in a shown tank, through long growth, changes of pace, sickness and night.
 * Show supplies the views, the tests set size, health or night on the logic side, and frames must
 * pass before the view follows. Stretch measures the tentacles and StrokesInTwentySeconds counts
 * the beats of the bell.
 */
using Marindel3.Gfx;

namespace Marindel.Tests.Content.Swimmers;

public sealed class JellyLifeTests : ShownTankTest
{
    [Fact]
    public void For_half_an_hour_of_growing_jellies_stay_in_the_ring_and_end_with_full_length_tentacles_behind_them()
    {
        JellyGfx[] all = Show<JellyGfx>("jelly", 0, "jellySeaNettle", "jellyCrystal");
        RoundAquariumGfxData ring = ((RoundAquariumGfx)Tank.Gfx!).GfxData;

        for (int second = 0; second < 1800; second++)
        {
            Seconds(1);
            foreach (JellyGfx jelly in all)
            {
                // Full size comes at second 1500, which leaves 300 seconds for the tentacles to
                // reach their full length.
                jelly.Logic.Size = MathF.Min(second / 1500f, 1);
                Assert.InRange(jelly.Transform.Position.XZ.Length(), ring.InnerRadius - 0.5f, ring.OuterRadius + 0.5f);
                Assert.InRange(jelly.Transform.Position.Y, -0.5f, ring.Height + 0.5f);
                // Only an upper limit holds on the way, as the measure is an adult's tentacle and
                // a young one's is far shorter. The lower limit comes at the end.
                Assert.InRange(Stretch(jelly), 0, 1.3f);
            }
        }

        Assert.All(all, jelly => Assert.InRange(Stretch(jelly), 0.85f, 1.3f));
        Assert.All(all, jelly => Assert.True(jelly.Skeleton.OuterChains[0][^1].LocalPosition.Y < -1));
    }

    [Fact]
    public void A_jelly_changes_its_pace_now_and_then_and_slows_down_while_sick()
    {
        JellyGfx jelly = Show<JellyGfx>("jelly", 1, "jellyMoon")[0];
        int[] paces = [.. Enumerable.Range(0, 12).Select(_ => StrokesInTwentySeconds(jelly))];
        // The pace must differ by three strokes or more between the slowest and the fastest of
        // twelve spells; the message lists them all.
        Assert.True(paces.Max() - paces.Min() >= 3, string.Join(' ', paces));

        jelly.Logic.HealthyForSeconds = 0;
        // Whole-number division: if the slowest healthy spell had 7 strokes, a sick jelly may make
        // 3 at most.
        Assert.InRange(StrokesInTwentySeconds(jelly), 0, paces.Min() / 2);
        jelly.Logic.HealthyForSeconds = 100;
        Assert.InRange(StrokesInTwentySeconds(jelly), 5, 14);
    }

    [Fact]
    public void A_jelly_glows_at_night_unless_it_is_sick()
    {
        JellyGfx jelly = Show<JellyGfx>("jelly", 1, "jellyMoon")[0];
        var material = jelly.MyRenderer!.Material!;
        Assert.False(material.IsKeywordEnabled("M_NIGHT"));

        Tank.IsNightMode = true;
        Frames(1);
        Assert.True(material.IsKeywordEnabled("M_NIGHT") && material.GetColor("_IlumColor").B > 0.9f);

        // Still night here, so the black glow can only come from the sickness.
        jelly.Logic.HealthyForSeconds = 0;
        Frames(1);
        Assert.Equal(Color.Black, material.GetColor("_IlumColor"));
    }

    /// <summary>The length of a tentacle over that of an adult's at rest.</summary>
    private static float Stretch(JellyGfx jelly)
    {
        Transform[] chain = jelly.Skeleton.OuterChains[0];
        // The mean distance between neighbouring joints in the world, so a chain that is curled up
        // still counts at its full length.
        float link = chain.Zip(chain[1..], (a, b) => Vector3.Distance(a.Position, b.Position)).Average();
        return link / jelly.GfxData.OuterTentacleHeightPerStep;
    }

    private int StrokesInTwentySeconds(JellyGfx jelly)
    {
        int strokes = 0;
        for (int frame = 0; frame < 20 * 60; frame++)
        {
            // A stroke is one upward crossing of the rest height: below it before the frame, at or
            // above it after. The way down is not counted, so a full beat gives 1.
            bool wasLow = jelly.Skeleton.Rim.LocalPosition.Y < RestHeight();
            Frames(1);
            strokes += wasLow && jelly.Skeleton.Rim.LocalPosition.Y >= RestHeight() ? 1 : 0;
        }

        return strokes;

        float RestHeight() => jelly.GfxData.BezierBottomPoint.Y - jelly.GfxData.BezierOuterTopPoint.Y;
    }
}
