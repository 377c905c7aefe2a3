/*
 * Routes board and screen events through the hub's nullable tutorial fields. A report method tests
 * those fields with Exists() and calls at most one tutorial, so in a scene without a tutorial the
 * report simply does nothing. Reports return nothing and no state is kept here, so a caller that
 * must know beforehand asks HasTutorial or IsAtFirstIntro, which read the same fields. The level
 * tutorials that show messages are reached together through LevelMessageTutorial, while levels 27
 * and 62 are also named directly where they need board events.
 */
namespace Brambleholt.Game.Flow.Hub;

// What the board and the screens tell the scene's tutorial. They never know which tutorial runs: each report goes to
// the first tutorial, in a fixed order of its own, that this scene holds, and a tutorial that is not in a report's
// order never hears of it.
public sealed partial class GameLogicManager
{
    public void OnTutorialItemClicked()
    {
        // Level 27 is in neither this chain nor LevelMessageTutorial, so it gets no taps. The
        // level tutorials are tried before the camp's here, but after it in OnMessageClosed; the
        // difference shows only if a scene holds both.
        if (tutorial_Manager_1.Exists())
            tutorial_Manager_1.OnTutorialItemClicked();
        else if (tutorial_Manager_2.Exists())
            tutorial_Manager_2.OnTutorialItemClicked();
        else if (tutorial_Manager_3.Exists())
            tutorial_Manager_3.OnTutorialItemClicked();
        else if (tutorial_Manager_4.Exists())
            tutorial_Manager_4.OnTutorialItemClicked();
        else if (LevelMessageTutorial() is { } level)
            level.OnTutorialItemClicked();
        else if (tutorial_Manager_Camp.Exists())
            tutorial_Manager_Camp.OnTutorialItemClicked();
    }

    public void OnMessageClosed()
    {
        if (tutorial_Manager_1.Exists())
            tutorial_Manager_1.OnMessageClosed();
        else if (tutorial_Manager_2.Exists())
            tutorial_Manager_2.OnMessageClosed();
        else if (tutorial_Manager_3.Exists())
            tutorial_Manager_3.OnMessageClosed();
        else if (tutorial_Manager_4.Exists())
            tutorial_Manager_4.OnMessageClosed();
        else if (tutorial_Manager_Camp.Exists())
            tutorial_Manager_Camp.OnMessageClosed();
        else if (LevelMessageTutorial() is { } level)
            level.OnMessageClosed();
    }

    /// <summary>
    /// Levels 27 and 62 are tested by field because LevelMessageTutorial would return whichever
    /// message tutorial comes first, and its list leaves out 27. Level 62 therefore hears moves
    /// here and taps through that list.
    /// </summary>
    public void OnItemIsMoving(Item item)
    {
        if (tutorial_Manager_1.Exists())
            tutorial_Manager_1.OnItemIsMoving(item);
        else if (tutorial_Manager_4.Exists())
            tutorial_Manager_4.OnItemIsMoving(item);
        else if (tutorial_Manage_Level_27.Exists())
            tutorial_Manage_Level_27.OnItemIsMoving(item);
        else if (tutorial_Manage_Level_62.Exists())
            tutorial_Manage_Level_62.OnItemIsMoving(item);
    }

    /// <summary>
    /// Nothing is tried after the first introduction: in a scene without it, the press is dropped.
    /// </summary>
    public void OnItemDown(Item item)
    {
        if (tutorial_Manager_1.Exists())
            tutorial_Manager_1.OnItemDown(item);
    }

    /// <summary>
    /// Hands the item to one of the four introductions; camp and level tutorials are not offered
    /// it.
    /// </summary>
    public void SetTutorialItem(Item item)
    {
        if (tutorial_Manager_1.Exists())
            tutorial_Manager_1.SetTutorialItem(item);
        else if (tutorial_Manager_2.Exists())
            tutorial_Manager_2.SetTutorialItem(item);
        else if (tutorial_Manager_3.Exists())
            tutorial_Manager_3.SetTutorialItem(item);
        else if (tutorial_Manager_4.Exists())
            tutorial_Manager_4.SetTutorialItem(item);
    }

