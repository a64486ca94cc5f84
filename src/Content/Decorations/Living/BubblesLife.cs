/*
 * Shows bubbles as particles that rise from a flat square 0.6 above the holder's parent, with the
 * painted texture laid on the particle system's own material.
 */
using Tessmar.Host.Rendering;

namespace Marindel3.Content.Decorations;

/// <summary>The stream of bubbles from an air stone.</summary>
public sealed class BubblesLife : Life
{
    /// <summary>A bright rim around a clear middle, with a glint.</summary>
    internal override Texture2D PaintTexture() => Texture2D.Generate(32, 32, uv =>
    {
        var outward = Vector2.Distance(uv, new Vector2(0.5f)) / 0.4f;
        var glint = 1f - Scalar.SmoothEdge(0.04f, 0.13f, Vector2.Distance(uv, new Vector2(0.38f, 0.64f)));
        // The glint is added to the clear middle and the rim, so the sum can pass 1 and is
        // clamped: at the glint's centre it is 0.12 + 1 = 1.12.
        return new Color(0.9f, 0.98f, 1f, Scalar.Clamp01(0.12f + 0.85f * Scalar.SmoothEdge(0.5f, 0.95f, outward) + glint));
    });

    internal override void AddTo(SceneObject holder, Texture2D texture)
    {
        holder.Transform.LocalPosition = Vector3.UnitY * 0.6f;
        // At 26 a second and at most 5.5 seconds of life, about 143 bubbles are alive at once, so
        // the cap of 160 does not thin the stream.
        var bubbles = holder.Add(new ParticleSystem
        {
            Rate = 26f,
            MaxParticles = 160,
            EmitterSize = new Vector3(0.9f, 0f, 0.9f),
            Lifetime = (4.5f, 5.5f),
            Size = (0.14f, 0.5f),
            Growth = 1.4f,
            Velocity = Vector3.UnitY * 4.5f,
            VelocitySpread = new Vector3(0.22f, 1f, 0.22f),
            Acceleration = Vector3.UnitY * 0.7f,
            Wobble = 0.15f,
        });
        bubbles.Material!.MainTexture = texture;
    }
}
