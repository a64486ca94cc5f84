namespace TessmarV2.MR3.UI.Elements;

/// <summary>The windows of the school games.</summary>
public enum SchoolGameWindowTypes
{
    Reaction,
    Memory,
    RememberOrder,
}
