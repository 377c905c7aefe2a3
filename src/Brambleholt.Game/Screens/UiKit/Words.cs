namespace Brambleholt.Game.Screens.UiKit;

/// <summary>
/// The first words of a fixed label, named by the label itself. The scene's label localiser writes them again in the
/// player's language; until then the screen reads right.
/// </summary>
static class Words
{
    public static string? Of(string label) => Texts.Find(label);

    /// <summary>
    /// After a change of language, every label of the open scenes that still shows a whole text of the language
    /// before shows that text in the new one: the labels a screen was built with as well as those its localiser
    /// knows. What code composes, or writes each time a screen opens, its screen writes again.
    /// </summary>
    public static void WriteAgain(TextLanguage before)
    {
        var english = Texts.Of(Texts.Languages[0]);
        var own = Texts.Of(before);
        var termOf = new Dictionary<string, string>();
        foreach (var term in english.Keys)
        {
            var old = own.GetValueOrDefault(term) ?? english[term];
            Remember(old, term);
            Remember(Broken(old), term);
        }

        foreach (var label in SceneManager.Current.FindAll<Label>())
            if (termOf.TryGetValue(label.Text, out var term) && Texts.Find(term) is { } now)
                label.Text = label.Text.Contains('\n') ? Broken(now) : now;

        // Two terms may read alike in one language and apart in the next: the one that changes wins.
        void Remember(string old, string term)
        {
            if (!termOf.TryGetValue(old, out var known) || Texts.Find(known) == old)
                termOf[old] = term;
        }
    }

    static string Broken(string text) => text.Replace("\\n", "\n");
}
