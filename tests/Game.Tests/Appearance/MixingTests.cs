/*
 * Tests how the look of a crossbred or recoloured creature is worked out from graphics data and
 * from the short suffix in its id. The first tests turn suffixes into mix or recolour parameters.
 * The others pass small hand-made parents to the mixers, with values chosen so that each parent's
 * share can be read off the result. `Shell` makes the snails for the colour tests.
 */
using Marindel3.Gfx;
using Marindel3.Logic;

namespace Marindel.Game.Tests.Appearance;

public sealed class MixingTests : WorldTest
{
    [Fact]
    public void Every_combination_survives_its_id_suffix()
    {
        // Comparing the runtime type along with the number catches a suffix that is read as
        // another creature type's parameter.
        foreach (CreatureType type in Enum.GetValues<CreatureType>())
        {
            for (int number = 0; number < GfxMixParameter.GetNumberOfPossiblities(type); number++)
            {
                GfxMixParameter parameter = GfxMixParameter.GetCombinationByNumber(type, number)!;
                GfxMixParameter read = GfxMixParameter.GetFromUniqueIdAddon(parameter.GetUniqueIdMixGfx(), type)!;
                Assert.Equal((parameter.GetType(), number), (read.GetType(), read.CombinationNumber));
            }
        }
    }

    /// <summary>
    /// `?.` lets an unreadable seashell suffix show up as null, while fish fall back to combination
    /// 0 even for null. For jellyfish, "111" gives -1, which is kept apart from the 0 for the
    /// letter in "1x1".
    /// </summary>
    [Theory]
    [InlineData(CreatureType.Fish, "z", 0)]
    [InlineData(CreatureType.Fish, null, 0)]
    [InlineData(CreatureType.Ray, "7", 2)]
    [InlineData(CreatureType.Jellyfish, "101", 1)]
    [InlineData(CreatureType.Jellyfish, "111", -1)]
    [InlineData(CreatureType.Jellyfish, "1x1", 0)]
    [InlineData(CreatureType.Seashell, "-", null)]
    [InlineData(CreatureType.Seashell, "12", null)]
    public void A_bad_digit_reads_like_a_wrong_length(CreatureType type, string? suffix, int? combination) =>
        Assert.Equal(combination, GfxMixParameter.GetFromUniqueIdAddon(suffix, type)?.CombinationNumber);

    /// <summary>
    /// The digits are hexadecimal and the offsets fit fortieths: 14 is 20, and 20 / 40 = 0.5. 00
    /// and FF end at 1 / 40 and 39 / 40, so in these cases 0 comes only from a malformed suffix.
    /// </summary>
    [Theory]
    [InlineData("(14)", 0.5f)]
    [InlineData("(FF)", 0.975f)]
    [InlineData("(00)", 0.025f)]
    [InlineData("(G1)", 0f)]
    [InlineData("14", 0f)]
    public void A_recolour_suffix_gives_a_whole_step_or_nothing(string suffix, float hueOffset) =>
        Assert.Equal(hueOffset, GfxRecolorParameter.GetFromUniqueIdAddon(suffix).HueOffset, 5);

    [Fact]
    public void A_fish_goes_at_most_halfway_to_its_second_parent()
    {
        var a = new FishGfxData { SwimAmplitude = 1f, SpineBonesPos = [0f, 2f], Trigger2 = new(1, 1f, default, 1f), Shininess = 0.2f };
        var b = new FishGfxData { SwimAmplitude = 3f, SpineBonesPos = [2f, 4f, 9f], Trigger2 = new(2, 3f, default, 1f), Shininess = 1f };

        var child = (FishGfxData)CreatureGfxData.GetMixedData("child", a, b, 1f, new FishGfxMixParameter())!;

        // Even with a merge amount of 1 the numbers stop in the middle: (1 + 3) / 2 = 2 for the
        // amplitude and the trigger radius. Direction and shininess stay those of `a`.
        Assert.Equal((2f, 1, 2f, 0.2f), (child.SwimAmplitude, child.Trigger2.Direction, child.Trigger2.Radius, child.Shininess));
        // The third bone of `b` has no partner and is dropped: (0 + 2) / 2 = 1 and (2 + 4) / 2 =
        // 3.
        Assert.Equal([1f, 3f], child.SpineBonesPos);
        Assert.Null(CreatureGfxData.GetMixedData("child", a, b, 1f, new TurtleGfxMixParameter()));
        Assert.Null(CreatureGfxData.GetMixedData("child", a, new TurtleGfxData(), 1f, new FishGfxMixParameter()));
    }

