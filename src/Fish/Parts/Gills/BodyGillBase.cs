namespace Finwork3;

/// <summary>Gill slits. Each is a curve that bulges towards the tail: the edge of a flap that is hinged on the curve's chord.</summary>
public abstract class BodyGillBase : BodyEnhancementData
{
    private const float MinGillOffset = 0.5f;

    /// <summary>Empty for a fish without gills.</summary>
    public Bezier[] Beziers { get; set; } = [];

    /// <summary>Degrees.</summary>
    public float OpenGillAngle { get; set; } = 10;

    public float GillDarkness { get; set; } = 1;

    public TextureUVRect UvRect { get; set; }

    public bool UseGillData => Beziers.Length > 0;

    public override float StartX => Beziers.Min(slit => slit.MinPosition.X);

    public override float EndX => Beziers.Max(slit => slit.MaxPosition.X);

    /// <summary>The view in which the curves are drawn.</summary>
    public abstract Projection View { get; }

    /// <summary>The curves, each from its end nearer the back to its end nearer the belly.</summary>
    internal abstract IReadOnlyList<Bezier> Slits { get; }

    public override void PrepareAfterLoad(FishData fish)
    {
        Beziers = [.. Beziers.OrderBy(slit => slit.FirstPoint.X + slit.LastPoint.X)];

        // A hinge that lay along the hole's first column would leave no skin to stitch to.
        if (Beziers is [var first, ..] && first.FirstPoint.X.IsClose(first.LastPoint.X))
            first.Points = [first.FirstPoint + new Vector2(MinGillOffset, 0), .. first.Points[1..]];
    }

    public override IEnumerable<float> GetAllXPositions() =>
        [StartX, .. Beziers.SelectMany(slit => new[] { slit.FirstPoint.X, slit.LastPoint.X }), EndX];

    public override (float Start, float End)? GetTPositions(float x) =>
        (GetT(Between([.. Slits.Select(slit => slit.FirstPoint)], x)), GetT(Between([.. Slits.Select(slit => slit.LastPoint)], x)));

    public override void AddVerticesAndTriangles(MeshCreationData mesh, FishBoneBuilder bones) =>
        new GillBuilder(this, Config, mesh, bones).Build();

    /// <summary>A record of the same kind with other curves.</summary>
    public abstract BodyGillBase With(IEnumerable<Bezier> beziers, float openGillAngle, float gillDarkness);

    /// <summary>The two edges of the body in this view, the one at y = 0 or nearer the back first.</summary>
    public abstract (float From, float To) BodySpanAt(FishData fish, float x);

    /// <summary>The skin at a point of this view.</summary>
    public abstract FCResultVertexData Sample(FishConstructor surface, Vector2 point);

    /// <summary>The bottom of the pocket behind a point of the skin.</summary>
    internal abstract Vector3 CavityBehind(Vector3 skin);

    protected abstract float GetT(Vector2 point);

    private static Vector2 Between(Vector2[] ends, float x) => new(x, Array.FindIndex(ends, end => end.X >= x) switch
    {
        < 0 => ends[^1].Y,
        0 => ends[0].Y,
        var next => float.Lerp(ends[next - 1].Y, ends[next].Y, Scalar.InverseLerp(ends[next - 1].X, ends[next].X, x)),
    });
}
