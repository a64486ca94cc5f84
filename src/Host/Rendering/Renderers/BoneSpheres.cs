namespace Tessmar.Host.Rendering;

/// <summary>
/// Per bone, a ball in the bone's space around every vertex that it moves, and how far each blend shape can carry those
/// vertices. A skinned vertex is a blend of the places its bones give it, and so lies among those balls whatever the pose:
/// when all of them are beyond one plane of a frustum, so is the mesh.
/// </summary>
internal sealed class BoneSpheres
{
    private readonly Vector4[] spheres;
    private readonly float[] shapeReach;
    private readonly Vector4[] posed;

    private BoneSpheres(Mesh mesh, int version)
    {
        (Mesh, Version) = (mesh, version);
        int boneCount = mesh.BindPoses.Length;
        spheres = new Vector4[boneCount];
        shapeReach = new float[boneCount * mesh.BlendShapes.Count];
        posed = new Vector4[boneCount];
        IsSound = Measure(mesh);
    }

    public Mesh Mesh { get; }

    public int Version { get; }

    /// <summary>False when the weights of some vertex do not add up to one, so that it may lie outside the balls.</summary>
    public bool IsSound { get; }

    public static BoneSpheres For(Mesh mesh, BoneSpheres? last) =>
        last is not null && last.Mesh == mesh && last.Version == mesh.ShapeVersion ? last : new BoneSpheres(mesh, mesh.ShapeVersion);

    /// <summary>Whether the mesh, posed by the bones and shaped by the weights, may reach into the frustum.</summary>
    public bool Reaches(in Frustum frustum, Transform[] bones, Morph morph)
    {
        ReadOnlySpan<Matrix4x4> bindPoses = Mesh.BindPoses;
        int count = 0;
        for (int i = 0; i < spheres.Length; i++)
        {
            if (spheres[i].W < 0)
            {
                continue;
            }

            // As the bone palette has it: bind poses without a bone follow the first.
            int bone = i < bones.Length ? i : 0;
            Matrix4x4 skin = bindPoses[bone] * bones[bone].LocalToWorld;
            float radius = spheres[i].W + ShapeReach(i, morph);
            posed[count++] = new Vector4(Vector3.Transform(spheres[i].AsVector3(), skin), radius * Stretch(skin));
        }

        return count == 0 || frustum.Reaches(posed.AsSpan(0, count));
    }

    /// <summary>The most that the matrix lengthens any vector, or a little more.</summary>
    private static float Stretch(in Matrix4x4 m)
    {
        // The largest row sum of the Gram matrix bounds its largest eigenvalue, the square of the stretch.
        var (x, y, z) = (new Vector3(m.M11, m.M12, m.M13), new Vector3(m.M21, m.M22, m.M23), new Vector3(m.M31, m.M32, m.M33));
        (float xy, float xz, float yz) = (MathF.Abs(Vector3.Dot(x, y)), MathF.Abs(Vector3.Dot(x, z)), MathF.Abs(Vector3.Dot(y, z)));
        float most = Math.Max(x.LengthSquared() + xy + xz, Math.Max(y.LengthSquared() + xy + yz, z.LengthSquared() + xz + yz));
        return MathF.Sqrt(most);
    }

    /// <summary>How far the blend shapes at their weights may move a vertex of the bone.</summary>
    private float ShapeReach(int bone, Morph morph)
    {
        float reach = 0;
        IReadOnlyList<BlendShape> shapes = Mesh.BlendShapes;
        for (int s = 0; s < shapes.Count; s++)
        {
            float weight = morph.GetWeight(s);
            if (weight != 0)
            {
                reach += shapeReach[(s * spheres.Length) + bone] * Share(shapes[s], weight);
            }
        }

        return reach;
    }

    // The sum of the shares in which a blend shape mixes its frames at a weight, which may lie beyond the frames.
    private static float Share(BlendShape shape, float weight)
    {
        IReadOnlyList<BlendShapeFrame> frames = shape.Frames;
        int upper = 0;
        while (upper < frames.Count - 1 && frames[upper].Weight < weight)
        {
            upper++;
        }

        float lowerWeight = upper > 0 ? frames[upper - 1].Weight : 0;
        float share = (weight - lowerWeight) / (frames[upper].Weight - lowerWeight);
        return MathF.Abs(share) + (upper > 0 ? MathF.Abs(1 - share) : 0);
    }

    private bool Measure(Mesh mesh)
    {
        ReadOnlySpan<Vector3> vertices = mesh.Vertices;
        ReadOnlySpan<BoneWeight> weights = mesh.BoneWeights;
        int boneCount = spheres.Length;
        var lows = new Vector3[boneCount];
        var highs = new Vector3[boneCount];
        lows.AsSpan().Fill(new Vector3(float.MaxValue));
        highs.AsSpan().Fill(new Vector3(float.MinValue));
        Span<int> moving = stackalloc int[4];
        bool sound = weights.Length == vertices.Length;
        for (int v = 0; v < vertices.Length && sound; v++)
        {
            BoneWeight weight = weights[v];
            sound = MathF.Abs(weight.Weight0 + weight.Weight1 + weight.Weight2 + weight.Weight3 - 1) < 1e-3f
                && Math.Min(Math.Min(weight.Weight0, weight.Weight1), Math.Min(weight.Weight2, weight.Weight3)) >= 0;
            foreach (int bone in moving[..Moving(weight, moving)])
            {
                sound &= (uint)bone < (uint)boneCount;
                if (sound)
                {
                    (lows[bone], highs[bone]) = (Vector3.Min(lows[bone], vertices[v]), Vector3.Max(highs[bone], vertices[v]));
                }
            }
        }

        if (!sound)
        {
            return false;
        }

        for (int bone = 0; bone < boneCount; bone++)
        {
            spheres[bone] = lows[bone].X <= highs[bone].X ? new Vector4((lows[bone] + highs[bone]) / 2, 0) : new Vector4(0, 0, 0, -1);
        }

        for (int v = 0; v < vertices.Length; v++)
        {
            foreach (int bone in moving[..Moving(weights[v], moving)])
            {
                spheres[bone].W = Math.Max(spheres[bone].W, Vector3.Distance(spheres[bone].AsVector3(), vertices[v]));
            }
        }

        for (int s = 0; s < mesh.BlendShapes.Count; s++)
        {
            foreach (BlendShapeFrame frame in mesh.BlendShapes[s].Frames)
            {
                ReadOnlySpan<Vector3> deltas = frame.DeltaVertices;
                for (int v = 0; v < Math.Min(deltas.Length, weights.Length); v++)
                {
                    float length = deltas[v].Length();
                    foreach (int bone in moving[..Moving(weights[v], moving)])
                    {
                        ref float reach = ref shapeReach[(s * boneCount) + bone];
                        reach = Math.Max(reach, length);
                    }
                }
            }
        }

        return sound;
    }

    /// <summary>Writes the bones that have a share of a vertex, a bone listed twice perhaps twice, and says how many.</summary>
    private static int Moving(BoneWeight weight, Span<int> bones)
    {
        int count = 0;
        foreach ((int bone, float share) in (ReadOnlySpan<(int, float)>)[
            (weight.BoneIndex0, weight.Weight0), (weight.BoneIndex1, weight.Weight1),
            (weight.BoneIndex2, weight.Weight2), (weight.BoneIndex3, weight.Weight3)])
        {
            if (share != 0)
            {
                bones[count++] = bone;
            }
        }

        return count;
    }
}
