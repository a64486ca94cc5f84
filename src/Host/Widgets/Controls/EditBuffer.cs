/*
 * Keeps the text of a one-line field with two offsets into it, Caret and Mark, whose span is the
 * selection; when they are equal there is none. Insert replaces that span, and Erase works through
 * it by first selecting what is to go. MoveTo does not check its index, so callers must pass a
 * text element boundary within the text.
 */
using System.Globalization;

namespace Tessmar.Host.Widgets;

/// <summary>A line being edited, with its caret and selection. It moves by whole characters as a reader sees them.</summary>
internal sealed class EditBuffer
{
    public string Value { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The other end of the selection.</summary>
    public int Mark { get; private set; }

    public int Start => Math.Min(Caret, Mark);

    public int End => Math.Max(Caret, Mark);

    public string Selection => Value[Start..End];

    public void Reset(string value) => (Value, Caret, Mark) = (value, value.Length, value.Length);

    public void SelectAll() => (Mark, Caret) = (0, Value.Length);

    public void MoveTo(int index, bool selecting) => (Caret, Mark) = (index, selecting ? Mark : index);

    public void Move(int direction, bool byWord, bool selecting) =>
        MoveTo(Start != End && !selecting ? (direction < 0 ? Start : End) : Neighbour(direction, byWord), selecting);

    public void Erase(int direction, bool byWord)
    {
        // An existing selection stays as it is; otherwise Mark stays and the caret moves, which
        // selects the piece to erase.
        MoveTo(Start == End ? Neighbour(direction, byWord) : Caret, selecting: true);
        Insert("", 0);
    }

    /// <summary>Replaces the selection with as much of the text as the limit leaves room for; 0 is no limit.</summary>
    public void Insert(string text, int limit)
    {
        text = string.Concat(text.ReplaceLineEndings(" ").Where(character => !char.IsControl(character)));
        // With limit 10, 9 chars of text and 2 of them selected, there is room for 3. Even without
        // room the selection is removed.
        int room = limit > 0 ? limit - (Value.Length - (End - Start)) : int.MaxValue;
        int taken = 0;
        while (taken < text.Length && After(text, taken) <= room)
        {
            taken = After(text, taken);
        }

        Value = Value[..Start] + text[..taken] + Value[End..];
        MoveTo(Start + taken, selecting: false);
    }

    public static int After(string text, int index) => index + StringInfo.GetNextTextElementLength(text, index);

    /// <summary>
    /// Walks from the start, since text elements are measured forwards. In "ab cd" the only word
    /// stop is 3: going left from 5 gives 3, and going right from 3 gives the end, 5.
    /// </summary>
    private int Neighbour(int direction, bool byWord)
    {
        int previous = 0;
        for (int index = 0; index < Value.Length; index = After(Value, index))
        {
            bool isStop = !byWord || (index > 0 && Value[index - 1] == ' ' && Value[index] != ' ');
            if (isStop && index > Caret && direction > 0)
            {
                return index;
            }

            previous = isStop && index < Caret ? index : previous;
        }

        return direction < 0 ? previous : Value.Length;
    }
}
