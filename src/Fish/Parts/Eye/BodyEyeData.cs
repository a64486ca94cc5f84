/*
 * Sets part of a sphere behind an elliptical opening in the skin. PrepareAfterLoad must run first,
 * because the hole's limits and the mesh rest on the normal, radii and centre that it derives. The
 * grid then leaves a hole from StartX to EndX and records its rim in Seam, and AddSocket joins
 * that rim to the round opening. A hammerhead asks for no columns and no hole, and gets the ball
 * alone.
 */
using Tessmar.Host.Rendering;

namespace Finwork3;

/// <summary>An eyeball in a socket in the side of the head, or, on a hammerhead, at the end of the hammer.</summary>
public sealed class BodyEyeData : BodyEnhancementData
{
    /// <summary>
    /// Keeps the hole's outer columns clear of the opening, so that there is room for triangles
    /// between them.
    /// </summary>
    private const float SocketMargin = 0.1f;
    private const int FewestRimVertices = 8;
    private const int FewestRings = 3;
    private const float RimVerticesPerUnitAndStep = 1 / 40f;

    // The ball reaches a little beyond what the socket shows.
    private const float Overlap = 1.1f;

    private Vector3 eyeNormal;
    /// <summary>
    /// Half the opening's width and height in the side view. An axis along which eyeNormal has no
    /// component keeps the full Radius; a component of 1 or -1 halves it.
    /// </summary>
    private Vector2 realRadius;
    private bool hasSocket;

    /// <summary>In the side view.</summary>
    public Vector2 Center { get; set; }

    /// <summary>Of the opening.</summary>
    public float Radius { get; set; }

    public float EyeBallRadius { get; set; }

    /// <summary>How much deeper the ball lies than the opening needs.</summary>
    public float InsideAmount { get; set; }

    /// <summary>Its view is centred on the pupil and reaches 50 to each side.</summary>
    public TextureData TextureData { get; set; } = new();

    public TextureUVRect UvRect { get; set; }

    public Vector3 EyeBallCenter { get; private set; }

    /// <summary>Radians across the cap of the ball that shows.</summary>
    public float EyeRange => 2 * MathF.Asin(Radius / EyeBallRadius);

    public override float StartX => Center.X - realRadius.X - SocketMargin;

    public override float EndX => Center.X + realRadius.X + SocketMargin;

    /// <summary>
    /// A radius of 4 at 20 width steps gives 25.13 * 20 / 40 = 12.57, so 13 vertices. Socket and
    /// ball both use this count.
    /// </summary>
    private int CircleVertexCount =>
        Math.Max(FewestRimVertices, Scalar.CeilToInt(Radius * MathF.Tau * Config.BaseBodyWidthSteps * RimVerticesPerUnitAndStep));

    public override void PrepareAfterLoad(FishData fish)
    {
        // EyeRange takes the arcsine of Radius / EyeBallRadius, which is not a number once the
        // ratio exceeds 1.
        EyeBallRadius = MathF.Max(Radius, EyeBallRadius);
        hasSocket = !fish.IsHammerhead;
        Vector3 surfacePoint;
        if (fish.HammerheadExtension is { } hammer)
        {
            (surfacePoint, eyeNormal) = (hammer.ExtrusionPath.GetPointAtT(1, hammer.Constraint), hammer.ExtrusionPath.GetSlopeAtT(1));
        }
        else
        {
            // Config is not set until Init, so the inherited Constructor cannot be used here.
            var surface = new FishConstructor(fish);
            // The normal is blended with the direction of the whole patch, so a local bump under
            // the centre tilts the eye less. FlipY is needed because stored normals have their y
            // reversed against positions.
            FCResultVertexData middle = surface.GetVertexDataXY(Center);
            (surfacePoint, eyeNormal) = (middle.Vertex, (GetSurfaceDirection(surface) + FlipY(middle.Normal)).Normalized);
        }

        // Puts the ball's circle of radius Radius level with the skin when InsideAmount is 0: for
        // radii 3 and 5, the centre lies 5 * 0.8 = 4 deep.
        EyeBallCenter = surfacePoint - eyeNormal * (InsideAmount + EyeBallRadius * MathF.Cos(EyeRange / 2));

        // Seen from the side, the opening is the narrower the more it is turned away.
        realRadius = Radius * (Vector2.One + Vector2.Cos(eyeNormal.XY * MathF.PI / 2)) / 2;
    }

