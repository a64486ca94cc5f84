/*
 * Turns a StarfishShape into vertices, uvs, colours, triangles and normals, with the vertex
 * numbers taken from StarfishTopology. Build fills the arms ring by ring, then the disc, and only
 * then blends the two, since the blend reads both; normals come last, from the final positions. A
 * builder makes one mesh: both centres rely on the zeroes of a fresh uv array, and the fit to the
 * texture overwrites them.
 */
using Tessmar.Host.Rendering;
using static Marindel3.Gfx.StarfishShape;
using static Marindel3.Gfx.StarfishTopology;

namespace Marindel3.Gfx;

/// <summary>Builds the mesh of a starfish. Its texture is a star of one outline for all species, so that any two can be mixed.</summary>
internal sealed class StarfishMeshBuilder(StarfishShape shape)
{
    private const float UvArmStart = 0.3f;
    /// <summary>
    /// Half the angle of an arm at the disc, 30 degrees; the points between the arms lie at 36, so
    /// neighbours do not overlap in the texture.
    /// </summary>
    private const float UvArmWidth = MathF.PI / 6;

    /// <summary>The edge is drawn in under the arm, which rounds it.</summary>
    private const float EdgeTuck = 0.7f;

    private const int FirstRingWithLowColor = 3;

    private readonly Vector3[] vertices = new Vector3[VertexCount];
    private readonly Vector2[] uvs = new Vector2[VertexCount];
    private readonly Color[] colors = [.. Enumerable.Repeat(Color.White, VertexCount)];

    public Mesh Build()
    {
        for (int arm = 0; arm < Arms; arm++)
        {
            for (int ring = 0; ring <= BaseRing; ring++)
                AddRing(arm, ring);
        }

        AddDisc();
        BlendDiscIntoArms();
        FitUvsToTexture();
        int[] triangles = [.. BackTriangles(), .. SoleTriangles()];
        return new Mesh { Vertices = vertices, Uv = uvs, Colors = colors, Triangles = triangles, Normals = Normals(triangles) };
    }

    private void AddRing(int arm, int ring)
    {
        (float angle, float reach, float inwards) = (arm * ArmAngle, shape.ReachOf(ring), ring / (float)BaseRing);
        float uvRadius = float.Lerp(1, UvArmStart, inwards);
        int steps = ring == 0 ? 0 : SideSteps;
        for (int side = -steps; side <= steps; side++)
        {
            float share = Math.Abs(side) / (float)SideSteps;
            // The square root crowds the steps towards the edge: sides 1 to 4 lie at 0.45, 0.63,
            // 0.77 and 0.89 of the half width. Side 5 is drawn back to 0.7 but keeps a width of 1
            // for its height, where CrossSection falls to 0, so it rests on the ground.
            float width = MathF.Sqrt(share);
            float spread = Math.Sign(side) * (share < 1 ? width : EdgeTuck) * shape.HalfAngleOf(ring);
            float uvSpread = Math.Sign(side) * MathF.Pow(inwards, 0.66f) * MathF.Pow(share, 0.7f) * UvArmWidth;
            Set(Top(arm, ring, side), shape.PointAt(angle + spread, reach, shape.HeightAt(reach) * CrossSection(width)), angle + uvSpread, uvRadius);
        }

        Set(Sole(arm, ring), shape.SoleOf(arm, ring), angle, uvRadius);
        if (ring >= FirstRingWithLowColor)
            colors[Sole(arm, ring)] = shape.Data.LowColor;
    }

    private void AddDisc()
    {
        float rim = shape.Data.ArmStartPosition;
        // Neither centre is given a uv, nor SoleCenter a position: their zeroes already stand for
        // the middle of the star and of the ground.
        vertices[TopCenter] = Vector3.Up * shape.HeightAt(0);
        colors[SoleCenter] = shape.Data.LowColor;
        for (int ring = 1; ring <= 2; ring++)
        {
            for (int step = 0; step < DiscSteps; step++)
            {
                (float angle, float reach) = (step * MathF.Tau / DiscSteps, rim * ring / 3);
                Set(Disc(ring, step), shape.PointAt(angle, reach, shape.HeightAt(reach)), angle, UvArmStart * ring / 3);
            }
        }

        for (int arm = 0; arm < Arms; arm++)
        {
            float angle = (arm + 0.5f) * ArmAngle;
            Set(Between(arm), shape.PointAt(angle, rim, 0), angle, UvArmStart);
        }
    }

    private void BlendDiscIntoArms()
    {
        for (int step = 0; step < DiscSteps; step++)
        {
            // These refer into the array, so assigning them changes the mesh. Rim yields a
            // different vertex for each of the 60 steps, so none is moved twice. The rim keeps its
            // height, which leaves the arms' edges on the ground.
            ref Vector3 inner = ref vertices[Disc(2, step)], outer = ref vertices[Rim(step)];
            inner.Y = float.Lerp(inner.Y, outer.Y, 0.25f);
            outer = Vector3.Lerp(outer, inner, 0.2f) with { Y = outer.Y };
        }
    }

    private void FitUvsToTexture()
    {
        (Vector2 min, Vector2 max) = (uvs.Aggregate(Vector2.Min), uvs.Aggregate(Vector2.Max));
        // One extent serves both axes and so keeps the star's proportions: about 1.90 wide and
        // 1.81 high, it fills the texture's width and leaves a narrow strip above and below.
        float extent = MathF.Max(max.X - min.X, max.Y - min.Y);
        foreach (ref Vector2 uv in uvs.AsSpan())
            uv = new Vector2(0.5f) + (uv - (min + max) / 2) / extent;
    }

    /// <summary>Every face counts alike, however small it is.</summary>
    private Vector3[] Normals(int[] triangles)
    {
        var sums = new Vector3[VertexCount];
        foreach (int[] corners in triangles.Chunk(3))
        {
            Vector3 first = vertices[corners[0]];
            Vector3 face = Vector3.Cross(vertices[corners[1]] - first, vertices[corners[2]] - first).Normalized;
            foreach (int corner in corners)
                sums[corner] += face;
        }

        return [.. sums.Select(sum => sum.Normalized)];
    }

    private void Set(int vertex, Vector3 position, float uvAngle, float uvRadius) =>
        (vertices[vertex], uvs[vertex]) = (position, Direction(uvAngle).XZ * uvRadius);
}