    /// <summary>
    /// The fourth introduction is passed over, so with only that one in the scene a merge goes
    /// unreported; it hears of collected items instead.
    /// </summary>
    public void OnItemMerged(Entity entity)
    {
        if (tutorial_Manager_1.Exists())
            tutorial_Manager_1.OnItemMerged(entity);
        else if (tutorial_Manager_2.Exists())
            tutorial_Manager_2.OnItemMerged(entity);
        else if (tutorial_Manager_3.Exists())
            tutorial_Manager_3.OnItemMerged(entity);
        else if (tutorial_Manager_Camp.Exists())
            tutorial_Manager_Camp.OnItemMerged(entity);
    }

    public void OnItemSpawned(Entity entity)
    {
        // Tested on its own, not after the first two, so an earlier introduction in the same scene
        // would not keep the spawn from the third.
        if (tutorial_Manager_3.Exists())
            tutorial_Manager_3.OnItemSpawned(entity);
    }

    public void OnItemCollected(Entity entity)
    {
        // With the fourth introduction and level 27 both present, only the fourth would hear.
        if (tutorial_Manager_4.Exists())
            tutorial_Manager_4.OnItemCollected(entity);
        else if (tutorial_Manage_Level_27.Exists())
            tutorial_Manage_Level_27.OnItemCollected(entity);
    }

    /// <summary>The level ends, in a win or a restart: the first three introductions keep their own progress.</summary>
    public void ResetOnGameOver()
    {
        // The fourth introduction, the camp's and the level tutorials get no reset from here.
        if (tutorial_Manager_1.Exists())
            tutorial_Manager_1.ResetGameOver();
        else if (tutorial_Manager_2.Exists())
            tutorial_Manager_2.ResetGameOver();
        else if (tutorial_Manager_3.Exists())
            tutorial_Manager_3.ResetGameOver();
    }

    public void FirstLandUnlocked()
    {
        if (tutorial_Manager_Camp.Exists())
            tutorial_Manager_Camp.OnFirstLandUnlocked();
    }

    public void OnAllAgentsAsleep()
    {
        if (tutorial_Manager_Camp.Exists())
            tutorial_Manager_Camp.OnAllAgentsAsleep();
    }

    /// <summary>The very first scene, where the item bar offers no selling or trashing.</summary>
    public bool IsAtFirstIntro() => tutorial_Manager_1.Exists();

    /// <summary>
    /// A tutorial added to the hub must be listed here or in LevelMessageTutorial, or its scene
    /// counts as having none. Level 27 has its own test because that list lacks it: with only level
    /// 27 present, the first five tests fail, the sixth succeeds and the list is never built.
    /// </summary>
    public bool HasTutorial() =>
        tutorial_Manager_1.Exists()
        || tutorial_Manager_2.Exists()
        || tutorial_Manager_3.Exists()
        || tutorial_Manager_4.Exists()
        || tutorial_Manager_Camp.Exists()
        || tutorial_Manage_Level_27.Exists()
        || LevelMessageTutorial() is not null;

    // The level tutorials that show a message on a tap, in the order that both message reports try them.
    LevelMessageTutorial? LevelMessageTutorial() =>
        new LevelMessageTutorial?[]
        {
            tutorial_Manage_Level_5,
            tutorial_Manage_Level_11,
            tutorial_Manage_Level_26,
            tutorial_Manage_Level_31,
            tutorial_Manage_Level_34,
            tutorial_Manage_Level_39,
            tutorial_Manage_Level_40,
            tutorial_Manage_Level_46,
            tutorial_Manage_Level_51,
            tutorial_Manage_Level_52,
            tutorial_Manage_Level_62,
            tutorial_Manage_Level_85,
            scrollLesson,
        }.FirstOrDefault(tutorial => tutorial.Exists());
}
