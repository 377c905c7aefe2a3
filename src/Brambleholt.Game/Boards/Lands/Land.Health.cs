namespace Brambleholt.Game.Boards.Lands;

public sealed partial class Land
{
    /// <summary>
    /// Moves the cell to a new health and tells the board. A locked cell changes quietly: its events follow when it
    /// opens. Healing with <paramref name="animateHealing"/> only starts the heal, which the health bar finishes.
    /// </summary>
    public void SetHealthState(
        HealthState state,
        int healthNeeded,
        int initialHealth,
        bool animateHealing,
        bool addScore
    )
    {
        var current = healthState;
        if (state == HealthState.ALIVE && animateHealing && current is HealthState.DEAD or HealthState.SUPER_DEAD)
        {
            healthState = HealthState.GETTING_HEALED;
            Raise(GridStateManager.Event.DEAD_LAND_REMOVED);
            logic.healingParticleManager.RedirectParticles(this);
            return;
        }

        if (state == HealthState.GETTING_HEALED)
        {
            logic.AddScore(logic.data_Manager.GetScoreByLandHeal(), WorldPos, silent: true);
            state = HealthState.ALIVE;
        }

        if (state != current)
            EnterState(state, current, addScore);

        if (healthState == HealthState.DEAD)
        {
            this.healthNeeded = healthNeeded;
            if (initialHealth != -1)
                health = initialHealth;
        }

        UpdateShader_Via_RendererColor();
        TellChildAboutHealth();
    }

    /// <summary>Gathers health points on a dead cell; the last point starts its heal.</summary>
    public void SetHealth(int health)
    {
        if (healthState != HealthState.DEAD || health == this.health)
            return;

        this.health = health;
        if (health >= healthNeeded)
            SetHealthState(HealthState.ALIVE, 0, -1, animateHealing: true, addScore: true);
        else
        {
            UpdateShader_Via_RendererColor();
            Child?.UpdateHealthState();
        }
    }

    /// <summary>An orb has arrived. What the cell does not need is kept, and flies on once the cell has healed.</summary>
    public void HealFromHealingParticles(int healingPoints)
    {
        if (healingPoints <= 0 || healthState != HealthState.DEAD)
            return;

        var newHealth = health + healingPoints;
        if (newHealth > healthNeeded)
        {
            remainingHealingPoints = newHealth - healthNeeded;
            newHealth = healthNeeded;
        }
        healingPointsArriving -= healingPoints;
        SetHealth(newHealth);
    }

    /// <summary>The end of a heal: the cell comes alive, and its spare healing flies on to other cells.</summary>
    public void OnLandHealAnimationComplete()
    {
        SetHealthState(HealthState.ALIVE, 0, -1, animateHealing: false, addScore: true);
        logic.audio_Manager.LandHealed();
        if (remainingHealingPoints > 0)
        {
            logic.healingParticleManager.SpawnHealingOrbs(remainingHealingPoints, WorldPos, true);
            remainingHealingPoints = 0;
        }
    }

    void EnterState(HealthState state, HealthState current, bool addScore)
    {
        if (IsLocked)
        {
            healthState = state;
            return;
        }

        switch (state)
        {
            case HealthState.DEAD or HealthState.SUPER_DEAD:
                Raise(GridStateManager.Event.DEAD_LAND_ADDED);
                if (current == HealthState.ALIVE)
                {
                    Raise(GridStateManager.Event.HEALTHY_LAND_REMOVED);
                    if (IsOccupied)
                        Raise(GridStateManager.Event.HEALTHY_OCCUPIED_LAND_REMOVED);
                }
                healthState = state;
                break;
            case HealthState.NONE:
                // A healing cell stopped counting as dead when its heal began.
                if (current == HealthState.ALIVE)
                    Raise(GridStateManager.Event.HEALTHY_LAND_REMOVED);
                else if (current is HealthState.DEAD or HealthState.SUPER_DEAD)
                    Raise(GridStateManager.Event.DEAD_LAND_REMOVED);
                healthState = state;
                break;
            case HealthState.ALIVE:
                BecomeAlive(current, addScore);
                break;
            default:
                healthState = state;
                break;
        }
    }

    void BecomeAlive(HealthState current, bool addScore)
    {
        Raise(GridStateManager.Event.HEALTHY_LAND_ADDED);
        // A claim counts as occupation as much as a child does: were a claimed cell healed without saying so, the
        // release of the claim would take away an occupation that was never added.
        if (IsOccupied)
            Raise(GridStateManager.Event.HEALTHY_OCCUPIED_LAND_ADDED);
        Child?.ToggleCollider(true);

        if (current is not (HealthState.DEAD or HealthState.SUPER_DEAD or HealthState.GETTING_HEALED))
        {
            healthState = HealthState.ALIVE;
            return;
        }

        Raise(GridStateManager.Event.NEW_EARTH_AVAILABLE);
        if (addScore)
            logic.AddScore(logic.data_Manager.GetScoreByLandHeal(), WorldPos, silent: false);
        logic.particlesManager.particleManager_Basic?.Trigger(WorldPos, ParticlePoolManager.ParticleType.LAND_HEALED);
        healthState = HealthState.ALIVE;
        if (current != HealthState.GETTING_HEALED)
            Raise(GridStateManager.Event.DEAD_LAND_REMOVED);
        logic.healingParticleManager.RedirectParticles(this);
    }

    void TellChildAboutHealth()
    {
        if (Child is not { } child)
            return;
        child.UpdateHealthState();
        if (IsAlive)
            child.TriggerEvent(Entity.Event.PARENT_HEALED);
    }
}
