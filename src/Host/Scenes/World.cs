using System.Collections.Concurrent;

namespace Tessmar.Host.Scenes;

/// <summary>
/// Everything that exists while the game runs: its objects, its clock and the systems that move them. A process has one world at a
/// time; disposing it quits the game and leaves nothing behind, so that another can follow.
/// </summary>
public sealed class World : IDisposable
{
    private static World? current;

    private readonly Action[][] systems = [.. Enum.GetValues<FramePhase>().Select(_ => Array.Empty<Action>())];
    private readonly PriorityQueue<IDestructible, (double Time, long Order)> doomed = new();
    private readonly ConcurrentStack<Action> tearDowns = new();
    private readonly int mainThreadId = Environment.CurrentManagedThreadId;
    private long doomedCount;

    /// <param name="timeProvider">The source of frame time and of the date. It also seeds <see cref="Chance"/>.</param>
    public World(TimeProvider timeProvider)
    {
        if (current is not null)
            throw new InvalidOperationException("The previous world has not been torn down.");

        TimeProvider = timeProvider;
        Clock = new FrameClock(timeProvider);
        Chance.Seed(timeProvider.GetUtcNow().UtcTicks.GetHashCode());
        current = this;
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public static bool Exists => current is not null;

    public TimeProvider TimeProvider { get; }

    public bool IsMainThread => Environment.CurrentManagedThreadId == mainThreadId;

    public bool IsPaused { get; private set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>Tells whoever steps the world to stop and dispose it.</summary>
    public bool QuitRequested { get; private set; }

    public bool IsQuitting { get; private set; }

    internal FrameClock Clock { get; }

    internal Scheduler Scheduler { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal List<Transform> Roots { get; } = [];

    /// <summary>Lets a system work in every frame, after the systems that subscribed to that phase before it.</summary>
    public void Subscribe(FramePhase phase, Action system) => systems[(int)phase] = [.. systems[(int)phase], system];

    public void Unsubscribe(FramePhase phase, Action system) => systems[(int)phase] = [.. systems[(int)phase].Where(s => s != system)];

    /// <summary>Runs after the last object is destroyed, the latest registration first.</summary>
    public void OnTearDown(Action action) => tearDowns.Push(action);

    /// <summary>Runs one frame, as long as the time that has passed since the last.</summary>
    public void Step()
    {
        Clock.BeginFrame();
        Run(FramePhase.Input);
        Scheduler.StartNewcomers();
        while (Clock.NextFixedStep())
        {
            Scheduler.FixedUpdate();
            Run(FramePhase.Physics);
        }

        Run(FramePhase.Interpolation);
        Scheduler.Update();
        Routines.Resume(endOfFrame: false);
        Run(FramePhase.Animation);
        Scheduler.LateUpdate();
        Run(FramePhase.Layout);
        Run(FramePhase.Draw);
        Run(FramePhase.Overlay);
        Routines.Resume(endOfFrame: true);
        DestroyDoomed(Clock.Elapsed);
        Run(FramePhase.End);
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        Broadcast(component => component.SendPause(paused));
    }

    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;

        HasFocus = focused;
        Broadcast(component => component.SendFocus(focused));
    }

    public void NotifyLowMemory() => Broadcast(static component => component.SendLowMemory());

    public void Quit() => QuitRequested = true;

    /// <summary>Tells every component that the application quits, destroys them all, and forgets all class-wide state.</summary>
    public void Dispose()
    {
        if (IsQuitting)
            return;

        IsQuitting = true;
        Broadcast(static component => component.SendQuit());
        while (Roots.Count > 0)
            Roots[^1].SceneObject.DestroyImmediate();
        DestroyDoomed(double.PositiveInfinity);
        while (tearDowns.TryPop(out Action? tearDown))
            Log.Guard(tearDown);
        current = null;
    }

    internal void DestroyLater(IDestructible target, float delay)
    {
        double due = delay > 0 ? Clock.Elapsed + delay : 0;
        doomed.Enqueue(target, (due, doomedCount++));
    }

    private static void Broadcast(Action<Component> send)
    {
        foreach (Component component in Scene.FindAll<Component>())
        {
            if (!component.IsDestroyed)
                Log.Guard(send, component);
        }
    }

    private void DestroyDoomed(double now)
    {
        while (doomed.TryPeek(out _, out var due) && due.Time <= now)
            Log.Guard(static target => target.DestroyImmediate(), doomed.Dequeue());
    }

    private void Run(FramePhase phase)
    {
        foreach (Action system in systems[(int)phase])
            Log.Guard(system);
    }
}
