using TessmarV2.Localisation;

namespace Marindel.Dev.Checks.Texts;

/// <summary>A missing text shows as nothing at all, so the tables are compared with the keys in use, and with each other.</summary>
internal sealed class TextCheck : IContentCheck
{
    public void Run(CheckReport report)
    {
        string repository = FindRepository();
        string folder = Path.Combine(repository, "assets", LocalisationSettings.ShippedFolder);
        List<TextTable> tables = [.. Directory.GetDirectories(folder).Order().Select(language => new TextTable(language, report))];
        TextTable english = tables.Single(table => table.Code == SystemLanguage.English.ToCode());
        List<KeyUse> uses = [.. KeyScanner.Scan(repository).DistinctBy(use => (use.Pattern, use.IsLookedUp))];

        ReportMissing(english, uses, report);
        ReportUnused(english, uses, report);
        tables.ForEach(table => GlyphCheck.Run(table, report));
        foreach (TextTable translation in tables.Where(table => table != english))
            Compare(translation, english, report);
        report.Count("languages", tables.Count);
        report.Count("texts", english.Entries.Count);
    }

    private static string FindRepository()
    {
        DirectoryInfo? folder = new(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Marindel.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? throw new DirectoryNotFoundException("Texts can only be checked inside the repository.");
    }

    // Other things have dotted names too; what begins like no text and is not plainly looked up is taken for one of those.
    private static void ReportMissing(TextTable english, List<KeyUse> uses, CheckReport report)
    {
        HashSet<string> areas = [.. english.Entries.Keys.Select(key => key.Split('.')[0])];
        foreach (KeyUse use in uses.Where(use => use.IsLookedUp || (use.IsWhole && areas.Contains(use.Area))))
        {
            // A stem that only ever gets an ending needs no text of its own.
            KeyUse stem = new(use.Pattern + ".*", use.Place, use.IsLookedUp);
            if (!english.Entries.Keys.Any(key => use.Matches(key) || (!use.IsLookedUp && stem.Matches(key))))
                report.Problem($"{use.Place}: there is no text for \"{use.Pattern}\"");
        }
    }

    private static void ReportUnused(TextTable english, List<KeyUse> uses, CheckReport report)
    {
        HashSet<string> whole = [.. uses.Where(use => use.IsWhole).Select(use => use.Pattern)];
        List<KeyUse> built = [.. uses.Where(use => !use.IsWhole)];
        foreach (string key in english.Entries.Keys.Where(key => !IsUsed(key)))
            report.Problem($"text/{english.Code}: nothing uses \"{key}\"");

        bool IsUsed(string key) =>
            whole.Contains(key) || built.Any(use => use.Matches(key) && (!use.IsSuffix || HasUsedStem(key)));

        bool HasUsedStem(string key) => key.LastIndexOf('.') is > 0 and int dot && (IsUsed(key[..dot]) || HasUsedStem(key[..dot]));
    }

    // A name that reads the same in a language is written out again in its table, so a key left out is always an oversight.
    private static void Compare(TextTable translation, TextTable english, CheckReport report)
    {
        if (LanguageCodes.FromCultureName(translation.Code).ToCode() != translation.Code)
            report.Problem($"text/{translation.Code}: no language has this code");

        foreach ((string key, string text) in translation.Entries)
        {
            if (!english.Entries.TryGetValue(key, out string? original))
                report.Problem($"text/{translation.Code}: \"{key}\" has no English text");
            else if (TextTable.Placeholders(original) is var expected && TextTable.Placeholders(text) != expected)
                report.Problem($"text/{translation.Code}: \"{key}\" must have the placeholders of the English text ({expected})");
        }

        foreach (string key in english.Entries.Keys.Where(key => !translation.Entries.ContainsKey(key)))
            report.Problem($"text/{translation.Code}: \"{key}\" is not translated");
    }
}
