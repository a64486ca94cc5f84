/*
 * Builds an object of a requested type from a Node tree by reflection. Read is the way in and runs
 * again for each nested value: plain values go to ValueReader, enumerable types to ReadCollection,
 * a list for another type to ReadInOrder, a map to ReadByName. ReadByName and Construct share one
 * dictionary of unread fields; each takes out what it uses, and a field left at the end is an
 * error. Missing fields, unknown fields and failed validation are thrown with the line concerned.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Marindel3.Content.Yaml;

/// <summary>
/// Turns YAML into objects. Fields fill constructor parameters and settable properties of the same name, whatever the case of the
/// letters; a list fills a constructor in order; an abstract type is chosen by a field "kind" that begins a subclass's name.
/// </summary>
internal static class Binder
{
    private const string Kind = "kind";

    public static object? Read(Node node, Type type)
    {
        // A non-nullable value type falls through, so "~" for an int ends in the number reader's
        // error instead of null.
        if (node is Node.Text { Value: "~" } && (!type.IsValueType || Nullable.GetUnderlyingType(type) is not null))
            return null;

        type = Nullable.GetUnderlyingType(type) ?? type;
        if (ValueReader.CanRead(type))
            return ValueReader.Read(node, type);
        // This test must follow ValueReader, because string is also IEnumerable and would be taken
        // for a collection.
        if (type.IsAssignableTo(typeof(IEnumerable)))
            return ReadCollection(node, type);

        object record = node is Node.List values ? ReadInOrder(values, type) : ReadByName(node.AsMap(), type);
        // Nested records were checked by their own Read while this one was built, so an inner
        // problem surfaces first. Only the first problem is reported.
        if ((record as IValidated)?.FindProblems().FirstOrDefault() is { } problem)
            throw node.Source.Error(problem);
        return record;
    }

    private static object ReadCollection(Node node, Type type)
    {
        if (type.GenericTypeArguments is [Type keyType, Type valueType])
        {
            var table = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(keyType, valueType))!;
            // Keys pass through Read too, so they can be numbers or enums. The indexer lets a
            // later equal key win: "1" and "01" as int leave one entry.
            foreach (Node.Field field in node.AsMap().Fields)
                table[Read(new Node.Text(field.Source, field.Name), keyType)!] = Read(field.Value, valueType);
            return table;
        }

        Type itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        IReadOnlyList<Node> items = node.AsList();
        var array = Array.CreateInstance(itemType, items.Count);
        for (int index = 0; index < items.Count; index++)
            array.SetValue(Read(items[index], itemType), index);
        // Arrays and the list interfaces take the array itself; a List or HashSet is built from
        // it. The variable is typed Array, so it is passed as one argument, not spread over
        // several.
        return type.IsInstanceOfType(array) ? array : Activator.CreateInstance(type, array)!;
    }

    private static object ReadInOrder(Node.List values, Type type)
    {
        // For [5, 6] a constructor (int a, int b, int c = 3) fits and c keeps 3, since
        // Type.Missing makes Invoke use the default.
        ConstructorInfo constructor = type.GetConstructors().FirstOrDefault(Fits)
            ?? throw values.Source.Error($"{values.Items.Count} values do not make a {type.Name}");
        return constructor.Invoke([.. constructor.GetParameters().Select(Argument)]);

        bool Fits(ConstructorInfo candidate) =>
            candidate.GetParameters().Length >= values.Items.Count
            && candidate.GetParameters().Skip(values.Items.Count).All(parameter => parameter.IsOptional);

        object? Argument(ParameterInfo parameter) =>
            parameter.Position < values.Items.Count ? Read(values.Items[parameter.Position], parameter.ParameterType) : Type.Missing;
    }

    private static object ReadByName(Node.Map map, Type type)
    {
        // The kind is removed first, or the subclass would reject it as an unknown field.
        if (type.IsAbstract)
            return ReadByName(map.Without(Kind), SubclassFor(map, type));

        var unread = map.Fields.ToDictionary(field => field.Name, StringComparer.OrdinalIgnoreCase);
        // The constructor goes first and removes its fields, so a record's positional properties
        // are not set a second time below.
        object record = Construct(map, type, unread);
        PropertyInfo[] properties = [.. type.GetProperties().Where(property => property.CanWrite)];
        foreach (PropertyInfo property in properties)
        {
            if (unread.Remove(property.Name, out Node.Field? field))
                property.SetValue(record, Read(field.Value, property.PropertyType));
            else if (property.IsDefined(typeof(RequiredMemberAttribute)))
                throw Missing(map, property.Name);
        }

        if (unread.Values.FirstOrDefault() is { } stray)
            throw stray.Source.Error($"unknown field \"{stray.Name}\"; known are {string.Join(", ", properties.Select(p => Spelling(p.Name)))}");
        return record;
    }

    private static object Construct(Node.Map map, Type type, Dictionary<string, Node.Field> unread)
    {
        // A struct that declares no constructor has none to reflect on, and Activator gives its
        // default value.
        if (type.GetConstructors().MinBy(candidate => candidate.GetParameters().Length) is not { } constructor)
            return Activator.CreateInstance(type)!;

        return constructor.Invoke([.. constructor.GetParameters().Select(Argument)]);

        object? Argument(ParameterInfo parameter) =>
            unread.Remove(parameter.Name!, out Node.Field? field) ? Read(field.Value, parameter.ParameterType)
            : parameter.IsOptional ? Type.Missing
            : throw Missing(map, parameter.Name!);
    }

    private static Type SubclassFor(Node.Map map, Type baseType)
    {
        Node kind = map[Kind] ?? throw Missing(map, Kind);
        Type[] subclasses = [.. baseType.Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(baseType))];
        // The shortest match wins: "box" picks BoxShape over BoxedShape.
        return subclasses.Where(type => type.Name.StartsWith(kind.AsText(), StringComparison.OrdinalIgnoreCase)).MinBy(type => type.Name.Length)
            ?? throw kind.Source.Error($"unknown kind \"{kind.AsText()}\"; known are {string.Join(", ", subclasses.Select(t => Spelling(t.Name)))}");
    }

    private static ContentException Missing(Node.Map map, string name) => map.Source.Error($"the field \"{Spelling(name)}\" is missing");

    private static string Spelling(string name) => char.ToLowerInvariant(name[0]) + name[1..];
}
