/*
 * Escapes text for request paths and reverses it for signing. Request.Encode escapes parameters
 * with slashes replaced, and RestProtocol.Sign decodes the finished path without restoring them,
 * so the signature covers the replacement characters.
 */
using System.Globalization;
using System.Net;
using System.Text;

namespace TessmarV2.Network;

/// <summary>The escaping of path parameters.</summary>
public static class NetworkingHelper
{
    public const string CharacterToEncode = "/";

    /// <summary>Stands in for a slash, which servers unescape before they split a path.</summary>
    public const string CharacterEncoded = "\u0103\u0105";

    private const string Reserved = "&;:<>=?'/\\!#%+$,{}|^[]@\"`";

    public static string EncodeUrl(string url, bool replaceSlash)
    {
        var encoded = new StringBuilder();
        // Works on UTF-8 bytes, so one character can give several escapes: "a b/" becomes
        // "a+b%c4%83%c4%85".
        foreach (byte unit in Encoding.UTF8.GetBytes(replaceSlash ? url.Replace(CharacterToEncode, CharacterEncoded) : url))
        {
            char character = (char)unit;
            // A literal plus is reserved and becomes %2b, which keeps it apart from the plus that
            // stands for a space.
            if (character is < ' ' or > '~' || Reserved.Contains(character))
                encoded.Append(CultureInfo.InvariantCulture, $"%{unit:x2}");
            else
                encoded.Append(character == ' ' ? '+' : character);
        }

        return encoded.ToString();
    }

    public static string DecodeUrl(string url, bool introduceSlash)
    {
        string decoded = WebUtility.UrlDecode(url);
        return introduceSlash ? decoded.Replace(CharacterEncoded, CharacterToEncode) : decoded;
    }
}
