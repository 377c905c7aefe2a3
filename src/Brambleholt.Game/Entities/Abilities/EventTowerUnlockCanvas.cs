namespace Brambleholt.Game.Entities.Abilities;

/// <summary>
/// The plaque over the locked event tower: it counts the player's medals up to what the tower needs, and once they
/// are in, it lights up and waits for the tap that opens the tower.
/// </summary>
public sealed class EventTowerUnlockCanvas : UnlockPlaque
{
    public const string Name = "Event Tower Unlock Canvas";

    const float Width = 400;
    const float Height = 280;
    const float RestingScale = 0.8f;

    /// <summary>From the top of the tower's picture, in world units.</summary>
    static readonly Vector2 Offset = new(0, 0.45f);

    public Collider polygonCollider = null!;

    protected override Collider TapArea => polygonCollider;

    /// <summary>A plaque with the medal on its bar, hung over the tower.</summary>
    public static EventTowerUnlockCanvas Create(Entity tower)
    {
        var panel = UnlockLandPanelLooks.Plaque(Name, "icon_medal", Width, Height);
        panel.Root.LocalScale = new(RestingScale);
        var canvas = Hang(panel, new EventTowerUnlockCanvas { polygonCollider = panel.TapArea });
        tower.HangOverTop(panel.Root, Offset);
        return canvas;
    }

    public void Initialize() => Clear();

    /// <summary>Rolls the count on to the stars given, and lights the plaque once they are enough.</summary>
    public void UpdateCanvas(int currentStars, int starsToUnlock)
    {
        CountUp(currentStars, starsToUnlock);
        if (currentStars < starsToUnlock)
        {
            SetNotReady(MedalTitle(currentStars, starsToUnlock));
            return;
        }
        // Each medal past the mark lights the plaque up again, as a reminder that it waits for the tap.
        polygonCollider.IsEnabled = true;
        unlockLandTitle_Txt.Text = MedalTitle(currentStars, starsToUnlock);
        backgroundLights.IsActive = true;
        backgroundLights.LocalScale = Vector2.Zero;
        checkMark.IsActive = true;
        checkMark.LocalScale = new(CheckMarkScale);
        PopUpAnimation(backgroundLights, LightsScale);
    }

    public void Localize(int currentStars, int starsToUnlock) => Retitle(MedalTitle(currentStars, starsToUnlock));

    public void Disable() => thisPanel.IsActive = false;
}
