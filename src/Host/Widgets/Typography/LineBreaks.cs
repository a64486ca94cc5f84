namespace Tessmar.Host.Widgets;

/// <summary>Where a line may end, in scripts with spaces and without.</summary>
internal static class LineBreaks
{
    public const char ZeroWidthSpace = '\u200B';

    private const string NeverStartLine = "!%),.:;?]}»’”…、。〉》」』】〕・ー々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ！％），．：；？～ๆฯ";
    private const string NeverEndLine = "([{«‘“〈《「『【〔（";
    private const string ThaiSyllableStarts = "เแโใไ";
    private const string ThaiSyllableEnds = "ะำๆฯ์";

    public static bool IsThai(int character) => character is >= 0x0E00 and <= 0x0E7F;

    public static bool IsKana(int character) => character is >= 0x3040 and <= 0x30FF;

    /// <summary>Katakana and the long vowel mark, without the middle dot that parts the words of a name.</summary>
    public static bool IsKatakana(int character) => character is >= 0x30A1 and <= 0x30FF and not '・';

    public static bool IsIdeographic(int character) =>
        character is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);

    /// <summary>Spaces take no room at the end of a line.</summary>
    public static bool IsSpace(char character) => character is ' ' or '\t' or '\n' or '\r' or '\u3000' or ZeroWidthSpace;

    /// <summary>Whether a new line may begin with the character at the index.</summary>
    public static bool AllowedBefore(string text, int index)
    {
        if (index == 0 || IsSpace(text[index]) || NeverStartLine.Contains(text[index]))
        {
            return false;
        }

        char before = text[index - 1], after = text[index];
        if (IsSpace(before))
        {
            return index < 2 || !NeverEndLine.Contains(text[index - 2]);
        }

        if (NeverEndLine.Contains(before))
        {
            return false;
        }

        // Thai words can only be told apart with a dictionary, but these letters always stand at the edge of a syllable.
        if (IsThai(before) && IsThai(after))
        {
            return !ThaiSyllableStarts.Contains(before) && (ThaiSyllableStarts.Contains(after) || ThaiSyllableEnds.Contains(before));
        }

        // A word in katakana is mostly a borrowed one, and is kept whole like a word of a script with spaces.
        if (IsKatakana(before) && IsKatakana(after))
        {
            return false;
        }

        return IsIdeographic(before) || IsIdeographic(after) || (before is '-' or '/' or '—' && char.IsLetter(after));
    }
}
