/*
 * Splits the texts of one table into runes, so that a surrogate pair counts as one character, and
 * reports each undrawable one once, with the first key that uses it.
 */
using System.Globalization;
using System.Text;
using Tessmar.Host.Widgets;

namespace Marindel.Dev.Checks.Texts;

/// <summary>A character that no installed font has would show as a box.</summary>
internal static class GlyphCheck
{
    public static void Run(TextTable table, CheckReport report)
    {
        var uses = table.Entries.SelectMany(entry => entry.Value.EnumerateRunes(), (entry, character) => (entry.Key, Character: character));
        foreach (var (key, character) in uses.DistinctBy(use => use.Character).Where(use => IsDrawn(use.Character)))
        {
            if (!FontLibrary.Current.CanDraw(character.Value))
                report.Problem($"text/{table.Code}: no font has U+{character.Value:X4}, first used in \"{key}\"");
        }
    }

    /// <summary>
    /// Control and format characters, such as a line break, have no picture to look for.
    /// </summary>
    private static bool IsDrawn(Rune character) =>
        !Rune.IsControl(character) && Rune.GetUnicodeCategory(character) != UnicodeCategory.Format;
}
