namespace TessmarV2.Infrastructure;

/// <summary>A scene script with a hook that runs every frame.</summary>
public class HostBehaviourExtensionBaseWithUpdate : HostBehaviourExtensionBase
{
    protected virtual void UpdateInternal()
    {
    }

    protected override void Update() => UpdateInternal();
}
