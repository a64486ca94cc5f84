namespace TessmarV2.MR3.UI;

/// <summary>Where on the screen a help popup stands.</summary>
public enum HelpPositions
{
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}
