namespace TessmarV2.UI.General;

/// <summary>Which of a rectangle's positions a binding sets.</summary>
public enum PositionTypes
{
    AnchoredPosition,
    WorldPosition,
    LocalPosition,
}
