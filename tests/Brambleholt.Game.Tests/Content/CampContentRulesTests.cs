/*
 * Checks content rules that span several files: board settings against bonus items and bundlers,
 * and looks against the shop and the levels that give their potions. Each test takes the shipped
 * content, swaps in edited text for one or more files, and searches the messages of a full content
 * check. The shipped content serves as the control where a test also asserts that it raises no
 * such message.
 */
using Brambleholt.Engine.Graphics;
using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Game.Boards.Layout;
using Brambleholt.Game.Content;

namespace Brambleholt.Game.Tests.Content;

public sealed class CampContentRulesTests
{
    /// <summary>
    /// Messages begin with the path of their file, so this path both adds the definitions and picks
    /// out their problems.
    /// </summary>
    const string Things = "entities/test_things.yaml";

    [Fact]
    public void Bonus_items_and_bundlers_that_the_board_settings_leave_out_are_reported()
    {
        var board = ContentFolder.Shipped.ReadText(BoardSettings.File);
        // Replace leaves the text as it is when it finds no match, so this makes sure that the
        // setting removed below is really there.
        Assert.Contains("mineralChain: minerals_chain", board);
        var content = ContentFolder
            .Shipped.With(BoardSettings.File, board.Replace("mineralChain: minerals_chain", ""))
            .With(
                Things,
                """
                lost_charm: { sprite: bonus_banner_1, bonus: { enabled: true, bonusType: DiscountTreasures } }
                ore_sack: { sprite: chest_2, bundler: { enabled: true, bundlerType: MineralBundler } }
                coin_sack: { sprite: chest_2, bundler: { enabled: true, bundlerType: GoldBundler } }
                odd_sack: { sprite: chest_2, bundler: { enabled: true, bundlerType: CreatureBundler } }
                """
            );

        // Complaints about missing text are left out, as they have nothing to do with the rules
        // tested here.
        var problems = Messages(content)
            .Where(message => message.StartsWith(Things) && !message.Contains("has no text"))
            .ToList();

        // Four definitions give three problems: coin_sack, a GoldBundler, is accepted as it
        // stands.
        Assert.Equal(3, problems.Count);
        Assert.Contains(problems, message => message.Contains("'lost_charm': it gives a bonus"));
        Assert.Contains(
            problems,
            message => message.Contains("'ore_sack': a MineralBundler pays out of the board's mineralChain")
        );
        Assert.Contains(problems, message => message.Contains("'odd_sack': a CreatureBundler brings Small or Large"));
    }

    [Fact]
    public void The_shipped_board_lists_every_bonus_item_and_only_those()
    {
        var board = ContentFolder.Shipped.ReadText(BoardSettings.File);
        // Puts an ordinary coin at the head of the list, to try the opposite mistake: an entry
        // that gives no bonus.
        var content = ContentFolder.Shipped.With(
            BoardSettings.File,
            board.Replace("bonusItems: [", "bonusItems: [coin_1, ")
        );

        Assert.DoesNotContain(Messages(ContentFolder.Shipped), message => message.Contains("bonus"));
        Assert.Contains($"{BoardSettings.File}:1: bonusItems lists 'coin_1', which gives no bonus", Messages(content));
    }

    [Fact]
    public void A_potion_that_a_look_needs_and_nothing_gives_is_reported()
    {
        const string Tables = ContentCatalogue.TablesFile;
        const string Level = "levels/Level_61.yaml";
        var shop = ContentFolder.Shipped.ReadText(Tables);
        var level = ContentFolder.Shipped.ReadText(Level);
        // Both places that give the potion must be present before they are edited, or the
        // replacements below would change nothing.
        Assert.Contains("{ entityData: skin_potion_5,", shop);
        Assert.Contains("{ rewardData: skin_potion_5,", level);
        // The potion has to go from the shop and the level alike, since either one alone would
        // satisfy the rule.
        var content = ContentFolder
            .Shipped.With(Tables, shop.Replace("{ entityData: skin_potion_5,", "{ entityData: skin_potion_4,"))
            .With(Level, level.Replace("{ rewardData: skin_potion_5,", "{ rewardData: skin_potion_4,"));

        Assert.DoesNotContain(
            Messages(ContentFolder.Shipped),
            message => message.Contains("neither the treasure shop")
        );
        // The part after the first quote mark is the name of the look, so the list shows which
        // looks need the potion and in what order they are reported.
        Assert.Equal(
            ["moss", "blossom"],
            Messages(content)
                .Where(message =>
                    message.EndsWith("skin_potion_5, which neither the treasure shop sells nor a level gives")
                )
                .Select(message => message.Split('\'')[1])
        );
    }

    /// <summary>
    /// Each call runs the whole check again, against the shipped pictures.
    /// </summary>
    static IEnumerable<string> Messages(ContentFolder content) =>
        ContentCheck.Run(content, ArtLibrary.Shipped).All.Select(problem => problem.Message);
}
