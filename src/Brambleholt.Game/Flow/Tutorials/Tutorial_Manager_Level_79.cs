namespace Brambleholt.Game.Flow.Tutorials;

/// <summary>
/// The hint of level 79, the keeper's riddle: said once as the level is first entered, before the box can be opened,
/// and again each time the scroll by the box is tapped.
/// </summary>
public sealed partial class Tutorial_Manager_Level_79 : LevelMessageTutorial
{
    protected override void OnCreate() => CreateSave([""], MessageStep1_Start);

    protected override void OnStart()
    {
        if (Step != MessageStep1_Start)
            return;
        CloseHud();
        ShowMessages(MessagesValues1);
    }

    public override void OnMessageClosed()
    {
        if (Step == MessageStep1_Start)
            SaveStep(MessageStep1_Finish);
        base.OnMessageClosed();
    }
}
