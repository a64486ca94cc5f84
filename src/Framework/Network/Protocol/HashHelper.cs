/*
 * Computes the MD5 digests that tie requests and answers to a shared secret. RestProtocol.Sign
 * passes a decoded path to ComputeMd5Sum, while Request passes a parsed answer to GetHashValue and
 * compares the digest with the answer's hash field. GetHashValue flattens the JSON to its leaf
 * values, joins them without separators and appends the secret.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace TessmarV2.Network;

/// <summary>The digests with which requests and answers are signed.</summary>
public static class HashHelper
{
    public static string ComputeMd5Sum(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static string GetHashValue(string json, string secret)
    {
        using var document = JsonDocument.Parse(json);
        return GetHashValue(document.RootElement, secret);
    }

    /// <summary>The digest of all values, ordered by key, followed by the secret.</summary>
    /// <exception cref="JsonException">A value that counts is null.</exception>
    public static string GetHashValue(JsonElement json, string secret) => ComputeMd5Sum(string.Concat(ValuesOf(json)) + secret);

    /// <summary>
    /// Names decide the order but are not hashed: {"b":2,"a":[1,3]} yields 1, 3, 2, so "132" plus
    /// the secret is digested.
    /// </summary>
    private static IEnumerable<string> ValuesOf(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Object => json.EnumerateObject().Where(IsSigned).OrderBy(field => field.Name, StringComparer.Ordinal)
            .SelectMany(field => ValuesOf(field.Value)),
        JsonValueKind.Array => json.EnumerateArray().SelectMany(ValuesOf),
        JsonValueKind.Null => throw new JsonException("A signed value is null."),
        _ => [json.ToString()],
    };

    /// <summary>
    /// The hash cannot cover itself. The three names are skipped at every depth, unless they hold
    /// an object or array.
    /// </summary>
    private static bool IsSigned(JsonProperty field) =>
        field.Value.ValueKind is JsonValueKind.Object or JsonValueKind.Array
        || field.Name is not (RestProtocol.ResultField or RestProtocol.ExceptionField or RestProtocol.HashField);
}
