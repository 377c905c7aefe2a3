/*
 * Checks how creatures choose, carry out and leave their jobs: resting, wandering, sleeping in a
 * house, harvesting and putting down what they carry. Drawn builds and settles a board and
 * collects its creatures, and WithCreature narrows that to a single one. Short tests ask a job to
 * evaluate or start it by hand, then step the game within a fixed number of frames. The long ones
 * run an hour of game time and hand every creature to a CrowdWatch each second, which fails when
 * one stalls or strays.
 */
using Brambleholt.Engine.Graphics;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Boards.Spawning;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Entities.Jobs;

namespace Brambleholt.Game.Tests.Entities.Jobs;

public sealed class CreatureJobTests
{
    /// <summary>
    /// The caller owns the returned game and has to dispose it. Single fails the test at once if
    /// the board holds any number of creatures but one.
    /// </summary>
    static GameDriver WithCreature(out Actor creature)
    {
        var game = Drawn(". . . . .\n. . p . .\n. . . . .", "{ p: { creature: pegasus_2 } }", out var creatures);
        creature = creatures.Single();
        return game;
    }

    /// <summary>A drawn board, settled, with its creatures.</summary>
    static GameDriver Drawn(string items, string legend, out List<Actor> creatures)
    {
        var game = GameDriver.OnBoard(items, legend: legend);
        // The board is settled before the creatures are collected, so the list holds what stands
        // there once setup has come to rest.
        game.Settle();
        game.App.MakeCurrent();
        creatures = game.App.Scenes.FindAll<Actor>().Where(actor => actor.data.IsAgent).ToList();
        return game;
    }

    /// <summary>The drawn level played as the camp, where creatures tire and sleep.</summary>
    static void AtCamp(Actor any) => (any.logic.isAtCamp, any.logic.isAtLevels) = (true, false);

    [Fact]
    public void A_creature_rests_first_and_then_between_every_wander_and_is_never_left_without_a_job()
    {
        using var game = WithCreature(out var first);
        // A second creature is spawned because the drawn one has already lived through the
        // settling. This one's job can be read before its first frame.
        var creature = game.Find<GridDataManager>().SpawnActorStanding(first.data, first.WorldPos);
        List<Actor.JobType> seen = [creature.jobs!.CurrentJobType];

        for (var frame = 0; frame < 1200; frame++)
        {
            game.Step();
            var now = creature.jobs!.CurrentJobType;
            Assert.NotEqual(Actor.JobType.NONE, now);
            // A job is noted when it differs from the last one, so REST, REST, WANDER is stored as
            // REST, WANDER.
            if (seen.Count == 0 || seen[^1] != now)
                seen.Add(now);
        }

        Assert.Equal(Actor.JobType.REST, seen[0]);
        Assert.Contains(Actor.JobType.WANDER, seen);
        // Exactly one job of each neighbouring pair must be REST. REST, WANDER, REST passes, while
        // WANDER followed by HARVEST fails because no rest lies between them.
        for (var i = 1; i < seen.Count; i++)
            Assert.True(seen[i - 1] == Actor.JobType.REST ^ seen[i] == Actor.JobType.REST, string.Join(", ", seen));
    }

    /// <summary>
    /// Builds a house from a definition made in code, with the house part switched on, and puts it
    /// on cell (4, 0), a corner of the board away from the creature in the middle. The board
    /// settles before the house is returned.
    /// </summary>
    static Item House(GameDriver game)
    {
        var data = new ItemData
        {
            id = "test_house_1",
            level = "1",
            displayType = DisplayType.Sprite,
            sprite = Sprite.Named("chalice_1"),
        };
        data.house.enabled = true;
        var grid = game.Find<GridDataManager>();
        grid.GetLand(new(4, 0), out var land);
        var house = grid.SpawnItemAt(data, land, true, false, null, null, false);
        game.Settle();
        return house;
    }

    [Fact]
    public void A_creature_dropped_on_a_house_walks_in_and_leaves_the_board_even_with_stamina_left()
    {
        using var game = WithCreature(out var creature);
        var house = House(game);
        // Stamina above zero is a condition of the test: it shows that the drop sends the creature
        // to bed, and not tiredness.
        Assert.True(creature.GetCurrentStamina() > 0);
        // The camp is full, so a rested guest stays in.
        house.logic.MaxActiveAgents = 0;

        Assert.True(creature.jobs!.GetBestJob(out _, out var type, out var target, house));
        Assert.Equal(Actor.JobType.SLEEP, type);
        creature.jobs.Start(type, target, true);
        game.Run(8);

        // Both checks are needed: the creature must be off the board, and it must be inside this
        // house and not simply gone.
        Assert.False(creature.Registered);
        Assert.Contains(creature, house.children);
    }

