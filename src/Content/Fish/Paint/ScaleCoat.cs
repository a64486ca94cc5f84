namespace Marindel3.Content.Fish;

/// <summary>Rows of round scales, each overlapping the ones behind it like a roof tile.</summary>
internal static class ScaleCoat
{
    private const float Radius = 0.66f;
    private const float RowHeight = 1.15f;

    /// <summary>The scale that shows at a point, given in scale lengths.</summary>
    /// <returns>How dark the point is within its scale, about -1 to 1, and a number from -1 to 1 for the scale.</returns>
    public static (float Shadow, float Luck) At(Vector2 point)
    {
        float fromCover = Radius;
        for (int column = (int)MathF.Ceiling(2f * (point.X - Radius)); ; column++)
        {
            float stagger = (column & 1) * 0.5f;
            int row = (int)MathF.Round(point.Y / RowHeight - stagger);
            float distance = new Vector2(point.X - column / 2f, point.Y / RowHeight - stagger - row).Length();
            if (distance < Radius)
            {
                float tucked = Grain.Ramp(0.2f, 0f, fromCover);
                float lip = Grain.Ramp(0.25f, Radius - 0.1f, distance) * Grain.Ramp(Radius + 0.02f, Radius - 0.1f, distance);
                return (1.2f * tucked - 0.55f * lip * (1f - tucked) - 0.1f, 2f * Grain.Hash(column, row) - 1f);
            }

            fromCover = Math.Min(fromCover, distance - Radius);
        }
    }
}
