namespace Brambleholt.Game.Presentation.Particles;

/// <summary>
/// The templates of the shots: each element's projectile with its explosion, and the glow a creature charges with.
/// A projectile named "fireParticle" flies as the effect "fireProjectile" and bursts as "fireExplosion".
/// </summary>
public static class AttackLooks
{
    public const string Fire = "fireParticle";
    public const string Water = "waterParticle";
    public const string Thunder = "thunderParticle";
    public const string Ice = "iceParticle";
    public const string FirePrimary = "firePrimaryParticle";
    public const string WaterPrimary = "waterPrimaryParticle";
    public const string ThunderPrimary = "thunderPrimaryParticle";
    public const string IcePrimary = "icePrimaryParticle";

    const string Suffix = "Particle";

    // A fireball lobs along, water streams, lightning strikes at once and ice shards glide. Fire and water leave
    // their last embers and drops to fade; lightning and ice are gone the moment they hit.
    static (float Speed, bool DisableInstant) Flight(string name) =>
        name switch
        {
            Fire => (5.5f, false),
            Water => (6.5f, false),
            Thunder => (14, true),
            Ice => (7.5f, true),
            _ => (1, false),
        };

    /// <summary>A fresh projectile of the element whose template has this name.</summary>
    public static ParticleMovement_Attack Projectile(string name)
    {
        var element = name.EndsWith(Suffix, StringComparison.Ordinal) ? name[..^Suffix.Length] : name;
        var (speed, disableInstant) = Flight(name);
        var projectile = new ParticleEmitter($"{element}Projectile");
        var explosion = new ParticleEmitter($"{element}Explosion");
        var flight = new ParticleMovement_Attack
        {
            projectileObject = projectile.Node,
            explosionObject = explosion.Node,
            speed = speed,
            disableInstant = disableInstant,
        };
        flight.Node.Name = name;
        flight.Node.With(projectile.Node, explosion.Node);
        return flight;
    }
}
