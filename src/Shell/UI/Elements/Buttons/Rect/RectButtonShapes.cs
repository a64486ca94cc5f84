namespace TessmarV2.MR3.UI.Elements;

/// <summary>The forms a rect button takes.</summary>
public enum RectButtonShapes
{
    /// <summary>An icon over a caption.</summary>
    Tile,

    /// <summary>A small round icon with a tooltip.</summary>
    Icon,

    /// <summary>An icon beside a text.</summary>
    Text,

    /// <summary>A lower tile that shares the width of its strip with its neighbours.</summary>
    Filter,
}
