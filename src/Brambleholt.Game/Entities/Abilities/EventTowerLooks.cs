namespace Brambleholt.Game.Entities.Abilities;

/// <summary>The pieces the event tower hangs over itself: the balloon that names the event, and the star that says one runs.</summary>
public static class EventTowerLooks
{
    public const string PopupName = "Event Popup";
    public const string IndicatorName = "Event Indicator";
    public const string GlowName = "Event Glow";

    /// <summary>The scale at which the balloon is fully shown; it pops from nothing up to this.</summary>
    public const float PopupShownScale = 0.01f;

    /// <summary>The scale at which the indicator is fully shown.</summary>
    public const float IndicatorShownScale = 0.23f;

    const float PopupWidth = 560;
    const float PopupHeight = 190;
    const float IndicatorSize = 110;
    const string GlowEffect = "unlockLandParticle";

    static readonly Vector2 PopupOffset = new(0, 0.15f);
    static readonly Vector2 IndicatorOffset = new(0.4f, 0);

    /// <summary>A hidden balloon over the tower, and the label inside it.</summary>
    public static (Node Popup, Label Text) Popup(Entity tower)
    {
        var bubble = Kit.Speech(width: PopupWidth, height: PopupHeight);
        var canvas = new WorldCanvas(HealthBarOverlay.WorldScale / PopupShownScale)
            .Named("Event Popup Canvas")
            .Sized(PopupWidth, PopupHeight)
            .With(bubble);
        var root = Hang(tower, canvas.Node, PopupName, PopupOffset);
        return (root, bubble.Caption);
    }

    /// <summary>A hidden gold badge with a star beside the tower's top.</summary>
    public static Node Indicator(Entity tower)
    {
        var icon = Kit.Icon("icon_medal", IndicatorSize);
        var badge = new Image { Sprite = Sprite.Named("ui_round_gold"), BlocksInput = false }
            .Sized(IndicatorSize + 30)
            .With(icon);
        var canvas = new WorldCanvas(HealthBarOverlay.WorldScale / IndicatorShownScale)
            .Named("Event Indicator Canvas")
            .Sized(IndicatorSize + 30, IndicatorSize + 30)
            .With(badge);
        return Hang(tower, canvas.Node, IndicatorName, IndicatorOffset);
    }

    /// <summary>A hidden burst of light at the tower's foot.</summary>
    public static Node Glow(Entity tower)
    {
        var emitter = new ParticleEmitter(GlowEffect);
        var glow = emitter.Node;
        glow.Name = GlowName;
        glow.IsActive = false;
        glow.SetParent(tower.Node);
        glow.LocalPosition = Vector2.Zero;
        return glow;
    }

    static Node Hang(Entity tower, Node canvas, string name, Vector2 offset)
    {
        var root = new Node(name);
        canvas.SetParent(root);
        root.Position =
            tower.GetObjectRendererTopPoint(tower.logic.gridInteraction.canvasGetItemOffset).Flat() + offset;
        root.SetParent(tower.Node, keepWorld: true);
        root.LocalScale = Vector2.Zero;
        root.IsActive = false;
        return root;
    }
}
