namespace TessmarV2.UI.Texts;

/// <summary>Whether a text is given by its key or as a format of its own.</summary>
public enum TextBindingTypes
{
    LocalisationIdentifier,
    FormatString,
}
