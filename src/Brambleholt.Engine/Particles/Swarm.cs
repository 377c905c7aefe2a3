namespace Brambleholt.Engine.Particles;

/// <summary>The particles of one emitter, oldest first.</summary>
sealed class Swarm(EffectDefinition effect)
{
    const int MostParticles = 500;

    readonly Queue<Particle> particles = [];

    public void Add(double birth, in Matrix3x2 birthplace)
    {
        if (particles.Count < MostParticles)
            particles.Enqueue(new(effect, birth, birthplace, Application.Current.LookRandom));
    }

    /// <summary>Forgets the oldest while they are dead. One that died behind a living one waits its turn, unseen.</summary>
    public void Expire(double now)
    {
        while (particles.TryPeek(out var oldest) && !oldest.IsAlive(now))
            particles.Dequeue();
    }

    public void Clear() => particles.Clear();

    public int CountAlive(double now) => particles.Count(particle => particle.IsAlive(now));

    public void Draw(Painter painter, double now, in Matrix3x2 emitter, Color tint)
    {
        foreach (var particle in particles)
        {
            if (!particle.IsAlive(now))
                continue;

            var (transform, color) = particle.Pose(effect, now, emitter);
            painter.Draw(particle.Sprite, transform, new Ink(color * tint, IsAdditive: effect.Additive));
        }
    }
}
