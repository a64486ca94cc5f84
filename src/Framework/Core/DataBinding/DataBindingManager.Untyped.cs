namespace TessmarV2.DataBinding;

// The side for widgets, which know nothing of a value but its key. Failures here are answers, never exceptions.
public sealed partial class DataBindingManager
{
    public GetValueResult GetValue(string? bindingName)
    {
        var binding = Find(bindingName, out var result);
        return new GetValueResult(result, binding?.UntypedValue);
    }

    /// <summary>Reads the member that the key addresses, if it does; a member that cannot be read gives null.</summary>
    public GetValueResult GetValue(CompoundDataBinding binding)
    {
        var whole = GetValue(binding.Key);
        return binding.IsCompound() && whole.Value is { } owner ? whole with { Value = ReadMember(owner, binding.FieldOrProperty) } : whole;
    }

    /// <summary>Writes a value of the binding's own type. A polling binding takes it until its next poll.</summary>
    public SetValueResult SetValue(string? bindingName, object? valueToSet)
    {
        if (Find(bindingName, out var result) is not { } binding)
        {
            return new SetValueResult(result);
        }

        try
        {
            return new SetValueResult(WriteResult(binding.TryWrite(valueToSet)));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return new SetValueResult(BindingResults.WritingNotPermitted);
        }
    }

    /// <summary>Writes the member that the key addresses, in the very object that is bound, and tells the listeners of a change.</summary>
    public SetValueResult SetValue(CompoundDataBinding binding, object? valueToSet)
    {
        if (!binding.IsCompound())
        {
            return SetValue(binding.Key, valueToSet);
        }

        var stored = Find(binding.Key, out var result);
        return new SetValueResult(stored is null ? result : WriteResult(TryWriteMember(stored, binding.FieldOrProperty, valueToSet)));
    }

    /// <summary>Adds a listener without calling it. A key that has no binding yet takes none.</summary>
    public ListenerResult AddListener(string? bindingName, Action listener)
    {
        Find(bindingName, out var result)?.OnDataChanged += listener;
        return new ListenerResult(result);
    }

    public ListenerResult RemoveListener(string? bindingName, Action listener)
    {
        Find(bindingName, out var result)?.OnDataChanged -= listener;
        return new ListenerResult(result);
    }

    private static object? ReadMember(object owner, string name)
    {
        try
        {
            return BoundMember.Find(owner, name)?.Read(owner);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return null;
        }
    }

    private static bool TryWriteMember(IUntypedDataBinding binding, string name, object? value)
    {
        if (!binding.IsWritable || binding.UntypedValue is not { } owner || BoundMember.Find(owner, name) is not { } member)
        {
            return false;
        }

        try
        {
            if (Equals(member.Read(owner), value))
            {
                return true;
            }

            member.Write(owner, value);
        }
        catch (ArgumentException)
        {
            // The value is of another type, or the member cannot be written: a refusal like any other.
            return false;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }

        Log.Guard(binding.InvokeDataChanged);
        return true;
    }
}
