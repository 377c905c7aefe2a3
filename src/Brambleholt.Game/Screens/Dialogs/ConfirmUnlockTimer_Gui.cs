using System.Globalization;

namespace Brambleholt.Game.Screens.Dialogs;

/// <summary>
/// Offers to open a timed bubble at once for gems, showing the time it has left as its hourglass on the board does.
/// When the time runs out the offer goes with it.
/// </summary>
public sealed partial class ConfirmUnlockTimer_Gui : GuiScreen
{
    const float NestScale = 0.775f;
    const float CountdownSeconds = 0.5f;
    static readonly Vector2 PictureHome = new(-240, 50);
    static readonly Vector2 FigureHome = new(-225, 40);
    const float FigureScale = 0.3f;

    public CanvasGroup thisCanvasGroup = null!;
    public Node thisPanel = null!;

    /// <summary>The top of the dialog, where the bubble's picture stands.</summary>
    public Node backgroundTopPanel = null!;

    public EntityPicture picture = null!;

    /// <summary>Its caption is the price.</summary>
    public KitButton confirmUnlockTimer_Btn = null!;

    public Button confirmUnlockTimerClose_Btn = null!;
    public Button confirmUnlockTimerCloseBackground_Btn = null!;
    public Image foregroundBar_Img = null!;
    public Label confirmUnlockTimerInfo_Txt = null!;
    public Label timeRemaining_Txt = null!;
    public Label confirmUnlockTimerTitle_Txt = null!;
    public Label timeRemainingTitle_Txt = null!;
    public Label unlockTimerTitle_Txt = null!;

    /// <summary>The bubble's hourglass on the board, while the dialog is open.</summary>
    public TimerBarOverlay? gridHourglassCanvas;

    public AbilityJarSpawner<Item>? abilityJarSpawner;

    protected override void Bind()
    {
        SetCanvas(false);
        confirmUnlockTimer_Btn.OnClick(UnlockRewardTimer);
        confirmUnlockTimerClose_Btn.OnClick(CloseConfirmUnlockTimerGui);
        confirmUnlockTimerCloseBackground_Btn.OnClick(CloseConfirmUnlockTimerGui);
    }

    /// <summary>
    /// The countdown starts last: a bubble with no time left closes the dialog on its first pass, and that close must
    /// come after the dialog has set itself as the open screen, or the board would rest with nothing to show for it.
    /// </summary>
    public void OpenConfirmUnlockTimerGui(Entity tempEntity)
    {
        gridHourglassCanvas = tempEntity.worldHourBarCanvasObject?.Get<TimerBarOverlay>();
        abilityJarSpawner =
            (tempEntity as Item)?.abilities?.GetAbility(Item.AbilityType.JAR_SPAWNER) as AbilityJarSpawner<Item>;
        SetCanvas(true);

        var data = tempEntity.entityData;
        confirmUnlockTimerInfo_Txt.Text =
            LocalizationDynamic.SuperMagicBubbleWith(data.LocalizedTitle(), data.level)
            + $"\n\n{LocalizationDynamic.WantToOpenTheBubble()}";
        confirmUnlockTimer_Btn.ShowPrice(data.jarSpawner.gemCost);
        ShowPicture(data);

        Logic?.ui_Manager?.SetWhichGuiIsOpen(WhichGuiIsOpen.ConfirmUnlockTimer_Gui);
        UpdateBarTimer();
    }

    public void CloseConfirmUnlockTimerGui()
    {
        SetCanvas(false);
        (gridHourglassCanvas, abilityJarSpawner) = (null, null);
        Logic?.ui_Manager?.SetWhichGuiIsOpen(WhichGuiIsOpen.Main_Gui);
        Logic?.audio_Manager.OrNull()?.MenuClickBack();
        StopAllRoutines();
    }

    /// <summary>
    /// Pays and opens the selected bubble. A bubble that has gone, or whose time is up, costs nothing: the dialog
    /// just closes.
    /// </summary>
    public void UnlockRewardTimer()
    {
        if (
            Logic?.gridInteraction.OrNull()?.GetSelectedEntity() is not Item { } item
            || item.IsMarkedDestroyed()
            || abilityJarSpawner is not { } jar
            || jar.RemainingTime() <= 0
        )
        {
            CloseConfirmUnlockTimerGui();
            return;
        }
        var price = item.entityData.jarSpawner.gemCost;
        if (!GemSpend.TryDeduct(price))
        {
            Log.Info("You need more gems");
            return;
        }
        item.UnlockItem();
        Logic.gridInteraction.ClearSelectCommands();
        Logic.audio_Manager.OrNull()?.UseGemsToGetJar();
        CloseConfirmUnlockTimerGui();
        GemSpend.Report(price, GemPurchaseType.Jar, item.entityData.id);
    }

    public void UpdateBarTimer() => Restart(ref barTimer, UpdateBarTimer_CR());

    Routine? barTimer;

    IEnumerator<Wait> UpdateBarTimer_CR()
    {
        var (time, fill) = (gridHourglassCanvas?.Text, gridHourglassCanvas?.Fill);
        while (abilityJarSpawner is { } jar && jar.RemainingTime() > 0)
        {
            timeRemaining_Txt.Text = time?.Text;
            foregroundBar_Img.FillAmount = fill?.FillAmount ?? 0;
            yield return Wait.Seconds(CountdownSeconds);
        }
        CloseConfirmUnlockTimerGui();
    }

    void ShowPicture(EntityData data)
    {
        picture.HideAll();
        picture.Picture.Rect.LocalPosition = PictureHome;
        picture.Picture.Rect.LocalScale = Vector2.One;
        picture.Figure.Node.LocalPosition = FigureHome;
        picture.Figure.Node.LocalScale = new(FigureScale);
        if (data.IsNest && data is ItemData nest)
        {
            picture.Nest.IsActive = true;
            picture.Nest.LocalScale = Ui_Manager.GetTargetScaleOffer(data.ui_scale).AsFlat() * NestScale;
            Logic?.ui_Manager?.SetNestTransform(picture.Nest, nest);
        }
        else if (data.displayType == DisplayType.Skeleton)
        {
            picture.Figure.Node.IsActive = true;
            EntityPicture.PlayIdle(picture.Figure, data, fromRandomTime: true);
            Ui_Manager.SetCustomTransform(
                picture.Figure.Node,
                data.ui_position,
                data.ui_scale,
                SetPosition.AddPosition
            );
            if (Logic?.data_Manager.OrNull() is { } dataManager)
                StartRoutine(dataManager.BlinkAnimation(picture.Figure));
        }
        else if (data.displayType == DisplayType.Sprite)
        {
            picture.Picture.Node.IsActive = true;
            picture.Picture.Sprite = data.GetSpriteSkin();
            Ui_Manager.SetCustomTransform(
                picture.Picture.Node,
                data.ui_position,
                data.ui_scale,
                SetPosition.AddPosition
            );
        }
    }
}
