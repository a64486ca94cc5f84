using TessmarV2.Settings;

namespace TessmarV2.Localisation;

/// <summary>Says where the text tables are and which two languages to load.</summary>
/// <param name="folder">Holds a folder per language code; absolute, or relative to the assets.</param>
/// <param name="defaultLanguage">Answers whatever the current language lacks.</param>
/// <param name="currentLanguage">The system's language when none is given.</param>
/// <param name="fileNamePrefixes">The files to read, in order and without extension; all of them when none is given.</param>
public sealed class LocalisationSettings(
    string folder, SystemLanguage defaultLanguage, SystemLanguage? currentLanguage = null, string[]? fileNamePrefixes = null)
    : SettingsBaseOneHandler<LocalisationHandler>
{
    /// <summary>Where the game's own tables are.</summary>
    public const string ShippedFolder = "text";

    public string Folder { get; set; } = folder;

    public SystemLanguage DefaultLanguage { get; set; } = defaultLanguage;

    public SystemLanguage CurrentLanguage { get; set; } = currentLanguage ?? LocalisationHandler.GetSystemLanguage();

    public string[]? FileNamePrefixes { get; set; } = fileNamePrefixes;

    public override LocalisationHandler Get() => LocalisationHandler.Instance;

    protected override void InitInternal(bool force) => Get().RegisterSettings(this);
}