    [Fact]
    public void A_jellys_tentacle_texture_repeats_a_whole_number_of_times()
    {
        JellyGfxData child = JellyGfxData.GetMixedData(
            "child", new() { CircleSteps = 20, NumWaves = 4 }, new() { CircleSteps = 24, NumWaves = 5 }, 0.5f, new());

        // Midway between 20 and 24 lie 22 steps, so 11 repeats take two steps each. The 4.5 waves
        // become 4.
        Assert.Equal((22, 11, 4), (child.CircleSteps, child.OuterTentacleTexRepeat, child.NumWaves));
    }

    [Theory]
    [InlineData(0, 0f, 0f, SeashellTextureType.ActeonVirgatus)]
    [InlineData(1, 1 / 3f, 0.5f, SeashellTextureType.ActeonVirgatus)]
    [InlineData(3, 1f, 1f, SeashellTextureType.ConusAureus)]
    public void A_snails_colours_follow_its_combination_and_its_shape_the_merge_amount(
        int combination, float baseShare, float accentShare, SeashellTextureType pattern)
    {
        // Black and white parents make the red channel equal to the share of `b`, and the sizes 0
        // and 1 do the same for the plain numbers.
        SeashellGfxData a = Shell(Color.Black, SeashellTextureType.ActeonVirgatus, 0f);
        SeashellGfxData b = Shell(Color.White, SeashellTextureType.ConusAureus, 1f);

        var child = (SeashellGfxData)CreatureGfxData.GetMixedData(
            "child", a, b, 0.5f, SeashellGfxMixParameter.GetCombinationByNumber(combination))!;

        Assert.All([child.ColorSpiralStart.R, child.SnailDarkColor.R], share => Assert.Equal(baseShare, share, 5));
        Assert.All([child.ColorSpiralEnd.R, child.ColorPattern.R], share => Assert.Equal(accentShare, share, 5));
        Assert.Equal((pattern, 0.5f), (child.Texture, child.SpiralRadius));
        // The repeat averages the base share and the merge amount: for combination 1, (1/3 + 0.5)
        // / 2 is about 0.417.
        Assert.Equal((baseShare + 0.5f) / 2, child.TextureSpiralRepeat, 5);
        Assert.Null(child.TexData);
    }

    [Fact]
    public void A_recoloured_snail_turns_every_colour_and_makes_it_opaque()
    {
        SeashellGfxData source = Shell(Color.FromHsv(0.8f, 1, 1, alpha: 0.3f), SeashellTextureType.PupaAffinis, 0f);

        var recoloured = (SeashellGfxData)CreatureGfxData.GetRecoloredData("(14)", source, new() { HueOffset = 0.5f })!;

        Color[] colours =
        [
            recoloured.ColorSpiralStart, recoloured.ColorSpiralEnd, recoloured.ColorShapeTop, recoloured.ColorShapeBottom,
            recoloured.ColorPattern, recoloured.SnailBaseColor, recoloured.SnailBrightColor, recoloured.SnailDarkColor,
        ];
        Assert.All(colours, colour =>
        {
            // 0.8 + 0.5 = 1.3, which wraps round the colour circle to 0.3.
            Assert.Equal(0.3f, colour.ToHsv().Hue, 3);
            Assert.Equal(1f, colour.A);
        });
        Assert.Same(source.ShapeBezier, recoloured.ShapeBezier);
        Assert.Null(recoloured.TexData);
    }

    [Fact]
    public void A_snails_collider_chain_spreads_both_parents_evenly()
    {
        ShellColliderData[] Chain(params float[] radii) => [.. radii.Select(radius => new ShellColliderData(default, radius))];

        ShellColliderData[] chain = ShellColliderData.MixChains(Chain(1, 2, 3, 4), Chain(10, 20), new Blend(0.5f));

        // Four and two spheres blend into three. The middle one averages the parents' middles,
        // (2.5 + 15) / 2 = 8.75, and its neighbours lie 3 to either side.
        Assert.Equal([5.75f, 8.75f, 11.75f], chain.Select(sphere => sphere.Radius));
    }

    private static SeashellGfxData Shell(Color colour, SeashellTextureType pattern, float size) => new()
    {
        ShapeBezier = new([new(Vector2.Zero, new(0.3f, 0)), new(Vector2.One, new(0.6f, 1))]),
        ColorSpiralStart = colour,
        ColorSpiralEnd = colour,
        ColorShapeTop = colour,
        ColorShapeBottom = colour,
        ColorPattern = colour,
        SnailBaseColor = colour,
        SnailBrightColor = colour,
        SnailDarkColor = colour,
        Texture = pattern,
        SpiralRadius = size,
        TextureSpiralRepeat = size,
    };
}
