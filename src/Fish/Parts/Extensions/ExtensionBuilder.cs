/*
 * Spans sheets of vertices between the part's left and right borders: one for an open profile, two
 * back to back for a closed one. Build has AddSheet sample the profile's heights and add rings
 * from the body outwards. Ring 0 must come first, because it records in Sheet how far its vertices
 * moved to meet the skin, and later rings read those shifts. Normals, skirts and the tail's stitch
 * follow, since they need finished vertices.
 */
namespace Finwork3;

/// <summary>Sweeps an extension's profile along its path, ring by ring, and joins the result to the body.</summary>
internal sealed class ExtensionBuilder(BodyExtensionData part, FishMeshBuilderConfig config, MeshCreationData mesh, FishBoneBuilder bones)
{
    private const float RingsPerUnitAndStep = 0.025f;
    private const float SamplesPerUnitAndStep = 0.02f;
    private const float GapErrorCloseLength = 0.2f;

    // Keeps the samples off the profile's last tip, which a vertical line only grazes.
    private const float ProfileCovered = 0.99f;

    private readonly FishConstructor surface = config.Constructor;
    private readonly Bounds extent = part.Extent;

    /// <summary>
    /// A path of length 40 at 20 width steps gives 40 * 20 * 0.025 = 20 rings. The minimum of three
    /// keeps the divisor in AddSheet above zero.
    /// </summary>
    private int RingCount =>
        Math.Max(3, Scalar.RoundToInt(part.ExtrusionPath.LengthApproximation * config.BaseBodyWidthSteps * RingsPerUnitAndStep));

    private int ProfileSteps =>
        Scalar.RoundToInt(part.ExtrusionShape.LengthApproximation * config.BaseBodyWidthSteps * SamplesPerUnitAndStep);

    /// <summary>
    /// A sheet of a closed profile follows one side of the outline, so it gets half the steps: 15
    /// become 7. Three is the least that leaves a sample between the two edges.
    /// </summary>
    private int SampleCount => Math.Max(3, part.IsShapeClosed ? ProfileSteps / 2 : ProfileSteps);

    public void Build()
    {
        int firstIndex = mesh.IndexCount;
        List<Sheet> sheets =
            [AddSheet(Enumerable.Min, part.UvRectOne, flip: !part.IsShapeClosed && part.Type != BodyExtensionType.AnalFin)];
        if (part.IsShapeClosed)
            sheets.Add(AddSheet(Enumerable.Max, part.TextureData.Length > 1 ? part.UvRectTwo : part.UvRectOne, flip: true));

        // The two sheets hold their common edges as separate vertices at equal positions, so these
        // are handed over in pairs. Zip matches them because both sheets have the same ring and
        // sample counts. AddSkirt must come later, as it replaces the normals at the root.
        mesh.CalculateNormals(firstIndex, sheets is [var first, var second] ? first.Edges.Zip(second.Edges) : []);
        foreach (Sheet sheet in sheets)
            AddSkirt(sheet);
        if (part.Seam.Indices.Count > 0)
            TailStitch.Join([.. sheets[0].Rings.Select(ring => ring[0])], part.Seam, config, mesh);
    }

    /// <summary>One side of the part.</summary>
    private Sheet AddSheet(Func<IEnumerable<float>, float> pickHeight, TextureUVRect uvRect, bool flip)
    {
        float[] heights = ProfileHeights(pickHeight);
        var sheet = new Sheet(uvRect, flip, new Vector3[heights.Length]);

        // A hammer's last two rings lie close together, which gives it a blunt end for the eye.
        float lastRing = RingCount - (part.Type == BodyExtensionType.Hammerhead ? 1.9f : 1);
        // Ten rings normally divide by 9 and end at exactly 1. A hammer divides by 8.1: ring 8
        // lies at 0.988, and ring 9 would reach 1.11 without the Min.
        for (int ring = 0; ring < RingCount; ring++)
            sheet.Rings.Add(AddRing(sheet, heights, MathF.Min(1, ring / lastRing)));

        foreach ((int[] inner, int[] outer) in sheet.Rings.Zip(sheet.Rings.Skip(1)))
        {
            for (int sample = 1; sample < heights.Length; sample++)
                mesh.AddQuad(outer[sample - 1], inner[sample - 1], inner[sample], outer[sample], flip);
        }

        return sheet;
    }

    /// <summary>Zero at both edges, where the two sides meet.</summary>
    private float[] ProfileHeights(Func<IEnumerable<float>, float> pick)
    {
        Bezier shape = part.ExtrusionShape;
        float[] heights = new float[SampleCount];
        for (int sample = 1; sample < heights.Length - 1; sample++)
        {
            // With five samples, the inner three cut the profile at 24.75, 49.5 and 74.25 percent
            // of its width.
            Vector2[] crossings =
                shape.GetIntersectionsX(shape.MinPosition.X + shape.Dimension.X * ProfileCovered * sample / (heights.Length - 1));
            if (crossings.Length == 0)
                Log.Warning("AddVerticesAndTriangles extrusionShape height problem");
            // Min and Max throw on an empty sequence, so DefaultIfEmpty supplies a height of 0
            // where nothing was crossed.
            heights[sample] = pick(crossings.Select(point => point.Y).DefaultIfEmpty());
        }

        return heights;
    }

