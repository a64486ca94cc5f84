using Marindel3.Gfx;
using Marindel3.Logic;

namespace Marindel.Game.Tests.Appearance;

public sealed class MixingTests : WorldTest
{
    [Fact]
    public void Every_combination_survives_its_id_suffix()
    {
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

        Assert.Equal((2f, 1, 2f, 0.2f), (child.SwimAmplitude, child.Trigger2.Direction, child.Trigger2.Radius, child.Shininess));
        Assert.Equal([1f, 3f], child.SpineBonesPos);
        Assert.Null(CreatureGfxData.GetMixedData("child", a, b, 1f, new TurtleGfxMixParameter()));
        Assert.Null(CreatureGfxData.GetMixedData("child", a, new TurtleGfxData(), 1f, new FishGfxMixParameter()));
    }

    [Fact]
    public void A_jellys_tentacle_texture_repeats_a_whole_number_of_times()
    {
        JellyGfxData child = JellyGfxData.GetMixedData(
            "child", new() { CircleSteps = 20, NumWaves = 4 }, new() { CircleSteps = 24, NumWaves = 5 }, 0.5f, new());

        Assert.Equal((22, 11, 4), (child.CircleSteps, child.OuterTentacleTexRepeat, child.NumWaves));
    }

    [Fact]
    public void A_snails_collider_chain_spreads_both_parents_evenly()
    {
        ShellColliderData[] Chain(params float[] radii) => [.. radii.Select(radius => new ShellColliderData(default, radius))];

        ShellColliderData[] chain = ShellColliderData.MixChains(Chain(1, 2, 3, 4), Chain(10, 20), new Blend(0.5f));

        Assert.Equal([5.75f, 8.75f, 11.75f], chain.Select(sphere => sphere.Radius));
    }
}
