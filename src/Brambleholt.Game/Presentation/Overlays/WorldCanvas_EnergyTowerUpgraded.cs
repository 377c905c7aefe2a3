namespace Brambleholt.Game.Presentation.Overlays;

/// <summary>The popup over an energy tower that is fully upgraded.</summary>
public sealed class WorldCanvas_EnergyTowerUpgraded : Component
{
    const float PopSeconds = 0.3f;

    /// <summary>A plaque about a cell across.</summary>
    const float CanvasScale = 0.0045f;

    public Tween tween;
    public bool isShowing;

    public static WorldCanvas_EnergyTowerUpgraded Create()
    {
        var plaque = Kit.Plaque(
            Kit.Row(Kit.SmallGap, Kit.Icon("icon_energy", 84).Node, Kit.Icon("icon_tick", 72).Node).Node
        );
        var canvas = new WorldCanvas(CanvasScale).With(plaque.Pivoted(0.5f, 0));
        return new Node("EnergyTowerUpgraded").With(canvas.Node).Add(new WorldCanvas_EnergyTowerUpgraded());
    }

    public void Show()
    {
        if (isShowing)
            return;
        tween.Stop();
        Node.IsActive = true;
        Node.LocalScale = Vector2.Zero;
        tween = Node.TweenScale(1, PopSeconds).With(Ease.OutBack);
        isShowing = true;
    }

    /// <summary>Shrinks away and lets go of the tower, so that it does not go with it.</summary>
    public void Hide()
    {
        if (!isShowing)
            return;
        tween.Stop();
        tween = Node.TweenScale(0, PopSeconds).With(Ease.InBack).OnComplete(() => Node.SetParent(null));
        isShowing = false;
    }
}
