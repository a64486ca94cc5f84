/*
 * Checks the meshes behind the swimmers without letting them swim. Turtle species must share one
 * topology and fit their rig, and a generated jelly mesh must have the expected vertices, all in
 * use and properly tied to bones. The turtle data comes from the catalogue, while the jelly is
 * built from made-up measures.
 */
using Marindel3.Gfx;
using Tessmar.Host.Rendering;

namespace Marindel.Tests.Content.Swimmers;

public sealed class SwimmerModelTests : ShownTankTest
{
    [Fact]
    public void Any_two_turtles_can_be_blended_and_each_is_bound_where_its_bones_stand()
    {
        string[] species = ["turtleSlider", "turtleSpotted", "turtleGreen", "turtleHawksbill"];
        List<int[]> topologies = [];
        foreach (string name in species)
        {
            var look = (TurtleGfxData)Species(name).GfxData!;
            // LoadedMesh is read below, so the mesh has to be loaded first.
            look.LoadJustMesh();
            TurtleGfxPrefab rig = TurtleGfxPrefab.Template.Instantiate();
            rig.TurtleBones.FitTo(look);
            // A bind pose undoes the placement of its bone, so the product moves nothing when the
            // rig stands where the mesh was bound. Only the position is compared, not the
            // rotation.
            foreach ((int index, Transform bone) in rig.Skmr.Bones.Index())
                Assert.True((look.LoadedMesh!.BindPoses[index] * bone.LocalToWorld).Translation.Length() < 1e-4f, $"{bone} of {name}");

            topologies.Add(look.LoadedMesh!.Triangles.ToArray());
        }

        // Blending mixes vertices of the same index, which makes sense only if the triangle lists
        // are identical.
        Assert.All(topologies, triangles => Assert.Equal(topologies[0], triangles));
    }

    [Theory]
    [InlineData(20, 5, 24)]
    [InlineData(20, 3, 27)]
    [InlineData(6, 0, 12)]
    public void A_jelly_mesh_is_whole_whether_or_not_its_picture_repeats_evenly(int circleSteps, int repeat, int skirtColumns)
    {
        var look = new JellyGfxData { CircleSteps = circleSteps, OuterTentacleTexRepeat = repeat, WaveAmount = new Vector2(0.1f, -0.4f) };
        var skeleton = new JellySkeleton(new SceneObject("Jelly").Transform, look);

        Mesh mesh = JellyGfxGenerator.GetMesh(look, skeleton.BindPoses);

        // For the first row this is 320 + 2 + 120 + 64 = 506.
        Assert.Equal(circleSteps * 16 + 2 + skirtColumns * 5 + 64, mesh.VertexCount);
        // As many different indices as vertices means that no vertex is left without a triangle.
        Assert.Equal(mesh.VertexCount, mesh.Triangles.ToArray().Distinct().Count());
        Assert.All(mesh.BoneWeights.ToArray(), weight =>
        {
            Assert.Equal(1, weight.Weight0 + weight.Weight1, 1e-4f);
            Assert.InRange(Math.Max(weight.BoneIndex0, weight.BoneIndex1), 0, skeleton.Bones.Length - 1);
        });
    }
}
