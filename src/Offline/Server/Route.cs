using System.Text.Json.Nodes;
using TessmarV2.Network;

namespace Marindel3.Offline.Server;

/// <summary>One kind of request and who answers it.</summary>
/// <param name="Answer">Gets the path's parameters in the template's order, and the body.</param>
internal sealed record Route(HttpMethod Method, string Template, Func<string[], byte[], JsonObject> Answer)
{
    public bool UsesGlobalSecret { get; init; }

    public bool UsesFolder { get; init; }

    /// <summary>The decoded parameters, if the request is of this kind.</summary>
    public string[]? Match(HttpMethod method, string encodedPath)
    {
        string[] expected = Template.Split('/');
        string[] actual = encodedPath.Split('/');
        var segments =
            expected.Zip(actual, (pattern, text) => (IsParameter: pattern.StartsWith('{'), Pattern: pattern, Text: text)).ToArray();
        if (method != Method || expected.Length != actual.Length || !segments.All(s => s.IsParameter || s.Pattern == s.Text))
            return null;

        return [.. segments.Where(s => s.IsParameter).Select(s => NetworkingHelper.DecodeUrl(s.Text, introduceSlash: true))];
    }
}
