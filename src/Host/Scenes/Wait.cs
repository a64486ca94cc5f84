namespace Tessmar.Host.Scenes;

/// <summary>What a routine yields to pause. It may also yield null (the next frame), more steps, a <see cref="Routine"/> or a scene load.</summary>
public sealed class Wait
{
    private readonly Func<bool> isOver;

    private Wait(Func<bool> isOver) => this.isOver = isOver;

    /// <summary>Resumes after the frame is drawn.</summary>
    public static Wait EndOfFrame { get; } = new(static () => true);

    internal bool IsOver => isOver();

    /// <summary>Game time, counted from this call.</summary>
    public static Wait Seconds(float seconds)
    {
        double end = Time.ElapsedPrecise + seconds;
        return new Wait(() => Time.ElapsedPrecise >= end);
    }

    /// <summary>Real time, counted from this call.</summary>
    public static Wait RealSeconds(float seconds)
    {
        double end = Time.RealtimeSinceStartup + seconds;
        return new Wait(() => Time.RealtimeSinceStartup >= end);
    }

    public static Wait Until(Func<bool> condition) => new(condition);
}
