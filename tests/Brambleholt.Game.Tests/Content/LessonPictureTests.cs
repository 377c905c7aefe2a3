using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Engine.Text;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities.Definitions;

namespace Brambleholt.Game.Tests.Content;

/// <summary>A lesson's picture of an item is titled with that item's name, the one the board and the book give it.</summary>
public sealed class LessonPictureTests
{
    // Pictures whose title is a heading for the page rather than a name.
    static readonly HashSet<string> Headings = ["keeper_scroll_values1_index1"];

    [Fact]
    public void Every_lesson_picture_of_an_item_is_titled_with_its_name_in_every_language()
    {
        using var game = GameDriver.Start();
        var catalogue = ContentCatalogue.Current;
        var pages = catalogue
            .LevelFiles.SelectMany(level =>
                PicturesOf(level.Value).Select(page => (Level: level.Value, page.Term, page.Sprite))
            )
            .ToList();
        var shown = pages
            .Select(page => (page.Term, Items: ItemsShown(catalogue, page.Level, page.Sprite)))
            .Where(page => page.Items.Count > 0 && !Headings.Contains(page.Term))
            .ToList();
        Assert.Contains(shown, page => page.Term == "tutorial_level_26_values1_index0");

        List<string> wrong = [];
        foreach (var language in Texts.Languages)
        {
            Texts.Language = language.Name;
            foreach (var (term, items) in shown)
            {
                var title = Texts.Find(term + "_image_title") ?? "";
                var names = items.Select(item => item.LocalizedTitle()).ToList();
                if (!names.Contains(title))
                    wrong.Add($"{language.Name} {term}: '{title}', not '{string.Join("' or '", names)}'");
            }
        }

        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Fact]
    public void A_heading_allowed_in_place_of_a_name_is_still_a_lesson_picture()
    {
        using var game = GameDriver.Start();
        var terms = ContentCatalogue
            .Current.LevelFiles.Values.SelectMany(PicturesOf)
            .Select(page => page.Term)
            .ToHashSet();

        Assert.Subset(terms, Headings);
    }

    /// <summary>Every page of a level's lessons that shows a picture, by its term and the picture's name.</summary>
    static IEnumerable<(string Term, string Sprite)> PicturesOf(ContentNode level)
    {
        if (level["tutorial"] is not { IsMapping: true } tutorial)
            yield break;
        foreach (var (_, pages) in tutorial.Entries.Where(entry => entry.Value.IsList))
        {
            foreach (var page in pages.Items.Where(page => page.IsMapping))
            {
                if (page["message_Sp"] is { IsScalar: true } sprite && page["translationID"] is { IsScalar: true } term)
                    yield return (term.Text, sprite.Text);
            }
        }
    }

    /// <summary>
    /// The items drawn with a picture: those of the level itself where it names any, else every item drawn so. A
    /// picture of no item, such as a button's icon, shows none.
    /// </summary>
    static List<EntityData> ItemsShown(ContentCatalogue catalogue, ContentNode level, string sprite)
    {
        var drawn = catalogue
            .Definitions.Where(definition => definition.id == sprite || definition.sprite?.Name == sprite)
            .ToList();
        var words = Scalars(level).ToHashSet();
        var named = drawn.Where(definition => words.Contains(definition.id)).ToList();
        return named.Count > 0 ? named : drawn;
    }

    static IEnumerable<string> Scalars(ContentNode node) =>
        node switch
        {
            { IsScalar: true } => [node.Text],
            { IsList: true } => node.Items.SelectMany(Scalars),
            { IsMapping: true } => node.Entries.SelectMany(entry => Scalars(entry.Value)),
            _ => [],
        };
}
