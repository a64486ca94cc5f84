namespace TessmarV2.UI.Animation;

/// <summary>Applies a scale to some axes.</summary>
public static class ScaleModesExtensions
{
    public static Vector3 GetScale(this ScaleModes scaleMode, Vector3 source, float value) => scaleMode switch
    {
        ScaleModes.X => source with { X = value },
        ScaleModes.Y => source with { Y = value },
        ScaleModes.Z => source with { Z = value },
        ScaleModes.XY => source with { X = value, Y = value },
        ScaleModes.XZ => source with { X = value, Z = value },
        ScaleModes.YZ => source with { Y = value, Z = value },
        _ => new Vector3(value),
    };
}
