namespace Tessmar.Host.Input;

/// <summary>A finger on the screen or the held left mouse button, in pixels from the bottom left.</summary>
public readonly record struct Touch
{
    /// <summary>The id of the mouse's touch. Fingers count up from zero.</summary>
    public const int MouseId = -1;

    public int Id { get; init; }

    public TouchPhase Phase { get; init; }

    public Vector2 Position { get; init; }

    public Vector2 StartPosition { get; init; }

    /// <summary>The movement since the last frame, which took <see cref="DeltaTime"/> seconds.</summary>
    public Vector2 DeltaPosition { get; init; }

    public float DeltaTime { get; init; }

    /// <summary>Seconds since the touch began.</summary>
    public float Age { get; init; }

    public bool IsMouse => Id == MouseId;

    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
