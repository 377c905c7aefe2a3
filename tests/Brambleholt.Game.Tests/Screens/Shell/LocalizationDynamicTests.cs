/*
 * Checks the table of game texts: its English wordings, the fallback for what a language lacks,
 * and the sentences and level names composed from terms. The driver supplies a small German table,
 * and a test that needs it sets Texts.Language before it asks for a text. Tests that leave the
 * language alone read the English words. Where a text or an alias cannot be used, the tests also
 * look in the driver's log.
 */
using System.Reflection;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Game.Tests.Screens.Shell;

public sealed class LocalizationDynamicTests : IDisposable
{
    // A second language with a few of the terms, and line breaks as translators write them.
    const string GermanTexts = """
        locked: Gesperrt
        paused: Pause\nzeit
        you_need_more_energy: Du brauchst\nmehr Energie
        intro: Einstieg
        level: Stufe
        campaign_level: Stufe
        challenge: Prüfung
        part_a: Teil A
        part_b: Teil B
        part_c: Teil C
        tutorial_1_values1_index0_title: Titel
        tutorial_1_values1_index0_message: Nachricht
        tutorial_1_values1_index0_image_title: Bildtitel
        Event_Summer_name: Meer der Wunder
        sell_item_question: '{0} verkaufen?'
        merge_count_message: 'Möchtest du jetzt {0} × {1} verbinden?'
        you_got_gems: Du hast\n{0} Edelsteine erhalten!
        reward_for_win: 'Belohnung für den {1} Sieg'
        exclaimed: '¡{0}!'
        """;

    readonly GameDriver game = German.Start(GermanTexts);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Finds the plain texts by reflection: public static methods that return a string and take
    /// nothing. Sentences with parameters are left out, as they need values to be called with.
    /// </summary>
    static IEnumerable<MethodInfo> Getters() =>
        typeof(LocalizationDynamic)
            .GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Where(method => method.ReturnType == typeof(string) && method.GetParameters().Length == 0);

    [Fact]
    public void Every_text_of_the_table_has_an_English_wording()
    {
        var missing = Getters().Where(getter => string.IsNullOrWhiteSpace((string?)getter.Invoke(null, null)));

        // The count keeps the next check from passing merely because reflection found nothing.
        // Adding or removing a parameterless text means changing this number.
        Assert.Equal(329, Getters().Count());
        Assert.Empty(missing.Select(getter => getter.Name));
    }

    [Fact]
    public void A_change_of_language_shows_at_the_next_call_and_what_it_lacks_stays_English()
    {
        // Taken before the switch, since German has no term for it and the same English word must
        // come back afterwards.
        var skip = LocalizationDynamic.Skip();

        Texts.Language = "German";

        Assert.Equal(("Gesperrt", skip), (LocalizationDynamic.Locked(), LocalizationDynamic.Skip()));
    }

    [Fact]
    public void A_sentence_puts_its_values_where_the_language_orders_them_and_an_unreadable_one_stays_English()
    {
        var english = (
            LocalizationDynamic.SellItemQuestion("Eulenei"),
            LocalizationDynamic.WinMoreLevels(3),
            LocalizationDynamic.Exclaimed(LocalizationDynamic.Brilliant())
        );

        Texts.Language = "German";

        Assert.Equal(("Sell Eulenei ?", "Win 3 more levels!", "Brilliant!"), english);
        // The wording's own marks surround the value: '¡{0}!' with "Hola" gives "¡Hola!".
        Assert.Equal("¡Hola!", LocalizationDynamic.Exclaimed("Hola"));
        Assert.Equal(
            ("Eulenei verkaufen?", "Möchtest du jetzt 5 × Eulenei verbinden?", "Du hast\n12 Edelsteine erhalten!"),
            (
                LocalizationDynamic.SellItemQuestion("Eulenei"),
                LocalizationDynamic.MergeCountMessage(5, "Eulenei"),
                LocalizationDynamic.YouGotGems(12)
            )
        );
        // The German wording asks for {1}, but the call passes a single value, which is {0}. The
        // sentence cannot be filled in, so the English one is used and the log names the term.
        Assert.Equal("Reward for 1. Win", LocalizationDynamic.RewardForWin("1."));
        Assert.Contains(game.Logged, entry => entry.Message.Contains("reward_for_win"));
    }

    [Fact]
    public void A_sentence_about_one_thing_takes_its_singular_wording()
    {
        // The number picks the wording: 1 gives "1 coin" and 5 gives "5 coins". The language is
        // left alone, so these are the English sentences.
        Assert.Equal(
            (
                "Are you going to sell Owl Egg for 1 coin? It is special.",
                "Are you going to sell Owl Egg for 5 coins? It is special.",
                "Would you like to open Owl Egg for 1 gem? It holds a lot of treasure.",
                "Win 1 more level!",
                "You got\n1 Gem!"
            ),
            (
                LocalizationDynamic.SellItemMessage("Owl Egg", 1),
                LocalizationDynamic.SellItemMessage("Owl Egg", 5),
                LocalizationDynamic.UnlockItemMessage("Owl Egg", 1),
                LocalizationDynamic.WinMoreLevels(1),
                LocalizationDynamic.YouGotGems(1)
            )
        );
    }

