namespace Brambleholt.Game.Flow.Tutorials;

/// <summary>
/// The lesson of a short introduction: a first message when the scene opens, and the tutorial item's message each
/// time the item is tapped. The HUD comes back whenever a message closes.
/// </summary>
public abstract class IntroductionTutorial : TutorialController
{
    public MessageValues[] MessagesValues1 = [];
    public MessageValues[] MessagesValues2 = [];
    public Item? tutorialItem;

    /// <summary>Where the camera looks on the first visit, and how wide.</summary>
    protected abstract (Vector2 Position, float Size) FirstView { get; }

    /// <summary>The set that a tap on the tutorial item shows.</summary>
    protected virtual MessageValues[] TappedMessages => MessagesValues2;

    protected override void OnCreate() => CreateSave([ArrowInfo_True], MessageStep1_Start);

    protected override void OnStart()
    {
        TrimIntroductionHud();
        CloseHud();
        switch (Step)
        {
            case MessageStep1_Start:
                PlaceCamera(FirstView.Position, FirstView.Size);
                ShowMessages(MessagesValues1);
                break;
            case MessageStep1_Finish when RunIsPlaying:
                OpenHud();
                break;
        }
    }

    public void SetTutorialItem(Item item)
    {
        tutorialItem = item;
        PutArrowOnTutorialItem(item);
    }

    public void OnTutorialItemClicked()
    {
        CloseHud();
        ShowMessages(TappedMessages);
        RemoveArrow(tutorialItem);
        SaveArrowState(ArrowInfo_False);
    }

    public void OnMessageClosed()
    {
        if (Step == MessageStep1_Start)
            SaveStep(MessageStep1_Finish);
        OpenHud();
        ClearSelection();
    }
}
