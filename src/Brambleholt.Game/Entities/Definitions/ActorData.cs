namespace Brambleholt.Game.Entities.Definitions;

/// <summary>The authored definition of an actor: its kind, its job records, and the fixed figures of enemies.</summary>
public sealed partial class ActorData : EntityData
{
    public ActorType actorType = ActorType.Agent;

    /// <summary>A creature that only stands about and can be dragged.</summary>
    public bool isDummy;

    public DataFloating floating = new();
    public DataWander wander = new();
    public DataRest rest = new();
    public DataHarvest harvest = new();
    public DataAttack attack = new();
    public DataSleep sleep = new();
    public DataDailyGemPack dailyGemPack = new();
    public DataEventTower eventTower = new();
    public float enemySpeed;
    public bool enemyUnbeatable;
    public int enemyHealth;
    public int enemyAttack;
    public float enemyAttackSpeed;
    public ParticlePoolManager_Attack.ParticleAttackType enemyParticleType = ParticlePoolManager_Attack
        .ParticleAttackType
        .FIRE;
    public DataGod god = new();
    public DataRainCloud rainCloud = new();

    public ActorData() => entityType = EntityType.ACTOR;
}
