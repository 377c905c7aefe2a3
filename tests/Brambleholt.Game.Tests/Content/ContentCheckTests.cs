/*
 * Runs the content check over small folders written in the test, or over the shipped folder with
 * one text replaced, and compares the messages it reports. ContentFolder.With lays a text over a
 * path, so a test holds just the entities, languages and terms its case needs. Each test takes the
 * messages of the problems found and keeps those with a given path or word, so what a sparse
 * folder lacks elsewhere does not disturb the result.
 */
using Brambleholt.Engine.Graphics;
using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Game.Content;

namespace Brambleholt.Game.Tests.Content;

public sealed class ContentCheckTests
{
    [Fact]
    public void Each_language_is_checked_against_the_first_term_by_term()
    {
        // The three languages differ on purpose. German covers the four English terms, so it can
        // show an empty text, a term English lacks and a term defined twice. French has no file,
        // so each English term is missing from it.
        var content = ContentFolder
            .Empty.With("entities/bubbles.yaml", "bubbleActor: { actor: true, actorType: Bubble, sprite: bubble }")
            .With(
                "text/languages.yaml",
                """
                - { name: English, folder: english, locale: en, ownName: English }
                - { name: German, folder: german, locale: de, ownName: Deutsch }
                - { name: French, folder: french, locale: fr, ownName: Français }
                """
            )
            .With("text/english/map.yaml", "play: Play\nclose: Close\nbubbleActor_title: Bubble")
            .With("text/english/shop.yaml", "buy: Buy")
            // German keeps its texts in other files than English, which is no fault.
            .With(
                "text/german/all.yaml",
                "play: Spielen\nclose: ''\nbuy: Kaufen\nbubbleActor_title: Blase\nbye: Tschüss"
            )
            .With("text/german/more.yaml", "buy: Kaufen");

        var problems = ContentCheck.Run(content, ArtLibrary.Shipped).All.Select(problem => problem.Message);

        // Order sorts the messages by their text, so the expected list is in string order and not
        // in the order found. A missing text is reported at the English line that defines the
        // term, the other faults at the German line that holds them. For 'buy' that is the second
        // definition, and the message points back to the first.
        Assert.Equal(
            [
                "text/english/map.yaml:1: French has no text for 'play'",
                "text/english/map.yaml:2: French has no text for 'close'",
                "text/english/map.yaml:3: French has no text for 'bubbleActor_title'",
                "text/english/shop.yaml:1: French has no text for 'buy'",
                "text/german/all.yaml:2: the text for 'close' is empty",
                "text/german/all.yaml:5: 'bye' is no term of English",
                "text/german/more.yaml:1: 'buy' is already defined at text/german/all.yaml:3",
            ],
            problems.Where(message => message.StartsWith("text/")).Order()
        );
    }

    [Fact]
    public void An_item_without_a_description_is_reported_and_a_creature_is_not()
    {
        // Three cases in one folder: gem_cauldron has neither a description nor a _descr text and
        // is reported, lantern_1 passes because its record carries a description, and bubbleActor
        // passes without either because it is an actor.
        var content = ContentFolder
            .Empty.With(
                "entities/fair.yaml",
                "gem_cauldron: { sprite: gem_cauldron }\nlantern_1: { sprite: lantern_1, description: A light. }\n"
                    + "bubbleActor: { actor: true, actorType: Bubble, sprite: bubble }"
            )
            .With("text/languages.yaml", "- { name: English, folder: english, locale: en, ownName: English }")
            .With(
                "text/english/fair.yaml",
                "gem_cauldron_title: Gem Cauldron\nlantern_1_title: Candle\nbubbleActor_title: Bubble"
            );

        var problems = ContentCheck.Run(content, ArtLibrary.Shipped).All.Select(problem => problem.Message);

        Assert.Equal(
            ["entities/fair.yaml:1: 'gem_cauldron' has no text 'gem_cauldron_descr'"],
            problems.Where(message => message.Contains("_descr"))
        );
    }

    [Fact]
    public void A_board_whose_music_is_no_sound_is_reported()
    {
        const string Path = "levels/Event_Easter.yaml";
        var level = ContentFolder.Shipped.ReadText(Path);
        // Replace returns the text unchanged when it finds nothing, so this makes the test fail
        // here, with a clear cause, if the shipped level names other music.
        Assert.Contains("music: easterMusic", level);
        var content = ContentFolder.Shipped.With(Path, level.Replace("music: easterMusic", "music: easterHymn"));

        var problems = ContentCheck.Run(content, ArtLibrary.Shipped).All.Select(problem => problem.Message);

        var problem = Assert.Single(problems, message => message.Contains("music"));
        Assert.StartsWith("levels/Event_Easter.yaml:", problem);
        Assert.EndsWith("level 'Event_Easter': its music 'easterHymn' is no sound of content/sounds", problem);
        // The unchanged shipped content raises no problem about music, so the one found above
        // comes from the replaced name alone.
        Assert.DoesNotContain(
            ContentCheck.Run(ContentFolder.Shipped, ArtLibrary.Shipped).All,
            problem => problem.Message.Contains("music")
        );
    }

    [Fact]
    public void A_language_writes_its_days_and_times_in_digits_and_its_percentages_with_their_number()
    {
        // Quoted words such as 'Uhr' are allowed, and so is tt. The French line breaks two rules,
        // a percentage without {0} and a month written as MMMM; the Turkish percentage is sound,
        // but dddd would write the day's name.
        var content = ContentFolder
            .Empty.With(
                "text/languages.yaml",
                """
                - { name: English, folder: english, locale: en, ownName: English, date: M/d/yyyy, time: h:mm tt }
                - { name: German, folder: german, locale: de, ownName: Deutsch, date: dd.MM.yyyy, time: "HH:mm 'Uhr'" }
                - { name: French, folder: french, locale: fr, ownName: Français, percent: "%", date: d MMMM yyyy }
                - { name: Turkish, folder: turkish, locale: tr, ownName: Türkçe, percent: "%{0}", time: "HH:mm:ss, dddd" }
                """
            )
            .With("text/english/map.yaml", "play: Play");

        var problems = ContentCheck.Run(content, ArtLibrary.Shipped).All.Select(problem => problem.Message);

        // Nothing is sorted here, so the order of the check itself counts: by line, and within the
        // French line the percentage before the date.
        Assert.Equal(
            [
                "text/languages.yaml:3: a percentage needs {0} for its number",
                "text/languages.yaml:3: 'd MMMM yyyy' is not written in digits: use only d, M, y, H, h, m, s and tt",
                "text/languages.yaml:4: 'HH:mm:ss, dddd' is not written in digits: use only d, M, y, H, h, m, s and tt",
            ],
            problems.Where(message => message.StartsWith("text/languages.yaml"))
        );
    }
}
