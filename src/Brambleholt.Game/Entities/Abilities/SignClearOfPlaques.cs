namespace Brambleholt.Game.Entities.Abilities;

/// <summary>
/// Keeps a god's sign and the plaque of a locked land beside it both readable, and the title of a bubble that came down
/// by the god too. The sign hangs over the god, but where a plaque or a bubble's title stands across it the sign steps
/// aside, left, right or up, whichever is the shortest way clear, and comes back over the god once they are gone.
/// </summary>
public sealed class SignClearOfPlaques : Component
{
    /// <summary>Farther than a rounding error, in squared world units.</summary>
    const float MovedFar = 1e-8f;

    /// <summary>A little air between the sign and the plaque, in world units.</summary>
    const float Gap = 0.05f;

    /// <summary>Runs after the plaques have taken their places for the frame.</summary>
    protected override int Order => 1001;

    /// <summary>What the sign shows: its bar and the caption over it.</summary>
    public required UiRect[] Shown { get; init; }

    /// <summary>How far the sign stands aside now, in world units.</summary>
    public Vector2 Aside { get; private set; }

    Vector2 placed;

    protected override void OnLateUpdate()
    {
        // The god moved, or someone put the sign somewhere: that is the sign's place over the god now.
        var rest = Vector2.DistanceSquared(Node.Position, placed) > MovedFar ? Node.Position - Aside : placed - Aside;
        Node.Position = rest;
        Aside = Vector2.Zero;
        if (GameLogicManager.instance is { } logic && Shown.Length > 0)
        {
            var sign = Shown.Select(rect => rect.WorldBounds).Aggregate((a, b) => a.Union(b));
            var plaques = logic
                .unlockLand_Managers.Cast<Boards.UnlockPlaque>()
                .Concat(logic.unlockPremiumLand_Managers)
                .Where(plaque => plaque.Exists() && plaque.thisPanel.IsActiveInHierarchy)
                .Select(plaque => plaque.Node.Get<Collider>()?.Bounds)
                .OfType<Box>()
                .Concat(BubbleTitles(logic))
                .ToList();
            Aside = Clear(sign, plaques);
        }
        Node.Position = placed = rest + Aside;
    }

    /// <summary>What the bubbles on the board show of their titles.</summary>
    static IEnumerable<Box> BubbleTitles(GameLogicManager logic) =>
        logic.gridStateManager is not { } board
            ? []
            : board
                .GetActors()
                .Where(actor => actor.data.IsBubbleActor)
                .Select(actor => actor.Bubble?.titleCanvas)
                .Where(title => title is { Title.Node.IsActiveInHierarchy: true })
                .Select(title => title!.Title.Rect.WorldBounds);

    /// <summary>
    /// The shortest step, left, right or up, that takes the sign off every plaque: to a side of one of them or over
    /// it, where that crosses none of the others; else up over them all.
    /// </summary>
    public static Vector2 Clear(Box sign, IReadOnlyList<Box> plaques)
    {
        bool ClearAt(Vector2 step) => !plaques.Any(plaque => plaque.Overlaps(new(sign.Min + step, sign.Max + step)));
        if (ClearAt(Vector2.Zero))
            return Vector2.Zero;
        var best = plaques
            .SelectMany(plaque =>
                new Vector2[]
                {
                    new(plaque.Min.X - sign.Max.X - Gap, 0),
                    new(plaque.Max.X - sign.Min.X + Gap, 0),
                    new(0, plaque.Max.Y - sign.Min.Y + Gap),
                }
            )
            .Where(ClearAt)
            .OrderBy(step => step.LengthSquared())
            .FirstOrDefault(new Vector2(float.NaN));
        if (!float.IsNaN(best.X))
            return best;
        var up = Vector2.Zero;
        foreach (var plaque in plaques.OrderBy(plaque => plaque.Min.Y))
            if (plaque.Overlaps(new(sign.Min + up, sign.Max + up)))
                up.Y = plaque.Max.Y - sign.Min.Y + Gap;
        return up;
    }
}
