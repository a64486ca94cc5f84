namespace Marindel3.Content.Decorations;

/// <summary>What a part of a decoration is made of.</summary>
public sealed class PartPaint
{
    public required Surface Surface { get; init; }

    /// <summary>The length over which the surface's texture repeats.</summary>
    public float Tile { get; init; } = 5f;

    /// <summary>From the part's foot to its tip, or from a shell's outside to its inside.</summary>
    public required Color[] Colors { get; init; }

    /// <summary>The colour of stains all over; alpha is how strongly they show.</summary>
    public Color Stains { get; init; }

    /// <summary>The colour of what grows in patches where the light falls; alpha is how strongly it shows.</summary>
    public Color Growth { get; init; }

    public float Shine { get; init; } = 0.05f;

    internal Color ColorAt(Vector3 position, Vector3 normal, float along)
    {
        var place = Scalar.Clamp01(along) * (Colors.Length - 1);
        var color = Color.Lerp(Colors[(int)place], Colors[Math.Min((int)place + 1, Colors.Length - 1)], place % 1f);
        var stain = Scalar.SmoothEdge(-0.1f, 0.35f, SolidNoise.Layered(position * 0.45f, 3));
        var growth = Scalar.SmoothEdge(0.3f, 0.6f, SolidNoise.Layered(position * 0.55f + new Vector3(31f), 3) + normal.Y * 0.4f);
        return Color.Lerp(Color.Lerp(color, Stains, Stains.A * stain), Growth, Growth.A * growth).WithAlpha(1f);
    }
}
