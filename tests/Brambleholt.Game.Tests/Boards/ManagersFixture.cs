using Brambleholt.Engine.Cameras;
using Brambleholt.Engine.Graphics;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Boards.Healing;
using Brambleholt.Game.Boards.Input;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Presentation.Overlays;
using Brambleholt.Game.Presentation.Overlays.Markers;
using Brambleholt.Game.Tests.Boards.State;

namespace Brambleholt.Game.Tests.Boards;

/// <summary>
/// A board built in code with what input, the camera and the orbs need beside it, each manager tagged and placed
/// where the hub looks for it.
/// </summary>
sealed class ManagersFixture : IDisposable
{
    public readonly BoardStateFixture Board;
    public readonly ParticlePoolManager_Heal Pool = new() { startNumber = 3 };
    public readonly HealingParticleManager Orbs = new();

    public ManagersFixture() =>
        Board = new BoardStateFixture(prepare: board =>
        {
            board.Camera.Tagged(Camera.MainTag);
            board.Camera.Node.Add(new CameraRig(board.Camera));
            board.Camera.Node.Add(new Camera_Manager());
            board.Hub.particlesManager.Node.Add(Pool);
            board.Hub.selectorPoolManagerItem = new SelectorPoolManager_Item();
            board.Hub.selectorPoolManagerActor = new SelectorPoolManager_Actor();
            board.Hub.Node.With(
                board.Hub.selectorPoolManagerItem,
                board.Hub.selectorPoolManagerActor,
                new WorldCanvas_Manager().Tagged(GameLogicManager.WorldCanvasTag),
                Orbs.Tagged(HealingParticleManager.Tag),
                new InputHandler().Tagged(InputHandler.Tag)
            );
        });

    public GameDriver Game => Board.Game;

    public GameLogicManager Hub => Board.Hub;

    public CameraRig Rig => Board.Camera.Node.Get<CameraRig>()!;

    public InputHandler Input => Hub.inputHandler;

    public CommandHandleInput Gesture => Hub.gridInteraction.cmdInput;

    /// <summary>A tree on a fresh template, initialised and left off the board.</summary>
    public Item Tree()
    {
        var item = EntityTemplate.Item();
        Game.App.Scenes.Active.Add(item.Node);
        var data = new ItemData
        {
            id = "divine_tree_1",
            displayType = DisplayType.Sprite,
            sprite = Sprite.Named("divine_tree_1"),
        };
        item.Init(data, autoRegister: false, isJar: false, Vector2Int.One, null, null, null);
        return item;
    }

    /// <summary>Where the middle of the world is on the screen.</summary>
    public Vector2 ScreenOrigin => Board.Camera.WorldToScreen(Vector2.Zero);

    public void Dispose() => Board.Dispose();
}
