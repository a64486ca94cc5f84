using TessmarV2.Infrastructure;

namespace TessmarV2.UI.General;

/// <summary>Fades its own object in or out when told to, also before it has started and while it is inactive.</summary>
public sealed class SmoothEnabler : HostBehaviourExtensionBaseWithUpdate
{
    public float DurationInSeconds { get; set; } = 1;

    public float MinAlpha { get; set; }

    public float Duration => DurationInSeconds;

    public SmoothEnableHelper SmoothEnableHelper => field ??= new SmoothEnableHelper(DurationInSeconds, MinAlpha, SceneObject);

    public void SetEnabled(bool enabled) => SmoothEnableHelper.ToBeCalledOnSetEnabled(enabled);

    protected override void StartInternal() => SmoothEnableHelper.ToBeCalledOnStart();

    protected override void UpdateInternal() => SmoothEnableHelper.ToBeCalledOnUpdate();
}
