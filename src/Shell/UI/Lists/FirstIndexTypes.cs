namespace TessmarV2.MR3.UI.Lists;

/// <summary>Where in the view a list puts the row that it opens at.</summary>
public enum FirstIndexTypes
{
    First,

    /// <summary>At the far end, after as many rows as fit the screen.</summary>
    Last,
}
