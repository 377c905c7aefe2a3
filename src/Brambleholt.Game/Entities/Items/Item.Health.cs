namespace Brambleholt.Game.Entities.Items;

public sealed partial class Item
{
    // Over creatures (2), enemies and bubbles (1), rain clouds and empty cages (3): nothing on the board hides what
    // the player holds.
    const int HeldSortingOrder = 4;

    /// <summary>Takes the item's health and lock from the cells under it.</summary>
    public void UpdateHealthState()
    {
        var lands = OccupiedLands();
        if (lands.Count == 0)
        {
            SetHealthState(HealthState.ALIVE, -1);
            return;
        }

        int alive = 0,
            dead = 0,
            superDead = 0,
            locked = 0,
            worstHealth = 0;
        foreach (var land in lands)
        {
            switch (land.healthState)
            {
                case HealthState.ALIVE:
                    alive++;
                    break;
                case HealthState.DEAD:
                    dead++;
                    worstHealth = Math.Max(worstHealth, land.HealthUntilHealed);
                    break;
                case HealthState.SUPER_DEAD:
                    superDead++;
                    break;
            }

            if (land.IsLocked)
                locked++;
        }

        IsLocked = locked > 0;
        HealthState state;
        if (superDead > 0)
            state = HealthState.SUPER_DEAD;
        else if (dead > 0)
            state = HealthState.DEAD;
        else if (alive == data.GetTotalSize())
        {
            state = HealthState.ALIVE;
            // Active by the new lock and the health it had until now.
            if (IsActive)
                logic.CheckPutIndicatorEntity(this);
        }
        else
        {
            Log.Warning($"Could not update Health State for item {data.id}");
            return;
        }

        SetHealthState(state, worstHealth);
        foreach (var child in children)
            if (child is Item item)
                item.SetHealthState(state, worstHealth);
    }

    public void SetOccupiedLandHealthState(HealthState state, bool animateHealing)
    {
        foreach (var land in OccupiedLands())
            land.SetHealthState(state, 0, -1, animateHealing, true);
    }

    public void UpdateSortingLayer_ParentLand()
    {
        if (_parent is { } anchor)
            UpdateSortingLayer_CustomTarget(anchor);
    }

    public void UpdateSortingLayer_CustomTarget(Land land)
    {
        var surface = SurfaceOrder(land);
        ChangeIndicatorSortingLayer(SortingLayer.Land, surface + Interaction.addedOrderForIndicators_Simple);
        if (!RaiseWhileHeld())
            ChangeSortingLayer(SortingLayer.Land, surface + Interaction.addedOrderForItems_Simple);
    }

    // The item under the finger draws over the items it passes and the one it pushes aside, and over a creature
    // walking by: it is drawn in the creatures' layer, over them, until it is let go.
    bool RaiseWhileHeld()
    {
        if (!cmdDrag.IsRunning)
            return false;
        ChangeSortingLayer(SortingLayer.Actors, HeldSortingOrder);
        return true;
    }

    // A land that has not drawn itself yet sorts at the bottom of its layer.
    static int SurfaceOrder(Land land) => land.thisSpriteRenderer?.SortingOrder ?? 0;

    public void UpdateSortingLayer_Foreground()
    {
        if (data.IsCage && abilities?.HasAbility(AbilityType.CAGE) == true && !HoldsEnemy)
        {
            ChangeSortingLayer(SortingLayer.Actors, 3);
            ChangeIndicatorSortingLayer(SortingLayer.Actors, 2);
        }
        else
        {
            ChangeSortingLayer(SortingLayer.Items, 0);
            ChangeIndicatorSortingLayer(SortingLayer.Items, -1);
        }
        RaiseWhileHeld();
    }

    bool HoldsEnemy => children.Exists(child => child is Actor { data.actorType: ActorType.Enemy });
}
