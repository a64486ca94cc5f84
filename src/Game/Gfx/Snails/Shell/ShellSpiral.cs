namespace Marindel3.Gfx;

/// <summary>The surface of a shell: its section swept along a spiral, from the tip at 0 to the opening at 1. The tip points up.</summary>
public sealed class ShellSpiral(SeashellGfxData data)
{
    /// <summary>The inner side of the section runs ahead by this share of a turn, which slants the opening.</summary>
    private const float InnerLead = 0.1f;

    private const float LiningSize = 0.5f;

    public Vector3 GetSpiralPointAtPosition(float position) => GetSpiralPointAtPosition(position, out _);

    /// <summary>Beyond 1 the surface turns back into the shell, as its lining.</summary>
    public Vector3 GetShapePointAtSpiralPosition(float shapePosition, float spiralPosition, out float innerFactor)
    {
        (float position, float size) = spiralPosition > 1 ? (2 - spiralPosition, LiningSize) : (spiralPosition, 1);
        Vector2 onSection = data.ShapeBezier.GetPointAtPosition(shapePosition, out innerFactor) + data.ShapeCenterOffset;
        Vector3 center = GetSpiralPointAtPosition(position * (1 + innerFactor * InnerLead / data.SpiralCount), out Vector3 outwards);
        return center + (outwards * onSection.X + Vector3.Down * onSection.Y) * (MathF.Pow(position, data.ShapeExponent) * size);
    }

    private Vector3 GetSpiralPointAtPosition(float position, out Vector3 outwards)
    {
        float grown = MathF.Pow(position, data.SpiralExponent);
        (float sin, float cos) = MathF.SinCos(MathF.Tau * data.SpiralCount * (position - 1));
        outwards = new Vector3(sin, 0, cos);
        return outwards * (data.SpiralRadius * grown) + new Vector3(0, (1 - grown) * data.SpiralHeight + data.DoorPosition.Y, data.DoorPosition.X);
    }
}
