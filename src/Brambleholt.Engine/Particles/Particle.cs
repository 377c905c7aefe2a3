/*
 * Draws a particle's chance values once, in the constructor, and keeps them unchanged. Pose then
 * works out place, turn, size and colour from the time since birth, with Flight supplying the
 * motion. Nothing is stepped from frame to frame, so a birth may lie between frames. Pose needs
 * the same EffectDefinition as the constructor, because the curves are read from it and not
 * stored.
 */
namespace Brambleholt.Engine.Particles;

/// <summary>
/// What a particle drew at its birth. Everything else follows from its age, so it costs nothing until it is drawn.
/// </summary>
readonly struct Particle
{
    const float LeastDrag = 0.01f;

    readonly double birth;
    readonly float lifetime;
    readonly Matrix3x2 birthplace;
    readonly Vector2 origin;
    readonly Vector2 heading;
    readonly float speed;
    readonly float size;
    readonly float angle;
    readonly float spin;
    readonly float flutter;
    readonly Color color;

    public Particle(EffectDefinition effect, double birth, in Matrix3x2 birthplace, Random random)
    {
        this.birth = birth;
        this.birthplace = birthplace;
        lifetime = effect.Lifetime.Draw(random);
        // Flattening is not normalised away, so it also shortens the radius offset and the launch
        // speed made from this heading.
        heading = Vector2.FromAngle(effect.Direction.Draw(random)) * new Vector2(1, effect.Flatten);
        origin =
            heading * effect.Radius.Draw(random)
            + effect.Area * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
        speed = effect.Speed.Draw(random);
        angle = effect.Angle.Draw(random);
        spin = effect.Spin.Draw(random);
        flutter = effect.Flutter.Draw(random);
        color = effect.Color.Pick(random);
        Sprite = effect.Sprite.Pick(random);
        // Size sets the longer side of the sprite: at size 1, a 2 by 4 sprite is scaled by 0.25
        // and comes out 0.5 by 1.
        size = effect.Size.Draw(random) / Math.Max(Sprite.Bounds.Width, Sprite.Bounds.Height);
    }

    public Sprite Sprite { get; }

    public bool IsAlive(double now) => now - birth < lifetime;

    /// <summary>How the particle looks now, given where its emitter is.</summary>
    public (Matrix3x2 Transform, Color Color) Pose(EffectDefinition effect, double now, in Matrix3x2 emitter)
    {
        var age = (float)(now - birth);
        var life = age / lifetime;
        var (position, velocity) = Flight(effect, age);

        var scale = effect.Stretch * size * effect.SizeOverLife.At(life, float.Lerp);
        // Flutter is in degrees per second: at 180 the width is zero after half a second and fully
        // mirrored after one.
        scale.X *= float.CosPi(flutter * age / 180);
        // A zero velocity has no direction, so the launch heading stands in.
        var facing = effect.Aligned ? (velocity == Vector2.Zero ? heading : velocity).Angle - 90 : 0;
        var transform =
            Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(facing + angle + spin * age));
        transform.Translation = position;

        var tint = color * effect.ColorOverLife.At(life, Color.Lerp);
        return (
            transform * (effect.WorldSpace ? birthplace : emitter),
            tint.WithAlpha(tint.A * effect.AlphaOverLife.At(life, float.Lerp))
        );
    }

    (Vector2 Position, Vector2 Velocity) Flight(EffectDefinition effect, float age)
    {
        var (launch, pull) = (heading * speed, new Vector2(0, -effect.Gravity));
        // The formula below divides by the drag, so a drag near zero takes the plain parabola
        // instead.
        if (effect.Drag < LeastDrag)
            return (origin + launch * age + pull * age * age / 2, launch + pull * age);

        // Under drag, the velocity decays towards that of a steady fall.
        var (fall, kept) = (pull / effect.Drag, MathF.Exp(-effect.Drag * age));
        // With drag 2 and gravity 10, the velocity tends to (0, -5). At age 0, kept is 1, which
        // gives exactly origin and launch.
        return (origin + fall * age + (launch - fall) * (1 - kept) / effect.Drag, fall + (launch - fall) * kept);
    }
}
