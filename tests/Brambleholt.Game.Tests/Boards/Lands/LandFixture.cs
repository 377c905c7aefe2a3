/*
 * Sets up the managers, layout and layers that lands need, and records the events they send. The
 * constructor wires the hub first, then attaches the listener, then adds the layout and its
 * layers, so lands made afterwards are heard from their first event. Tests build or fetch lands,
 * change them, and read HeardAbout. Some events are queued until Flush, so a test that expects
 * those must call it before reading.
 */
using Brambleholt.Engine.Graphics.Tiles;
using Brambleholt.Framework.Commands;
using Brambleholt.Framework.Notifications;
using Brambleholt.Game.Boards.Input;
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Boards.Layout;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Flow.Hub;
using Event = Brambleholt.Game.Boards.State.GridStateManager.Event;

namespace Brambleholt.Game.Tests.Boards.Lands;

/// <summary>A running game with a bare board scene: the managers that lands talk to, a layout and one layer.</summary>
sealed class LandFixture : IDisposable
{
    /// <summary>
    /// The empty Entry keeps the game from opening a scene of its own, so the constructor fills the
    /// active one.
    /// </summary>
    public readonly GameDriver Game = GameDriver.Start(new() { Entry = _ => { } });
    public readonly GameLogicManager Hub;
    public readonly LandSpace Layout;
    /// <summary>
    /// Grows in order of delivery; tests clear it to drop the events of the setup.
    /// </summary>
    public readonly List<(Event Event, Vector2Int Cell)> Heard = [];

    public LandFixture(int elevations = 1)
    {
        var scene = Game.App.Scenes.Active;
        var root = new Node("Managers") { Tag = GameLogicManager.Tag };
        Hub = root.Add(new GameLogicManager());
        // The managers are all set on the hub before root joins the scene, so none of them starts
        // up beside a hub that is half filled.
        Hub.gridStateManager = root.Add(new GridStateManager());
        Hub.gridDataManager = root.Add(new Brambleholt.Game.Boards.Spawning.GridDataManager());
        Hub.gridInteraction = root.Add(
            new GridInteraction
            {
                elevationMultiplier = 0,
                landbaseTypes = [LandLooks.Rock()],
                lockedGrassTile = LandLooks.LockedGrass(),
                lockedEventKey = LandLooks.KeyMarker(),
                activeLockedLandEventTemplate = LandLooks.LockedOverlay,
            }
        );
        Hub.levelManager = root.Add(new LevelManager());
        Hub.data_Manager = root.Add(new Brambleholt.Game.Content.Data_Manager());
        Hub.healingParticleManager = root.Add(new Brambleholt.Game.Boards.Healing.HealingParticleManager());
        Hub.audio_Manager = root.Add(new Brambleholt.Game.Presentation.Audio.Audio_Manager());
        Hub.particlesManager = root.Add(new Brambleholt.Game.Presentation.Particles.ParticlesManager());
        Hub.isAtLevels = true;
        scene.Add(root);
        // Keeps a notifier that the manager may already have made on joining the scene; replacing
        // it would cut off whoever subscribed to it.
        Hub.gridStateManager.stateNotifier ??= new();
        new Listener(Hub.gridStateManager.stateNotifier, Heard).Run(Event.NONE, null);

        Layout = scene.Add(new LandSpace { logic = Hub }.Tagged(LandSpace.Tag));
        // Runs last because a new elevation is made by the level manager, which needs the hub and
        // scene in place.
        for (var i = 0; i < elevations; i++)
            Hub.levelManager.CreateNewElevation();
    }

    /// <summary>
    /// Valid from 0 to one less than the number of elevations asked for.
    /// </summary>
    public Elevation Layer(int index) => Hub.levelManager.Elevations[index];

    /// <summary>A built land, started on the next frame.</summary>
    public Land Land(Vector2Int cell, int elevation = 0, SCellParams? cellParams = null)
    {
        // The parameters go into the layout before Init, so they are there when the land looks
        // itself up. The copy takes the cell's position, which keeps the key and the stored
        // position equal and leaves the caller's value alone.
        if (cellParams is not null)
            Layout.gridParams[cell] = cellParams with { position = cell };
        var land = LandLooks.LandTemplate();
        var grass = LandLooks.Grass();
        Assert.True(land.Init(cell, grass.Sprite, Color.White, grass, Layer(elevation), Hub, false));
        Game.App.Scenes.Active.Add(land);
        return land;
    }

    /// <summary>Delivers the queued board events, as the board's flush does.</summary>
    public void Flush() => Hub.gridStateManager.stateNotifier.Update();

    /// <summary>
    /// The query is lazy: it reads Heard when enumerated, not when called, so a result kept across
    /// a Clear or a later event changes. Lands are matched by cell, not by reference.
    /// </summary>
    public IEnumerable<Event> HeardAbout(Land land) =>
        Heard.Where(heard => heard.Cell == land.position).Select(h => h.Event);

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Subscribes to every event except NONE, which stands for no event.
    /// </summary>
    sealed class Listener(Notificator<Event> bus, List<(Event, Vector2Int)> heard)
        : NotificationCommand<Event>(bus, [.. Enum.GetValues<Event>().Where(e => e != Event.NONE)])
    {
        protected override void OnNotify(Event notification, object? target)
        {
            // Events about anything but a land are dropped, since they have no cell to file them
            // under.
            if (target is Land land)
                heard.Add((notification, land.position));
        }
    }
}
