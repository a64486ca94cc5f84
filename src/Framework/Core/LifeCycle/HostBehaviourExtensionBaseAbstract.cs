namespace TessmarV2.Infrastructure;

/// <summary>Turns the engine's callbacks into the framework's hooks and lets a script opt in to pause and resume.</summary>
public abstract class HostBehaviourExtensionBaseAbstract : Component
{
    /// <summary>True from just before <see cref="StartInternal"/> on, also while disabled.</summary>
    public bool Started { get; private set; }

    /// <summary>True to receive <see cref="OnApplicationPauseInternal"/> from creation to destruction, enabled or not.</summary>
    protected virtual bool HandlePause => false;

    protected abstract void AwakeInternal();

    protected abstract void StartInternal();

    /// <param name="started">False for the enabling that follows creation, true for every later one.</param>
    protected abstract void EnableInternal(bool started);

    protected abstract void DisableInternal();

    /// <summary>Runs when the application quits and again when the script is destroyed, so it must bear being called twice.</summary>
    protected abstract void DestroyInternal();

    protected abstract void OnApplicationPauseInternal(bool pauseStatus);

    protected override void Awake()
    {
        if (HandlePause)
        {
            InfrastructureManager.InstanceOrNull?.RegisterApplicationPauseHandler(OnApplicationPauseInternal);
        }

        AwakeInternal();
    }

    protected override void Start()
    {
        Started = true;
        StartInternal();
    }

    protected override void OnEnable() => EnableInternal(Started);

    protected override void OnDisable() => DisableInternal();

    protected override void OnApplicationQuit()
    {
        ApplicationHelper.IsQuitting = true;
        DestroyInternal();
    }

    protected override void OnDestroy()
    {
        DestroyInternal();
        if (HandlePause && InfrastructureManager.HasInstance)
        {
            InfrastructureManager.Instance.DeregisterApplicationPauseHandler(OnApplicationPauseInternal);
        }
    }
}
