using System.Diagnostics.CodeAnalysis;

namespace TessmarV2.Localisation;

/// <summary>The line format of the text tables: <c>key = value</c>, with comment lines that begin with two slashes.</summary>
public static class TextTableFormat
{
    public const string Extension = ".txt";

    private const string Comment = "//";
    private const string Separator = " = ";

    public static bool IsBlankOrComment(string line) =>
        string.IsNullOrWhiteSpace(line) || line.StartsWith(Comment, StringComparison.Ordinal);

    /// <summary>A line is an entry when it holds the separator exactly once. Nothing is trimmed; "\ " stands for a space.</summary>
    public static bool TryParse(string line, [NotNullWhen(true)] out string? key, [NotNullWhen(true)] out string? value)
    {
        if (!IsBlankOrComment(line) && line.Split(Separator) is [not ("" or "/") and var left, var right])
        {
            (key, value) = (left, right.Replace(@"\ ", " "));
            return true;
        }

        (key, value) = (null, null);
        return false;
    }
}
