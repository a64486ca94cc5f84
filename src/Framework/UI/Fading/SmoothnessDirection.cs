namespace TessmarV2.UI.General;

/// <summary>Where a transition is heading.</summary>
public enum SmoothnessDirection
{
    None,

    /// <summary>Towards visible.</summary>
    Forward,

    /// <summary>Towards hidden.</summary>
    Backward,
}
