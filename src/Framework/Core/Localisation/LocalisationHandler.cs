using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using TessmarV2.Singleton;

namespace TessmarV2.Localisation;

/// <summary>Looks texts up by key, in the current language first and then in the default one.</summary>
public sealed class LocalisationHandler : Singleton<LocalisationHandler>
{
    private readonly HashSet<string> missingKeys = [];
    private LanguageDefinitions? defaultDefinitions;
    private LanguageDefinitions? currentDefinitions;

    public LocalisationSettings? Settings { get; private set; }

    /// <summary>The keys that were asked for in vain. They show as nothing at all, so tests and screenshots look here.</summary>
    public IReadOnlyCollection<string> MissingKeys => missingKeys;

    /// <summary>Turns the two characters backslash and n, which tables keep as they are, into a line break.</summary>
    [return: NotNullIfNotNull(nameof(org))]
    public static string? ConsiderLinebreak(string? org) => org?.Replace(@"\n", "\n");

    public static SystemLanguage GetSystemLanguage() => LanguageCodes.FromCultureName(CultureInfo.CurrentUICulture.Name);

    public static bool IsChinese() =>
        GetSystemLanguage() is SystemLanguage.Chinese or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional;

    /// <summary>Loads the tables of both languages, unless these very settings are registered already.</summary>
    public void RegisterSettings(LocalisationSettings settings)
    {
        if (settings == Settings)
        {
            return;
        }

        defaultDefinitions = Load(settings.DefaultLanguage);
        currentDefinitions = settings.CurrentLanguage == settings.DefaultLanguage ? defaultDefinitions : Load(settings.CurrentLanguage);
        Settings = settings;

        LanguageDefinitions Load(SystemLanguage language) => new(language, settings.Folder, settings.FileNamePrefixes);
    }

    /// <summary>The text of the key, formatted if there are parameters; empty when neither language can give it.</summary>
    public string GetString(string key, params ReadOnlySpan<object?> parameters)
    {
        if (currentDefinitions is null || defaultDefinitions is null)
        {
            throw new InvalidOperationException($"The text '{key}' was asked for before localisation settings were registered.");
        }

        var text = currentDefinitions.GetString(key, parameters) ?? defaultDefinitions.GetString(key, parameters);
        if (text is null)
        {
            missingKeys.Add(key);
        }

        return text ?? "";
    }

    /// <summary>The same for parameters that are in an array already; none or an empty one means no formatting.</summary>
    public string GetString(string key, object?[]? parameters) => GetString(key, new ReadOnlySpan<object?>(parameters));
}
