namespace Brambleholt.Game.Screens.Shell;

/// <summary>Which fixed label shows which term: what a scene's label localiser writes, all at once.</summary>
static class LabelTable
{
    /// <summary>Labels that a scene lacks are left out.</summary>
    public static Dictionary<Label, string> Of(params ReadOnlySpan<(Label? Label, string Term)> entries)
    {
        var table = new Dictionary<Label, string>();
        foreach (var (label, term) in entries)
            if (label is not null)
                table[label] = term;
        return table;
    }

    /// <summary>Each label gets its term's text as translators wrote it; a missing text leaves the label empty.</summary>
    public static void Write(Dictionary<Label, string> table)
    {
        foreach (var (label, term) in table)
            label.Text = Texts.Find(term) ?? "";
    }

    /// <summary>Texts that translators wrote with a backslash and an n for a line break.</summary>
    public static void BreakLines(Label? label) => label?.Text = label.Text.Replace("\\n", "\n");
}
