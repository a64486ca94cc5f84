namespace TessmarV2.Social.CloudSave;

/// <summary>A request to saved games as its network drives it. It reports once: whatever follows a result or a cancel is dropped.</summary>
public abstract class CloudOperation<TResult>(TResult notStarted, TResult cancelled, TResult failed) : ICloudOperation<TResult>
    where TResult : struct, Enum
{
    public TResult Result { get; private set; } = notStarted;

    public bool IsFinished { get; private set; }

    public abstract bool IsSuccess();

    public void Cancel() => Finish(cancelled);

    public void Finish(TResult result) => Finish(result, result);

    public void Fail(string message) => Finish(failed, message);

    /// <summary>Wraps the next step, so that it is skipped if the operation has ended by then.</summary>
    public Action<T> UnlessFinished<T>(Action<T> next) => value =>
    {
        if (!IsFinished)
            next(value);
    };

    /// <param name="details">The result itself, or the message of a failure.</param>
    protected abstract void Report(object details);

    private void Finish(TResult result, object details)
    {
        if (IsFinished)
            return;

        IsFinished = true;
        Result = result;
        Report(details);
    }
}
