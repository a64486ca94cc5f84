/*
 * Checks the geometry of fish: meshes against the skeletons that bend them, the coarse body
 * against the full one, growth proportions, shape mixing, fin order and culling. Most tests load
 * the mesh of a species from the catalogue and recompute a property from its vertices, triangles
 * or bind poses. The culling test goes furthest: it poses whole models at the edge of a camera's
 * view and skins them on the processor with Skinned, to compare the renderer's visibility with
 * where the vertices really are.
 */
using Marindel3.Content.Catalogue;
using Marindel3.Content.Fish;
using Marindel3.Gfx;
using Marindel3.Logic;
using Tessmar.Host.Rendering;

namespace Marindel.Tests.Content.Fish;

public sealed class FishRigTests : WorldTest
{
    /// <summary>
    /// Creatures whose look is not FishGfxData are left out. The array is built anew at each
    /// access.
    /// </summary>
    private static FishGfxData[] Species =>
        [.. GameCatalogue.Current.Items.CreatureItemPts.ItemPrototypes.Select(species => species.GfxData).OfType<FishGfxData>()];

    [Fact]
    public void Every_species_skeleton_stands_in_the_bind_pose_of_its_mesh()
    {
        foreach (FishGfxData species in Species)
        {
            species.LoadTexturesAndMesh(persist: false);
            Mesh mesh = species.LoadedMesh!;
            FishGfxPrefab fish = FishGfxPrefab.Template.Build();
            // The bones must be fitted before the mesh is mixed below, as the bind poses compared
            // here depend on where they stand.
            fish.FishBones.FitTo(species);
            // Mixing a mesh with itself at share 0 keeps its shape, which leaves the bind poses as
            // the thing to compare.
            Mesh bound = FishGfxData.GetMixedMesh(mesh, mesh, 0f, fish.Skmr);

            Assert.All(mesh.Vertices.ToArray(), vertex => Assert.True(float.IsFinite(vertex.Length()), species.Name));
            Assert.All(mesh.Normals.ToArray(), normal => Assert.Equal(1f, normal.Length(), 0.01f));
            // Only the first two weights are added, so two bones must carry the whole of every
            // vertex.
            Assert.All(mesh.BoneWeights.ToArray(), weight => Assert.Equal(1f, weight.Weight0 + weight.Weight1, 0.001f));
            for (int bone = 0; bone < FishSkeleton.BoneCount; bone++)
            {
                // Sends one off-axis point through both matrices, so a difference in offset, scale
                // or turn shows up as a distance.
                Vector3 error =
                    Vector3.Transform(Vector3.One, mesh.BindPoses[bone]) - Vector3.Transform(Vector3.One, bound.BindPoses[bone]);
                Assert.True(error.Length() < 0.001f, $"{species.Name}, bone {bone}");
            }
        }
    }

    [Fact]
    public void The_common_mesh_uses_every_vertex_and_its_body_faces_outwards()
    {
        FishGfxData species = Species[0];
        species.LoadJustMesh();
        Mesh mesh = species.LoadedMesh!;
        (Vector3[] vertices, Vector3[] normals, int[] body) = ([.. mesh.Vertices], [.. mesh.Normals], [.. mesh.GetTriangles(0)]);

        // Union drops repeated indices. The count reaches the total only if the body and the fins,
        // sub-meshes 0 and 1, leave no vertex unused.
        Assert.Equal(FishMeshData.OverallVertexCount, body.Union(mesh.GetTriangles(1).ToArray()).Count());
        Assert.All(body.Chunk(3), corners =>
        {
            // The cross product of two edges depends on the winding: corners (0,0,0), (1,0,0),
            // (0,1,0) give (0,0,1), and swapping the last two flips it. It must agree with the
            // summed vertex normals, or the triangle faces inwards.
            Vector3 front = Vector3.Cross(vertices[corners[1]] - vertices[corners[0]], vertices[corners[2]] - vertices[corners[0]]);
            Assert.True(Vector3.Dot(front, normals[corners[0]] + normals[corners[1]] + normals[corners[2]]) > 0f);
        });
    }

    [Fact]
    public void The_coarse_body_lies_on_the_vertices_of_the_body_faces_outwards_and_holds_as_much()
    {
        FishGfxData species = Species[0];
        species.LoadJustMesh();
        Mesh mesh = species.LoadedMesh!;
        (Vector3[] vertices, Vector3[] normals) = ([.. mesh.Vertices], [.. mesh.Normals]);
        (int[] body, int[] coarse) = ([.. mesh.GetTriangles(0)], [.. mesh.GetTriangles(CommonFishMeshData.CoarseBodySubMesh)]);

        // The coarse body may only reuse vertices of the full body, so it bends with the same
        // weights.
        Assert.Empty(coarse.Except(body));
        Assert.InRange(coarse.Length, body.Length / 5, body.Length / 3);
        Assert.All(coarse.Chunk(3), corners =>
        {
            Vector3 front = Vector3.Cross(vertices[corners[1]] - vertices[corners[0]], vertices[corners[2]] - vertices[corners[0]]);
            Assert.True(Vector3.Dot(front, normals[corners[0]] + normals[corners[1]] + normals[corners[2]]) > 0f);
        });

        // A hole or a missing side would take a share of the volume away.
        Assert.Equal(1f, Volume(coarse) / Volume(body), 0.1f);

        // Adds the signed volumes of tetrahedra between the origin and each triangle; the corners
        // (1,0,0), (0,1,0), (0,0,1) give 1/6. Parts outside a closed surface cancel out, so the
        // origin need not lie inside it.
        float Volume(int[] triangles) => triangles.Chunk(3).Sum(
            corners => Vector3.Dot(vertices[corners[0]], Vector3.Cross(vertices[corners[1]], vertices[corners[2]])) / 6f);
    }

