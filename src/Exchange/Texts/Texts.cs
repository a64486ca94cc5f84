using TessmarV2.Localisation;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Looks up texts in the player's language, falling back to English.</summary>
public static class Texts
{
    public static string Get(string localisationId, params object?[]? parameters) =>
        LocalisationHandler.Instance.GetString(localisationId, parameters);
}
