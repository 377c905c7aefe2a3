namespace Brambleholt.Game.Flow.Tutorials;

/// <summary>
/// The second introduction: a greeting, and the tutorial item's message on a tap. Its board holds just enough seeds
/// for the goal when five are merged at once; a player who merges three at a time is left short, and since the lesson
/// offers no restart, it starts again by itself, greeting and all.
/// </summary>
public sealed partial class Tutorial_Manager_2 : IntroductionTutorial
{
    /// <summary>Long enough for the group to go and its products to land before the board is counted.</summary>
    const float SettleSeconds = 1;

    /// <summary>How long the player reads why the lesson starts again.</summary>
    const float NoticeSeconds = 3;

    const float NoticeHeight = 1;

    Routine? goalCheck;

    protected override (Vector2 Position, float Size) FirstView => (new(-2.75f, 0.6f), 2.6f);

    public void ResetGameOver() => SaveStep(MessageStep1_Finish);

    public void OnItemMerged(Entity leader) => Restart(ref goalCheck, CheckGoalInReach_CR());

    /// <summary>A board saved short of the goal, as an earlier version of the game kept it, is freed on its next visit.</summary>
    protected override void OnStart()
    {
        base.OnStart();
        Restart(ref goalCheck, CheckGoalInReach_CR());
    }

    static IEnumerator<Wait> CheckGoalInReach_CR()
    {
        yield return Wait.Seconds(SettleSeconds);
        if (!RunIsPlaying || GoalInReach())
            yield break;

        Logic.worldCanvas_Manager.SetAlertMessageCanvas(
            Camera.Main?.Node.Position.Deep() + new Vector3(0, NoticeHeight, 0) ?? Vector3.Zero,
            LocalizationDynamic.LessonStartsAgain(),
            MaterialType.Brown
        );
        yield return Wait.Seconds(NoticeSeconds);
        StartAfresh();
    }

    /// <summary>
    /// Whether the board still holds enough of the goal's chain to make it: each level below the goal makes what its
    /// items and those made from the level under it can, merged in one group, as many as can be brought together.
    /// </summary>
    public static bool GoalInReach()
    {
        if (
            Logic.progress_Manager?.level_Values is not { winData: { } goal } level
            || Logic.gridStateManager.OrNull() is not { } board
            || goal.GetChain() is not { } chain
        )
            return true;

        var made = 0;
        foreach (var member in chain.Entities.OrderBy(member => member.GetIntLevel()))
        {
            var count = board.GetItems().Count(item => IsOnBoard(item, member)) + made;
            if (member.id == goal.id)
                return count >= level.winAmount;
            made = MergeProducts.For(count).Products;
        }
        return true;
    }

    /// <summary>A member on the grey land counts too: a merge beside it wakes it into the group.</summary>
    static bool IsOnBoard(Item item, EntityData member) =>
        item.data.Base == member.Base && !item.IsJar && !item.IsMarkedDestroyed();

    /// <summary>As the pause screen's restart does, but back into the lesson itself, which greets the player again.</summary>
    static void StartAfresh()
    {
        var scene = SceneName;
        Progress_Manager.AbandonRun(scene);
        SaveStep(MessageStep1_Start);
        Logic.ui_Manager?.LoadScene(scene, null);
    }
}