    [Fact]
    public void An_event_is_named_in_the_players_words_where_its_term_exists_and_by_the_schedule_elsewhere()
    {
        Texts.Language = "German";

        // The term is the event's id with "_name" after it, so "Event_Summer" finds "Meer der
        // Wunder" and the schedule's name is passed over. The German table has no term for the
        // other two events, and the wording handed in comes back.
        Assert.Equal(
            ("Meer der Wunder", "Nightfall", "A new fair", "It is on."),
            (
                LocalizationDynamic.EventName("Event_Summer", "Sea of Wonders"),
                LocalizationDynamic.EventName("Event_Halloween", "Nightfall"),
                LocalizationDynamic.EventName("Event_Fair", "A new fair"),
                LocalizationDynamic.EventDescription("Event_Fair", "It is on.")
            )
        );
    }

    [Fact]
    public void Only_the_line_break_texts_turn_a_written_backslash_n_into_a_break()
    {
        Texts.Language = "German";

        // Both German terms hold a backslash followed by the letter n. The energy text turns the
        // pair into a real line break, while the paused text keeps the two characters, which the
        // expected string writes as an escaped backslash.
        Assert.Equal("Du brauchst\nmehr Energie", LocalizationDynamic.YouNeedMoreEnergy());
        Assert.Equal("Pause\\nzeit", LocalizationDynamic.Paused());
    }

    /// <summary>
    /// The alias's leading word is swapped for the player's and its number kept, so "Level 12"
    /// becomes "Stufe 12". "Bonus 1" does not begin with that word, so "Stufe" goes in front of the
    /// whole alias. In a challenge part a no-break space joins "Teil" to its letter, which keeps
    /// the two on one line.
    /// </summary>
    [Theory]
    [InlineData("Intro 2", "Einstieg 2")]
    [InlineData("Level 12", "Stufe 12")]
    [InlineData("Bonus 1", "Stufe Bonus 1")]
    [InlineData("Challenge 3", "Prüfung 3")]
    [InlineData("Challenge 3 - Part A", "Prüfung 3 - Teil\u00A0A")]
    [InlineData("Challenge 3 - Part C", "Prüfung 3 - Teil\u00A0C")]
    public void Level_names_are_built_from_their_alias_in_the_players_words(string alias, string expected)
    {
        Texts.Language = "German";

        // The alias's first word chooses the method, and "Bonus 1" goes to the level method along
        // with the plain levels.
        var name =
            alias.StartsWith("Intro") ? LocalizationDynamic.LocalizedIntroAlias(alias)
            : alias.StartsWith("Challenge") ? LocalizationDynamic.LocalizedChallengeAlias(alias)
            : LocalizationDynamic.LocalizedLevelAlias(alias);

        Assert.Equal(expected, name);
    }

    /// <summary>
    /// Part D lies outside the parts A to C that the table words, and "3-1" brings a second hyphen
    /// into the alias. Both come back unchanged, with a log entry.
    /// </summary>
    [Theory]
    [InlineData("Challenge 3 - Part D")]
    [InlineData("Challenge 3-1 - Part A")]
    public void A_challenge_part_that_cannot_be_read_leaves_the_alias_as_authored(string alias)
    {
        Assert.Equal(alias, LocalizationDynamic.LocalizedChallengeAlias(alias));
        Assert.Contains(game.Logged, entry => entry.Message == "Challenge part not found!");
    }

    [Fact]
    public void A_tutorial_page_has_three_texts_and_nothing_else_answers()
    {
        // The id is the front of the term, and the type picks the ending: 0 reads "_title", 1
        // "_message" and 2 "_image_title".
        const string id = "tutorial_1_values1_index0";
        Texts.Language = "German";

        Assert.Equal(
            ["Titel", "Nachricht", "Bildtitel"],
            [.. Enumerable.Range(0, 3).Select(type => LocalizationDynamic.MessageValues(id, type))]
        );
        // Type 3 has no text. The next id differs from the known one just in its capital T, so the
        // lookup minds case, and the second tutorial's method does not answer for an id of the
        // first.
        Assert.Null(LocalizationDynamic.MessageValues(id, 3));
        Assert.Null(LocalizationDynamic.MessageValues("Tutorial_1_values1_index0", 0));
        Assert.Null(LocalizationDynamic.Tutorial_Manager_2(id, 0));
    }

    /// <summary>
    /// A known term wins over the authored text. For an unknown one the fallback is returned as it
    /// is, so an empty string stays empty and null stays null.
    /// </summary>
    [Theory]
    [InlineData("locked", "authored", "Locked")]
    [InlineData("no_such_term", "authored", "authored")]
    [InlineData("no_such_term", "", "")]
    [InlineData("no_such_term", null, null)]
    public void A_translation_falls_back_on_the_authored_text(string key, string? fallback, string? expected) =>
        Assert.Equal(expected, LocalizationDynamic.TryGetTranslation(key, fallback));
}
