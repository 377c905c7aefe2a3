namespace Brambleholt.Game.Screens.Dialogs;

/// <summary>
/// The tutorials' message box: pages with a title, a message and a picture or a creature, turned with previous and
/// next. Closing it tells the scene's tutorial. It never changes which screen is open.
/// </summary>
public sealed partial class Message_Gui : GuiScreen
{
    const string GoalImageTitle = "Goal Chalice";
    const float PopScale = 1.05f;
    const float PopSettleSeconds = 1.2f;
    const float WinConditionGrowSeconds = 1;
    static readonly Vector3 PictureHome = new(-500, -180, 0);

    public Node thisPanel = null!;
    public Button previousMessage_Btn = null!;
    public Button nextMessage_Btn = null!;

    /// <summary>The next button's face while more pages follow, and its face on the last page.</summary>
    public Node nextFace = null!;

    public Node doneFace = null!;
    public Image message_Img = null!;

    /// <summary>The holder of the creature's animation.</summary>
    public Node message_Skeleton = null!;

    public SkeletonView messageSkeleton_View = null!;
    public Label messageNumber_Txt = null!;
    public Label messageTitle_Txt = null!;
    public Label message_Txt = null!;
    public Label messageImageTitle_Txt = null!;

    public MessageValues[] MessagesValues = [];
    public int messageIndex;

    MessageValues Page => MessagesValues[messageIndex];

    /// <summary>Whether a lesson is being read. The board takes no press meanwhile.</summary>
    public bool IsOpen => thisPanel.IsActiveInHierarchy;

    /// <summary>Binds the page turners; whether the box shows is left as it is.</summary>
    protected override void Bind()
    {
        previousMessage_Btn.OnClick(SetPreviousMessage).OnClick(Click);
        nextMessage_Btn.OnClick(SetNextMessage).OnClick(Click);
    }

    /// <summary>Hiding the box tells the tutorial that its message was read.</summary>
    public override void SetCanvas(bool state)
    {
        thisPanel.IsActive = state;
        if (!state)
            Logic?.OnMessageClosed();
    }

    /// <summary>
    /// Opens the pages from the first. The box blocks the board either way. The level's title, which a lesson's
    /// first message meets as the scene opens, gives way rather than hang behind the box's ribbon.
    /// </summary>
    public void OpenMessage(bool blockRaycasts, MessageValues[] values)
    {
        MessagesValues = values;
        messageIndex = 0;
        Logic?.ui_Manager?.infoTitle_Gui?.SetPanel(false);
        thisPanel.IsActive = true;
        ShowPage();
    }

    public void SetNextMessage()
    {
        messageIndex++;
        if (messageIndex >= MessagesValues.Length)
            SetCanvas(false);
        else
            ShowPage();
    }

    public void SetPreviousMessage()
    {
        messageIndex = Math.Max(0, messageIndex - 1);
        ShowPage();
    }

    public void SetDoneMessage() => SetCanvas(false);

    /// <summary>A short swell that draws the eye to something new.</summary>
    public static void QuestIconPopUp(Node target)
    {
        var rest = target.LocalScale;
        target.StopTweens();
        target.PopTo(rest, PopSettleSeconds, PopScale);
    }

    /// <summary>Brings in the win-condition button, once, with a burst of light.</summary>
    public void WinConditionTutorialAnimation()
    {
        if (Logic?.ui_Manager?.quests_Gui?.winCondition_Btn is not { } button || button.Node.LocalScale != Vector2.Zero)
            return;
        button.Node.TweenScale(1, WinConditionGrowSeconds).With(Ease.OutBack);
        if (button.Node.Parent is { } parent)
            Logic.particlesManager.OrNull()?.particleManager_UI.OrNull()?.TriggerQuest(button, parent, 0);
    }

    void ShowPage()
    {
        SetMessageValues();
        SetAfterMessageChanged();
    }

    void SetMessageValues()
    {
        var page = Page;
        var title = LocalizationDynamic.MessageValues(page.translationID, 0) ?? page.messageTitle;
        var message = LocalizationDynamic.MessageValues(page.translationID, 1) ?? page.message;
        var imageTitle = LocalizationDynamic.MessageValues(page.translationID, 2) ?? page.messageImageTitle;
        if (Logic?.textColorManager.OrNull() is { } colors)
            message = colors.ConvertSymbolText(message, ColorType.ColorMain, false);

        messageNumber_Txt.Text = Written.Text($"{messageIndex + 1}/{MessagesValues.Length}");
        (messageTitle_Txt.Text, message_Txt.Text, messageImageTitle_Txt.Text) = (title, message, imageTitle);
        message_Img.Sprite = page.message_Sp;

        var picture = message_Img.Rect;
        picture.LocalPosition = PictureHome.AsFlat();
        picture.LocalScale = Vector2.One;
        if (page.ui_position.LengthSquared() >= 1e-10f)
            picture.LocalPosition += page.ui_position.AsFlat();
        if (page.ui_scale != Vector3.Zero)
            picture.LocalScale = page.ui_scale.AsFlat();

        if (page.message_Skeleton is { } creature)
            SetSkeleton(creature, page);
        QuestIconPopUp(message_Img.Node);
        QuestIconPopUp(messageSkeleton_View.Node);
        if (SceneManager.Current.Active.Name == Saves_Gameplay.FirstScene && page.messageImageTitle == GoalImageTitle)
            WinConditionTutorialAnimation();
    }

    void SetSkeleton(EntityData creature, MessageValues page)
    {
        EntityPicture.PlayIdle(messageSkeleton_View, creature, fromRandomTime: true);
        Ui_Manager.SetCustomTransform(
            messageSkeleton_View.Node,
            page.ui_position,
            page.ui_scale,
            SetPosition.SetPosition
        );
    }

    void SetAfterMessageChanged()
    {
        var (isFirst, isLast) = (messageIndex == 0, messageIndex == MessagesValues.Length - 1);
        previousMessage_Btn.Node.IsActive = !isFirst;
        nextFace.IsActive = !isLast;
        doneFace.IsActive = isLast;
        message_Img.Node.IsActive = Page.message_Sp is not null;
        message_Skeleton.IsActive = Page.message_Skeleton is not null;
    }

    static void Click() => Logic?.audio_Manager.OrNull()?.MenuClick();
}
