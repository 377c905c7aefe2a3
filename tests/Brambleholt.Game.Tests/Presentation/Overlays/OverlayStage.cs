using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Presentation.Overlays;

namespace Brambleholt.Game.Tests.Presentation.Overlays;

/// <summary>The least of a board with the overlay manager in it, and owners to hang overlays on.</summary>
sealed class OverlayStage : IDisposable
{
    readonly BoardScene board = new(BoardParts.ForEntities with { Overlays = false });

    /// <summary>The one layer that the owners' cells lie on.</summary>
    readonly Elevation layer = Elevation.Create("Elevation 0", default);

    public OverlayStage()
    {
        var node = new Node("Overlays") { Tag = WorldCanvas_Manager.Tag };
        Overlays = node.Add(new WorldCanvas_Manager());
        Game.App.Scenes.Active.Add(node);
        // The owners let their overlays go through the hub's overlay manager.
        board.Hub.worldCanvas_Manager = Overlays;
        Game.Step();
    }

    public GameDriver Game => board.Game;

    public WorldCanvas_Manager Overlays { get; }

    public Item Item(float x = 0) => Own(board.Item(BoardScene.TreeData()), x);

    /// <summary>A cell that starts as the board's cells do: it registers itself when the game next steps.</summary>
    public Land Land(float x = 0)
    {
        var land = new Land { position = new((int)x, 0), elevation = layer };
        Game.App.Scenes.Active.Add(land.Node);
        return Own(land, x);
    }

    public void Run(float seconds) => Game.Run(seconds);

    public void Dispose() => board.Dispose();

    static T Own<T>(T owner, float x)
        where T : Component
    {
        owner.Node.Position = new(x, 0);
        return owner;
    }
}
