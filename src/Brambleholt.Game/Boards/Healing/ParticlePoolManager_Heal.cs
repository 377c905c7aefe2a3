namespace Brambleholt.Game.Boards.Healing;

/// <summary>
/// The pool of healing orbs. It keeps its first copies for good, makes another only when every copy is busy, and
/// lets the extra ones go a little after the last orb has landed.
/// </summary>
public sealed partial class ParticlePoolManager_Heal : Component
{
    /// <summary>Builds one orb: the authored template.</summary>
    public Func<ParticleMovement_Heal>? template;

    /// <summary>The name the copies are gathered under.</summary>
    public string templateName = "HealingOrb";

    /// <summary>Copies made at start and kept for good.</summary>
    public int startNumber;

    public Node? particleParent;
    public readonly List<CustomParticle> particleList = [];

    /// <summary>Called with where the orb arrived, the points it carried, and the orb.</summary>
    public delegate void HealParticleOnComplete(Vector3 targetPos, int healingPoints, CustomParticle particle);

    HealingParticleManager? healingParticleManager;

    HealingParticleManager OrbManager => healingParticleManager ??= HealingParticleManager.Find();

    public void Init()
    {
        if (particleParent.Exists())
            return;

        particleParent = new Node("Parent_" + templateName);
        Node.AddChild(particleParent);
        for (var i = 0; i < startNumber; i++)
            AddToList();
    }

    public CustomParticle AddToList()
    {
        if (!particleParent.Exists())
            Init();

        var flight = template?.Invoke() ?? ParticleMovement_Heal.Plain();
        particleParent!.AddChild(flight.Node);
        var particle = new CustomParticle();
        particle.Init(flight, this);
        particleList.Add(particle);
        return particle;
    }

    /// <summary>Sends a free orb, or a new one, from one point to another.</summary>
    public CustomParticle Trigger(
        Vector3 worldPos,
        Vector3 targetPos,
        int healingPoints,
        HealParticleOnComplete? onComplete
    )
    {
        Stop(ref shrinking);
        var particle = particleList.Find(copy => !copy.thisTransform.IsActive) ?? AddToList();
        Trigger(particle, worldPos, targetPos, healingPoints, onComplete);
        return particle;
    }

    // An orb that carries an odd amount looks and flies like the smallest denomination that covers it.
    public void Trigger(
        CustomParticle customParticle,
        Vector3 position,
        Vector3 targetPos,
        int healingPoints,
        HealParticleOnComplete? onComplete
    )
    {
        var setups = OrbManager.healingParticlesSetups;
        var row = setups.Length == 0 ? new HealingParticleManager.ParticleSetup { size = Vector3.One } : setups[^1];
        foreach (var setup in setups)
        {
            if (setup.healingPoints < healingPoints)
                continue;
            row = setup;
            break;
        }
        customParticle.Trigger(position, row.size, targetPos, healingPoints, row, onComplete);
    }

    /// <summary>No orb is on its way any more, so the pool may shrink back.</summary>
    public void ParticlesEnded() => Restart(ref shrinking, DelayEnd());

    Routine? shrinking;

    public void TogglePauseParticles(bool pause)
    {
        foreach (var particle in particleList)
            particle.TogglePause(pause);
    }

    /// <summary>Orbs in use, fading ones included.</summary>
    public int GetActiveParticles() => particleList.Count(particle => particle.thisTransform.IsActive);

    /// <summary>Sends every flying orb to one point, where it vanishes without healing.</summary>
    public void RedirectAllParticles(Vector3 position)
    {
        foreach (var particle in particleList)
            if (particle.thisTransform.IsActive)
                particle.particleMovement_Heal.UpdateTarget(position, null);
    }

    IEnumerator<Wait> DelayEnd()
    {
        if (particleList.Count == 0)
            yield break;

        yield return Wait.Seconds(particleList[0].particleMovement_Heal.MainDuration);
        for (var i = particleList.Count - 1; i >= startNumber; i--)
        {
            particleList[i].thisTransform.Destroy();
            particleList.RemoveAt(i);
        }
    }

    /// <summary>One orb of the pool: it is in use exactly while its node is active.</summary>
    public sealed class CustomParticle
    {
        public Node thisTransform = null!;
        public ParticleMovement_Heal particleMovement_Heal = null!;
        public ParticlePoolManager_Heal particlePoolManager_Heal = null!;

        public void Init(ParticleMovement_Heal copy, ParticlePoolManager_Heal pool)
        {
            (particleMovement_Heal, thisTransform, particlePoolManager_Heal) = (copy, copy.Node, pool);
            thisTransform.IsActive = false;
        }

        public void Trigger(
            Vector3 position,
            Vector3 size,
            Vector3 targetPos,
            int healingPoints,
            HealingParticleManager.ParticleSetup particleSetup,
            HealParticleOnComplete? onComplete
        )
        {
            thisTransform.Position = new(position.X, position.Y);
            thisTransform.LocalScale = new(size.X, size.Y);
            thisTransform.IsActive = true;
            particleMovement_Heal.Trigger(targetPos, healingPoints, particleSetup, this, onComplete);
        }

        public void SetNewTargetPosition(Vector3 targetPos, HealParticleOnComplete? onComplete) =>
            particleMovement_Heal.UpdateTarget(targetPos, onComplete);

        public void TogglePause(bool pause) => particleMovement_Heal.TogglePause(pause);

        public void Disable(bool killIt) => particleMovement_Heal.Disable(killIt);
    }
}
