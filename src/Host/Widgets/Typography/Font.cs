namespace Tessmar.Host.Widgets;

/// <summary>A wish for a typeface: the first of the families that the system has, in a weight from 100 to 900.</summary>
public sealed class Font(int weight, params string[] families)
{
    /// <summary>Plain sans-serif faces of Linux, Windows and macOS, tried after a font's own families.</summary>
    internal static readonly string[] CommonFamilies =
        ["Inter", "Segoe UI", "SF Pro Text", "Helvetica Neue", "Noto Sans", "Roboto", "DejaVu Sans", "Liberation Sans", "Arial"];

    public static Font Default { get; } = new(500);

    public int Weight { get; } = weight;

    public IReadOnlyList<string> Families { get; } = families;

    /// <summary>Thickens the strokes of the first family by this share of the font size, for a face whose boldest is light.</summary>
    public float Thicken { get; init; }
}
