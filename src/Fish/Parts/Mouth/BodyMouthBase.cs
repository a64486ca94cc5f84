namespace Finwork3;

/// <summary>A mouth: a hole between two jaws, each with a curved lip that reaches from its rim to the mouth line.</summary>
public abstract class BodyMouthBase : BodyEnhancementData
{
    /// <summary>At a height y, from 0 at the jaw's rim to 1 at the lip's edge, its x is how far the lip is drawn in.</summary>
    public required Bezier BezierUpperLip { get; init; }

    public required Bezier BezierLowerLip { get; init; }

    public float MouthDarkness { get; init; } = 1;

    public TextureUVRect UvRect { get; set; }

    /// <summary>The hinge of the jaws, in the side view.</summary>
    public abstract Vector2 JawOriginPoint { get; }

    /// <summary>Degrees by which the jaws' bones are turned about z at rest.</summary>
    public virtual float JawRestAngle => 0;

    /// <summary>The jaw that pulls a point of the skin along, and how strongly; none for a point that stays with the body.</summary>
    public abstract (BoneHint Jaw, float Power)? GetPullOfJaws(Vector3 vertex);

    /// <summary>Moves the jaws' bones, from shut at 0 to wide open at 1.</summary>
    public abstract void Open(FishBones bones, float amount);

    /// <summary>
    /// A point of the mouth line and the one beside it on a jaw's rim, in the body's texture; from the front at 0 to the corner.
    /// </summary>
    public abstract (Vector2 Edge, Vector2 Rim) GetLipUvs(FishConstructor surface, BoneHint jaw, float along);

    protected Vector2 GetInnerMouthUV(float outerAmount, float relativeLength) =>
        UvRect.TransformUV(float.Lerp(FishData.MouthUVStartX, 1, relativeLength), outerAmount);

    /// <summary>Moves a point of a lip into the mouth by a depth; the length runs from 0 at the front to 1 at the corner.</summary>
    protected abstract Vector3 DrawIn(Vector3 vertex, BoneHint jaw, float depth, float relativeLength);

    /// <summary>
    /// Spans a lip between a rim and the mouth line, both from the corner to the front, and returns the vertices of its edge.
    /// </summary>
    private protected int[] AddLip(MeshCreationData mesh, FishBoneBuilder bones, BoneHint jaw, List<int> rim, LipColumn[] line, int rows)
    {
        int[][] columns =
            [.. line.Select((column, index) => (int[])[rim[index], .. Enumerable.Range(1, rows + 1).Select(row => Add(index, row))])];
        foreach ((int[] behind, int[] ahead) in columns.Zip(columns[1..]))
        {
            for (int row = 1; row < ahead.Length; row++)
                mesh.AddQuad(ahead[row - 1], behind[row - 1], behind[row], ahead[row], flip: jaw == BoneHint.LowerJaw);
        }

        return [.. columns.Select(column => column[^1])];

        int Add(int index, int row)
        {
            float height = row / (rows + 1f);
            var sample = FCResultVertexData.Lerp(mesh[rim[index]], line[index].Sample, height);
            sample = DeformLipData(sample, jaw, height, line[index].RelativeLength);
            return mesh.AddVertex(sample, bones.GetJawWeight(index == 0 && height == 1 ? BoneHint.JawOrigin : jaw, line[index].Power));
        }
    }

    private FCResultVertexData DeformLipData(FCResultVertexData sample, BoneHint jaw, float height, float relativeLength)
    {
        Bezier profile = jaw == BoneHint.UpperJaw ? BezierUpperLip : BezierLowerLip;
        if (profile.GetFirstTOfIntersectionsY(height) is not { } t)
            return sample;

        float tilt = (1 - relativeLength) * profile.GetBezierDerivatePointAtPosition(t).Normalized.X;
        return sample with
        {
            Vertex = DrawIn(sample.Vertex, jaw, profile.GetBezierPointXAtPosition(Scalar.Clamp01(t)), relativeLength),
            Normal = (sample.Normal + Vector3.Up * (jaw == BoneHint.UpperJaw ? -tilt : tilt)).Normalized,
        };
    }

    /// <summary>A point of the mouth line, and how closely the lips follow their jaws there.</summary>
    private protected readonly record struct LipColumn(FCResultVertexData Sample, float RelativeLength, float Power)
    {
        /// <summary>The front of the mouth lies in the centre plane, where the two halves meet.</summary>
        public LipColumn Centered => this with { Sample = Sample with { Vertex = Sample.Vertex with { Z = 0 } } };
    }
}
