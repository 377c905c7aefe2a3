/*
 * Builds a small hand-wired scene in which single items and actors can be made and timed without a
 * whole board. The constructor starts a game with an empty entry, hangs the managers on one tagged
 * hub node and links them to the hub's GameLogicManager. Item and Actor then create entities in
 * that scene, and Tick moves the scheduler they share through the grid state. Disposing the object
 * ends the game that holds all of it.
 */
using System.Numerics;
using System.Reflection;
using Brambleholt.Engine.Diagnostics;
using Brambleholt.Engine.Graphics;
using Brambleholt.Engine.Physics;
using Brambleholt.Engine.Skeletons;
using Brambleholt.Framework.Scheduling;
using Brambleholt.Game.Boards.Input;
using Brambleholt.Game.Boards.Layout;
using Brambleholt.Game.Boards.Spawning;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Presentation.Animation;
using Brambleholt.Game.Presentation.Audio;
using Brambleholt.Game.Presentation.Overlays;
using Brambleholt.Game.Presentation.Overlays.Markers;

namespace Brambleholt.Game.Tests.Entities;

/// <summary>The least of a board scene that entities need: the hub and the managers it hands them.</summary>
sealed class EntityBoard : IDisposable
{
    public EntityBoard()
    {
        // The entry does nothing, so the scene receives just what the rest of the constructor
        // adds.
        Game = GameDriver.Start(new() { Entry = _ => { } });
        var hub = new Node("Hub").Tagged(GameLogicManager.Tag);
        // Every manager is linked to Logic while the hub is still outside the scene. The hub is
        // added at the end, so whatever looks it up by its tag finds the links already in place.
        Logic = hub.Add(new GameLogicManager());
        Logic.gridInteraction = hub.Add(new GridInteraction());
        Logic.gridStateManager = hub.Add(new GridStateManager());
        Logic.gridDataManager = hub.Add(new GridDataManager());
        Logic.levelManager = hub.Add(new LevelManager());
        Logic.animationManager = hub.Add(new AnimationManager());
        Logic.worldCanvas_Manager = hub.Add(new WorldCanvas_Manager());
        Logic.inputHandler = hub.Add(new InputHandler());
        Logic.data_Manager = hub.Add(new Data_Manager());
        Logic.selectorPoolManagerItem = hub.Add(new SelectorPoolManager_Item());
        Logic.selectorPoolManagerActor = hub.Add(new SelectorPoolManager_Actor());
        // The scheduler is made by hand here, and Tick is what drives it. It has to exist before
        // the first Tick.
        Board.scheduler = new Scheduler<Entity.Event>();
        // The sound player is there before any board, as it comes with the game's lasting managers.
        Game.App.Scenes.Active.Add(Audio_Manager.Build().Node);
        Game.App.Scenes.Active.Add(hub);
    }

    public GameDriver Game { get; }
    public GameLogicManager Logic { get; }
    /// <summary>
    /// Reads through Logic on each call, so a test that swaps the manager there sees the new one
    /// here as well.
    /// </summary>
    public GridStateManager Board => Logic.gridStateManager;

    /// <summary>A new item on a fresh template, initialised and left unregistered.</summary>
    public Item Item(ItemData data, Vector2Int? size = null, bool isJar = false)
    {
        // The node joins the scene before Init runs, so initialisation takes place on a node that
        // is already part of the game. Without a size the item covers one cell.
        var item = EntityTemplate.Item();
        Game.App.Scenes.Active.Add(item.Node);
        item.Init(data, autoRegister: false, isJar, size ?? Vector2Int.One, null, null, null);
        return item;
    }

    public Actor Actor(ActorData data)
    {
        // Follows the same order as Item, with the footprint fixed at one cell and no jar.
        var actor = EntityTemplate.Actor();
        Game.App.Scenes.Active.Add(actor.Node);
        actor.Init(data, autoRegister: false, isJar: false, Vector2Int.One, null, null, null);
        return actor;
    }

    /// <summary>One tick of the play clock, as the board runs it.</summary>
    public void Tick(int ticks = 1)
    {
        // The play time goes up before the scheduler sees it, so from time 0 a call of Tick(3)
        // updates it with 1, 2 and 3. Zero ticks leave both untouched.
        for (var i = 0; i < ticks; i++)
            Board.scheduler.Update(++Board.CurrentPlayTime);
    }

    /// <summary>
    /// Gives a fresh definition on every call, so a test may change its fields without touching
    /// another's. The id also names the sprite, so it has to be one the game has a picture for.
    /// </summary>
    public static ItemData Tree(string id = "divine_tree_1") =>
        new()
        {
            id = id,
            displayType = DisplayType.Sprite,
            sprite = Sprite.Named(id),
        };

    public void Dispose() => Game.Dispose();
}
