namespace Brambleholt.Game.Flow.Tutorials;

/// <summary>A level's hint: its message each time the level's tutorial item is tapped, the HUD away meanwhile.</summary>
public abstract class LevelMessageTutorial : TutorialController
{
    public MessageValues[] MessagesValues1 = [];

    public void OnTutorialItemClicked()
    {
        CloseHud();
        ShowMessages(MessagesValues1);
    }

    public virtual void OnMessageClosed()
    {
        OpenHud();
        ClearSelection();
    }
}