    [Fact]
    public void A_newborn_has_a_short_head_end_and_big_eyes_but_no_longer_a_tail()
    {
        FishGfxPrefab fish = FishGfxPrefab.Template.Build();
        fish.FishBones.FitTo(Species.Single(species => species.Name == "crea.fishClownfish"));
        FishBoneSpine[] spine = fish.FishBones.SpineRootBone.SpineBones;
        Transform snout = fish.FishBones.SpineRootBone.Transform, tail = fish.FishBones.TailFinBones[0].Transform;
        // A function rather than a value, because it is measured once as an adult, before
        // SetBabyAmount, and again afterwards.
        float HeadEnd() => Vector3.Distance(snout.Position, spine[3].Transform.Position);
        (float headEnd, float tailLength) = (HeadEnd(), tail.LossyScale.X);

        fish.FishBones.SetBabyAmount(1f);

        Assert.InRange(HeadEnd() / headEnd, 0.85f, 0.97f);
        // LossyScale includes the scales of all parents, so it also catches a tail stretched by a
        // change further up the skeleton.
        Assert.InRange(tail.LossyScale.X / tailLength, 0.95f, 1.15f);
        Assert.Equal(1.5f, fish.FishBones.LeftEyeBone.Transform.LocalScale.X, 0.001f);
    }

    [Fact]
    public void Unlike_shapes_have_more_steps_between_them_than_like_ones()
    {
        FishGfxData Named(string name) => Species.Single(species => species.Name == "crea.fish" + name);

        Assert.Equal(1, FishGfxData.GetShapeVariationsCount(Named("NeonTetra"), Named("CardinalTetra")));
        Assert.Equal(2, FishGfxData.GetShapeVariationsCount(Named("NeonTetra"), Named("Angelfish")));
        // A look without any shape data gives no steps instead of an exception.
        Assert.Equal(0, FishGfxData.GetShapeVariationsCount(Named("NeonTetra"), new FishGfxData()));
    }

    [Theory]
    [InlineData(-30f, true)]
    [InlineData(150f, false)]
    public void The_pectoral_fin_on_the_cameras_side_is_drawn_after_the_other(float heading, bool seesLeftSide)
    {
        FishGfxData species = Species[0];
        species.LoadJustMesh();
        // The update rewrites the order of triangles in the mesh it is given, so it works on a
        // clone and leaves the species' loaded mesh as it was.
        Mesh mesh = species.LoadedMesh!.Clone();
        Transform fish = new SceneObject().Transform, camera = new SceneObject().Transform;
        camera.Position = new Vector3(0f, 4f, -10f);
        // The two headings are 180 degrees apart, so the camera at z -10 sees opposite flanks.
        fish.EulerAngles = new Vector3(0f, heading, 0f);

        new FinDrawOrder(mesh, FishTriangleInfo.Common).Update(fish, camera);

        ReadOnlySpan<int> fins = mesh.GetTriangles(1);
        // Within a sub-mesh, triangles are drawn in index order. IndexOf finds where each fin's
        // run of indices begins, and the later one is painted over the earlier.
        Assert.Equal(
            seesLeftSide, fins.IndexOf(FishTriangleInfo.Common.TriLeftPectoral) > fins.IndexOf(FishTriangleInfo.Common.TriRightPectoral));
    }

    /// <summary>
    /// In the second text the point after 0,0 lacks its comma; in the third it has letters where
    /// numbers belong.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("0,0 12")]
    [InlineData("0,0 a,b!")]
    public void A_malformed_outline_is_refused(string text) => Assert.Throws<FormatException>(() => new Outline(text));

