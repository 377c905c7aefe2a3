/*
 * Declares the hub's links to progress and screens, with harvest chances and board hooks. The
 * hooks have empty bodies, so calling them changes nothing.
 */
using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Game.Flow.Hub;

public sealed partial class GameLogicManager
{
    /// <summary>
    /// Starts null despite its type, so it must be assigned before it is read.
    /// </summary>
    [Pending]
    public Progress_Manager progress_Manager = null!;

    [Pending]
    public Ui_Manager ui_Manager = null!;

    /// <summary>
    /// With no initializer, this chance and the two values below start at 0.
    /// </summary>
    [Pending]
    public float SameChainHarvestInitChance;

    [Pending]
    public float SameChainHarvestMinChance;

    [Pending]
    public float SameChainHarvestDecrement;

    [Pending]
    public void LevelLoaded() { }

    [Pending]
    public void ShowWelcomePanel() { }

    [Pending]
    public void ShowVictoryPanel(float time) { }

    [Pending]
    public void OnItemRegistered(Item item) { }

    [Pending]
    public void OnItemUnregistered(Item item) { }

    [Pending]
    public void OnAgentRegistered(Actor agent) { }

    [Pending]
    public void OnAgentUnregistered(Actor agent) { }

    [Pending]
    public void OnItemSpawned(Entity entity) { }

    [Pending]
    public void CheckPutIndicatorEntity(Entity entity) { }

    [Pending]
    public void UpdateLandInfo(
        int totalEarthTiles,
        int healthyLands,
        int deadLands,
        int lockedLands,
        int occupiedHealthyLands
    ) { }

    /// <summary>
    /// Answers false for every lock id, negative ones included.
    /// </summary>
    [Pending]
    public bool IsPremiumLand(int lockUID) => false;
}
