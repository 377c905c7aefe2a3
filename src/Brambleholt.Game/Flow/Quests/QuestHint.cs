namespace Brambleholt.Game.Flow.Quests;

/// <summary>The marker on a quest button that points out a finished quest, with the sparkle it plays when tapped.</summary>
public sealed class QuestHint : Component
{
    public ParticleEmitter? tapParticles;

    public void PlayParticles() => tapParticles?.Play();
}
