namespace TessmarV2.Infrastructure;

/// <summary>Ordinal comparisons that stop at the end of the shorter text, whichever of the two that is.</summary>
public static class StringHelper
{
    public static bool StartsWith(string aString, string start) =>
        aString.StartsWith(start, StringComparison.Ordinal) || start.StartsWith(aString, StringComparison.Ordinal);

    public static bool EndsWith(string aString, string ending) =>
        aString.EndsWith(ending, StringComparison.Ordinal) || ending.EndsWith(aString, StringComparison.Ordinal);
}
