namespace Brambleholt.Game.Store;

/// <summary>
/// A short page that comes with the game, such as its privacy note, shown over whatever is on screen until it is
/// closed. Its file is plain text: a first line "# Title", then paragraphs parted by blank lines. A language that
/// has the page in its own words keeps a file of the same name in its text folder.
/// </summary>
public sealed class ShippedPage : Component
{
    /// <summary>In front of every screen of the game.</summary>
    const int SortingOrder = 100;

    const float TextWidth = 1300;

    public DialogBox Dialog { get; private init; } = null!;

    public static ShippedPage Show(string path)
    {
        var (title, paragraphs) = Read(ContentFolder.Current.ReadText(InPlayersLanguage(path)));
        var dialog = Kit.Dialog(
            Kit.Title(title),
            [.. paragraphs.Select(text => Kit.Paragraph(text, TextWidth, lines: Lines(text)))]
        );
        var canvas = new ScreenCanvas(SortingOrder).With(dialog);
        var page = canvas.Node.Add(new ShippedPage { Dialog = dialog });
        dialog.ClosedBy(out var close, out var backdrop);
        close.OnClick(page.Close);
        backdrop.OnClick(page.Close);
        SceneManager.Current.Active.Add(canvas.Node);
        return page;
    }

    public void Close()
    {
        if (!Node.IsDestroyed)
            Node.Destroy();
    }

    protected override void OnUpdate()
    {
        if (Keyboard.BackPressed)
            Close();
    }

    static string InPlayersLanguage(string path)
    {
        var language = Texts.Languages.FirstOrDefault(language => language.Name == Texts.Language);
        var own = $"text/{language?.Folder}/{Path.GetFileName(path)}";
        return language is not null && ContentFolder.Current.Exists(own) ? own : path;
    }

    static (string Title, List<string> Paragraphs) Read(string text)
    {
        var lines = text.ReplaceLineEndings("\n").Split('\n');
        var title = lines.FirstOrDefault(line => line.StartsWith("# ", StringComparison.Ordinal))?[2..].Trim() ?? "";
        List<string> paragraphs = [];
        List<string> current = [];
        foreach (var line in lines.Where(line => !line.StartsWith("# ", StringComparison.Ordinal)))
        {
            if (line.Trim().Length > 0)
            {
                current.Add(line.Trim());
                continue;
            }
            if (current.Count > 0)
                paragraphs.Add(string.Join(' ', current));
            current = [];
        }
        if (current.Count > 0)
            paragraphs.Add(string.Join(' ', current));
        return (title, paragraphs);
    }

    /// <summary>About sixty letters fit on a line of the page, or thirty of the wide ones that Chinese, Japanese and
    /// Korean write.</summary>
    static int Lines(string text) => Math.Clamp(text.Sum(letter => letter >= WideLetters ? 2 : 1) / 60 + 1, 1, 8);

    const char WideLetters = '\u2E80';
}
