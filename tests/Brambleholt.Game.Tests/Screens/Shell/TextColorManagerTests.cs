/*
 * Checks how marks in a text become colour tags: $ around things and % around actions.
 * ConvertSymbolText picks the colour for the place named by its ColorType and can also drop line
 * break tags.
 */
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Game.Tests.Screens.Shell;

public sealed class TextColorManagerTests : IDisposable
{
    const string Item = "<color=#FF0000>";
    const string Action = "<color=#00FF00>";
    const string End = "</color>";

    readonly GameDriver game = GameDriver.Start(new() { Entry = _ => { } });
    readonly TextColorManager colors;

    /// <summary>
    /// Field initialisers run before this body, so the game is already started when Create is
    /// called. Entry 0 colours the $ words and entry 1 the % words.
    /// </summary>
    public TextColorManagerTests()
    {
        colors = TextColorManager.Create();
        colors.customColors[0].colorMain = new(1, 0, 0);
        colors.customColors[1].colorMain = new(0, 1, 0);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Marks open and close in turn, whatever their kind. In "$a$ $b %c% d" the fourth mark, a %,
    /// closes what the third opened, and the fifth opens a colour that stays open. A slash before $
    /// or % keeps the sign as text, and "|1" comes out as $.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("", "")]
    [InlineData("Plain words", "Plain words")]
    [InlineData("Merge $two eggs$ and $a tree$", $"Merge {Item}two eggs{End} and {Item}a tree{End}")]
    [InlineData("%Tap% the $chest$", $"{Action}Tap{End} the {Item}chest{End}")]
    [InlineData("$a$ $b %c% d", $"{Item}a{End} {Item}b {End}c{Action} d")]
    [InlineData("Costs 5/$ or 3/%, not 2/x", "Costs 5$ or 3%, not 2/x")]
    [InlineData("A |1 stays", "A $ stays")]
    public void Marked_words_are_coloured_in_turn(string? text, string expected) =>
        Assert.Equal(expected, colors.ConvertSymbolText(text, ColorType.ColorMain, removeBR: false));

    [Fact]
    public void Line_break_tags_go_only_when_asked()
    {
        Assert.Equal("ab", colors.ConvertSymbolText("a<br>b", ColorType.ColorSelectionInfo, removeBR: true));
        Assert.Equal("a<br>b", colors.ConvertSymbolText("a<br>b", ColorType.ColorSelectionInfo, removeBR: false));
    }

    [Fact]
    public void Each_place_has_its_own_colour_and_the_game_marks_things_and_actions()
    {
        colors.customColors[0].colorItemChain = Color.Rgb(0x12AB3F);

        Assert.Equal("<color=#12AB3F>x" + End, colors.ConvertSymbolText("$x$", ColorType.ColorItemChain, false));
        Assert.Equal(("$", "%"), (colors.GetSymbolForItemColor(), colors.GetSymbolForActionColor()));
        Assert.Equal("%go%", colors.PutSymbolsForAction("go"));
    }
}