    private int[] AddRing(Sheet sheet, float[] heights, float along)
    {
        Vector3 left = part.LeftPathBorder.GetPointAtT(along, part.Constraint);
        Vector3 right = part.RightPathBorder.GetPointAtT(along, part.Constraint);
        Vector3 outwards = part.IsShapeClosed
            ? Vector3.Cross(right - left, part.ExtrusionPath.GetSlopeAtT(along)).Normalized
            : Vector3.UnitZ;
        outwards *= ThicknessAt(along) * BodyExtensionData.Percent;

        // Rises from 0 at the root to 1 at the tip, steeply at first: a quarter of the way out it
        // is 0.5, or 0.87 for a pectoral fin. The belly gets the complement.
        float power = MathF.Pow(along, part.Type == BodyExtensionType.PectoralFinLeft ? 0.1f : 0.5f);
        BoneHint hint =
            part.Type == BodyExtensionType.MantaMouth ? BoneHint.Neck : along == 0 || part.IsTail ? BoneHint.None : BoneHint.Extension;
        int[] ring = new int[heights.Length];
        for (int sample = 0; sample < ring.Length; sample++)
        {
            var flat = Vector3.Lerp(left, right, sample / (ring.Length - 1f));
            Vector3 vertex = flat + outwards * heights[sample];
            // The shift fades linearly: a root moved by 2 units still moves the vertex at 0.25 by
            // 1.5.
            vertex = along == 0 ? Root(sheet, sample, vertex) : vertex + sheet.RootShifts[sample] * (1 - along);

            // The tail stands in for the end of the body, so it is at least as thick.
            if (part.Type == BodyExtensionType.TailFinVert && vertex.X <= FishData.BodyLength)
                vertex.Z = MathF.Min(vertex.Z, surface.GetVertexDataXY(flat.XY).Vertex.Z);

            // The texture position comes from the flat point, so neither thickness nor the shift
            // onto the skin distorts the paint.
            var data = new FCResultVertexData(vertex, default, sheet.UvRect.TransformUV(UvOf(flat)));
            ring[sample] = mesh.AddSkin(data, bones.GetBoneWeight(vertex, hint, part, power), bellyPower: 1 - power);
        }

        return ring;
    }

    /// <summary>
    /// Looks the curve up by its y, not by its parameter: 0.5 becomes -50, and the x of the first
    /// crossing is the thickness in percent. If nothing crosses, the parameter has to do.
    /// </summary>
    private float ThicknessAt(float along)
    {
        if (part.ShapeScaleY.GetIntersectionsY(-along / BodyExtensionData.Percent) is [var crossing, ..])
            return crossing.X;

        Log.Warning("Error finding relativeHeightAtPathPos");
        return part.ShapeScaleY.GetBezierPointXAtPosition(along);
    }

    /// <summary>
    /// For a closed part, v falls with the distance from the corner of greatest y and least z,
    /// measured across both axes: with an extent of 3 by 4, that corner gets 1 and the opposite one
    /// 1 - 5 / 5 = 0.
    /// </summary>
    private Vector2 UvOf(Vector3 flat) => new(
        (flat.X - extent.Min.X) / extent.Size.X,
        part.IsShapeClosed
            ? 1 - new Vector2(extent.Max.Y - flat.Y, flat.Z - extent.Min.Z).Length() / (extent.Size with { X = 0 }).Length()
            : (flat.Y - extent.Min.Y) / extent.Size.Y);

    /// <summary>Puts a vertex of the first ring onto the body. The later rings follow that shift, less and less.</summary>
    private Vector3 Root(Sheet sheet, int sample, Vector3 vertex)
    {
        if (part.Type == BodyExtensionType.TailFinHorz)
            return vertex with { Z = 0 };
        if (SkinUnder(vertex) is not { } skin)
            return vertex;

        sheet.RootShifts[sample] = skin.Vertex - vertex;
        // VertexCount is the index that AddRing's next AddSkin will take, so no vertex may be
        // added in between.
        sheet.Roots.Add((mesh.VertexCount, skin.Normal));
        return skin.Vertex;
    }

    private FCResultVertexData? SkinUnder(Vector3 vertex)
    {
        if (part.Type is BodyExtensionType.MantaMouth or BodyExtensionType.AnalFinRay or BodyExtensionType.TailFinVert)
            return null;
        if (part.IsShapeClosed)
            return surface.GetVertexDataXY(vertex.XY);

        // An upright fin is rooted by x and z, since its height is what is sought. One that points
        // up takes the smaller t, one that points down the larger.
        float? t = surface.GetTxz(vertex.X, MathF.Min(vertex.Z, 0), getMin: !part.ExtrusionPath.PathShowsDown);
        return t is null ? null : surface.GetVertexDataXT(vertex.X, t.Value);
    }

    /// <summary>Shades the root like the body, and carries it a little way in, since the body's facets lie under its true skin.</summary>
    private void AddSkirt(Sheet sheet)
    {
        (int Root, int Hem)? previous = null;
        foreach ((int root, Vector3 normal) in sheet.Roots)
        {
            mesh.SetNormal(root, normal);
            Vector3 sunk = mesh[root].Vertex - part.ExtrusionPath.GetSlopeAtT(0) * GapErrorCloseLength;
            // Reading the vertex after SetNormal gives the hem the body's normal too, and the
            // shared weight makes it move with the root.
            int hem = mesh.AddSkin(mesh[root] with { Vertex = sunk }, mesh.WeightOf(root));
            if (previous is var (previousRoot, previousHem))
                mesh.AddQuad(previousRoot, previousHem, hem, root, sheet.Flip);
            previous = (root, hem);
        }
    }

    private sealed record Sheet(TextureUVRect UvRect, bool Flip, Vector3[] RootShifts)
    {
        public List<int[]> Rings { get; } = [];

        /// <summary>The vertices that were put onto the body, with the body's normal there.</summary>
        public List<(int Vertex, Vector3 Normal)> Roots { get; } = [];

        public IEnumerable<int> Edges => Rings.SelectMany(ring => new[] { ring[0], ring[^1] });
    }
}
