using TessmarV2.Singleton;

namespace TessmarV2.DataBinding;

/// <summary>The store of observable values by key, through which the owners of values and the widgets that show them meet.</summary>
public sealed partial class DataBindingManager : Singleton<DataBindingManager>
{
    private readonly Dictionary<string, IUntypedDataBinding> mapping = [];

    /// <summary>Whether writing the new value over the old one counts as a change and so tells the listeners.</summary>
    public static bool InvokesAutomatically(object? oldValue, object? newValue) =>
        newValue is null ? oldValue is not null : !newValue.Equals(oldValue);

    /// <summary>Finds the key's binding, or creates a writable one with the initial value, and adds the listeners to it.</summary>
    public AddResult<T> AddOrGet<T>(
        string? bindingName, T initialValue = default!, Action? listener = null, Action<T>? listenerAdvanced = null,
        bool invokeListenersNow = true) =>
        AddOrCreate(bindingName, () => new DataBinding<T>(initialValue), listener, listenerAdvanced, invokeListenersNow);

    /// <summary>Finds the key's binding, or creates one that polls the reader, and adds the listeners to it.</summary>
    public AddResult<T> AddOrGet<T>(
        string? bindingName, Func<T> readDataValue, int pollIntervalInSeconds = ObservingDataBinding<T>.DefaultPollIntervalInSeconds,
        Action? listener = null, Action<T>? listenerAdvanced = null, bool invokeListenersNow = true) =>
        AddOrCreate(
            bindingName,
            () => new ObservingDataBinding<T>(readDataValue, pollIntervalInSeconds: pollIntervalInSeconds),
            listener,
            listenerAdvanced,
            invokeListenersNow);

    /// <exception cref="InvalidCastException">The key holds a value of another type.</exception>
    public GetResult<T> Get<T>(string? bindingName)
    {
        var binding = Find(bindingName, out var result);
        return new GetResult<T>(result, binding is null ? null : Typed<T>(bindingName, binding));
    }

    /// <exception cref="InvalidCastException">The key holds a value of another type.</exception>
    public SetBindingValueResult Set<T>(string? bindingName, T newValue)
    {
        var found = Get<T>(bindingName);
        if (!found.IsSuccess())
        {
            return new SetBindingValueResult(found.Result);
        }

        var written = found.DataBinding.IsWritable && TryWrite(found.DataBinding.AsWritable(), newValue);
        return new SetBindingValueResult(WriteResult(written));
    }

    /// <summary>Takes the binding out of the store. Whoever still holds it can go on using it.</summary>
    public RemoveResult<T> Remove<T>(string? bindingName)
    {
        switch (Find(bindingName, out var result))
        {
            case null:
                return new RemoveResult<T>(result);
            case DataBindingBase<T>:
                mapping.Remove(bindingName!);
                return new RemoveResult<T>(BindingResults.BindingRemoved);
            default:
                return new RemoveResult<T>(BindingResults.BindingExistsOfOtherType);
        }
    }

    private static DataBindingBase<T> Typed<T>(string? bindingName, IUntypedDataBinding binding) =>
        binding as DataBindingBase<T>
        ?? throw new InvalidCastException($"The binding '{bindingName}' is a {binding.GetType()} and holds no {typeof(T)}.");

    private static BindingResults WriteResult(bool written) => written ? BindingResults.BindingExists : BindingResults.WritingNotPermitted;

    private static bool TryWrite<T>(IWritableDataBinding<T> binding, T value)
    {
        try
        {
            binding.DataValue = value;
            return true;
        }
        catch (InvalidOperationException exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    private AddResult<T> AddOrCreate<T>(
        string? bindingName, Func<DataBindingBase<T>> create, Action? listener, Action<T>? listenerAdvanced, bool invokeListenersNow)
    {
        if (string.IsNullOrEmpty(bindingName))
        {
            return new AddResult<T>(BindingResults.NoBindingName, null);
        }

        var existing = mapping.GetValueOrDefault(bindingName);
        var binding = existing is null ? create() : Typed<T>(bindingName, existing);
        binding.AddListeners(listener, listenerAdvanced, invokeListenersNow);
        if (existing is not null)
        {
            return new AddResult<T>(BindingResults.BindingExists, binding);
        }

        mapping[bindingName] = binding;
        return new AddResult<T>(BindingResults.BindingCreated, binding);
    }

    private IUntypedDataBinding? Find(string? bindingName, out BindingResults result)
    {
        if (string.IsNullOrEmpty(bindingName))
        {
            result = BindingResults.NoBindingName;
            return null;
        }

        result = mapping.TryGetValue(bindingName, out var binding) ? BindingResults.BindingExists : BindingResults.BindingNotFound;
        return binding;
    }
}
