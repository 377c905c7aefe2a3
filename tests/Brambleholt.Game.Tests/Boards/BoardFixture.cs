/*
 * Starts a game, links a hub to its managers by hand and puts those same instances into the active
 * scene. The constructor then fills the orbs' pool and steps one frame, so a test receives
 * managers that have already been through it. Tests reach the parts through the public fields and
 * the shortcuts below, and disposing the fixture disposes the game.
 */
using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Boards.Healing;
using Brambleholt.Game.Boards.Input;
using Brambleholt.Game.Boards.Spawning;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Presentation.Animation;
using Brambleholt.Game.Presentation.Audio;
using Brambleholt.Game.Presentation.Overlays;
using Brambleholt.Game.Presentation.Overlays.Markers;
using Brambleholt.Game.Presentation.Particles;

namespace Brambleholt.Game.Tests.Boards;

/// <summary>The smallest board scene that input, the camera and the orbs run in: the managers, and no land.</summary>
sealed class BoardFixture : IDisposable
{
    /// <summary>
    /// Field initialisers run in order and before the constructor, so the game is running by the
    /// time any manager is created.
    /// </summary>
    public readonly GameDriver Game = GameDriver.Start(new() { Entry = _ => { } });
    public readonly GameLogicManager Hub;
    public readonly CameraRig Rig;
    public readonly ParticlePoolManager_Heal Pool = new() { startNumber = 3 };
    public readonly HealingParticleManager Orbs = new();

    public BoardFixture()
    {
        // The camera comes first because both the rig and the hub take it.
        var camera = new Camera().Tagged(Camera.MainTag);
        Rig = camera.Node.Add(new CameraRig(camera));
        Hub = new GameLogicManager
        {
            mainCamera = camera,
            gridDataManager = new GridDataManager(),
            gridStateManager = new GridStateManager(),
            gridInteraction = new GridInteraction(),
            inputHandler = new InputHandler(),
            camera_Manager = new Camera_Manager(),
            animationManager = new AnimationManager(),
            worldCanvas_Manager = new WorldCanvas_Manager(),
            audio_Manager = new Audio_Manager(),
            healingParticleManager = Orbs,
            particlesManager = new ParticlesManager { particleManager_Heal = Pool },
            selectorPoolManagerItem = new SelectorPoolManager_Item(),
            selectorPoolManagerActor = new SelectorPoolManager_Actor(),
        }.Tagged(GameLogicManager.Tag);
        // Has to be set before the scene is put together, since the tree below adds this pool as a
        // child.
        Hub.particlesManager.particleManager_Basic = new ParticlePoolManager();
        Orbs.Tagged(HealingParticleManager.Tag);

        // Uses the hub's own references, so the object in the scene and the one the hub calls
        // cannot differ. The two selector pools are only linked, not placed.
        Game.App.Scenes.Active.Add(
            Hub.Node.With(
                camera,
                Hub.gridDataManager,
                Hub.gridStateManager,
                Hub.gridInteraction,
                Hub.camera_Manager,
                Hub.animationManager,
                Hub.worldCanvas_Manager,
                Hub.audio_Manager,
                Hub.particlesManager.Node.With(Pool, Hub.particlesManager.particleManager_Basic),
                Orbs,
                Hub.inputHandler
            )
        );
        // Called after the pool has joined the scene and before the first frame.
        Pool.Init();
        Game.Step();
    }

    public InputHandler Input => Hub.inputHandler;

    /// <summary>
    /// Read through the hub on each access, so it gives the gesture command held at that moment.
    /// </summary>
    public CommandHandleInput Gesture => Hub.gridInteraction.cmdInput;

    public void Dispose() => Game.Dispose();
}
