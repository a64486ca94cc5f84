/*
 * Draws a round fan of feathers seen from above, cut out by alpha, and gives it to a tube worm
 * component as the material for its three fans. The holder itself is moved to the tube's mouth and
 * turned there.
 */
using Marindel3.Gfx;
using Tessmar.Host.Rendering;

namespace Marindel3.Content.Decorations;

/// <summary>The feathered crown of a tube worm.</summary>
public sealed class TubewormLife : Life
{
    private const float Feathers = 30f;

    /// <summary>The mouth of its tube.</summary>
    public required Vector3 At { get; init; }

    /// <summary>Euler angles in degrees; the crown opens upwards.</summary>
    public Vector3 Turn { get; init; }

    public required Color Color { get; init; }

    public required Color Bands { get; init; }

    internal override HelperGfx.Sphere[] Room => [new(At + Vector3.UnitY * 0.5f, 1.4f)];

    internal override Texture2D PaintTexture() => Texture2D.Generate(256, 256, uv =>
    {
        var offset = uv * 2f - Vector2.One;
        // The feather count has to be whole, or the pattern would break where the angle jumps from
        // half a turn to minus half a turn.
        var (outward, feather) = (offset.Length(), MathF.Atan2(offset.Y, offset.X) / MathF.Tau * Feathers);
        var fromQuill = MathF.Abs(Scalar.Repeat(feather, 1f) - 0.5f) * 2f;
        var length = 0.9f + 0.09f * MathF.Sin(MathF.Floor(feather) * 2.4f);
        // Near the centre the limit is above 1, so feathers are joined there; they part from 36%
        // of their length outwards, since 1.25 squared times 0.64 is 1.
        var isFeather = outward < length && fromQuill < 1.25f * MathF.Sqrt(1f - outward / length);
        var band = Scalar.SmoothEdge(-0.2f, 0.5f, MathF.Sin(outward * 19f + fromQuill));
        var color = Color.Lerp(Color, Bands, band) * ((1.1f - 0.3f * fromQuill) * Scalar.Lerp(0.5f, 1f, outward * 2.5f));
        return color.WithAlpha(isFeather ? 1f : 0f);
    });

    internal override void AddTo(SceneObject holder, Texture2D texture)
    {
        (holder.Transform.LocalPosition, holder.Transform.LocalEulerAngles) = (At, Turn);
        holder.Add(new GfxTubeworm
        {
            FanMaterialSource = new Material("SoftBody") { MainTexture = texture },
            FanCount = 3,
            FanRadius = 2.3f,
            FanClosedAmount = 0.36f,
            FanClosedOffset = 0.16f,
            FanShapeMult = 1.2f,
        });
    }
}
