namespace Finwork3;

/// <summary>Gills on the underside, as a ray has them, drawn in the top view from their inner end to their outer.</summary>
public sealed class BodyGillTopData : BodyGillBase
{
    private const float SkinThickness = 0.1f;

    public override Projection View => Projection.Top;

    internal override IReadOnlyList<Bezier> Slits => [.. Beziers.Select(slit => new Bezier(Enumerable.Reverse(slit.Points)))];

    public override BodyGillBase With(IEnumerable<Bezier> beziers, float openGillAngle, float gillDarkness) =>
        new BodyGillTopData { Beziers = [.. beziers], OpenGillAngle = openGillAngle, GillDarkness = gillDarkness };

    public override (float From, float To) BodySpanAt(FishData fish, float x) => (0, fish.HalfWidthAt(x) ?? 1);

    public override FCResultVertexData Sample(FishConstructor surface, Vector2 point) => surface.GetUnderside(point);

    // Halfway to the back: any deeper, and the pocket would show through a thin wing.
    internal override Vector3 CavityBehind(Vector3 skin) => Constructor.GetTxz(skin.X, skin.Z, getMin: true) is { } back
        ? Vector3.Lerp(skin, Constructor.GetVertexDataXT(skin.X, back).Vertex, 0.5f)
        : skin with { Y = skin.Y - SkinThickness };

    protected override float GetT(Vector2 point) => Constructor.GetUndersideT(point);
}
