namespace Tessmar.Host.Widgets;

/// <summary>Colours from the top of a shape to its bottom. A single colour stands for both.</summary>
public readonly record struct Gradient(Color Top, Color Bottom)
{
    public bool IsVisible => Top.A > 0 || Bottom.A > 0;

    public static implicit operator Gradient(Color color) => new(color, color);

    public static Gradient operator *(Gradient gradient, Color tint) => new(gradient.Top * tint, gradient.Bottom * tint);

    public static Gradient Lerp(Gradient from, Gradient to, float share) =>
        new(Blend(from.Top, to.Top, share), Blend(from.Bottom, to.Bottom, share));

    /// <summary>Blends by coverage, so that a colour fading in from nothing is not dark on the way.</summary>
    public static Color Blend(Color from, Color to, float share)
    {
        float alpha = from.A + (to.A - from.A) * share;
        return alpha > 0 ? Color.Lerp(from, to, to.A * share / alpha).WithAlpha(alpha) : to;
    }

    /// <summary>The colour at a share of the height, from the bottom.</summary>
    public Color At(float height) => Color.Lerp(Bottom, Top, height);
}
