namespace Brambleholt.Game.Presentation.Particles;

/// <summary>Holds the scene's five particle pools, starts them in turn, and pauses the flights that pause with the board.</summary>
public sealed partial class ParticlesManager : Component
{
    public const string Tag = "ParticlesManager";

    public ParticlePoolManager particleManager_Basic = null!;
    public ParticlePoolManager_Heal particleManager_Heal = null!;
    public ParticlePoolManager_MoveToUI particleManager_MoveToUI = null!;
    public ParticlePoolManager_Attack particleManager_Attack = null!;
    public ParticlePoolManager_UI particleManager_UI = null!;

    public static ParticlesManager Build() => new ParticlesManager().Named(Tag).Tagged(Tag);

    /// <summary>Finds the pools beside it, making any that are missing, and starts them in their order.</summary>
    protected override void OnCreate()
    {
        particleManager_Basic = Pool<ParticlePoolManager>();
        particleManager_Heal = Pool<ParticlePoolManager_Heal>();
        particleManager_MoveToUI = Pool<ParticlePoolManager_MoveToUI>();
        particleManager_Attack = Pool<ParticlePoolManager_Attack>();
        particleManager_UI = Pool<ParticlePoolManager_UI>();
        particleManager_Basic.Init();
        particleManager_Heal.Init();
        particleManager_MoveToUI.Init();
        particleManager_Attack.Init();
        particleManager_UI.Init();
    }

    /// <summary>Board effects and interface effects play on; only healing orbs and attack shots wait.</summary>
    public void TogglePause(bool pause)
    {
        particleManager_Heal.TogglePauseParticles(pause);
        particleManager_Attack.TogglePauseParticles(pause);
    }

    T Pool<T>()
        where T : Component, new() => Node.Get<T>() ?? Node.Add(new T());
}
