namespace Brambleholt.Game.Screens.Dialogs;

/// <summary>Asks before a locked premium item is opened for gems. It acts on the board's selection, which the tap made.</summary>
public sealed partial class ConfirmUnlock_Gui : GuiScreen
{
    public CanvasGroup thisCanvasGroup = null!;
    public Node thisPanel = null!;
    public SkeletonView confirmSellSkeletonView = null!;

    /// <summary>Its caption is the price.</summary>
    public KitButton confirmUnlock_Btn = null!;

    public Button confirmUnlockClose_Btn = null!;
    public Button confirmUnlockCloseBackground_Btn = null!;
    public Image confirmUnlockItem_Img = null!;
    public Image confirmUnlockShadow_Img = null!;
    public Label confirmUnlockTitle_Txt = null!;
    public Label confirmUnlockInfo_Txt_Txt = null!;

    protected override void Bind()
    {
        SetCanvas(false);
        confirmUnlock_Btn.OnClick(UnlockReward).OnClick(() => Logic?.audio_Manager.OrNull()?.MenuClick());
        confirmUnlockClose_Btn.OnClick(CloseConfirmUnlockGui);
        confirmUnlockCloseBackground_Btn.OnClick(CloseConfirmUnlockGui);
    }

    public void OpenConfirmUnlockGui(EntityData tempEntityData)
    {
        SetCanvas(true);
        var title = tempEntityData.LocalizedTitle();
        var price = PriceOf(tempEntityData);
        confirmUnlockTitle_Txt.Text = LocalizationDynamic.UnlockItemQuestion(title);
        confirmUnlockInfo_Txt_Txt.Text = LocalizationDynamic.UnlockItemMessage(title, price);
        confirmUnlock_Btn.ShowPrice(price);
        ShowPicture(tempEntityData);
        Logic?.ui_Manager?.SetWhichGuiIsOpen(WhichGuiIsOpen.ConfirmUnlock_Gui);
    }

    public void CloseConfirmUnlockGui()
    {
        SetCanvas(false);
        Logic?.ui_Manager?.SetWhichGuiIsOpen(WhichGuiIsOpen.Main_Gui);
        Logic?.audio_Manager.OrNull()?.MenuClickBack();
    }

    /// <summary>Pays and opens the selected item. An item that is gone by now costs nothing: the dialog just closes.</summary>
    public void UnlockReward()
    {
        if (Logic?.gridInteraction.OrNull()?.GetSelectedEntity() is not Item { } item || item.IsMarkedDestroyed())
        {
            CloseConfirmUnlockGui();
            return;
        }
        var price = PriceOf(item.data);
        if (!GemSpend.TryDeduct(price))
            return;
        item.UnlockItem();
        Logic.gridInteraction.ClearSelectCommands();
        Logic.audio_Manager.OrNull()?.InApp();
        CloseConfirmUnlockGui();
        GemSpend.Report(price, GemPurchaseType.Chests_Premium, item.data.id);
    }

    static int PriceOf(EntityData data) => data is ItemData item ? item.tappable.unlockPrice : 0;

    void ShowPicture(EntityData data)
    {
        var (position, scale) = data.GetSkinUIValues();
        Node shown;
        if (data.displayType == DisplayType.Skeleton)
        {
            EntityPicture.PlayIdle(confirmSellSkeletonView, data, fromRandomTime: false);
            (confirmUnlockItem_Img.Node.IsActive, confirmUnlockShadow_Img.Node.IsActive) = (false, true);
            confirmSellSkeletonView.Node.IsActive = true;
            shown = confirmSellSkeletonView.Node;
        }
        else if (data.displayType == DisplayType.Sprite)
        {
            confirmUnlockItem_Img.Sprite = data.GetSpriteSkin();
            (confirmUnlockItem_Img.Node.IsActive, confirmUnlockShadow_Img.Node.IsActive) = (true, false);
            confirmSellSkeletonView.Node.IsActive = false;
            shown = confirmUnlockItem_Img.Node;
        }
        else
            return;
        Ui_Manager.SetCustomTransform(shown, position, scale, SetPosition.SetPositionXOnly);
    }
}
