/*
 * Builds definitions by hand from their ids, so that a board drawn in a test can name items and
 * actors. Find tries its cases from top to bottom: exact ids first, then prefixes, then the camp's
 * prefixes in CampItems, and null for an id that nothing matches. LevelFileTests hands Find to the
 * level reader, which calls it with the ids that a board's text names.
 */
using Brambleholt.Game.Entities.Definitions;

namespace Brambleholt.Game.Tests.Boards.Layout;

/// <summary>A few definitions for boards drawn in tests, with a house that takes two cells by two.</summary>
static class Definitions
{
    /// <summary>
    /// Find compares these with the start of an id, so one entry covers a whole family: "bush_"
    /// matches bush_1 and bush_2 alike. An entry without a closing underscore, such as pegasus_6,
    /// matches its own id and longer ones that begin with it.
    /// </summary>
    static readonly string[] CampItems =
    [
        "treehouse_",
        "bush_",
        "rock_",
        "puddle_",
        "chest_",
        "gem_",
        "fruit_tree_",
        "gold_storage_",
        "mineral_storage_",
        "bonus_banner_",
        "fairy_stump_",
        "pegasus_6",
        "energy_tower_",
        "card_game_",
        "lucky_spin_",
        "skin_potion_",
        "toad_pond_",
        "beetle_log_",
        "palm_tree_",
        "shell_",
        "pumpkin_",
        "candy_",
        "lantern_",
        "bat_statue_",
        // The keepsakes that the board's list of bonus items names.
        "atlas_statue_",
        "hygeia_statue_",
        "standing_stone_",
        "gold_urn_",
        "crystal_cairn_",
    ];

    /// <summary>
    /// Goes by the ending alone and fills in nothing but the id: "tree_chain" gives a chain, "tree"
    /// gives null.
    /// </summary>
    public static Chain? FindChain(string id) => id.EndsWith("_chain") ? new Chain { id = id } : null;

    /// <summary>
    /// The order of the cases matters. puddle_5 has to be met before the camp's "puddle_", or it
    /// would lose its size of two by two, and mineral_remnant before "mineral_", or it would come
    /// out as a plain item that is no remnant. A match builds a new object per call, so tests
    /// compare ids. An unknown id such as plum gives null, on which the tests of broken boards
    /// rely.
    /// </summary>
    public static EntityData? Find(string id) =>
        id switch
        {
            "house" or "puddle_5" or "treehouse_4" => new ItemData { id = id, size = new(2, 2) },
            "bubbleActor" => new ActorData { id = id, actorType = Brambleholt.Game.Entities.Actors.ActorType.Bubble },
            "foal" or "pegasus_dummy_1" or "owl_2" or "pegasus_2" => new ActorData { id = id },
            "thorn_beetle_1" or "bog_toad_1" => new ActorData
            {
                id = id,
                actorType = Brambleholt.Game.Entities.Actors.ActorType.Enemy,
            },
            // The creatures of the chapter's last levels.
            "fox_2" or "griffin_2" => new ActorData { id = id },
            // The creature and the items of the bog, at the second chapter's end.
            "pegasus_3" => new ActorData { id = id },
            "griffin_1" or "cage_1" or "withered_bush_1" => new ItemData { id = id },
            // The starry egg that every board names, and the starry nest of its level.
            "superb_egg_1" or "superb_nest_1" => new ItemData { id = id },
            "zeus" or "thor" or "aphrodite" => new ActorData
            {
                id = id,
                actorType = Brambleholt.Game.Entities.Actors.ActorType.God,
            },
            "daily_gem_pack" => new ActorData
            {
                id = id,
                actorType = Brambleholt.Game.Entities.Actors.ActorType.DailyGemPack,
            },
            "event_tower" => new ActorData
            {
                id = id,
                actorType = Brambleholt.Game.Entities.Actors.ActorType.EventTower,
            },
            "gold_remnant" => Remnant(id, CurrencyType.Gold),
            "mineral_remnant" => Remnant(id, CurrencyType.Minerals),
            "balloon" or "floater_balloon_1" => new ActorData { id = id, floating = { enabled = true } },
            _ when id.StartsWith("divine_tree_")
                    || id.StartsWith("orb_")
                    || id.StartsWith("chalice_")
                    || id.StartsWith("pegasus_statue_")
                    || id.StartsWith("fruit_")
                    || id.StartsWith("mineral_")
                    || id.StartsWith("mushroom_")
                    || id.StartsWith("cursed_statue_")
                    || id is "heal_extender_1" or "seed_pod_1"
                    // The deepwood's golden lantern, its kiln and its chests.
                    || id is "heal_extender_1_custom_1" or "clay_kiln_1" or "locked_chest_1" or "level_chest_2"
                    || id is "tree" or "egg" or "pegasus_1" or "tutorial_scroll_1" or "medal_tutorial_1" => new ItemData
            {
                id = id,
            },
            // What the camp holds.
            _ when CampItems.Any(id.StartsWith) => new ItemData { id = id },
            _ => null,
        };

    /// <summary>
    /// The braces after collectable have no "new", so they set three fields on the object that
    /// ItemData already holds and leave its other fields as they were.
    /// </summary>
    static ItemData Remnant(string id, CurrencyType currency) =>
        new()
        {
            id = id,
            collectable =
            {
                enabled = true,
                isRemnant = true,
                currency = currency,
            },
        };
}
