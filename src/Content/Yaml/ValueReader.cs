/*
 * Turns one node into one plain value. Binder asks CanRead first and calls Read only for types it
 * accepts. Read tries the enum path, then the table of readers, then the constructor of an
 * IWrittenAsText type. Text that does not fit is reported as a ContentException at the node's
 * line.
 */
using System.Globalization;
using System.Reflection;

namespace Marindel3.Content.Yaml;

/// <summary>Reads texts, numbers, switches, enums (flags as a list), vectors as [x, y, z] and colours as RRGGBB or [r, g, b].</summary>
internal static class ValueReader
{
    /// <summary>
    /// Looked up by exact type, so a nullable must be unwrapped before, as Binder does.
    /// </summary>
    private static readonly Dictionary<Type, Func<Node, object>> Readers = new()
    {
        [typeof(string)] = node => node.AsText(),
        [typeof(bool)] = node => Parse<bool>(node, "true or false"),
        [typeof(byte)] = node => Parse<byte>(node, "a whole number from 0 to 255"),
        [typeof(int)] = node => Parse<int>(node, "a whole number"),
        [typeof(long)] = node => Parse<long>(node, "a whole number"),
        [typeof(float)] = node => Parse<float>(node, "a number"),
        [typeof(double)] = node => Parse<double>(node, "a number"),
        [typeof(TimeSpan)] = node => Parse<TimeSpan>(node, "a duration such as 01:30:00"),
        [typeof(Vector2)] = node => new Vector2(Numbers(node, 2)),
        [typeof(Vector3)] = node => new Vector3(Numbers(node, 3)),
        [typeof(Vector4)] = node => new Vector4(Numbers(node, 4)),
        [typeof(Color)] = node => ReadColor(node),
    };

    public static bool CanRead(Type type) => type.IsEnum || Readers.ContainsKey(type) || type.IsAssignableTo(typeof(IWrittenAsText));

    public static object Read(Node node, Type type) =>
        type.IsEnum ? ReadEnum(node, type) : Readers.TryGetValue(type, out Func<Node, object>? read) ? read(node) : ReadNotation(node, type);

    private static object ReadNotation(Node node, Type type)
    {
        // Reflection wraps what the constructor throws. Only a FormatException inside is turned
        // into a content error; other exceptions pass unchanged.
        try
        {
            return Activator.CreateInstance(type, node.AsText())!;
        }
        catch (TargetInvocationException error) when (error.InnerException is FormatException problem)
        {
            throw node.Source.Error(problem.Message);
        }
    }

    /// <summary>
    /// The invariant culture keeps "1.5" meaning the same whatever the machine's settings.
    /// </summary>
    private static T Parse<T>(Node node, string expected) where T : struct, IParsable<T> =>
        T.TryParse(node.AsText(), CultureInfo.InvariantCulture, out T value) ? value : throw Unexpected(node, expected);

    private static float[] Numbers(Node node, int count) => node.AsList().Count == count
        ? [.. node.AsList().Select(item => Parse<float>(item, "a number"))]
        : throw node.Source.Error($"expected {count} numbers");

    /// <summary>
    /// A list of four fills a Vector4; a list of another length must have three, so [1, 2] fails
    /// with "expected 3 numbers".
    /// </summary>
    private static Color ReadColor(Node node) => node switch
    {
        Node.List { Items.Count: 4 } => Color.From(new Vector4(Numbers(node, 4))),
        Node.List => Color.From(new Vector3(Numbers(node, 3))),
        _ => Color.TryParse(node.AsText(), out Color color) ? color : throw Unexpected(node, "a colour such as 3a7fd0"),
    };

    private static object ReadEnum(Node node, Type type)
    {
        // Each item is read as a member of the same enum and the bits are joined: members worth 1
        // and 4 give 5, an empty list gives 0.
        if (node is Node.List flags && type.IsDefined(typeof(FlagsAttribute), inherit: false))
            return Enum.ToObject(type, flags.Items.Aggregate(0L, (all, flag) => all | Convert.ToInt64(ReadEnum(flag, type), CultureInfo.InvariantCulture)));

        // Names are compared first because Enum.Parse alone would also accept a number such as "7"
        // or names joined by commas.
        string[] names = Enum.GetNames(type);
        return names.Contains(node.AsText(), StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse(type, node.AsText(), ignoreCase: true)
            : throw Unexpected(node, $"one of {string.Join(", ", names)}");
    }

    /// <summary>
    /// Callers have already read the node as text, so AsText does not throw here.
    /// </summary>
    private static ContentException Unexpected(Node node, string expected) => node.Source.Error($"expected {expected}, not \"{node.AsText()}\"");
}
