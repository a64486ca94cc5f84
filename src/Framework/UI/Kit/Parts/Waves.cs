using Tessmar.Host.Widgets;

namespace Tessmar.Kit;

/// <summary>Colour that fills its rectangle from the top down to a wavy edge, or from the bottom up to one.</summary>
public sealed class Waves : Graphic
{
    private const int StepsPerWave = 20;

    public Waves() => RaycastTarget = false;

    /// <summary>In canvas units.</summary>
    public float Wavelength { get; init; } = 220;

    /// <summary>From trough to crest.</summary>
    public float Height { get; init; } = 14;

    /// <summary>As a share of a wave.</summary>
    public float Phase { get; init; }

    public bool FromBottom { get; init; }

    protected override void OnPopulateMesh(WidgetMesh mesh)
    {
        Rect rect = mesh.Rect;
        int steps = Math.Max(1, (int)(rect.Width / Wavelength * StepsPerWave));
        (float root, float tip, float outwards) = FromBottom ? (rect.YMin, rect.YMax, 1) : (rect.YMax, rect.YMin, -1);
        for (int step = 0; step <= steps; step++)
        {
            float x = rect.XMin + rect.Width * step / steps;
            float edge = tip - outwards * Height * (1 + MathF.Sin((x / Wavelength + Phase) * MathF.Tau)) / 2;
            int first = mesh.AddVertex(new Vector2(x, root), Color);
            mesh.AddVertex(new Vector2(x, edge), Color);
            mesh.AddVertex(new Vector2(x, edge + outwards * 1.2f / mesh.PixelsPerUnit), Color.WithAlpha(0));
            if (step > 0)
            {
                mesh.AddQuad(first - 3, first - 2, first + 1, first);
                mesh.AddQuad(first - 2, first - 1, first + 2, first + 1);
            }
        }
    }
}
