/*
 * Checks how terms are found, how the language is chosen and kept, and which languages can be
 * shown. Texts is static and works on the running application, so each test first creates a
 * TestApp whose host carries the content, and only then uses Texts. The content is built in memory
 * from a list of languages and a few term files.
 */
using SkiaSharp;

namespace Brambleholt.Engine.Tests.Text;

public sealed class TextsTests
{
    const string Languages = """
        - { name: English, folder: english, locale: en, ownName: English }
        - { name: Chinese (Simplified), folder: chinese, locale: zh-CN, ownName: 简体中文 }
        - { name: Russian, folder: russian, locale: ru, ownName: Русский }
        - { name: Elvish, folder: elvish, locale: qya, ownName: "\U0010FFF0" }
        """;

    /// <summary>
    /// English is split over two files, which must act as one table. The Chinese file has no
    /// wording for "locked" or "sell", the gaps that English has to fill.
    /// </summary>
    static readonly ContentFolder Content = ContentFolder
        .Empty.With("text/languages.yaml", Languages)
        .With("text/english/map.yaml", "level: Level\nlocked: Locked")
        .With("text/english/shop.yaml", "sell: Sell")
        .With("text/chinese/all.yaml", "level: 关卡\nlocked: ''");

    [Fact]
    public void A_term_comes_from_the_current_language_then_from_English_then_not_at_all()
    {
        using var app = new TestApp(host => host with { Content = Content });
        Assert.Equal("Level", Texts.Find("level"));

        // The name is matched without its brackets, while reading Language gives "Chinese
        // (Simplified)".
        Texts.Language = "Chinese Simplified";

        // Keys are matched by case: "sell" is found in English, "Sell" nowhere, which gives null.
        Assert.Equal(["关卡", "Locked", "Sell", null], new[] { "level", "locked", "sell", "Sell" }.Select(Texts.Find));
    }

    [Fact]
    public void The_language_is_remembered_and_an_unknown_one_changes_nothing()
    {
        using var app = new TestApp(host => host with { Content = Content });

        Texts.Language = "Chinese Simplified";
        Texts.Language = "Dutch";

        Assert.Equal("Chinese (Simplified)", Texts.Language);
        // A new table was never told the choice, so it can only have read it back from where the
        // setter stored it.
        Assert.Equal("Chinese (Simplified)", new TextTable().Current.Name);
    }

    [Fact]
    public void A_term_in_two_files_is_an_error_that_names_both()
    {
        var content = Content.With("text/english/tips.yaml", "tip: Merge\nlocked: Shut");
        using var app = new TestApp(host => host with { Content = content });

        // The term asked for is not the doubled one: the clash is found when the files are read,
        // whichever term is wanted first.
        var error = Assert.Throws<ContentException>(() => Texts.Find("tip"));

        Assert.Equal("text/english/tips.yaml:2: 'locked' is already defined at text/english/map.yaml:2", error.Message);
    }

    [Fact]
    public void A_language_can_be_shown_only_if_the_games_fonts_or_the_machines_have_its_letters()
    {
        // The range takes in the four letters of the Chinese language's own name. Russian must
        // work without any system font, and the Elvish letter lies outside the range, so it fails
        // in both rounds.
        var withHan = new FontsFor(codePoint => codePoint is >= 0x4E00 and <= 0x9FFF);
        foreach (var (fonts, chinese) in new[] { (SystemFonts.None, false), (withHan, true) })
        {
            using var app = new TestApp(host => host with { Content = Content, Fonts = fonts });

            Assert.Equal(
                (true, true, chinese, false),
                (
                    Texts.CanShow("English"),
                    Texts.CanShow("Russian"),
                    Texts.CanShow("Chinese Simplified"),
                    Texts.CanShow("Elvish")
                )
            );
        }
    }

    /// <summary>A machine with a face for the letters that it covers, asked once for each.</summary>
    sealed class FontsFor(Func<int, bool> covers) : SystemFonts
    {
        readonly SKTypeface face = SKTypeface.FromFile(
            Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-Bold.ttf")
        );
        readonly HashSet<int> asked = [];

        public override SKTypeface? Match(int codePoint, string locale)
        {
            // Looking a letter up may be slow, so the caller must remember the answer, including a
            // null one. An instance therefore serves one application only.
            Assert.True(asked.Add(codePoint), $"U+{codePoint:X4} was looked up twice.");
            return covers(codePoint) ? face : null;
        }
    }
}
