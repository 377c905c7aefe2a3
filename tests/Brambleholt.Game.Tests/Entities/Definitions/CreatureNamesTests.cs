/*
 * Checks how eggs and hatchlings are named when a language has its own word for a family's egg and
 * when it has only a general phrase. A full board is started with German texts of the test's own,
 * and the same two eggs are read once in English and once after the language changes. A quest
 * built around the owl egg shows that the family's word also reaches quest titles.
 */
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Flow.Quests;
using Brambleholt.Game.Tests.Screens.Shell;

namespace Brambleholt.Game.Tests.Entities.Definitions;

public sealed class CreatureNamesTests
{
    // The owls have words of their own; the pegasi only the language's phrases around their family's title.
    const string GermanTexts = """
        owl_chain_title: Eule
        owl_chain_egg: Eulenei
        owl_chain_eggs: Euleneier
        pegasus_chain_title: Pegasus
        creature_egg: '{0}-Ei'
        creature_baby: 'Baby-{0}'
        merge3_to_hatch_baby: '%Verbinde 3%, damit ${0}$ schlüpft'
        quest_merge_five: 'Fünf auf einmal: {0}'
        """;

    [Fact]
    public void An_egg_is_named_by_its_familys_own_word_where_the_language_has_one()
    {
        using var game = GameDriver.OnBoard(
            "t",
            setup: new()
            {
                Configure = host =>
                    host with
                    {
                        Content = German.Cleared(host.Content).With("text/german/shell.yaml", GermanTexts),
                    },
            }
        );
        game.Step();
        var registry = game.Find<GridStateManager>();
        var (owlEgg, pegasusEgg) = (
            registry.GetEntityDataFromRegistry("owl_1")!,
            registry.GetEntityDataFromRegistry("pegasus_1")!
        );
        var quest = new Quest
        {
            type = QuestType.MergeFive,
            goalType = GoalType.Single,
            goalEntityData = owlEgg,
        };
        // The English words are taken before the language changes, because the texts are looked up
        // at the moment of the call.
        var english = (owlEgg.LocalizedTitle(), pegasusEgg.LocalizedDescription());

        Texts.Language = "German";
        // The quest stores its finished title in tempInfo, so it has to be built after the switch
        // to come out in German.
        quest.SetQuestTitleInfo();

        Assert.Equal(("Owl Egg", "%Merge 3% to hatch $Pegasus Baby$"), english);
        // With no egg word of its own, the pegasus title "Pegasus" goes into '{0}-Ei' and gives
        // "Pegasus-Ei". The description nests two phrases: 'Baby-{0}' gives "Baby-Pegasus", which
        // then fills the hatching sentence between its dollar signs.
        Assert.Equal(
            ("Eulenei", "Pegasus-Ei", "%Verbinde 3%, damit $Baby-Pegasus$ schlüpft", "Fünf auf einmal: Eulenei"),
            (owlEgg.LocalizedTitle(), pegasusEgg.LocalizedTitle(), pegasusEgg.LocalizedDescription(), quest.tempInfo)
        );
    }
}
