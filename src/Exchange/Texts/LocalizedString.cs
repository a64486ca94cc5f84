using TessmarV2.UI.Texts;

namespace TessmarV2.MR3.DataExchange;

/// <summary>A text given by its key and up to two parameters.</summary>
public sealed class LocalizedString : DirectOrLocalizedStringBase
{
    public LocalizedString(string lid, string? parameter = null)
        : base(lid, parameter is null ? Texts.Get(lid) : Texts.Get(lid, parameter), Bind(lid, parameter, null))
    {
    }

    public LocalizedString(string lid, string? parameter, string? parameter2)
        : base(lid, Texts.Get(lid, parameter, parameter2), Bind(lid, parameter, parameter2))
    {
    }

    /// <summary>A text whose parameter may be a bound value: a widget that shows the text follows the value.</summary>
    public LocalizedString(string lid, TextBindingStringParameter parameter)
        : base(
            lid,
            Texts.Get(lid, parameter.GetResolvedParameter()),
            TextBindingInspector.FromLocalisationIdentifier(lid) with { Parameter1 = parameter })
    {
    }

    public static string ResolveFromLid(string lid) => Texts.Get(lid);

    private static TextBindingInspector Bind(string lid, string? first, string? second)
    {
        if (first is not null && second is not null)
        {
            return TextBindingInspector.FromLocalisationIdentifierAndTwoStringParameters(lid, first, second);
        }

        return (first ?? second) is { } only
            ? TextBindingInspector.FromLocalisationIdentifierAndStringParameter(lid, only)
            : TextBindingInspector.FromLocalisationIdentifier(lid);
    }
}
