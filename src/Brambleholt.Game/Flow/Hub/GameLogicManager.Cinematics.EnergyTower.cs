namespace Brambleholt.Game.Flow.Hub;

// The energy tower grows a level on camera. Between taking the old tower away and putting up the new one there is a
// moment with no tower at all; a board saved in that moment would lose it for good, so saving first puts the new
// tower up at once.
public sealed partial class GameLogicManager
{
    static readonly Vector3 TowerFocusLift = new(0, 0.5f, 0);
    const float TowerFocusZoom = 1.1f;
    const float TowerRemovedSettle = 0.5f;
    const float TowerRaisedSettle = 1.5f;
    const float TowerFocusOutSettle = 0.65f;

    /// <summary>The old tower, the next one and their cell while the old one goes and the new one is not yet up.</summary>
    (Item Old, ItemData Next, Land Cell)? pendingEnergyTower;

    public bool HasPendingEnergyTowerUpgrade => pendingEnergyTower is not null;

    public void UpgradeEnergyTower(Item energyTower) => StartRoutine(UpgradeEnergyTower_CR(energyTower));

    /// <summary>Puts up a tower that a running upgrade still owes the board, on its cell and at once. Only once.</summary>
    public Item? CompletePendingEnergyTowerUpgrade()
    {
        if (pendingEnergyTower is not var (old, next, cell) || gridDataManager.OrNull() is not { } grid)
            return null;
        pendingEnergyTower = null;
        TakeDown(old);
        return grid.SpawnItemAt(next, cell, true, false, null, null, false);
    }

    IEnumerator<Wait> UpgradeEnergyTower_CR(Item energyTower)
    {
        var at = energyTower.WorldPos;
        gridStateManager.OrNull()?.PauseGame();
        OpenCinematic(at + TowerFocusLift, TowerFocusZoom);
        yield return Wait.Seconds(FilmSettle);

        var next = NextEnergyTower(energyTower);
        var cell = energyTower.Exists() ? energyTower.GetParentLand() : null;
        if (next is null || cell is null)
        {
            Log.Warning($"The energy tower {energyTower.entityData.id} has no next level to grow into on its cell");
            CloseCinematic(at);
            gridStateManager.OrNull()?.ResumeGame();
            yield break;
        }
        particlesManager.OrNull()?.particleManager_Basic.Trigger(at, ParticlePoolManager.ParticleType.REMOVE);
        pendingEnergyTower = (energyTower, next, cell);
        energyTower.DestroyItemAnimation(false, null, true);
        yield return Wait.Seconds(TowerRemovedSettle);

        // A save during the wait has put the tower up already; this one then only celebrates it.
        var tower = pendingEnergyTower is null ? cell.Child : RaiseEnergyTower(energyTower, next, cell);
        if (tower.Exists())
        {
            Shine(tower, cell.WorldPos);
            Confetti(cell.WorldPos);
        }
        audio_Manager.OrNull()?.TraderGiveRewards();
        yield return Wait.Seconds(TowerRaisedSettle);

        FadeHud(true);
        animationManager
            .OrNull()
            ?.otherAnimations.CameraFocusOutAnimation(tower.Exists() ? tower.WorldPos : cell.WorldPos);
        yield return Wait.Seconds(TowerFocusOutSettle);
        energy_Manager?.EnergyAnimation(next.energyTower.energyBonus);
        gridStateManager.OrNull()?.ResumeGame();
    }

    Item? RaiseEnergyTower(Item old, ItemData next, Land cell)
    {
        pendingEnergyTower = null;
        TakeDown(old);
        return SpawnOntoLand(next, cell.Position);
    }

    /// <summary>An old tower still shrinking away leaves its cell now, so that it cannot free the cell under the new one.</summary>
    static void TakeDown(Item old)
    {
        if (old.Exists())
            old.DestroyItem(false, null, true);
    }

    /// <summary>A tower of level n grows into entry n of its chain, which is the chain's next level.</summary>
    static ItemData? NextEnergyTower(Item energyTower) =>
        energyTower.entityData.GetChain()?.Entities.ElementAtOrDefault(energyTower.entityData.GetIntLevel())
        as ItemData;
}
