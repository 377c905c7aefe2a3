namespace Brambleholt.Game.Boards;

public sealed partial class UnlockPremiumLand_Manager
{
    const float Width = 400;
    const float Height = 250;
    const float EyeSize = 150;

    /// <summary>
    /// The medal plaque over a premium land, and beside it the eye that shows or hides the land once a peek is earned.
    /// </summary>
    public static UnlockPremiumLand_Manager Create(int lockUID, int starsNeeded, Collider? landTapArea = null)
    {
        var root = new Node($"Unlock Premium Land {-lockUID}");
        var panel = UnlockLandPanelLooks.Plaque("Premium Progress", "icon_medal", Width, Height);
        var eye = Kit.IconButton("icon_search", Tone.Magic, EyeSize);
        var peek = new WorldCanvas(UnlockLandPanelLooks.WorldScale)
            .Named("Premium Peek")
            .Sized(EyeSize, EyeSize)
            .With(eye);
        root.AddChild(panel.Root);
        root.AddChild(peek.Node);
        peek.Node.IsActive = false;

        // The plaque carries the manager, so that a tap on it finds the panel; the eye stands beside it.
        var manager = Hang(
            panel,
            new UnlockPremiumLand_Manager
            {
                visiblePanel = peek.Node,
                eye_Btn = eye,
                polygonCollider2DLand = landTapArea,
                polygonCollider2DCanvas = panel.TapArea,
                unlockPower = starsNeeded,
                unlockPowerPremium = lockUID,
                onSprite = Sprite.Named("icon_search"),
                offSprite = Sprite.Named("icon_cloud"),
            }
        );
        eye.Clicked += manager.EyeEffectPremiumLand;
        return manager;
    }
}
