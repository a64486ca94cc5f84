namespace Marindel3.Content.Decorations;

/// <summary>How a limb ends.</summary>
public enum LimbEnd
{
    Round,
    Broken,

    /// <summary>Open, showing its inside.</summary>
    Hollow,
}
