namespace Brambleholt.Game.Entities.Abilities;

/// <summary>The round gold badge with an icon on it that hangs beside an entity to say something waits there.</summary>
static class GoldBadge
{
    /// <summary>How much wider the gold disc is than the icon on it.</summary>
    const float Rim = 30;

    /// <summary>A canvas that shows the badge at its drawn size once its node is scaled to <paramref name="shownScale"/>.</summary>
    public static WorldCanvas Create(string icon, float iconSize, float shownScale, string canvasName)
    {
        var badge = new Image { Sprite = Sprite.Named("ui_round_gold"), BlocksInput = false }
            .Sized(iconSize + Rim)
            .With(Kit.Icon(icon, iconSize));
        return new WorldCanvas(HealthBarOverlay.WorldScale / shownScale)
            .Named(canvasName)
            .Sized(iconSize + Rim, iconSize + Rim)
            .With(badge);
    }
}
