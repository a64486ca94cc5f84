/*
 * Builds the mesh in one pass over the look's profile curves. GetMesh makes a fresh generator for
 * each mesh, since the vertex lists only grow. Each Add method for a body part appends its
 * vertices and returns triangles that index into those shared lists, and Build joins the triangles
 * in blending order. The bone numbers in the weights have to match the order of
 * JellySkeleton.Bones, so a change to the chains there needs the same change here.
 */
using Tessmar.Host.Rendering;
using static Marindel3.Gfx.JellySkeleton;

namespace Marindel3.Gfx;

/// <summary>Makes the mesh of a jellyfish: an outer and an inner bell, a skirt of tentacles, and flat ribbons round the mouth.</summary>
public sealed class JellyGfxGenerator
{
    /// <summary>
    /// These three are the first entries of JellySkeleton.Bones, from the top of the bell down.
    /// </summary>
    private const int TopBone = 0;
    private const int MiddleBone = 1;
    private const int RimBone = 2;

    private readonly JellyGfxData look;
    /// <summary>
    /// The four lists run in parallel: AddVertex adds one entry to each, and a triangle corner is
    /// an index into all of them.
    /// </summary>
    private readonly List<Vector3> vertices = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<BoneWeight> weights = [];

    private JellyGfxGenerator(JellyGfxData look) => this.look = look;

    public static Rect OuterUVRect => new(0, 0.5f, 0.5f, 0.5f);

