namespace Marindel3.Content.Decorations;

/// <summary>How a decoration stands, and what may be stacked.</summary>
public enum Footing
{
    /// <summary>Upright, on the gravel or on a stone; nothing stands on it.</summary>
    Perched,

    /// <summary>Turned any way, on the gravel or on another stone; it bears others.</summary>
    Boulder,

    /// <summary>Upright on the gravel; it bears others.</summary>
    Pedestal,

    /// <summary>On the gravel, leaning with its slope; nothing stands on it.</summary>
    Lying,

    /// <summary>Upright in the gravel; nothing stands on it.</summary>
    Rooted,
}
