namespace TessmarV2.UI.Elements;

/// <summary>Whose size counts when a placeholder gets its copy of a template.</summary>
public enum ElementSizeOptions
{
    /// <summary>The copy keeps the template's size, the placeholder its own.</summary>
    KeepBoth,

    /// <summary>The copy takes the placeholder's size.</summary>
    KeepThis,

    /// <summary>The placeholder wraps the copy.</summary>
    FitToElement,
}
