namespace Marindel3.Content.Fish;

/// <summary>The paint on one point of a fish so far.</summary>
internal struct Pigment(Vector4 ground)
{
    public Vector3 Color = ground.AsVector3();
    public float Opacity = ground.W;

    /// <summary>From 0 for a matt colour to 1 for a metallic one.</summary>
    public float Glow;

    /// <summary>How much the point belongs to a marking rather than to the ground colour.</summary>
    public float Marking;

    public void Cover(Vector3 paint, float amount) => Color = Vector3.Lerp(Color, paint, amount);

    /// <summary>Darkens by a share, or lightens by a negative one. Shadows deepen a colour instead of greying it.</summary>
    public void Shade(float amount) => Color = amount > 0f
        ? Color * (Vector3.One - amount * (new Vector3(1.35f) - 0.7f * Color))
        : Color - amount * (0.6f * Color + new Vector3(0.3f));
}
