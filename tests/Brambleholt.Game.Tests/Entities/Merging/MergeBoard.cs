/*
 * Builds a board of seven by two living cells on top of BoardScene and gives its hub the managers
 * a merge uses. A test makes item kinds with Chain, sets them out with Place, takes one in hand
 * with Held and lets it go with Drop, which also runs the game until the merge should be over.
 * Count and the indexer then read the result. The board owns its fixture and must be disposed.
 */
using Brambleholt.Engine.Graphics;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Boards.Healing;
using Brambleholt.Game.Boards.Input;
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Boards.Spawning;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Presentation.Audio;
using Brambleholt.Game.Presentation.Overlays;
using Brambleholt.Game.Presentation.Overlays.Markers;
using MoveFlags = Brambleholt.Game.Entities.Items.CommandItemMove.MoveFlags;

namespace Brambleholt.Game.Tests.Entities.Merging;

/// <summary>A healthy board of two rows with what a merge talks to: markers, overlays, sounds and healing.</summary>
sealed class MergeBoard : IDisposable
{
    public const int Width = 7;

    readonly BoardScene fixture = new(new() { DrawnItems = true });

    public MergeBoard()
    {
        // The managers go onto the hub before any land is given the hub as its logic, so no land
        // made here works with a half-filled hub.
        var hub = fixture.Hub;
        hub.mainCamera = fixture.Camera;
        hub.inputHandler = Game.App.Scenes.Active.Add(new InputHandler());
        hub.camera_Manager = new Camera_Manager();
        hub.healingParticleManager = new HealingParticleManager();
        hub.selectorPoolManagerItem = hub.Node.Add(new SelectorPoolManager_Item());
        hub.selectorPoolManagerActor = hub.Node.Add(new SelectorPoolManager_Actor());
        hub.audio_Manager = Game.App.Scenes.Active.Add(Audio_Manager.Build());
        // The overlay node gets its tag and its manager before it joins the scene, so it is
        // complete when it arrives there.
        var overlays = new Node("Overlays") { Tag = WorldCanvas_Manager.Tag };
        hub.worldCanvas_Manager = overlays.Add(new WorldCanvas_Manager());
        Game.App.Scenes.Active.Add(overlays);
        fixture.AddLands(0, Width - 1, 0, 1);
        foreach (var land in fixture.Board.GetLands())
        {
            (land.logic, land.healthState) = (hub, HealthState.ALIVE);
            // Setting the health state is not enough here: each land is also reported as healthy,
            // after the state is set.
            fixture.ReportHealthy(land);
        }

        // One frame passes before a test gets the board, so what was added above has been through
        // a step.
        Game.Step();
    }

    public GameDriver Game => fixture.Game;

    public GridDataManager Geometry => fixture.Geometry;

    /// <summary>
    /// Meant for x from 0 to 6 and y from 0 to 1; the null check is waived, so a cell outside fails
    /// only where it is used.
    /// </summary>
    public Land this[int x, int y] => fixture.Board.GetLand(new(x, y))!;

    /// <summary>A chain of items of one look, each merging into the next; the last merges into nothing.</summary>
    public static ItemData[] Chain(string name, int length, Vector2Int? size = null)
    {
        var chain = new ItemData[length];
        // Built from the last level down, because each item needs its successor to exist. A chain
        // "tree" of 3 makes tree_3 with merging off, then tree_2 leading to tree_3, then tree_1
        // leading to tree_2.
        for (var level = length - 1; level >= 0; level--)
        {
            chain[level] = new ItemData
            {
                id = $"{name}_{level + 1}",
                displayType = DisplayType.Sprite,
                sprite = Sprite.Named("divine_tree_1"),
                size = size ?? Vector2Int.One,
            };
            chain[level].mergable.enabled = level < length - 1;
            chain[level].mergable.spawnEntity = level < length - 1 ? chain[level + 1] : null;
        }

        return chain;
    }

    public Item Place(ItemData kind, int x, int y) =>
        fixture.Geometry.SpawnItemAt(kind, this[x, y], true, false, null, null, false);

    /// <summary>An item in the player's hand, about to be let go.</summary>
    public Item Held(ItemData kind) => fixture.Geometry.SpawnItemAt(kind, null, true, false, null, null, false);

    /// <summary>Lets go of the item over a cell and waits for whatever follows.</summary>
    public void Drop(Item item, int x, int y)
    {
        // ATTEMPT_MERGE asks for the merge and USER_ACTION marks the move as the player's; a drop
        // by hand needs both.
        item.Relocate(this[x, y], Vector2Int.Zero, MoveFlags.ATTEMPT_MERGE | MoveFlags.USER_ACTION, false);
        Game.Run(seconds: 3);
    }

    /// <summary>
    /// Counts what the board lists, so it shows the result of a merge and not the items still in
    /// hand.
    /// </summary>
    public int Count(ItemData kind) => fixture.Board.GetItems().Count(item => item.data == kind);

    public void Dispose() => fixture.Dispose();
}