    // Sweeps bent fish across the edge of the view, and skins their vertices here to see which of them lie in it.
    [Fact]
    public void A_fish_is_culled_by_its_pose_but_never_while_a_vertex_of_it_is_in_view()
    {
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 40 });
        // Five species at 60 steps each make the 300 poses that the limits at the end refer to.
        CreaturePt[] species = [.. GameCatalogue.Current.Items.CreatureItemPts.ItemPrototypes.Where(pt => pt.GfxData is FishGfxData).Take(5)];
        Chance.Seed(7);
        (int shown, int culledInBox) = (0, 0);
        foreach (CreaturePt prototype in species)
        {
            var model = new FishModel(FishGfxPrefab.Template.Instantiate(), prototype, persist: false);
            SkinnedMeshRenderer skin = model.Renderer;
            Transform fish = model.Bones.Transform;
            for (int step = 0; step < 60; step++)
            {
                // Every bone but the first is bent at random, so that the outline departs from the
                // resting shape.
                foreach (Transform bone in skin.Bones.Skip(1))
                    bone.LocalEulerAngles = new Vector3(Angle(10), Angle(25), Angle(10));
                for (int shape = 0; shape < skin.Mesh!.BlendShapes.Count; shape++)
                    skin.SetBlendShapeWeight(shape, Chance.Value);
                float depth = 2 + (Chance.Value * 6);
                float beyond = Chance.Range(-0.05f, 0.25f);
                // Places the fish just past the left or right edge: a beyond of 0.1 gives x -0.1
                // or 1.1, while -0.05 gives 0.05 or 0.95, slightly inside.
                fish.Position = camera.ViewportToWorldPoint(new Vector3(Chance.Range(0, 2) == 0 ? -beyond : 1 + beyond, Chance.Value, depth));
                fish.EulerAngles = new Vector3(Angle(30), Angle(180), Angle(30));
                // Visibility is decided while a frame runs, so the new pose needs one before
                // IsVisible is read.
                Frames();

                bool inView = Skinned(skin).Any(InView);
                // Strict in one direction only: drawing a fish that is out of view is a waste but
                // allowed, while hiding one with a vertex in view is an error.
                Assert.True(skin.IsVisible || !inView, $"{prototype.GfxData!.Name} at step {step}");
                shown += inView ? 1 : 0;
                // Counts fish that were culled although a corner of their box is in view, which a
                // test of the box alone would have kept.
                culledInBox += !skin.IsVisible && Corners(skin.Bounds).Any(InView) ? 1 : 0;
            }

            fish.SceneObject.Destroy();
            model.Release();
        }

        // Keeps the sweep meaningful: of 300 poses, at least 100 must be in view and at least 20
        // out of it.
        Assert.InRange(shown, 100, 280);
        Assert.True(culledInBox >= 20, $"Only {culledInBox} fish out of view were culled while their box reached into it.");

        // Spreads a value from 0 to 1 evenly over -most to most: 0.75 with a most of 30 gives 15.
        float Angle(float most) => (Chance.Value * 2 - 1) * most;

        bool InView(Vector3 point)
        {
            Vector3 seen = camera.WorldToViewportPoint(point);
            // The depth check is needed because a point behind the camera can still project to x
            // and y between 0 and 1.
            return seen is { X: >= 0 and <= 1, Y: >= 0 and <= 1 } && seen.Z > camera.NearClipPlane;
        }
    }

    /// <summary>
    /// The three lowest bits of i choose the low or high side on x, y and z. For i = 5 the bits are
    /// 1, 0, 1, which gives high x, low y, high z.
    /// </summary>
    private static IEnumerable<Vector3> Corners(Bounds box) =>
        Enumerable.Range(0, 8).Select(i => box.Center + (box.Extents * new Vector3(i & 1, (i >> 1) & 1, (i >> 2) & 1) * 2) - box.Extents);

    /// <summary>The vertices as the device places them.</summary>
    private static Vector3[] Skinned(SkinnedMeshRenderer skin)
    {
        Mesh mesh = skin.Mesh!;
        // A copy, since the shape offsets are added in place and must not reach the mesh.
        Vector3[] shaped = [.. mesh.Vertices];
        for (int shape = 0; shape < mesh.BlendShapes.Count; shape++)
        {
            BlendShapeFrame frame = mesh.BlendShapes[shape].Frames[0];
            // A weight equal to the frame's own weight applies the offsets in full, and half of it
            // applies half. Only the first frame of each shape is used.
            float share = skin.GetBlendShapeWeight(shape) / frame.Weight;
            for (int i = 0; i < shaped.Length; i++)
                shaped[i] += frame.DeltaVertices[i] * share;
        }

        // With row vectors the left matrix acts first: the bind pose takes a vertex into the
        // bone's space, then LocalToWorld places it in the world. Bind poses and bones are paired
        // by index.
        Matrix4x4[] bones = [.. mesh.BindPoses.ToArray().Select((bind, i) => bind * skin.Bones[i].LocalToWorld)];
        BoneWeight[] weights = [.. mesh.BoneWeights];
        return
        [
            .. shaped.Select((vertex, i) =>
                (Vector3.Transform(vertex, bones[weights[i].BoneIndex0]) * weights[i].Weight0)
                + (Vector3.Transform(vertex, bones[weights[i].BoneIndex1]) * weights[i].Weight1)
                + (Vector3.Transform(vertex, bones[weights[i].BoneIndex2]) * weights[i].Weight2)
                + (Vector3.Transform(vertex, bones[weights[i].BoneIndex3]) * weights[i].Weight3)),
        ];
    }
}
