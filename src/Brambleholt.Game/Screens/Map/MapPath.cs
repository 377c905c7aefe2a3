namespace Brambleholt.Game.Screens.Map;

/// <summary>The stepping stones of the path from stop to stop, each leg sagging a little like a trail down a hill.</summary>
static class MapPath
{
    const float StepSpacing = 62;
    const float Sag = 70;

    /// <summary>Leaves room round each stop, so that the stones stop short of its button.</summary>
    const float Clearance = 130;

    public static IEnumerable<Image> Steps(IReadOnlyList<Vector2> route)
    {
        for (var i = 1; i < route.Count; i++)
        {
            var (from, to) = (route[i - 1], route[i]);
            var length = Vector2.Distance(from, to);
            var count = (int)((length - 2 * Clearance) / StepSpacing);
            for (var k = 0; k <= count; k++)
            {
                var t = (Clearance + k * StepSpacing) / length;
                var point = Vector2.Lerp(from, to, t) - new Vector2(0, Sag * 4 * t * (1 - t));
                yield return new Image("map_step") { BlocksInput = false }
                    .Sized(k % 2 == 0 ? 46 : 38, k % 2 == 0 ? 30 : 25)
                    .Anchored(Anchor.Left, point.X, point.Y);
            }
        }
    }
}
