namespace Brambleholt.Engine.Ui.Controls;

/// <summary>One line of text with a caret and a selection, which runs from the caret to where it was begun.</summary>
readonly record struct EditedLine(string Text, int Caret, int SelectionStart)
{
    public int From => Math.Min(Caret, SelectionStart);
    public int To => Math.Max(Caret, SelectionStart);
    public bool HasSelection => From < To;
    public string Selection => Text[From..To];

    // The caret steps over whole characters, never into a surrogate pair.
    public int Previous => Math.Max(0, Caret - (Caret > 1 && char.IsLowSurrogate(Text[Caret - 1]) ? 2 : 1));
    public int Next =>
        Math.Min(Text.Length, Caret + (Caret < Text.Length && char.IsHighSurrogate(Text[Caret]) ? 2 : 1));

    public static EditedLine Of(string text) => new(text, text.Length, text.Length);

    public EditedLine MovedTo(int index, bool selects = false) => new(Text, index, selects ? SelectionStart : index);

    /// <summary>Puts text in place of the selection, leaving out line breaks and other control characters.</summary>
    public EditedLine Typed(string typed)
    {
        var inserted = string.Concat(typed.Where(letter => !char.IsControl(letter)));
        return Of(Text[..From] + inserted + Text[To..]).MovedTo(From + inserted.Length);
    }

    /// <summary>Removes the selection, or without one what lies between the caret and <paramref name="index"/>.</summary>
    public EditedLine ErasedTo(int index) => (HasSelection ? this : MovedTo(index, selects: true)).Typed("");
}
