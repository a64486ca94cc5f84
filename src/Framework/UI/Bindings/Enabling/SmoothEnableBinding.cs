namespace TessmarV2.UI.General;

/// <summary>Fades its object in and out. With a minimum alpha above 0 the object stays, dim and deaf to input.</summary>
public sealed class SmoothEnableBinding : EnableBindingBase
{
    public float DurationInSeconds { get; set; } = 1;

    public float MinAlpha { get; set; }

    public SmoothEnableHelper SmoothEnableHelper => field ??= new SmoothEnableHelper(DurationInSeconds, MinAlpha, SceneObject);

    protected override void SetEnabled(bool enabled) => SmoothEnableHelper.ToBeCalledOnSetEnabled(enabled);

    protected override void StartInternal()
    {
        base.StartInternal();
        SmoothEnableHelper.ToBeCalledOnStart();
    }

    protected override void UpdateInternal() => SmoothEnableHelper.ToBeCalledOnUpdate();
}
