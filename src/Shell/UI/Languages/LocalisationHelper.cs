using Tessmar.Host.Widgets;
using TessmarV2.Localisation;
using TessmarV2.Settings;
using TessmarV2.UI;
using TessmarV2.UI.Events;
using TessmarV2.UI.Texts;

namespace TessmarV2.MR3.UI;

/// <summary>Loads the texts of a language, and switches to another while the game runs.</summary>
public static class LocalisationHelper
{
    /// <summary>
    /// Raised in a switch once the new texts are loaded, before the text widgets read them again: whatever writes texts into
    /// bound values or straight into widgets writes them anew here.
    /// </summary>
    public const string EventLanguageChanged = "LocalisationHelper.LanguageChanged";

    public static SystemLanguage CurrentLanguage =>
        SettingsHandler.Instance.LocalisationSettings?.CurrentLanguage ?? SupportedLocalisationsExtensions.Fallback;

    /// <param name="currentLanguage">None follows the device.</param>
    /// <param name="forceInit">Reads the tables even if they have been read.</param>
    public static void RegisterSettings(SystemLanguage? currentLanguage, bool forceInit)
    {
        SystemLanguage language = currentLanguage ?? SupportedLocalisations.Default.AsSystemLanguage();
        var settings = new LocalisationSettings(LocalisationSettings.ShippedFolder, SupportedLocalisationsExtensions.Fallback, language);
        settings.Init(forceInit);
        SettingsHandler.Instance.LocalisationSettings = settings;
        FontLibrary.Current.Language = language.ToCode();
    }

    public static void ApplyLocalisation(SupportedLocalisations localisation)
    {
        SystemLanguage language = localisation.AsSystemLanguage();
        if (language == CurrentLanguage)
            return;

        RegisterSettings(language, forceInit: true);
        EventManager.Instance.Invoke(EventLanguageChanged);
        foreach (TextBindingBase text in UIManager.Instance.Canvas.GetComponentsInChildren<TextBindingBase>(includeInactive: true))
            text.UpdateManually();
    }
}
