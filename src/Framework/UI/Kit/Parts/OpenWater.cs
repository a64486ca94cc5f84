using Tessmar.Host.Widgets;

namespace Tessmar.Kit;

/// <summary>Deep water with shafts of sunlight. The light is in the vertex colours, so all of it is a single layer.</summary>
public sealed class OpenWater : Graphic
{
    private const int Columns = 64;
    private const int Rows = 6;

    /// <summary>How far the shafts lean over the whole height, as a share of the width. The mesh leans with them.</summary>
    private const float Slant = 0.16f;

    private static readonly Gradient Depths = new(Color.Hex(0x12609A), Color.Hex(0x071F42));

    protected override void OnPopulateMesh(WidgetMesh mesh)
    {
        for (int row = 0; row <= Rows; row++)
        {
            for (int column = 0; column <= Columns; column++)
            {
                float height = (float)row / Rows, shaft = (1 + Slant) * column / Columns;
                var point = new Vector2(Scalar.Clamp01(shaft - Slant * height), height);
                int vertex = mesh.AddVertex(mesh.Rect.Min + point * mesh.Rect.Size, ColorAt(point, shaft) * Color);
                if (row > 0 && column > 0)
                {
                    mesh.AddQuad(vertex - Columns - 2, vertex - 1, vertex, vertex - Columns - 1);
                }
            }
        }
    }

    private static Color ColorAt(Vector2 point, float shaft)
    {
        float middle = 1 - MathF.Pow(2 * point.X - 1, 2);
        float rays = Scalar.Clamp01(0.3f + 0.45f * MathF.Sin(shaft * 37) + 0.35f * MathF.Sin(shaft * 61 + 1));
        return Color.Lerp(Depths.At(point.Y), Theme.Aqua, point.Y * point.Y * middle * (0.1f + 0.14f * rays));
    }
}
