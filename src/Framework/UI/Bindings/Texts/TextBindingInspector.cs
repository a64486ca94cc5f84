/*
 * Pairs a format or a localisation key with up to three parameters, each a direct value or a key
 * in the binding store. The factories build common combinations, and TextBindingBase takes the
 * record apart to evaluate the text and to listen to its bound parameters. Nothing is resolved in
 * advance, so one record can give different texts over time.
 */
namespace TessmarV2.UI.Texts;

/// <summary>Describes a text that a widget resolves whenever it shows it. Vary one with <c>with</c>.</summary>
public sealed record TextBindingInspector(
    TextBindingSpecification BindingSpecification,
    TextBindingStringParameter? Parameter1 = null,
    TextBindingStringParameter? Parameter2 = null,
    TextBindingStringParameter? Parameter3 = null)
{
    public bool IsUnused => BindingSpecification.IsUnused;

    /// <summary>
    /// Evaluates the text on every call, so the answer can change with the store or the language.
    /// It is also true for a format that does not fit its parameters.
    /// </summary>
    public bool EvaluatesToEmpty => string.IsNullOrEmpty(TextBindingBase.GetText(this));

    /// <summary>Up to the highest one that is present.</summary>
    internal int ParameterCount => Parameter3 is not null ? 3 : Parameter2 is not null ? 2 : Parameter1 is not null ? 1 : 0;

    /// <summary>
    /// The text is evaluated as a format even without parameters, so braces in it are not plain
    /// characters. Null or an empty text gives an unused description.
    /// </summary>
    public static TextBindingInspector FromString(string? text) => new(new TextBindingSpecification(TextBindingTypes.FormatString, text));

    public static TextBindingInspector FromLocalisationIdentifier(string identifier) =>
        new(new TextBindingSpecification(TextBindingTypes.LocalisationIdentifier, identifier));

    public static TextBindingInspector FromLocalisationIdentifierAndStringParameter(string identifier, string parameter) =>
        FromLocalisationIdentifier(identifier) with { Parameter1 = TextBindingStringParameter.FromDirectValue(parameter) };

    public static TextBindingInspector FromLocalisationIdentifierAndTwoStringParameters(string identifier, string first, string second) =>
        FromLocalisationIdentifierAndStringParameter(identifier, first) with
        {
            Parameter2 = TextBindingStringParameter.FromDirectValue(second),
        };
}
