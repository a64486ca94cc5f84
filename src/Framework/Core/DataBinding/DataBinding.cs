/*
 * Adds a write permission, fixed at construction, to the value and listeners of DataBindingBase.
 * The setter and the untyped TryWrite both end in Write, which checks the permission before the
 * base compares and stores.
 */
namespace TessmarV2.DataBinding;

/// <summary>An observable value that its owner writes.</summary>
public sealed class DataBinding<T> : DataBindingBase<T>, IWritableDataBinding<T>
{
    /// <summary>Listeners given here are called at once.</summary>
    public DataBinding(T val, Action? onDataChanged = null, Action<T>? onDataChangedAdvanced = null, bool writeable = true)
        : base(val)
    {
        IsWritable = writeable;
        AddListeners(onDataChanged, onDataChangedAdvanced, invokeNow: true);
    }

    public override bool IsWritable { get; }

    public new T DataValue
    {
        get => base.DataValue;
        set => Write(value);
    }

    public override IWritableDataBinding<T> AsWritable()
    {
        RequireWritable();
        return this;
    }

    /// <summary>
    /// On a read-only binding this throws even if the value is unchanged.
    /// </summary>
    protected override void Write(T value)
    {
        RequireWritable();
        base.Write(value);
    }

    private void RequireWritable()
    {
        if (!IsWritable)
        {
            throw new InvalidOperationException("The DataBinding is not writable");
        }
    }
}
