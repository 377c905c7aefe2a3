namespace Brambleholt.Game.Boards;

/// <summary>
/// A plaque over something locked that counts up to what opening it needs: the camp's land panels, the premium
/// panels and the event tower's. Its parts come from <see cref="UnlockLandPanelLooks.Plaque"/>; the glow and the
/// check mark show that it is ready, and only then may its tap area be tapped.
/// </summary>
public abstract class UnlockPlaque : Component
{
    protected const float LightsScale = 2.5f;
    protected const float CheckMarkScale = 0.75f;

    public Node thisPanel = null!;
    public Node backgroundLights = null!;
    public Node checkMark = null!;
    public Image foregroundBarUnlock_Img = null!;
    public Label unlockLandTitle_Txt = null!;
    public Label unlockLandTitleDescription_Txt = null!;

    /// <summary>The area a tap opens it through.</summary>
    protected abstract Collider TapArea { get; }

    protected bool IsReady => checkMark.IsActive;

    public void PopUpAnimation(Node target, float startScale) => UnlockLandPanelLooks.PopUp(target, startScale);

    /// <summary>Puts the plaque on the pieces it is drawn with.</summary>
    protected static T Hang<T>(UnlockLandPanelLooks.Pieces pieces, T plaque)
        where T : UnlockPlaque
    {
        plaque.thisPanel = pieces.Root;
        plaque.backgroundLights = pieces.Lights.Node;
        plaque.checkMark = pieces.CheckMark.Node;
        plaque.foregroundBarUnlock_Img = pieces.Bar.Fill;
        plaque.unlockLandTitle_Txt = pieces.Title;
        plaque.unlockLandTitleDescription_Txt = pieces.Bar.Caption;
        return pieces.Root.Add(plaque);
    }

    /// <summary>Not ready, with an empty bar.</summary>
    protected void Clear()
    {
        TapArea.IsEnabled = false;
        foregroundBarUnlock_Img.FillAmount = 0;
        backgroundLights.IsActive = false;
        checkMark.IsActive = false;
    }

    /// <summary>Rolls the count and the bar on to what is reached.</summary>
    protected void CountUp(int reached, int needed) =>
        UnlockLandPanelLooks.CountUp(unlockLandTitleDescription_Txt, foregroundBarUnlock_Img, reached, needed);

    /// <summary>
    /// Rolls the count on to what is reached; on reaching what is needed the glow and the check mark pop up and the
    /// tap area opens, and they go again when it falls short. The title changes with them.
    /// </summary>
    protected void Count(int reached, int needed, string title)
    {
        CountUp(reached, needed);
        if (reached >= needed && !IsReady)
            SetReady(title);
        else if (reached < needed && IsReady)
            SetNotReady(title);
    }

    void SetReady(string title)
    {
        unlockLandTitle_Txt.Text = title;
        TapArea.IsEnabled = true;
        UnlockLandPanelLooks.ShowPopped(backgroundLights, LightsScale);
        UnlockLandPanelLooks.ShowPopped(checkMark, CheckMarkScale);
    }

    protected void SetNotReady(string title)
    {
        unlockLandTitle_Txt.Text = title;
        TapArea.IsEnabled = false;
        backgroundLights.IsActive = false;
        checkMark.IsActive = false;
    }

    /// <summary>The title of a plaque that counts medals, written the same way in a new language as at first, so that it keeps its place.</summary>
    protected static string MedalTitle(int reached, int needed) =>
        reached < needed
            ? LocalizationDynamic.UnlocksIn()
            : LocalizationDynamic.Exclaimed(LocalizationDynamic.TapToUnlock());

    /// <summary>Writes the title again, in the language now chosen, while it is shown.</summary>
    protected void Retitle(string title)
    {
        if (unlockLandTitle_Txt.Node.IsActive)
            unlockLandTitle_Txt.Text = title;
    }
}
