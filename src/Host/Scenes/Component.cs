using System.Collections;

namespace Tessmar.Host.Scenes;

/// <summary>
/// A piece of behaviour on a scene object. It wakes when its object is first active, is enabled right after, and starts before its
/// first frame. An exception in a callback is logged and ends only that callback.
/// </summary>
public abstract class Component : IDestructible
{
    private bool hasWoken;
    private bool isBeingDestroyed;

    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (SceneObject is not null && hasWoken)
                FollowActivity();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInParent<T>(includeInactive);

    /// <summary>
    /// Runs the steps up to their first <c>yield</c> now and the rest frame by frame (see <see cref="Wait"/>), until they end, the
    /// object is deactivated or this component is destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => World.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => World.Current.Routines.StopAllOf(this);

    /// <summary>Removes this component, not its object, at the end of the frame.</summary>
    public void Destroy() => World.Current.DestroyLater(this, 0);

    public void DestroyImmediate()
    {
        if (isBeingDestroyed)
            return;

        isBeingDestroyed = true;
        FollowActivity();
        if (hasWoken)
            Log.Guard(static component => component.OnDestroy(), this);
        IsDestroyed = true;
        SceneObject.Remove(this);
    }

    public override string ToString() => $"{SceneObject?.Name} ({GetType().Name})";

    internal void AttachTo(SceneObject sceneObject)
    {
        if (SceneObject is not null)
            throw new InvalidOperationException($"{this} already belongs to an object.");

        SceneObject = sceneObject;
        Transform = sceneObject.Transform;
    }

    /// <summary>Sends whichever callbacks are due. A callback may change the activity again, so each step looks afresh.</summary>
    internal void FollowActivity()
    {
        if (!hasWoken && !isBeingDestroyed && SceneObject.ActiveInHierarchy)
        {
            hasWoken = true;
            Log.Guard(static component => component.Awake(), this);
        }

        bool shouldRun = Enabled && !isBeingDestroyed && SceneObject.ActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
        {
            World.Current.Scheduler.Add(this);
            Log.Guard(static component => component.OnEnable(), this);
        }
        else
        {
            World.Current.Scheduler.Remove(this);
            Log.Guard(static component => component.OnDisable(), this);
        }
    }

    internal void StartOnce()
    {
        if (HasStarted || !IsActiveAndEnabled)
            return;

        HasStarted = true;
        Log.Guard(static component => component.Start(), this);
    }

    internal void SendFixedUpdate() => FixedUpdate();

    internal void SendUpdate() => Update();

    internal void SendLateUpdate() => LateUpdate();

    internal void SendPause(bool paused) => OnApplicationPause(paused);

    internal void SendFocus(bool focused) => OnApplicationFocus(focused);

    internal void SendLowMemory() => OnLowMemory();

    internal void SendQuit() => OnApplicationQuit();

    internal void SendParentChanged() => OnParentChanged();

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Sent only to a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Sent while active and enabled, when this object or one above it has moved to another parent.</summary>
    protected virtual void OnParentChanged() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationFocus(bool focused) { }

    protected virtual void OnApplicationQuit() { }

    protected virtual void OnLowMemory() { }
}
