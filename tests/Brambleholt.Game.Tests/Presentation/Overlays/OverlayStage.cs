using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Presentation.Overlays;

namespace Brambleholt.Game.Tests.Presentation.Overlays;

/// <summary>An empty game with the overlay manager in it, and owners to hang overlays on.</summary>
sealed class OverlayStage : IDisposable
{
    public OverlayStage()
    {
        Game = GameDriver.Start(new() { Entry = _ => { } });
        var node = new Node("Overlays") { Tag = WorldCanvas_Manager.Tag };
        Overlays = node.Add(new WorldCanvas_Manager());
        Game.App.Scenes.Active.Add(node);
        Game.Step();
    }

    public GameDriver Game { get; }

    public WorldCanvas_Manager Overlays { get; }

    public Item Item(float x = 0) => Own(new Item(), x);

    public Land Land(float x = 0) => Own(new Land(), x);

    public void Run(float seconds) => Game.Run(seconds);

    public void Dispose() => Game.Dispose();

    T Own<T>(T owner, float x)
        where T : Component
    {
        owner.Node.Position = new(x, 0);
        Game.App.Scenes.Active.Add(owner.Node);
        return owner;
    }
}
