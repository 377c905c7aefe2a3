namespace Brambleholt.Engine.Tweens.Motions;

/// <summary>A row of swings that sets out from no offset and comes back to none.</summary>
sealed class Wobble
{
    readonly List<Vector2> swings = [];

    /// <summary>Each swing goes roughly opposite the one before, give or take <paramref name="scatter"/> degrees.</summary>
    public void PlanShake(Vector2 strength, int count, float scatter, bool fades, Random random)
    {
        swings.Clear();
        var heading = random.NextSingle() * 360;
        for (var i = 0; i < Math.Max(count, 1); i++)
        {
            heading += 180 + scatter * (2 * random.NextSingle() - 1);
            swings.Add(Vector2.FromAngle(heading) * strength * (fades ? Fading(i, count) : 1));
        }
    }

    /// <summary>Swings out along the punch and, by <paramref name="elasticity"/>, past the rest on the way back.</summary>
    public void PlanPunch(Vector2 punch, int count, float elasticity)
    {
        swings.Clear();
        for (var i = 0; i < Math.Max(count, 1); i++)
            swings.Add(punch * Fading(i, count) * (i % 2 == 0 ? 1 : -elasticity));
    }

    public Vector2 OffsetAt(float fraction)
    {
        var place = Math.Clamp(fraction, 0, 1) * (swings.Count + 1);
        var next = (int)place;
        return Vector2.Lerp(Swing(next - 1), Swing(next), Ease.InOutSine.At(place - next));
    }

    Vector2 Swing(int index) => index >= 0 && index < swings.Count ? swings[index] : Vector2.Zero;

    static float Fading(int index, int count) => 1 - (float)index / Math.Max(count, 1);
}
