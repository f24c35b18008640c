using System.Globalization;

namespace Vorda.Stage;

/// <summary>One line of text with a caret and a selection. The caret never splits a character.</summary>
internal sealed class LineEditor
{
    private int anchor;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(Caret, anchor);

    public int SelectionEnd => Math.Max(Caret, anchor);

    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>Every place where the caret can stand.</summary>
    public IEnumerable<int> Stops => StringInfo.ParseCombiningCharacters(Text).Append(Text.Length);

    public void SetText(string text)
    {
        Text = text;
        MoveTo(text.Length, select: false);
    }

    public void MoveTo(int place, bool select)
    {
        Caret = place;
        anchor = select ? anchor : place;
    }

    public void SelectAll() => (anchor, Caret) = (0, Text.Length);

    /// <summary>One character or word back (-1) or on (1). Without <paramref name="select"/>, a selection collapses to that end.</summary>
    public void Move(int direction, bool byWord, bool select)
    {
        bool collapses = !select && Caret != anchor;
        MoveTo(collapses ? (direction < 0 ? SelectionStart : SelectionEnd) : Neighbour(direction, byWord), select);
    }

    /// <summary>Removes the selection, or else what lies on one side of the caret.</summary>
    public void Erase(int direction, bool byWord)
    {
        if (Caret == anchor)
            Caret = Neighbour(direction, byWord);
        Replace("");
    }

    public void Replace(string selectionWith)
    {
        int end = SelectionStart + selectionWith.Length;
        Text = Text[..SelectionStart] + selectionWith + Text[SelectionEnd..];
        MoveTo(end, select: false);
    }

    private int Neighbour(int direction, bool byWord)
    {
        var stops = Stops.Where(stop => !byWord || stop == 0 || stop == Text.Length || (Text[stop - 1] == ' ' && Text[stop] != ' '));
        return direction < 0 ? stops.LastOrDefault(stop => stop < Caret) : stops.FirstOrDefault(stop => stop > Caret, Text.Length);
    }
}
