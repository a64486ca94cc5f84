using TessmarV2.Threading;

namespace TessmarV2.DataBinding;

/// <summary>A read-only binding that polls a cheap source. It polls for as long as the world lives, or until a poll throws.</summary>
public sealed class ObservingDataBinding<T> : DataBindingBase<T>
{
    public const int DefaultPollIntervalInSeconds = 5;

    private readonly Func<T> readDataValue;

    /// <summary>Reads the source, then calls the listeners given here.</summary>
    public ObservingDataBinding(
        Func<T> readDataValue,
        Action? onDataChanged = null,
        Action<T>? onDataChangedAdvanced = null,
        int pollIntervalInSeconds = DefaultPollIntervalInSeconds)
        : base(readDataValue())
    {
        this.readDataValue = readDataValue;
        PollIntervalInSeconds = pollIntervalInSeconds;
        SchedulePoll();
        AddListeners(onDataChanged, onDataChangedAdvanced, invokeNow: true);
    }

    public int PollIntervalInSeconds { get; }

    public override bool IsWritable => false;

    public override IWritableDataBinding<T> AsWritable() => throw new InvalidOperationException("An ObservableDataBinding is not writable");

    /// <summary>Reads the source now, leaving the schedule as it is.</summary>
    public void UpdateNow() => Write(readDataValue());

    /// <summary>Shows another value until the next poll.</summary>
    public void ForceCurrentDataValue(T val) => Write(val);

    private void Poll()
    {
        UpdateNow();
        SchedulePoll();
    }

    private void SchedulePoll() => ThreadingHandler.InstanceOrNull?.ExecuteOnMainThread(Poll, PollIntervalInSeconds);
}
