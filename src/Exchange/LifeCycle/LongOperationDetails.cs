namespace TessmarV2.MR3.DataExchange.Details;

/// <summary>Work that starts once a please-wait window covers the screen.</summary>
public sealed class LongOperationDetails(Action? onStart, Action? onCancel = null)
{
    public Action? OnStart { get; set; } = onStart;

    public Action? OnCancel { get; set; } = onCancel;

    public bool CanCancel() => OnCancel is not null;

    public void Start() => OnStart?.Invoke();

    public void Cancel() => OnCancel?.Invoke();
}
