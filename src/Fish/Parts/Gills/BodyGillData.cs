/*
 * Places gill slits on the flank: points are looked up in the body's XY plane, and the slits keep
 * the order and direction in which they are stored.
 */
namespace Finwork3;

/// <summary>Gills on the flank, drawn in the side view from their upper end to their lower.</summary>
public sealed class BodyGillData : BodyGillBase
{
    private const float CavityWidth = 0.75f;

    public override Projection View => Projection.Side;

    internal override IReadOnlyList<Bezier> Slits => Beziers;

    public override BodyGillBase With(IEnumerable<Bezier> beziers, float openGillAngle, float gillDarkness) =>
        new BodyGillData { Beziers = [.. beziers], OpenGillAngle = openGillAngle, GillDarkness = gillDarkness };

    /// <summary>
    /// Where the fish has no outline at x, the span collapses to (0, 0).
    /// </summary>
    public override (float From, float To) BodySpanAt(FishData fish, float x) => fish.OutlineAt(x) ?? default;

    public override FCResultVertexData Sample(FishConstructor surface, Vector2 point) => surface.GetVertexDataXY(point);

    /// <summary>
    /// Only the distance from the centre plane shrinks: skin at z = 4 gets its pocket floor at z =
    /// 3.
    /// </summary>
    internal override Vector3 CavityBehind(Vector3 skin) => skin with { Z = skin.Z * CavityWidth };

    protected override float GetT(Vector2 point) => Constructor.GetT(point);
}