    /// <summary>Which way the patch of skin under the eye faces, in body coordinates.</summary>
    public Vector3 GetSurfaceDirection(FishConstructor surface)
    {
        Vector3 Across(Vector2 reach) => surface.GetVertexDataXY(Center - reach).Vertex - surface.GetVertexDataXY(Center + reach).Vertex;
        // The order of the factors decides the side: a flat patch in the XY plane gives (0, 0,
        // -1), and swapping them would turn the eye inwards.
        return Vector3.Cross(Across(Vector2.UnitY * Radius), Across(Vector2.UnitX * Radius)).Normalized;
    }

    public override IEnumerable<float> GetAllXPositions() => hasSocket ? [StartX, Center.X, EndX] : [];

    /// <summary>
    /// The stretch has the same height in every column, so the hole is a box round the ellipse.
    /// </summary>
    public override (float Start, float End)? GetTPositions(float x) =>
        hasSocket
            ? (Constructor.GetT(new Vector2(x, Center.Y - realRadius.Y)), Constructor.GetT(new Vector2(x, Center.Y + realRadius.Y)))
            : null;

    public override void AddVerticesAndTriangles(MeshCreationData mesh, FishBoneBuilder bones)
    {
        if (hasSocket)
            AddSocket(mesh, bones);
        // One weight serves the whole ball, so it moves without being bent.
        AddEyeBall(mesh, bones.GetBoneWeight(EyeBallCenter, BoneHint.Eye));
    }

    private static Vector3 FlipY(Vector3 direction) => direction with { Y = -direction.Y };

    private void AddSocket(MeshCreationData mesh, FishBoneBuilder bones)
    {
        int count = CircleVertexCount;
        List<int> rim = [], sunk = [];
        for (int step = 0; step < count; step++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * step / count);
            FCResultVertexData sample = Constructor.GetVertexDataXY(Center - new Vector2(cos, sin) * realRadius);
            BoneWeight weight = bones.GetBoneWeight(sample.Vertex);
            rim.Add(mesh.AddVertex(sample, weight));
            // The sunk ring shares the rim's weights and lies Radius deeper along the eye's axis,
            // which makes the socket's wall.
            sunk.Add(mesh.AddVertex(sample with { Vertex = sample.Vertex - eyeNormal * Radius }, weight));
        }

        for (int step = 0; step < count; step++)
            mesh.AddQuad(rim[step], rim[(step + 1) % count], sunk[(step + 1) % count], sunk[step]);

        List<int> border = Seam.GetVertexIdxListCircleCW(mesh[rim[0]].Vertex.XY);
        // Both loops repeat their first vertex, or the strip would stay open by one step. The grid
        // must have filled Seam by now, since border[0] needs a vertex.
        Zipper.FillTriangles([.. rim, rim[0]], [.. border, border[0]], mesh, Projection.Side);
    }

    private void AddEyeBall(MeshCreationData mesh, BoneWeight weight)
    {
        // The minimum of three includes the pole, so lastRing is at least 2. A range of 60 degrees
        // with 12 vertices gives 4 - 1 = 3.
        int count = CircleVertexCount, lastRing = Math.Max(FewestRings, Scalar.RoundToInt(EyeRange * count / MathF.PI)) - 1;
        var rotation = Quaternion.LookRotation(-eyeNormal);
        int pole = AddVertex(0, 0);
        for (int ring = 1; ring <= lastRing; ring++)
        {
            int first = mesh.VertexCount;
            for (int step = 0; step < count; step++)
            {
                // Rings are stored one after another with equal counts, so current - count is the
                // same step one ring further in. Ring 1 has just the pole inside it and needs
                // triangles.
                int current = AddVertex((float)ring / lastRing, MathF.Tau * step / count), next = first + (step + 1) % count;
                if (ring == 1)
                    mesh.AddTriangle(pole, next, current);
                else
                    mesh.AddQuad(current, current - count, next - count, next);
            }
        }

        int AddVertex(float outwards, float around)
        {
            var heading = new Vector2(MathF.Sin(around), MathF.Cos(around));
            (float sin, float cos) = MathF.SinCos(outwards * EyeRange * Overlap);
            // The rotation looks along -eyeNormal, so the pole, at local (0, 0, -1), faces along
            // eyeNormal.
            Vector3 direction = rotation * new Vector3(heading * sin, -cos);
            // Distance from the texture's centre grows evenly with the angle: the pole maps to
            // (0.5, 0.5) and the last ring touches the view's edges.
            Vector2 uv = UvRect.TransformUV((Vector2.One + heading * outwards) / 2);
            return mesh.AddVertex(new FCResultVertexData(EyeBallCenter + direction * EyeBallRadius, FlipY(direction), uv), weight);
        }
    }
}
