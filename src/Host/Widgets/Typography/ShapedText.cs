/*
 * Shapes a string once, then breaks it into lines as often as needed. Shape cuts the text into
 * runs of one face, and ShapeRun appends their glyphs with lengths as shares of the font size.
 * Wrap then fills Lines with ranges of indexes into Glyphs. Shape leaves Lines and Width alone, so
 * Wrap must run again after it.
 */
using System.Globalization;
using System.Text;
using Buffer = HarfBuzzSharp.Buffer;

namespace Tessmar.Host.Widgets;

/// <summary>A string turned into glyphs. Nothing here depends on the font size, so wrapping and fitting never shape again.</summary>
internal sealed class ShapedText
{
    private static readonly WorldLocal<Buffer> Scratch = new(() => new Buffer());

    private string text = "";

    public List<ShapedGlyph> Glyphs { get; } = [];

    public List<TextLine> Lines { get; } = [];

    /// <summary>The longest of the lines.</summary>
    public float Width { get; private set; }

    /// <summary>Whether the last wrapping had to cut through a word.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>Thai stacks marks above and below its letters, and needs taller lines.</summary>
    public bool HasTallScript { get; private set; }

    public void Shape(string value, Font font)
    {
        text = value;
        Glyphs.Clear();
        HasTallScript = false;
        FontFace? runFace = null;
        int runStart = 0, index = 0;
        foreach (Rune rune in value.EnumerateRunes())
        {
            HasTallScript |= LineBreaks.IsThai(rune.Value);
            // A mark, format or control character stays with the face before it, so a mark is
            // shaped together with its letter. A control character that opens the text is looked
            // up as a space.
            FontFace face = runFace is not null && JoinsRun(rune)
                ? runFace
                : FontLibrary.Current.FaceFor(font, Rune.IsControl(rune) ? ' ' : rune.Value);
            // Here index still points at the current rune, so the finished run ends just before
            // it.
            if (runFace is not null && face != runFace)
            {
                ShapeRun(font, runFace, runStart, index - runStart);
                runStart = index;
            }

            runFace = face;
            index += rune.Utf16SequenceLength;
        }

        if (runFace is not null)
        {
            ShapeRun(font, runFace, runStart, index - runStart);
        }
    }

    public bool IsBlank(int glyph) => LineBreaks.IsSpace(text[Glyphs[glyph].Cluster]);

    /// <summary>Fills <see cref="Lines"/> for a width given as a multiple of the font size.</summary>
    public void Wrap(float room)
    {
        Lines.Clear();
        (Width, SplitsWord) = (0, false);
        // EndOfLine returns more than start in each case, so the loop ends. "a\n" gives one line,
        // "a\n\nb" three, and an empty string none.
        for (int start = 0; start < Glyphs.Count;)
        {
            int end = EndOfLine(start, room);
            Lines.Add(Trim(start, end));
            Width = Math.Max(Width, Lines[^1].Width);
            start = end;
        }
    }

    /// <summary>The longest start of a line that is no wider than the room.</summary>
    public TextLine Shorten(TextLine line, float room)
    {
        // Glyphs of one cluster, such as a letter and its mark, are dropped together. The check
        // against Glyphs.Count keeps StartsCluster from reading past the end.
        while (line.End > line.Start && (line.Width > room || (line.End < Glyphs.Count && !StartsCluster(line.End))))
        {
            line = new TextLine(line.Start, line.End - 1, line.Width - Glyphs[line.End - 1].Advance);
        }

        return Trim(line.Start, line.End);
    }

    /// <summary>How far along an unwrapped line the character at the index begins.</summary>
    public float OffsetOf(int index)
    {
        float offset = 0;
        for (int i = 0; i < Glyphs.Count && Glyphs[i].Cluster < index; i++)
        {
            // A ligature stands for several characters; they share its width.
            int first = Glyphs[i].Cluster;
            int next = i + 1 < Glyphs.Count ? Glyphs[i + 1].Cluster : text.Length;
            // For a ligature over characters 3 to 5 with an advance of 0.9, index 5 adds 0.9 * 2 /
            // 3 = 0.6. The division runs only when next > index > first, so it is never by 0.
            offset += Glyphs[i].Advance * (next > index ? (float)(index - first) / (next - first) : 1);
        }

        return offset;
    }

    private static bool JoinsRun(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format or UnicodeCategory.Control;

    private void ShapeRun(Font font, FontFace face, int start, int length)
    {
        Buffer buffer = Scratch.Value;
        buffer.ClearContents();
        // Passing the whole string with a range makes clusters index the full text, not the run.
        buffer.AddUtf16(text, start, length);
        buffer.GuessSegmentProperties();
        // Left to right keeps clusters rising through Glyphs, which OffsetOf and the line ranges
        // rely on.
        buffer.Direction = HarfBuzzSharp.Direction.LeftToRight;
        face.Shaper.Shape(buffer);

        // A font that sets Thicken must name at least one family, since Families[0] is read then.
        float thicken = font.Thicken > 0 && face == FontFace.Open(font.Families[0], font.Weight) ? font.Thicken : 0;
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            int cluster = (int)infos[i].Cluster;
            // 1200 units of 2000 per em with a Thicken of 0.04 give 0.6 + 0.02 = 0.62. Control
            // characters take no room.
            float advance = char.IsControl(text[cluster]) ? 0 : (float)positions[i].XAdvance / face.UnitsPerEm + thicken / 2;
            Vector2 offset = new Vector2(positions[i].XOffset, positions[i].YOffset) / face.UnitsPerEm;
            Glyphs.Add(new ShapedGlyph(face, (ushort)infos[i].Codepoint, cluster, advance, offset, thicken));
        }
    }

    private bool StartsCluster(int glyph) => glyph == 0 || Glyphs[glyph].Cluster != Glyphs[glyph - 1].Cluster;

    private int EndOfLine(int start, float room)
    {
        // A value equal to start means that no place to break has been found yet.
        int lastBreak = start, lastCluster = start;
        float width = 0;
        for (int i = start; i < Glyphs.Count; i++)
        {
            int cluster = Glyphs[i].Cluster;
            // The newline belongs to the line it ends, and Trim then drops it.
            if (text[cluster] == '\n')
            {
                return i + 1;
            }

            if (StartsCluster(i))
            {
                lastCluster = i;
                lastBreak = LineBreaks.AllowedBefore(text, cluster) ? i : lastBreak;
            }

            width += Glyphs[i].Advance;
            // Blanks may hang past the edge because Trim removes them. Requiring lastCluster >
            // start leaves at least one cluster on a line, however narrow the room.
            if (width > room && !IsBlank(i) && lastCluster > start)
            {
                // With advances of 1 and a room of 3, "ab cde" breaks before "c", while "abcd" has
                // no break and is cut before "d".
                SplitsWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : lastCluster;
            }
        }

        return Glyphs.Count;
    }

    private TextLine Trim(int start, int end)
    {
        while (end > start && IsBlank(end - 1))
        {
            end--;
        }

        // The width is summed after trimming, so blanks at the end do not count but those at the
        // start do.
        float width = 0;
        for (int i = start; i < end; i++)
        {
            width += Glyphs[i].Advance;
        }

        return new TextLine(start, end, width);
    }
}
