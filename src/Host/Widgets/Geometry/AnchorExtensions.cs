namespace Tessmar.Host.Widgets;

/// <summary>Turns an <see cref="Anchor"/> into numbers.</summary>
public static class AnchorExtensions
{
    /// <summary>The place as a share of the rectangle: (0, 0) is the bottom left, (1, 1) the top right.</summary>
    public static Vector2 ToPoint(this Anchor anchor) => new((int)anchor % 3 * 0.5f, 1 - (int)anchor / 3 * 0.5f);
}
