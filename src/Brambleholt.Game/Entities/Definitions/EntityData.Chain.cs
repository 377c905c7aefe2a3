namespace Brambleholt.Game.Entities.Definitions;

/// <summary>A definition's place in its chain, and what follows from it: its level, worth and creature figures.</summary>
public abstract partial class EntityData
{
    /// <summary>The chain of the definition, found once on a board and then kept; on the map asked anew each time.</summary>
    public Chain? GetChain()
    {
        var logic = GameLogicManager.instance;
        if (logic is { isAtMap: true })
            return logic.GetChainForMap(id);
        return myChain ??= logic?.gridStateManager.OrNull()?.GetChainEntity(this);
    }

    /// <summary>The level as a number. A level that is not a whole number counts as 1.</summary>
    public int GetIntLevel()
    {
        if (intLevel < 0)
            intLevel = int.TryParse(level, out var parsed) ? parsed : 1;
        return intLevel;
    }

    public bool CanSpawnSurprise() => GetChain() is { canSpawnSurprise: true };

    /// <summary>The creature stat table of the definition's family.</summary>
    public CreatureRank GetAgentValues()
    {
        if (creatureValues is not null)
            return creatureValues;
        var catalogue = Data_Manager.instance;
        var chain = GetChain();
        CreatureRank? found =
            chain is not null ? catalogue?.RankOf(chain.creatureValueType)
            : AsActor is { isDummy: true } ? catalogue?.rankCommon_1
            : null;
        if (found is null)
            Log.Error("No creature values found");
        return creatureValues = found ?? catalogue?.rankCommon_1 ?? new CreatureRank();
    }

    public ParticlePoolManager_Attack.ParticleAttackType GetAttackParticle()
    {
        const ParticlePoolManager_Attack.ParticleAttackType none = ParticlePoolManager_Attack.ParticleAttackType.NONE;
        const ParticlePoolManager_Attack.ParticleAttackType fire = ParticlePoolManager_Attack.ParticleAttackType.FIRE;
        if (IsAgent && GetChain() is { } chain)
        {
            if (chain.particleType != none)
                return chain.particleType;
            Log.Warning("This creature has no particle type: " + id);
        }
        else if (IsEnemy)
        {
            var particle = AsActor!.enemyParticleType;
            if (particle != none)
                return particle;
            Log.Warning("This enemy has no particle type: " + id);
        }
        return fire;
    }

    /// <summary>What the definition sells for.</summary>
    public virtual int GetPrice()
    {
        if (IsSuperbEgg || (!IsEgg && !IsActor))
            return sellPrice;
        if (IsActor && !IsAgent)
            return 0;
        var prices = GetAgentValues().price;
        var index = GetIntLevel() - 1;
        // A level beyond the table is worth what the last level is.
        return prices.Length == 0 ? 0 : prices[Math.Clamp(index, 0, prices.Length - 1)];
    }

    /// <summary>Whether an item scales down as its harvests or taps are used up.</summary>
    public bool HasShrink() =>
        AsItem switch
        {
            { harvestable.enabled: true } item => item.harvestable is { destroyWhenOutOfCapacity: true, shrink: true },
            { tappable.enabled: true } item => item.tappable is { destroyWhenOutOfTaps: true, shrink: true },
            _ => false,
        };

    bool IsActor => entityType == EntityType.ACTOR;
}
