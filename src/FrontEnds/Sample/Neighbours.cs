namespace TessmarV2.MR3.DataExchange;

/// <summary>Paging through a list. An entry that is not in it has no neighbours.</summary>
internal static class Neighbours
{
    public static T? After<T>(this IEnumerable<T> list, T entry) where T : class => list.SkipWhile(other => other != entry).Skip(1).FirstOrDefault();

    public static T? Before<T>(this IEnumerable<T> list, T entry) where T : class => list.Reverse().After(entry);
}
