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

    /// <summary>The holder with its pools beside it on one node.</summary>
    public static ParticlesManager Build()
    {
        var manager = new ParticlesManager().Named(Tag).Tagged(Tag);
        manager.Node.Add(new ParticlePoolManager());
        manager.Node.Add(new ParticlePoolManager_Heal());
        manager.Node.Add(new ParticlePoolManager_MoveToUI());
        manager.Node.Add(new ParticlePoolManager_Attack());
        manager.Node.Add(new ParticlePoolManager_UI());
        return manager;
    }

    protected override void OnCreate()
    {
        particleManager_Basic = Node.Get<ParticlePoolManager>() ?? Node.Add(new ParticlePoolManager());
        particleManager_Heal = Node.Get<ParticlePoolManager_Heal>() ?? Node.Add(new ParticlePoolManager_Heal());
        particleManager_MoveToUI =
            Node.Get<ParticlePoolManager_MoveToUI>() ?? Node.Add(new ParticlePoolManager_MoveToUI());
        particleManager_Attack = Node.Get<ParticlePoolManager_Attack>() ?? Node.Add(new ParticlePoolManager_Attack());
        particleManager_UI = Node.Get<ParticlePoolManager_UI>() ?? Node.Add(new ParticlePoolManager_UI());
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
}
