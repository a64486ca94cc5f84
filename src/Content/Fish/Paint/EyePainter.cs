namespace Marindel3.Content.Fish;

/// <summary>Paints an eye into the skin round it.</summary>
internal static class EyePainter
{
    private static readonly Vector3 Black = new(0.012f, 0.014f, 0.025f);
    private static readonly Vector2 Glint = new(-0.2f, 0.3f);

    /// <param name="eye">The eye to paint.</param>
    /// <param name="point">In the eye's radius, from its centre.</param>
    /// <param name="skin">The colour of the head there.</param>
    public static (Vector3 Color, float Coverage) Paint(EyeLook eye, Vector2 point, Vector3 skin)
    {
        float radius = point.Length();
        var iris = new Pigment(eye.Iris.ToVector4());

        // A band that crosses the head runs on through the iris.
        iris.Cover(skin, 0.6f * Grain.Ramp(0.22f, 0.08f, Math.Max(skin.X, Math.Max(skin.Y, skin.Z))));
        iris.Shade(0.14f * Grain.Smooth(point.Normalized * 7f, 3) + 0.1f * Grain.Smooth(point * 7f, 4));
        iris.Shade(0.35f * Grain.Ramp(0f, 1f, point.Y) - 0.15f * Grain.Ramp(-0.2f, -0.8f, point.Y));
        iris.Shade(-0.5f * Grain.Ramp(eye.Pupil + 0.14f, eye.Pupil + 0.03f, radius));
        iris.Shade(0.62f * Grain.Ramp(0.78f, 1f, radius));

        // A fish's pupil is drawn out a little towards the snout.
        float pupil = new Vector2(point.X < 0f ? point.X * 0.92f : point.X, point.Y).Length();
        iris.Cover(Black, Grain.Ramp(eye.Pupil + 0.035f, eye.Pupil - 0.035f, pupil));
        iris.Cover(new Vector3(0.25f, 0.42f, 0.55f), 0.3f * Grain.Ramp(0.3f, 0f, Vector2.Distance(point, -Glint * 0.9f)));
        iris.Cover(Vector3.One, 0.85f * Grain.Ramp(0.18f, 0.07f, ((point - Glint) * new Vector2(0.8f, 1.1f)).Length()));

        var socket = new Pigment(new Vector4(skin, 1f));
        socket.Shade(0.25f * Grain.Ramp(1.16f, 1f, radius));
        float coverage = Grain.Ramp(1.04f, 0.96f, radius);
        return (Vector3.Lerp(socket.Color, iris.Color, coverage), coverage);
    }
}
