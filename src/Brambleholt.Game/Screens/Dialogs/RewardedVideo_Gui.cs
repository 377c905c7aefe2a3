namespace Brambleholt.Game.Screens.Dialogs;

/// <summary>
/// The rewarded video of this build: a few seconds of a creature at play, which says plainly that it stands in for
/// an advert. Watched to the end it pays out; closed before, it gives nothing.
/// </summary>
public sealed partial class RewardedVideo_Gui : Component
{
    /// <summary>In front of every screen of the game, as an advert would be.</summary>
    const int SortingOrder = 110;

    public const float VideoSeconds = 5;

    public DialogBox dialog = null!;
    public KitButton close_Btn = null!;
    public ProgressBar progress_Bar = null!;
    public SkeletonView creature_View = null!;

    readonly TaskCompletionSource<bool> watched = new(TaskCreationOptions.RunContinuationsAsynchronously);
    float elapsed;
    WhichGuiIsOpen? underneath;

    static Ui_Manager? Shell => GameLogicManager.instance?.ui_Manager;

    /// <summary>
    /// Plays the video over the scene; the answer says whether the player stayed to the end. While it plays the
    /// screens count as between two, so the back key closes nothing underneath and the board rests.
    /// </summary>
    public static Task<bool> Play(string placement)
    {
        var gui = Create();
        if (Shell is { } shell)
        {
            gui.underneath = shell.whichGuiIsOpen;
            shell.SetWhichGuiIsOpen(WhichGuiIsOpen.Between);
        }
        SceneManager.Current.Active.Add(gui.Node);
        gui.close_Btn.OnClick(() => gui.Finish(false));
        gui.ShowProgress();
        return gui.watched.Task;
    }

    protected override void OnUpdate()
    {
        elapsed += Time.Delta;
        ShowProgress();
        if (elapsed >= VideoSeconds)
            Finish(true);
    }

    // A scene change that takes the video with it ends it unwatched.
    protected override void OnDestroy() => watched.TrySetResult(false);

    void ShowProgress()
    {
        var left = (int)MathF.Ceiling(Math.Max(0, VideoSeconds - elapsed));
        progress_Bar.Fill.FillAmount = Math.Clamp(elapsed / VideoSeconds, 0, 1);
        progress_Bar.Caption.Text = left.ToString(Written.Format);
    }

    void Finish(bool toTheEnd)
    {
        // The screen underneath is open again before the reward comes to it.
        if (watched.TrySetResult(toTheEnd) && underneath is { } screen)
            Shell?.SetWhichGuiIsOpen(screen);
        if (!Node.IsDestroyed)
            Node.Destroy();
    }
}
