namespace TessmarV2.UI.Orientations;

/// <summary>Which side of the screen is the longer one.</summary>
public enum Orientation
{
    Unknown,
    Landscape,
    Portrait,
}