    [Fact]
    public void A_tired_creature_picks_the_house_that_fewer_creatures_are_already_walking_to()
    {
        using var game = Drawn(
            "h . . . . . h\n. . . p p . .",
            "{ p: { creature: pegasus_3 }, h: treehouse_1 }",
            out var creatures
        );
        var (first, second) = (creatures[0], creatures[1]);
        AtCamp(first);
        var houses = game.App.Scenes.FindAll<Item>().Where(item => item.data.id == "treehouse_1").ToList();
        // Starting the walk makes the first creature count towards houses[0], so the second has to
        // prefer houses[1].
        first.jobs!.Start(Actor.JobType.SLEEP, houses[0], true);
        var sleep = (JobSleep)second.jobs!.GetJob(Actor.JobType.SLEEP)!;
        // Without stamina the second creature has a reason to sleep, so Evaluate has to come up
        // with a house although no target is passed in.
        sleep.currentStamina = 0;

        // The choice is repeated because a random pick between two houses could be right once by
        // chance, but hardly 20 times in a row.
        for (var draw = 0; draw < 20; draw++)
        {
            Assert.True(sleep.Evaluate(out var chosen, null));
            Assert.Same(houses[1], chosen);
        }
    }

    [Fact]
    public void Harvesters_prefer_the_chain_last_harvested_by_hand_less_often_with_each_time_down_to_the_least()
    {
        using var game = Drawn(
            ". . . .\n. p T .",
            "{ p: { creature: pegasus_3 }, T: fruit_tree_7 }",
            out var creatures
        );
        var creature = creatures.Single();
        var tree = game.App.Scenes.FindAll<Item>().Single(item => item.data.id == "fruit_tree_7");
        var (board, logic) = (tree.Board, tree.logic);
        var harvest = (JobHarvest)creature.jobs!.GetJob(Actor.JobType.HARVEST)!;
        // Stands for a harvest by hand: it names the tree's chain as the preferred one and sets
        // the chance to its starting value, which the next line confirms.
        board.SetChainPreference(tree);
        Assert.Equal(logic.SameChainHarvestInitChance, board.HarvesterChainPreferenceChance);

        // Evaluate is enough to lower the chance; no harvest has to be carried out. The limit of
        // 60 draws makes a chance that stops falling end in a failed check below instead of an
        // endless loop.
        for (var draw = 0; draw < 60 && board.HarvesterChainPreferenceChance > logic.SameChainHarvestMinChance; draw++)
            Assert.True(harvest.Evaluate(out _, null));

        // The equality also shows that the falling chance stops exactly at the minimum and does
        // not slip below it.
        Assert.Equal(logic.SameChainHarvestMinChance, board.HarvesterChainPreferenceChance);
        Assert.Equal(tree.data.GetChain(), board.HarvesterChainPreference);
    }

    [Fact]
    public void A_creature_whose_house_goes_while_it_shrinks_inside_stands_again_at_full_size_and_can_be_touched()
    {
        using var game = WithCreature(out var creature);
        var house = House(game);
        // The full size is noted before the walk, as the shrinking changes the node's scale and
        // the end of the test needs the earlier value.
        var start = creature.GetStartScale().Flat();
        creature.jobs!.Start(Actor.JobType.SLEEP, house, true);

        // Walk until the creature begins to shrink into the doorway.
        for (var frame = 0; frame < 600 && creature.primaryCollider?.IsEnabled != false; frame++)
            game.Step();
        // The loop above also ends when its 600 frames run out. This check tells the two apart,
        // and it fails for a missing collider too, because null is not false.
        Assert.False(creature.primaryCollider?.IsEnabled);
        // Waiting until the creature is below half its size makes sure that the interruption falls
        // in the middle of the shrinking and not before it has had an effect.
        for (var frame = 0; frame < 60 && creature.Node.LocalScale.X > start.X / 2; frame++)
            game.Step();
        Assert.True(creature.Node.LocalScale.X < start.X / 2);

        // The sleep job is ended from outside while the creature is small and its collider is off.
        // Whatever the job changed on the way in now has to be undone, or the creature would stay
        // tiny and deaf to touch.
        creature.jobs.JobFinished(creature.jobs.CurrentJob!);
        game.Run(2);

        Assert.True(creature.Registered);
        Assert.Equal(start, creature.Node.LocalScale);
        Assert.True(creature.primaryCollider?.IsEnabled);
        Assert.NotEqual(Actor.JobType.SLEEP, creature.jobs.CurrentJobType);
    }

    [Fact]
    public void A_carried_chalice_is_put_down_in_the_nearest_free_ring_around_the_other_chalice()
    {
        using var game = Drawn(
            ". . . . . . .\n. . . . . p .\nc . . . . . .",
            "{ p: { creature: pegasus_2 }, c: chalice_1 }",
            out var creatures
        );
        var creature = creatures.Single();
        var other = game.App.Scenes.FindAll<Item>().Single(item => item.data.id == "chalice_1");
        // The second chalice is spawned without a cell and then handed to the creature as a child,
        // which makes it a carried load.
        var load = game.Find<GridDataManager>().SpawnItemForChildren(other.data, false, null);
        creature.AddChild(load, true, false);

        for (var frame = 0; frame < 1200 && creature.HasChildren(); frame++)
            game.Step();
        // The creature's hands are empty as soon as it lets go, but the chalice may still be on
        // its way down, so the board settles before its cell is read.
        game.Settle();

        Assert.False(creature.HasChildren());
        Assert.True(load is { HasParent: true, Registered: true });
        var (mine, theirs) = (load.GetCellPositionUnderMe(false), other.GetCellPositionUnderMe(false));
        // The larger of the two differences is the ring number: (1, 1) lies in ring 1 and (2, 0)
        // in ring 2. A result of 0 would mean that both chalices share a cell.
        Assert.Equal(1, Math.Max(Math.Abs(mine.X - theirs.X), Math.Abs(mine.Y - theirs.Y)));
    }

