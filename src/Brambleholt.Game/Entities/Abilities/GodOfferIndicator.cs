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
        var icon = Kit.Icon("icon_gift", IconSize);
        var badge = new Image { Sprite = Sprite.Named("ui_round_gold"), BlocksInput = false }
            .Sized(IconSize + 30)
            .With(icon);
        var canvas = new WorldCanvas(HealthBarOverlay.WorldScale / ShownScale)
            .Named("Offer Indicator Canvas")
            .Sized(IconSize + 30, IconSize + 30)
            .With(badge);
        var root = new Node(Name);
        canvas.Node.SetParent(root);
        root.Position = god.GetObjectRendererTopPoint(god.logic.gridInteraction.canvasGetItemOffset).Flat() + Offset;
        root.SetParent(god.Node, keepWorld: true);
        return root;
    }
}
