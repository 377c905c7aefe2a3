namespace Brambleholt.Game.Screens.Shell;

/// <summary>
/// A strip over every scene that says when nothing can be saved, and stays until saving works again, which it then
/// says for a few seconds. Taps pass through it: the player plays on while the game keeps trying.
/// </summary>
public sealed partial class SaveNotice : Component
{
    public const string Tag = "SaveNotice";

    /// <summary>How long the good news stays.</summary>
    public const float WorkingSeconds = 4;

    public enum State
    {
        Failing,
        Working,
    }

    public Node thisPanel = null!;
    public Label notice_Txt = null!;

    /// <summary>What the strip says now, if it shows.</summary>
    public State? shown;

    float hideAt = float.PositiveInfinity;

    /// <summary>The notice of this run, made the first time saving fails; none before.</summary>
    public static SaveNotice? Current => SceneManager.Current.FindTagged<SaveNotice>(Tag);

    /// <summary>Shows the news; the strip is made, over every scene, the first time it is needed.</summary>
    public static void Show(State state)
    {
        var notice = Current;
        if (notice is null)
        {
            if (state == State.Working)
                return;
            notice = Create();
            notice.Node.MakePersistent();
        }
        notice.Tell(state);
    }

    void Tell(State state)
    {
        shown = state;
        notice_Txt.Text =
            state == State.Failing ? LocalizationDynamic.SavingDiskFull() : LocalizationDynamic.SavingWorksAgain();
        thisPanel.IsActive = true;
        hideAt = state == State.Failing ? float.PositiveInfinity : Time.Now + WorkingSeconds;
    }

    protected override void OnUpdate()
    {
        if (Time.Now < hideAt)
            return;
        hideAt = float.PositiveInfinity;
        thisPanel.IsActive = false;
        shown = null;
    }
}
