namespace Brambleholt.Game.Entities.Abilities;

/// <summary>The gift that bobs beside an enthroned god while one of its offers can be bought.</summary>
public static class GodOfferIndicator
{
    public const string Name = "Offer Indicator";

    /// <summary>The scale at which the indicator is fully shown; it pops from nothing up to this.</summary>
    public const float ShownScale = 0.23f;

    const float IconSize = 110;

    /// <summary>From the top of the god's figure, to the right, in world units.</summary>
    static readonly Vector2 Offset = new(0.45f, -0.05f);

    /// <summary>A node on the god that holds the gift; shown at <see cref="ShownScale"/>.</summary>
    public static Node Create(Entity god)
    {
        var canvas = GoldBadge.Create("icon_gift", IconSize, ShownScale, "Offer Indicator Canvas");
        var root = new Node(Name);
        canvas.Node.SetParent(root);
        god.HangOverTop(root, Offset);
        return root;
    }
}
