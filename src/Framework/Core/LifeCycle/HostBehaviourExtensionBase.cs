namespace TessmarV2.Infrastructure;

/// <summary>The usual base of a scene script: every hook does nothing until it is overridden.</summary>
public class HostBehaviourExtensionBase : HostBehaviourExtensionBaseAbstract
{
    protected override void AwakeInternal()
    {
    }

    protected override void StartInternal()
    {
    }

    protected override void EnableInternal(bool started)
    {
    }

    protected override void DisableInternal()
    {
    }

    protected override void DestroyInternal()
    {
    }

    protected override void OnApplicationPauseInternal(bool pauseStatus)
    {
    }
}
