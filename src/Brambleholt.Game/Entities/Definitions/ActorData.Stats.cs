namespace Brambleholt.Game.Entities.Definitions;

// The figures that jobs and abilities read. A creature's come from its chain's rank by level; an enemy's are written
// on the enemy; other actors have none.
public sealed partial class ActorData
{
    /// <summary>Until the board's creatures are this strong together, every creature works a short day.</summary>
    const int YoungBoardPower = 7;

    /// <summary>The short day of a creature on a young board.</summary>
    const int YoungBoardStamina = 14;

    const float SlowestWander = 0.35f;
    const float FastestWander = 0.8f;
    const float SlowestHarvestWalk = 0.3f;
    const float ChargeJitter = 0.05f;
    const float NextShotSeconds = 0.4f;

    public float GetSpeed(Actor actor) =>
        actorType switch
        {
            ActorType.Agent => GetAgentValues().speed * actor.speedMultiplier,
            ActorType.Enemy => enemySpeed,
            ActorType.Floater => Rng.Range(floating.minSpeed, floating.maxSpeed),
            _ => 0,
        };

    public float GetWanderSpeed(Actor actor) =>
        actorType is ActorType.Agent or ActorType.Enemy
            ? Math.Clamp(GetSpeed(actor) * WanderMultiplier(actor), SlowestWander, FastestWander)
            : GetSpeed(actor);

    /// <summary>Bigger creatures walk to their harvest at nearly their wander pace, small ones much slower.</summary>
    public float GetHarvestMovementSpeed(Actor actor)
    {
        if (actorType != ActorType.Agent)
            return GetSpeed(actor);

        var factor = GetIntLevel() switch
        {
            2 or 7 => Rng.Range(0.475f, 0.525f),
            3 or 8 => Rng.Range(0.625f, 0.675f),
            4 or 9 => Rng.Range(0.775f, 0.825f),
            5 or 10 => Rng.Range(0.925f, 0.95f),
            _ => 1f,
        };
        return Math.Max(SlowestHarvestWalk, GetWanderSpeed(actor) * factor);
    }

    public float GetHarvestSpeed() => IsAgent ? GetAgentValues().harvest_speed : 0;

    public int GetPower() => IsAgent ? ByLevel(GetAgentValues().power) : 0;

    /// <summary>A full day's stamina; a creature just made by a merge starts with its rank's own amount.</summary>
    public int GetStamina(bool spawnedStamina)
    {
        if (!IsAgent)
            return 0;
        if ((GameLogicManager.instance?.GetAllCreaturePower() ?? 0) < YoungBoardPower)
            return YoungBoardStamina;
        var rank = GetAgentValues();
        return spawnedStamina ? rank.spawned_stamina : ByLevel(rank.stamina);
    }

    public int GetAttackDamage() =>
        actorType switch
        {
            ActorType.Agent => ByLevel(GetAgentValues().attack),
            ActorType.Enemy => enemyAttack,
            _ => 0,
        };

    /// <summary>Seconds of charging before a shot, a little different each time.</summary>
    public float GetAttackChargeDelay()
    {
        var shotsPerSecond = actorType == ActorType.Enemy ? enemyAttackSpeed : GetAgentValues().attack_speed;
        return 1 / shotsPerSecond * Rng.Range(1 - ChargeJitter, 1 + ChargeJitter);
    }

    public Vector2 GetAttackNextShotDelay() => new(NextShotSeconds, NextShotSeconds);

    public int GetHealth() =>
        actorType switch
        {
            ActorType.Agent => ByLevel(GetAgentValues().health),
            ActorType.Enemy => enemyHealth,
            _ => 0,
        };

    static float WanderMultiplier(Actor actor) => actor.logic?.gridInteraction?.agentWanderSpeedMultiplier ?? 1;

    int ByLevel(int[] table)
    {
        var index = GetIntLevel() - 1;
        return index >= 0 && index < table.Length ? table[index] : 0;
    }
}