    [Fact]
    public void A_crowd_of_creatures_left_alone_keeps_changing_jobs_and_stays_on_the_board()
    {
        using var game = WithCreature(out var first);
        var grid = game.Find<GridDataManager>();
        List<Actor> crowd = [first];
        for (var i = 1; i < 30; i++)
            crowd.Add(grid.SpawnActorStanding(first.data, first.WorldPos));
        // The watch notes everyone's current job with time 0, so it has to be made after the crowd
        // is complete and before the clock runs. A creature added later would be missing from its
        // tables.
        var watch = new CrowdWatch(game, crowd);

        for (var second = 1; second <= 3600; second++)
        {
            game.Run(1);
            foreach (var creature in crowd)
            {
                // Stricter than the watch, which allows a creature to be off the board for a
                // while: there is no house here, so none has a reason to leave.
                Assert.True(creature.Registered);
                watch.Check(creature, second);
            }
        }
    }

    [Theory]
    [InlineData(3)]
    [InlineData(30)]
    public void Camp_creatures_left_alone_for_an_hour_harvest_put_their_fruit_down_sleep_in_the_house_and_never_stall(
        int creatures
    )
    {
        using var game = Drawn(
            ". . . . . .\n. p . p . .\n. . T . . .\n. p . . h .",
            "{ p: { creature: pegasus_3 }, T: fruit_tree_7, h: treehouse_1 }",
            out var crowd
        );
        AtCamp(crowd[0]);
        var grid = game.Find<GridDataManager>();
        // The drawing holds three creatures, so the case of 3 adds none and the case of 30 adds
        // 27, all standing where the first one does.
        while (crowd.Count < creatures)
            crowd.Add(grid.SpawnActorStanding(crowd[0].data, crowd[0].WorldPos));
        // Tired soon, so that they go to bed well within the hour.
        foreach (var creature in crowd)
            ((JobSleep)creature.jobs!.GetJob(Actor.JobType.SLEEP)!).currentStamina = 2;
        var house = game.App.Scenes.FindAll<Item>().Single(item => item.data.id == "treehouse_1");
        var watch = new CrowdWatch(game, crowd);
        var (mostGuests, cameOut) = (0, false);

        for (var second = 1; second <= 3600; second++)
        {
            game.Run(1);
            mostGuests = Math.Max(mostGuests, house.children.Count);
            foreach (var creature in crowd)
            {
                var inside = house.children.Contains(creature);
                // Reads as a rule: whoever is inside the house must not be registered on the
                // board. For those outside it demands nothing, and the watch takes over.
                Assert.True(!inside || !creature.Registered);
                // Time spent inside does not count as stalling, since the watch restarts the
                // creature's clock while it is away.
                watch.Check(creature, second, away: inside);
                // Everyone began with a stamina of 2, so a creature outside with more than that
                // must have been refilled. Once true, the flag stays true.
                cameOut |= !inside && mostGuests > 0 && creature.GetCurrentStamina() > 2;
            }

            if (second == 600)
                Assert.True(Fruit(game) >= 6, $"{Fruit(game)} fruit put down");
        }

        Assert.True(mostGuests >= 2, $"at most {mostGuests} asleep at once");
        Assert.True(cameOut, "nobody came out rested");
    }

    /// <summary>
    /// Counts the pieces of fruit_1 to fruit_4, one for each piece whatever its level.
    /// </summary>
    static int Fruit(GameDriver game) => Enumerable.Range(1, 4).Sum(level => game.Count($"fruit_{level}"));

    /// <summary>
    /// Starting from zero, a plain waking gives 14, the horn gives twice that, and gems give 12, a
    /// little less than the plain refill.
    /// </summary>
    [Theory]
    [InlineData(WakeUpBonus.None, 14)]
    [InlineData(WakeUpBonus.SacredHorn, 28)]
    [InlineData(WakeUpBonus.Gems, 12)]
    public void A_woken_creature_gets_stamina_by_how_it_was_woken(WakeUpBonus bonus, int stamina)
    {
        // A board whose creatures have little power gives every creature the same full stamina.
        using var game = WithCreature(out var creature);
        var sleep = (JobSleep)creature.jobs!.GetJob(Actor.JobType.SLEEP)!;
        sleep.currentStamina = 0;
        // Set beforehand so that the last check can show that replenishing also clears the order
        // to sleep.
        sleep.orderedToSleep = true;

        sleep.ReplenishStamina(false, bonus);

        Assert.Equal(stamina, sleep.currentStamina);
        Assert.False(sleep.orderedToSleep);
    }
}
