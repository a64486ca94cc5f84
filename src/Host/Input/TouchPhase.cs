namespace Tessmar.Host.Input;

/// <summary>What a touch did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>Taken away rather than lifted, as when the window loses focus. It must not count as a click.</summary>
    Canceled,
}
