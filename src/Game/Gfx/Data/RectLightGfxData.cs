namespace Marindel3.Gfx;

/// <summary>Where a lamp's bulbs hang over a rectangular tank.</summary>
public sealed record RectLightGfxData(Vector3[] Positions);
