namespace Marindel.Dev;

/// <summary>Finds the tool's checks, shots and benchmarks, so that adding one means adding a class and nothing else.</summary>
internal static class Contributors
{
    public static IEnumerable<T> Of<T>() =>
        typeof(Contributors).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
