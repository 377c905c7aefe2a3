/*
 * Holds what a quest shows and what it is measured by. SetQuestTitleInfo fills the three temp
 * texts, which start empty, and the progress note sets the condition's count against goalAmount.
 */
namespace Brambleholt.Game.Flow.Quests;

public sealed partial class Quest
{
    [Pending]
    public string tempTitle = "";

    [Pending]
    public string tempInfo = "";

    [Pending]
    public string tempDescription = "";

    [Pending]
    public EntityData? goalEntityData;

    [Pending]
    public int goalAmount;

    [Pending]
    public EntityData? questRewardData;

    [Pending]
    public bool isSkippable;

    [Pending]
    public int skipPrice;

    [Pending]
    public GameCondition? gameCondition;

    [Pending]
    public Routine? hintRoutine;

    [Pending]
    public bool isCompleted => false;

    [Pending]
    public void ForceQuestProgress() { }
}
