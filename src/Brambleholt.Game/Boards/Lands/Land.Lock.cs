/*
 * Keeps a cell's lock, key marker and looks in step, and tells the board when the lock changes.
 * SetLockState applies a whole lock and key setting; the start step calls it before setting
 * health, so that a locked cell takes its health quietly. Unlock opens the cell for an animation
 * and raises the health events held back until then, and CheckActivateItem passes the health on to
 * the item.
 */
namespace Brambleholt.Game.Boards.Lands;

public sealed partial class Land
{
    /// <summary>Locks or opens the cell and makes it a key cell or not, with the looks that go with each.</summary>
    public void SetLockState(bool isLocked, int lockUID, bool isKey, int keyUID, ItemData? keyItemData)
    {
        // RefreshTileAndEarth leaves the earth alone while this flag is set, so clearing it lets
        // the earth be rebuilt.
        isUnlocking = false;
        var wasLocked = IsLocked;
        if (wasLocked && !isLocked)
            Raise(GridStateManager.Event.LOCKED_LAND_REMOVED);

        LockUID = lockUID;
        IsLocked = isLocked;
        // The key fields must be stored before the looks change: ToggleGrassAndKey reads isKey,
        // and finds the key canvas by keyUID.
        this.isKey = isKey;
        this.keyUID = keyUID;
        this.keyItemData = keyItemData;

        if (!isLocked)
        {
            FindLockedLandChild()?.Node.IsActive = false;
            if (IsAtEventOrLevels)
                ToggleGrassAndKey(true);
        }
        else if (!IsVisiblePremiumLand())
            ShowLockedLook();

        if (!isKey && keyItemData is not null)
        {
            DisableKeyVisuals();
            Board.cmdLandWatch?.HealthyLandsWithKeyList.Remove(this);
        }

        if (wasLocked != isLocked)
        {
            if (isLocked)
                Raise(GridStateManager.Event.LOCKED_LAND_ADDED);
            else
                SetToOriginalGrass();
        }

        if (HasCustomPremiumLandEarth())
            RemoveEarth();
    }

    /// <summary>Opens the cell for an unlock animation, and wakes the item on it.</summary>
    public void Unlock()
    {
        IsLocked = false;
        Raise(GridStateManager.Event.LOCKED_LAND_REMOVED);
        // EnterState raises nothing for a locked cell, so its health is announced here; NONE and
        // GETTING_HEALED raise no event.
        switch (healthState)
        {
            case HealthState.ALIVE:
                Raise(GridStateManager.Event.HEALTHY_LAND_ADDED);
                if (IsOccupied)
                    Raise(GridStateManager.Event.HEALTHY_OCCUPIED_LAND_ADDED);
                break;
            case HealthState.DEAD or HealthState.SUPER_DEAD:
                Raise(GridStateManager.Event.DEAD_LAND_ADDED);
                break;
        }

        if (Child is { } child)
        {
            child.EnableSceneObject(true);
            child.AddEffects();
            child.TriggerEvent(Entity.Event.PARENT_UNLOCKED);
            child.ToggleCollider(true);
        }
        Board.WakeActorsUnder(this);

        if (FindLockedLandChild() is { } overlay)
        {
            overlay.SortingOrder = LandSurfaceOrder + UnlockedOverlayOrder;
            overlay.Node.StopTweens();
        }
        SetToOriginalGrass();
        if (IsAtEventOrLevels)
        {
            ToggleGrassAndKey(true);
            // Open neighbours are redrawn too, because the earth they show depends on whether this
            // cell is locked.
            RefreshTileAndEarth(true);
        }
        // Colouring comes last, so that it covers earth pieces the refresh has just added and sees
        // the cell as open.
        UpdateShader_Via_RendererColor();
    }

    /// <summary>Run when an unlock animation ends: the item on the cell takes the cell's health.</summary>
    public void CheckActivateItem() => TellChildAboutHealth();

    bool IsAtEventOrLevels => logic.isAtEvent || logic.isAtLevels;
}
