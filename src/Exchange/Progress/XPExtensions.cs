/*
 * Formats the amount first, then puts that text into a second one.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>Writes experience points.</summary>
public static class XPExtensions
{
    public static string AsStringWithAmount(long xp) => Texts.Get("general.xp.astext", Texts.Get("general.xp.amount", xp));
}
