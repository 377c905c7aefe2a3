namespace Brambleholt.Game.Screens.Dialogs;

/// <summary>
/// Asks before an item is sold or thrown away, creatures are merged from the book, or the bubbles are sorted, and on
/// the player's yes hands the action back to the screen that owns it.
/// </summary>
public sealed partial class ConfirmAction_Gui : GuiScreen
{
    const float NestScale = 0.7f;
    const float BubblePictureSize = 300;
    const float ItemPictureSize = 400;

    public CanvasGroup thisCanvasGroup = null!;
    public Node thisPanel = null!;

    /// <summary>The glow behind the picture; sorting the bubbles shows none.</summary>
    public Node backgroundLights = null!;

    public SkeletonView? confirmSellSkeletonView;
    public Button confirmAction_Btn = null!;
    public Button confirmActionClose_Btn = null!;
    public Button confirmActionCloseBackground_Btn = null!;
    public Label confirmActionTitle_Txt = null!;
    public Label confirmActionInfo_Txt_Txt = null!;

    /// <summary>Draws the eye to the confirming side: a merge is welcome.</summary>
    public LoopingTween action_Anim = null!;

    /// <summary>Draws the eye to the cancelling side: a special item may be worth keeping.</summary>
    public LoopingTween cancel_Anim = null!;

    public EntityPicture picture = null!;

    /// <summary>Marks the picture as that of a bubble.</summary>
    public Node bubbleMarker = null!;

    public ConfirmAction currentAction = ConfirmAction.None;

    /// <summary>Where the info text sits, and where it sits lower when no picture stands above it.</summary>
    public Vector2 infoPlace;

    public Vector2 infoPlaceLow;

    protected override void Bind()
    {
        SetCanvas(false);
        confirmAction_Btn.OnClick(ConfirmActionBasedOnGUI);
        confirmActionClose_Btn.OnClick(CloseConfirmActionGui);
        confirmActionCloseBackground_Btn.OnClick(CloseConfirmActionGui);
    }

    /// <param name="tempEntity">The item to sell or trash; none for a merge.</param>
    /// <param name="tempEntityData">The definition whose picture is shown.</param>
    /// <param name="useNumber">How many creatures a merge takes.</param>
    public void OpenConfirmActionGui(
        ConfirmAction tempAction,
        Entity? tempEntity,
        EntityData tempEntityData,
        bool isJar,
        int useNumber
    )
    {
        currentAction = tempAction;
        SetCanvas(true);
        backgroundLights.IsActive = true;
        action_Anim.Pause();
        cancel_Anim.Pause();
        confirmActionInfo_Txt_Txt.Rect.AnchoredPosition = infoPlace;

        WriteTexts(tempAction, tempEntity, tempEntityData, isJar, useNumber);
        ShowPicture(tempEntityData);
        bubbleMarker.IsActive = isJar;
        picture.Picture.Rect.Size = new(isJar ? BubblePictureSize : ItemPictureSize);
        picture.Picture.Rect.LocalScale = Vector2.One;

        Logic?.ui_Manager?.SetWhichGuiIsOpen(WhichGuiIsOpen.ConfirmSell_Gui);
    }

    public void ConfirmActionBasedOnGUI()
    {
        var ui = Logic?.ui_Manager;
        switch (currentAction)
        {
            case ConfirmAction.Sell or ConfirmAction.Trash:
                ui?.itemSelectionInfo_Gui?.SetAction(currentAction);
                break;
            case ConfirmAction.Merge:
                ui?.creatures_Gui?.MergeCreature();
                break;
            case ConfirmAction.SortBubbles:
                Logic?.SortBubbles();
                break;
        }
    }

    /// <summary>A merge came from the creature book, and returns to it.</summary>
    public void CloseConfirmActionGui()
    {
        SetCanvas(false);
        var ui = Logic?.ui_Manager;
        switch (currentAction)
        {
            case ConfirmAction.Sell or ConfirmAction.Trash or ConfirmAction.SortBubbles:
                ui?.SetWhichGuiIsOpen(WhichGuiIsOpen.Main_Gui);
                Logic?.audio_Manager.OrNull()?.MenuClickBack();
                break;
            case ConfirmAction.Merge:
                ui?.creatures_Gui?.SetCanvas(true);
                ui?.SetWhichGuiIsOpen(WhichGuiIsOpen.Creatures_Gui);
                Logic?.audio_Manager.OrNull()?.MenuClickBack();
                break;
        }
        currentAction = ConfirmAction.None;
    }

    void WriteTexts(ConfirmAction action, Entity? entity, EntityData data, bool isJar, int useNumber)
    {
        var dataManager = Logic?.data_Manager.OrNull();
        var name = isJar ? dataManager?.LocalizedJarTitle() ?? "" : data.LocalizedTitle();
        var price = isJar ? dataManager?.JarPrice() ?? 0 : entity?.GetPrice() ?? 0;
        switch (action)
        {
            case ConfirmAction.Sell:
                confirmActionTitle_Txt.Text = LocalizationDynamic.SellItemQuestion(name);
                confirmActionInfo_Txt_Txt.Text = LocalizationDynamic.SellItemMessage(name, price);
                cancel_Anim.Play();
                break;
            case ConfirmAction.Trash:
                confirmActionTitle_Txt.Text = LocalizationDynamic.TrashItemQuestion(name);
                confirmActionInfo_Txt_Txt.Text = LocalizationDynamic.TrashItemMessage(name);
                cancel_Anim.Play();
                break;
            case ConfirmAction.Merge:
                var title = data.LocalizedTitle();
                confirmActionTitle_Txt.Text = LocalizationDynamic.MergeCountQuestion(useNumber, title);
                confirmActionInfo_Txt_Txt.Text = LocalizationDynamic.MergeCountMessage(useNumber, title);
                action_Anim.Play();
                break;
            case ConfirmAction.SortBubbles:
                confirmActionTitle_Txt.Text = LocalizationDynamic.SortBubbles();
                confirmActionInfo_Txt_Txt.Text = LocalizationDynamic.WouldYouLikeToSortBubbles();
                Ui_Manager.SetTweenAnimations(TweenAnimations, false);
                backgroundLights.IsActive = false;
                confirmActionInfo_Txt_Txt.Rect.AnchoredPosition = infoPlaceLow;
                break;
        }
    }

    void ShowPicture(EntityData data)
    {
        picture.HideAll();
        var (position, scale) = data.GetSkinUIValues();
        if (data.IsNest && data is ItemData nest)
        {
            picture.Nest.IsActive = true;
            picture.Nest.LocalScale = new(NestScale);
            Logic?.ui_Manager?.SetNestTransform(picture.Nest, nest);
        }
        else if (data.displayType == DisplayType.Skeleton)
        {
            picture.Figure.Node.IsActive = true;
            EntityPicture.PlayIdle(picture.Figure, data, fromRandomTime: true);
            Ui_Manager.SetCustomTransform(picture.Figure.Node, position, scale, SetPosition.SetPositionXOnly);
        }
        else if (data.displayType == DisplayType.Sprite)
        {
            picture.Picture.Node.IsActive = true;
            picture.Picture.Sprite = data.GetSpriteSkin();
            Ui_Manager.SetCustomTransform(picture.Picture.Node, position, scale, SetPosition.SetPositionXOnly);
        }
    }
}
