/*
 * Greets the player until the first message is closed, with the saved step telling a first entry
 * from a later one.
 */
namespace Brambleholt.Game.Flow.Tutorials;

/// <summary>The hint of level 5, which it also shows once when the level is first entered.</summary>
public sealed partial class Tutorial_Manager_Level_5 : LevelMessageTutorial
{
    static readonly Vector2 FirstView = new(0.7f, -1.6f);
    const float FirstViewSize = 2.6f;

    protected override void OnCreate() => CreateSave([""], MessageStep1_Start);

    protected override void OnStart()
    {
        CloseHud();
        if (Step == MessageStep1_Start)
        {
            PlaceCamera(FirstView, FirstViewSize);
            ShowMessages(MessagesValues1);
        }
        else if (Step == MessageStep1_Finish && RunIsPlaying)
            OpenHud();
    }

    public override void OnMessageClosed()
    {
        // Saved on closing, not on showing, so a player who leaves mid-message is greeted again;
        // later closes find another step and skip the save.
        if (Step == MessageStep1_Start)
            SaveStep(MessageStep1_Finish);
        base.OnMessageClosed();
    }
}
