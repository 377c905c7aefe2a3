using Brambleholt.Game.Boards;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Game.Entities.Abilities;

/// <summary>
/// The plaque over the locked event tower: it counts the player's medals up to what the tower needs, and once they
/// are in, it lights up and waits for the tap that opens the tower.
/// </summary>
public sealed class EventTowerUnlockCanvas : Component
{
    public const string Name = "Event Tower Unlock Canvas";

    const float Width = 400;
    const float Height = 280;
    const float RestingScale = 0.8f;
    const float LightsScale = 2.5f;
    const float CheckMarkScale = 0.75f;

    /// <summary>From the top of the tower's picture, in world units.</summary>
    static readonly Vector2 Offset = new(0, 0.45f);

    public Node thisPanel = null!;
    public Node backgroundLights = null!;
    public Node checkMark = null!;
    public Image foregroundBarUnlock_Img = null!;
    public Label unlockLandTitle_Txt = null!;
    public Label unlockLandTitleDescription_Txt = null!;
    public Collider polygonCollider = null!;

    /// <summary>A plaque with the medal on its bar, hung over the tower.</summary>
    public static EventTowerUnlockCanvas Create(Entity tower)
    {
        var panel = UnlockLandPanelLooks.Plaque(Name, "icon_medal", Width, Height);
        panel.Root.LocalScale = new(RestingScale);
        var canvas = panel.Root.Add(
            new EventTowerUnlockCanvas
            {
                thisPanel = panel.Root,
                backgroundLights = panel.Lights.Node,
                checkMark = panel.CheckMark.Node,
                foregroundBarUnlock_Img = panel.Bar.Fill,
                unlockLandTitle_Txt = panel.Title,
                unlockLandTitleDescription_Txt = panel.Bar.Caption,
                polygonCollider = panel.TapArea,
            }
        );
        tower.HangOverTop(panel.Root, Offset);
        return canvas;
    }

    public void Initialize()
    {
        polygonCollider.IsEnabled = false;
        backgroundLights.IsActive = false;
        checkMark.IsActive = false;
        foregroundBarUnlock_Img.FillAmount = 0;
    }

    /// <summary>Rolls the count on to the stars given, and lights the plaque once they are enough.</summary>
    public void UpdateCanvas(int currentStars, int starsToUnlock)
    {
        UnlockLandPanelLooks.CountUp(
            unlockLandTitleDescription_Txt,
            foregroundBarUnlock_Img,
            currentStars,
            starsToUnlock
        );
        if (currentStars < starsToUnlock)
        {
            polygonCollider.IsEnabled = false;
            unlockLandTitle_Txt.Text = Title(currentStars, starsToUnlock);
            backgroundLights.IsActive = false;
            checkMark.IsActive = false;
            return;
        }
        // Each medal past the mark lights the plaque up again, as a reminder that it waits for the tap.
        polygonCollider.IsEnabled = true;
        unlockLandTitle_Txt.Text = Title(currentStars, starsToUnlock);
        backgroundLights.IsActive = true;
        backgroundLights.LocalScale = Vector2.Zero;
        checkMark.IsActive = true;
        checkMark.LocalScale = new(CheckMarkScale);
        PopUpAnimation(backgroundLights, LightsScale);
    }

    public void PopUpAnimation(Node target, float startScale) => UnlockLandPanelLooks.PopUp(target, startScale);

    public void Localize(int currentStars, int starsToUnlock)
    {
        if (!unlockLandTitle_Txt.Node.IsActive)
            return;
        unlockLandTitle_Txt.Text = Title(currentStars, starsToUnlock);
    }

    /// <summary>Written the same way in a new language as at first, so that the title keeps its place.</summary>
    static string Title(int currentStars, int starsToUnlock) =>
        currentStars < starsToUnlock
            ? LocalizationDynamic.UnlocksIn()
            : LocalizationDynamic.Exclaimed(LocalizationDynamic.TapToUnlock());

    public void Disable() => thisPanel.IsActive = false;
}
