using System.Collections.Concurrent;
using System.Reflection;

namespace TessmarV2.DataBinding;

/// <summary>The public field or property of a bound object that a compound key names.</summary>
internal sealed class BoundMember
{
    private const BindingFlags Visible =
        BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<(Type Owner, string Name), BoundMember?> Known = new();

    private readonly Func<object, object?> read;
    private readonly Action<object, object?> write;

    private BoundMember(Func<object, object?> read, Action<object, object?> write) => (this.read, this.write) = (read, write);

    /// <summary>Records keep most of their data in properties, so either separator finds either kind of member.</summary>
    public static BoundMember? Find(object owner, string name) =>
        Known.GetOrAdd((owner.GetType(), name), static key => Search(key.Owner, key.Name));

    public object? Read(object owner) => read(owner);

    public void Write(object owner, object? value) => write(owner, value);

    private static BoundMember? Search(Type? type, string name)
    {
        if (type is null)
        {
            return null;
        }

        if (type.GetProperty(name, Visible) is { } property)
        {
            return new BoundMember(property.GetValue, property.SetValue);
        }

        return type.GetField(name, Visible) is { } field ? new BoundMember(field.GetValue, field.SetValue) : Search(type.BaseType, name);
    }
}
