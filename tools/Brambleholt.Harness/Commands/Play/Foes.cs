using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Jobs;

namespace Brambleholt.Harness.Commands.Play;

sealed partial class BoardView
{
    /// <summary>The foes in view, where they prowl.</summary>
    static IReadOnlyList<CreatureView> ReadFoes(GameDriver game, Camera camera, Box screen) =>
        game
            .App.Scenes.FindAll<Actor>()
            .Where(actor => actor.data.IsEnemy && actor.IsActive && !actor.IsMarkedDestroyed())
            .Select(actor => new CreatureView(
                camera.WorldToScreen(actor.Node.Position),
                actor.data,
                Fighting: actor.jobs?.CurrentJob is JobAttack { currentTarget: not null }
            ))
            .Where(foe => screen.Contains(foe.Screen) && !IsCovered(foe.Screen))
            .ToList();

    /// <summary>Whether a foe is seen shooting at the creatures.</summary>
    public bool FoesStrike => Foes.Any(foe => foe.Fighting);
}

sealed partial class Planner
{
    const int MostFruitlessRallies = 2;

    int fightersSeen;
    int fruitlessRallies;
    int foesSeen;

    /// <summary>
    /// While foes that strike back prowl the board, the creatures are called to fight them together, as the lesson of the first foes
    /// taught: a foe tapped twice calls one more creature to it. The foe already under fire is called to first, else
    /// the one nearest the creatures, until every creature is seen fighting. Calls that bring nobody more to the
    /// fight, as when the creatures are too tired, are given up until a foe is beaten or another creature fights.
    /// </summary>
    Move? Rally(BoardView board)
    {
        if (board.Foes.Count != foesSeen)
            (foesSeen, fruitlessRallies) = (board.Foes.Count, 0);
        if (!board.FoesStrike || board.Creatures.Count == 0)
            return null;

        var fighters = board.Creatures.Where(creature => creature.Fighting).ToList();
        if (fighters.Count > fightersSeen)
            fruitlessRallies = 0;
        fightersSeen = fighters.Count;
        if (fighters.Count == board.Creatures.Count || fruitlessRallies >= MostFruitlessRallies)
            return null;

        var around = Middle(fighters.Count > 0 ? fighters : board.Creatures);
        var foe = board.Foes.MinBy(foe => Vector2.Distance(foe.Screen, around))!;
        fruitlessRallies++;
        return new Move.DoubleTap(foe.Screen, $"call the creatures to fight the {foe.Data.id} together");
    }

    static Vector2 Middle(IReadOnlyList<CreatureView> creatures) =>
        creatures.Aggregate(Vector2.Zero, (sum, creature) => sum + creature.Screen) / creatures.Count;
}
