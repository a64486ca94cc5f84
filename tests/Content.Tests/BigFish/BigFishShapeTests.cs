/*
 * Builds the meshes of big fish and rays and checks them as geometry, together with the rules by
 * which two descriptions are merged or recoloured. Flaws is the core: it builds a description at
 * each level of detail and yields a text for each fault, and AssertNone turns these texts into one
 * failure message. Build prepares the description it is given and lays out its texture before it
 * makes the mesh, so it changes its argument. Descriptions come from the shared catalogue, so
 * tests that edit one work on a copy from Recolor or Clone.
 */
using Finwork3;
using Marindel3.Content.Catalogue;
using Marindel3.Gfx;
using Marindel3.Logic;
using Tessmar.Host.Rendering;

namespace Marindel.Tests.Content.BigFish;

/// <summary>The meshes and skeletons of all species and of all their crosses.</summary>
public sealed class BigFishShapeTests : WorldTest
{
    private static IEnumerable<CreaturePt> Species =>
        GameCatalogue.Current.Items.CreatureItemPts.ItemPrototypes.Where(
            species => species.CreatureType is CreatureType.BigFish or CreatureType.Ray);

    private static FishGeneratorConfig Config => MR3FW3Manager.Engine.FishGeneratorConfig;

    [Fact]
    public void Every_species_is_whole_and_its_bones_rest_where_its_skin_is_bound()
    {
        AssertNone(Species.SelectMany(species => Flaws(species.UniqueId, Description(species))));
        foreach (CreaturePt species in Species)
        {
            // The inverse of a bind pose holds the bone's place in mesh space. It is compared with
            // a world position, so the fish must still stand where it was created, and only a
            // single frame is run; the tolerance is 1% of the body length.
            FishAnimator fish = MR3FW3Manager.Engine.CreateFish(Description(species));
            Frames(1);
            SkinnedMeshRenderer skin = fish.GetComponentInChildren<SkinnedMeshRenderer>()!;
            foreach (Transform bone in skin.Bones)
            {
                Vector3 bound = skin.Mesh!.BindPoses[Array.IndexOf(skin.Bones, bone)].Inverse.Translation;
                Assert.True(Vector3.Distance(bone.Position, bound) < 0.01f * fish.BodyLength, $"{species.UniqueId}: {bone.Name} is adrift");
            }
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_cross_is_whole(int shape) => AssertNone(
        from a in Species
        from b in Species
        where a != b && a.CreatureType == b.CreatureType
        let factor = MixedCreaturePt.GetAllMergeFactors(a, b)[shape]
        from flaw in Flaws($"{a.UniqueId} x {b.UniqueId}", FishData.Merge(Description(a), Description(b), new MixData(factor, shape)))
        select flaw);

    [Fact]
    public void A_child_depends_on_its_parents_factor_and_seed_alone()
    {
        (FishData shark, FishData tuna) = (Find("WhiteShark"), Find("YellowfinTuna"));
        FishData first = FishData.Merge(shark, tuna, new MixData(0.375f, 7));
        // The first child's mesh is taken before the global random source is reseeded, so a Merge
        // or Build that drew on Chance would give a different child the second time.
        Vector3[] shape = Build(first, Config.LodData[0]).Vertices.ToArray();

        Chance.Seed(99);
        FishData again = FishData.Merge(shark, tuna, new MixData(0.375f, 7)), sibling = FishData.Merge(shark, tuna, new MixData(0.375f, 8));

        Assert.Equal(shape, Build(again, Config.LodData[0]).Vertices.ToArray());
        Assert.Equal(first.FillPatterns, again.FillPatterns);
        Assert.NotEqual(first.FillPatterns, sibling.FillPatterns);
    }

    [Fact]
    public void Tails_of_different_kinds_go_with_the_dominant_parent_and_an_eye_clear_of_the_jaws_stays()
    {
        (FishData orca, FishData tuna) = (Find("Orca"), Find("YellowfinTuna"));
        // The factor is the second parent's share: at 0.3 the orca still decides the tail, at 0.5
        // the tuna already does, and at 0 the eye stays exactly where the orca has it.
        Assert.True(FishData.Merge(orca, tuna, new MixData(0.3f, 1)).UseWhaleStyleAnimation);
        Assert.False(FishData.Merge(orca, tuna, new MixData(0.5f, 1)).UseWhaleStyleAnimation);
        Assert.Equal(orca.EyeData.Center, FishData.Merge(orca, tuna, new MixData(0, 1)).EyeData.Center);
    }

    [Fact]
    public void Equal_base_colours_and_a_top_mouth_beside_side_gills_do_not_stop_a_crossing()
    {
        // Recolouring by 0 yields copies with fill arrays of their own, so the edits below do not
        // reach the catalogue.
        FishData plain = FishData.Recolor(Find("Hammerhead"), 0);
        FishData ray = FishData.Recolor(Description(Species.First(pt => pt.UniqueId == "crea.rayManta")), 0);
        (plain.FillPatterns[1], ray.FillPatterns[0], ray.FillPatterns[1]) =
            (plain.FillPatterns[0], plain.FillPatterns[0], plain.FillPatterns[0]);
        ray.Gills = plain.Gills;

        // All four base fills are now equal, which leaves no difference to tell the parents'
        // colours apart. The child must keep the colour, and it becomes a hammerhead without
        // MouthData even at a factor of 0.25, on the ray's side.
        FishData child = FishData.Merge(ray, plain, new MixData(0.25f, 1));

        Assert.Equal([plain.FillPatterns[0], plain.FillPatterns[0]], child.FillPatterns[..2]);
        Assert.True(child is { MouthData: null, IsHammerhead: true, Gills: BodyGillData { UseGillData: true } });
    }

    [Fact]
    public void Recolouring_turns_only_the_base_colours_and_leaves_them_opaque()
    {
        FishData orca = Find("Orca");
        // The fills are copied first, because comparing the orca's array with itself later would
        // not show whether Recolor had written to it.
        TexFill[] before = [.. orca.FillPatterns];
        FishData recoloured = FishData.Recolor(orca, 0.5f);
        // Without further fills, the comparison of the slices after the base colours would pass on
        // two empty ranges.
        Assert.True(before.Length > orca.NumBaseFillPatterns, "The orca should have fills besides its base colours.");

        Assert.Equal(new Color(0, 1, 1), FishData.AddHueOffset(Color.Red, 0.5f));
        // Hue wraps round at 1: 0.8 + 0.5 = 1.3 becomes 0.3.
        Assert.Equal(0.3f, FishData.AddHueOffset(Color.FromHsv(0.8f, 1, 1, alpha: 0.5f), 0.5f).ToHsv().Hue, 0.001f);
        Assert.Equal(1, FishData.AddHueOffset(Color.FromHsv(0.8f, 1, 1, alpha: 0.5f), 0.5f).A);
        Assert.Equal(before, orca.FillPatterns);
        Assert.False(recoloured.CanBePersisted);
        Assert.NotEqual(orca.Name, recoloured.Name);
        Assert.Equal(orca.BezierSide.Points, recoloured.BezierSide.Points);
        Assert.Equal(before[orca.NumBaseFillPatterns..], recoloured.FillPatterns[orca.NumBaseFillPatterns..]);
        Assert.All(before.Zip(recoloured.FillPatterns).Take(orca.NumBaseFillPatterns), pair =>
            Assert.Equal(FishData.AddHueOffset(pair.First.BackgroundColor, 0.5f), pair.Second.BackgroundColor));
    }

    private static void AssertNone(IEnumerable<string> flaws)
    {
        // Joining runs through the whole lazy sequence, so one failure names all flawed species or
        // crosses and not just the first.
        string report = string.Join('\n', flaws);
        Assert.True(report.Length == 0, report);
    }

    private static FishData Description(CreaturePt species) => ((BigFishGfxData)species.GfxData!).FishDataFW3;

    private static FishData Find(string name) => Description(Species.First(species => species.UniqueId == "crea.big" + name));

    private static Mesh Build(FishData fish, LodData lod)
    {
        // These two steps come before the builders, which read the prepared description and the
        // atlas rectangles; the bones hang on an inactive object of their own.
        fish.PrepareAfterLoad();
        AtlasLayout.CreateTextureUVRects(fish);
        return new FishMeshBuilder(new FishMeshBuilderConfig(fish, lod), new FishBoneBuilder(fish, Config, SceneObject.Inactive("Fish")))
            .GetMesh();
    }

    private static IEnumerable<string> Flaws(string name, FishData fish)
    {
        // Fins and teeth are open at their roots, which are sunk into the body.
        FishData body = fish.Clone<FishData>();
        (body.ExtensionData, body.UpperToothData, body.LowerToothData) = ([.. fish.ExtensionData.Where(part => part.IsTail)], null, null);
        foreach (LodData lod in Config.LodData)
        {
            Mesh mesh = Build(fish, lod);
            Vector3[] numbers =
                [.. mesh.Vertices, .. mesh.Normals, .. mesh.BlendShapes.SelectMany(shape => shape.Frames[0].DeltaVertices.ToArray())];
            // One sum tests all numbers at once, since a NaN or an infinity anywhere keeps the
            // total from being finite.
            if (!float.IsFinite(numbers.Sum(Vector3.Sum) + mesh.Uv.ToArray().Sum(Vector2.Sum)))
                yield return $"{name} has a number that is none";

            // Each eye is open at the back of its ball and at the bottom of its socket.
            int eyeRims = fish.IsHammerhead
                ? 0
                : 4 * Math.Max(8, Scalar.CeilToInt(fish.EyeData.Radius * MathF.Tau * lod.BaseLengthSteps / 40));
            int open = CountOpenEdges(Build(body, lod with { RenderEye = !fish.IsHammerhead }), Config.GetModelSpace(fish));
            if (open > eyeRims)
                yield return $"{name} has a hole at {lod.BaseLengthSteps} steps";
        }
    }

    /// <summary>The edges that no triangle runs along the other way, slivers aside.</summary>
    private static int CountOpenEdges(Mesh mesh, ModelSpace space)
    {
        const float Grid = 0.01f, Sliver = 0.2f;
        // Vertices that are doubled along texture seams have to fall together, so points are
        // unscaled and rounded to a grid of 0.01. Adding zero turns a negative zero into a
        // positive one, so that equal places give equal keys.
        Vector3[] points = [.. mesh.Vertices.ToArray().Select(point => Vector3.Round(point / space.Scale / Grid) * Grid + Vector3.Zero)];
        Dictionary<(Vector3 From, Vector3 To), int> balance = [];
        foreach (int[] corners in mesh.Triangles.ToArray().Chunk(3))
        {
            for (int side = 0; side < 3; side++)
            {
                (Vector3 from, Vector3 to) = (points[corners[side]], points[corners[(side + 1) % 3]]);
                // An edge run once each way by two triangles ends at 0 in both directions. One run
                // only from A to B leaves +1 for A to B and -1 for B to A, so counting positive
                // values finds each open edge once. A side whose ends rounded to the same point
                // cancels itself.
                balance[(from, to)] = balance.GetValueOrDefault((from, to)) + 1;
                balance[(to, from)] = balance.GetValueOrDefault((to, from)) - 1;
            }
        }

        return balance.Count(edge => edge.Value > 0 && Vector3.Distance(edge.Key.From, edge.Key.To) > Sliver);
    }
}