    public static Rect InnerUVRect => new(0.5f, 0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Set in by 0.01 from its quarter of the texture, which keeps a margin to the neighbouring
    /// pictures.
    /// </summary>
    public static Rect OuterTentacleUVRect => new(0.01f, 0.01f, 0.48f, 0.48f);

    public static Rect InnerTentacleUVRect => new(0.51f, 0.01f, 0.48f, 0.48f);

    /// <summary>Without bind poses the mesh is rigid.</summary>
    public static Mesh GetMesh(JellyGfxData look, Matrix4x4[]? bindPoses) => new JellyGfxGenerator(look).Build(bindPoses);

    /// <summary>
    /// Swapping two corners reverses the winding, so (0, 1, 2) becomes (1, 0, 2) and the same
    /// vertices also show from behind.
    /// </summary>
    private static IEnumerable<int> Flipped(List<int> triangles) =>
        triangles.Chunk(3).SelectMany(corners => new[] { corners[1], corners[0], corners[2] });

    private Mesh Build(Matrix4x4[]? bindPoses)
    {
        List<int> outer = AddBell(look.GetOuterPoint, look.HeightStepsOuter, OuterUVRect, facing: 1);
        List<int> inner = AddBell(look.GetInnerPoint, look.HeightStepsInner, InnerUVRect, facing: -1);
        List<int> skirt = AddSkirt();
        List<int> arms = AddInnerTentacles();
        var mesh = new Mesh { Name = look.Name, Vertices = [.. vertices], Normals = [.. normals], Uv = [.. uvs] };
        if (bindPoses is not null)
        {
            mesh.BindPoses = bindPoses;
            mesh.BoneWeights = [.. weights];
        }

        // From the far side inwards and out again, which is the order in which the layers have to be blended.
        mesh.Triangles = [.. Flipped(outer), .. Flipped(inner), .. Flipped(skirt), .. Flipped(arms), .. arms, .. skirt, .. inner, .. outer];
        return mesh;
    }

    private int AddVertex(Vector3 position, Vector3 normal, Rect region, Vector2 uv, BoneWeight weight)
    {
        vertices.Add(position);
        normals.Add(normal);
        uvs.Add(region.Min + uv * region.Size);
        weights.Add(weight);
        return vertices.Count - 1;
    }

    private float AngleOf(int circleStep) => circleStep * MathF.Tau / look.CircleSteps;

    /// <summary>Its picture is a disc, in which the distance from the centre is the way along the profile.</summary>
    private List<int> AddBell(Func<float, Vector2> curve, int steps, Rect region, float facing)
    {
        // Samples the curve from 0 to 1 with both ends included: 5 steps give 0, 0.25, 0.5, 0.75
        // and 1. At least 2 steps are needed, or the division is by zero.
        Vector2[] profile = [.. Enumerable.Range(0, steps).Select(i => curve(i / (steps - 1f)))];
        float length = profile.Zip(profile[1..], Vector2.Distance).Sum();
        // One vertex at the top is shared by the whole circle; the loop below adds steps - 1 more
        // for each column.
        int apex = AddVertex(Vector3.Up * profile[0].Y, Vector3.Up * facing, region, new Vector2(0.5f), BellWeight(profile[0].Y));
        List<int> triangles = [];
        for (int step = 0; step < look.CircleSteps; step++)
        {
            (float angle, float way) = (AngleOf(step), 0);
            for (int i = 1; i < steps; i++)
            {
                Vector2 segment = profile[i] - profile[i - 1];
                // The wave grows from nothing at the top to its full amount at the rim.
                Vector3 position = Revolve(profile[i] + look.WaveAt(angle) * (i / (steps - 1f)), angle);
                // The segment turned by a quarter: running out and down, (1, -1), it gives (1, 1),
                // which points out and up. The inner bell's facing of -1 reverses it.
                Vector3 normal = Revolve(new Vector2(-segment.Y, segment.X).Normalized * facing, angle);
                way += segment.Length() / length;
                Vector2 uv = (new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * way + Vector2.One) / 2;
                AddVertex(position, normal, region, uv, BellWeight(position.Y));
            }

            (int here, int next) = (apex + step * (steps - 1), apex + (step + 1) % look.CircleSteps * (steps - 1));
            // Column vertices are here + 1 to here + steps - 1. With 5 steps and apex 0, column 0
            // holds 1 to 4 and column 1 holds 5 to 8. The modulo above joins the last column to
            // the first.
            for (int i = steps - 1; i > 1; i--)
                triangles.AddRange(here + i, next + i, next + i - 1, here + i, next + i - 1, here + i - 1);
            triangles.AddRange(apex, here + 1, next + 1);
        }

        return triangles;
    }

    /// <summary>Where the picture repeats there are two columns: one closes the last repeat and one opens the next.</summary>
    private List<int> AddSkirt()
    {
        // At least 1, since the steps are taken modulo this.
        int repeat = Math.Max(look.OuterTentacleTexRepeat, 1);
        var columns = new (int Closing, int Opening)[look.CircleSteps];
        for (int step = 0; step < columns.Length; step++)
        {
            bool isSeam = step % repeat == 0;
            // With a repeat of 4, step 5 gets u = 0.25, while step 4 gets two columns, u = 1 for
            // the strip before it and u = 0 for the strip after. Without the pair, one strip would
            // run the picture backwards from 0.75 to 0.
            int first = AddSkirtColumn(step, isSeam ? 1 : step % repeat / (float)repeat);
            columns[step] = (first, isSeam ? AddSkirtColumn(step, 0) : first);
        }

        List<int> triangles = [];
        for (int step = 0; step < columns.Length; step++)
        {
            (int here, int next) = (columns[step].Opening, columns[(step + 1) % columns.Length].Closing);
            for (int k = 1; k < look.OuterTentacleSteps; k++)
                triangles.AddRange(here + k, next + k, next + k - 1, here + k, next + k - 1, here + k - 1);
        }

        return triangles;
    }

    private int AddSkirtColumn(int circleStep, float u)
    {
        (int first, float angle) = (vertices.Count, AngleOf(circleStep));
        Vector3 normal = Revolve(Vector2.UnitX, angle);
        for (int k = 0; k < look.OuterTentacleSteps; k++)
        {
            // From 1 at the root to 0 at the tip; it serves as the texture's v and also fades the
            // rim's wave out down the tentacle.
            float height = 1 - k / (look.OuterTentacleSteps - 1f);
            Vector2 point = look.OuterTentacleStart + look.WaveAt(angle) * height - Vector2.UnitY * (k * look.OuterTentacleHeightPerStep);
            // The top row is weighted like the bell, so the skirt stays attached while the bell
            // pulses; the rows below follow the loose links.
            BoneWeight weight = k == 0 ? BellWeight(point.Y) : SkirtWeight(k, angle);
            AddVertex(Revolve(point, angle), normal, OuterTentacleUVRect, new Vector2(u, height), weight);
        }

        return first;
    }

    private List<int> AddInnerTentacles()
    {
        List<int> triangles = [];
        int links = look.InnerTentacleSteps - 1;
        for (int tentacle = 0; tentacle < look.InnerTentacleCount; tentacle++)
        {
            float angle = look.InnerTentacleAngle(tentacle);
            Vector3 normal = Revolve(Vector2.UnitX, angle);
            // Lies across the ribbon, level and at right angles to its normal. It is added on one
            // side and taken off on the other, so the ribbon is twice InnerTentacleWidth wide.
            Vector3 side = Revolve(Vector2.UnitX * look.InnerTentacleWidth, angle + MathF.PI / 2);
            for (int step = 0; step <= links; step++)
            {
                Vector3 center = Revolve(look.InnerTentacleStart, angle) + Vector3.Down * (step * look.InnerTentacleHeightPerStep);
                // Chain roots are not in the bone list, so step 0 uses the top bone. The rest come
                // after the bell and the skirt: with 5 outer and 4 inner steps, tentacle 1 at step
                // 2 is 2 + 6 * 4 + 1 * 3 + 2 = 31.
                int link = step == 0 ? TopBone : RimBone + SkirtChains * (look.OuterTentacleSteps - 1) + tentacle * links + step;
                (BoneWeight weight, float height) = (new(MiddleBone, 0.5f, link, 0.5f), 1 - step / (float)links);
                int a = AddVertex(center + side, normal, InnerTentacleUVRect, new Vector2(0, height), weight);
                AddVertex(center - side, normal, InnerTentacleUVRect, new Vector2(1, height), weight);
                // Joins this pair of vertices to the next pair, a + 2 and a + 3, which the last
                // step does not have.
                if (step < links)
                    triangles.AddRange(a + 2, a, a + 3, a + 3, a, a + 1);
            }
        }

        return triangles;
    }

    /// <summary>Shared between the two bones of the bell that are nearest in height.</summary>
    private BoneWeight BellWeight(float y)
    {
        // Each weight is the distance to the other bone, so the nearer bone pulls harder. With
        // bones at heights 2, 1 and 0, a point at 1.75 gets 0.75 from the top and 0.25 from the
        // middle.
        int other = y > BellHeight(look, MiddleBone) ? TopBone : RimBone;
        (float toMiddle, float toOther) = (MathF.Abs(y - BellHeight(look, MiddleBone)), MathF.Abs(y - BellHeight(look, other)));
        return new BoneWeight(MiddleBone, toOther / (toMiddle + toOther), other, toMiddle / (toMiddle + toOther));
    }

    /// <summary>Shared between the two nearest chains.</summary>
    private BoneWeight SkirtWeight(int link, float angle)
    {
        // The position in chains round the circle: a quarter turn is 1.5, half each for chains 1
        // and 2, and 5.5 is shared by chain 5 and, through the modulo, chain 0.
        float place = angle / MathF.Tau * SkirtChains;
        int chain = (int)place;
        return new BoneWeight(BoneOf(chain), 1 - (place - chain), BoneOf(chain + 1), place - chain);

        // Link numbers start at 1, which steps past the rim bone: with 5 steps, chain 1 link 2 is
        // 2 + 4 + 2 = 8.
        int BoneOf(int index) => RimBone + index % SkirtChains * (look.OuterTentacleSteps - 1) + link;
    }
}
