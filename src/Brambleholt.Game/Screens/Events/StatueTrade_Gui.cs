namespace Brambleholt.Game.Screens.Events;

/// <summary>
/// Trades an event statue for the creature it holds: the statue and the creature side by side, and a trade button
/// that asks for a second tap before it takes the gems and hands the trade to the board.
/// </summary>
public sealed partial class StatueTrade_Gui : GuiScreen
{
    static readonly Vector3 ConfirmScale = new(0.65f, 0.65f, 0.65f);

    public Button trade_Btn = null!;
    public Button close_Btn = null!;
    public Button closeBackground_Btn = null!;
    public ConfirmBubble confirmTrade_Rect = null!;
    public Label statue_Txt = null!;
    public Label reward_Txt = null!;

    /// <summary>The price on the trade button, as it was laid out; the screen never writes it.</summary>
    public Label cost_Txt = null!;

    public Label? tradeTitle_Txt;
    public Label? tradeDescription_Txt;
    public Image statue_Img = null!;
    public SkeletonView reward_Img = null!;

    public Item? statue;
    public Vector3 statueStartPosition;
    public Vector3 statueStartScale;
    public Vector3 rewardStartPosition;
    public Vector3 rewardStartScale;

    static Ui_Manager? Ui => Logic?.ui_Manager;

    public bool IsShowing => thisCanvas.IsEnabled;

    protected override void Bind()
    {
        trade_Btn.Clicked += () =>
        {
            Trade();
            Logic?.audio_Manager.OrNull()?.MenuClick();
        };
        close_Btn.Clicked += CloseStatueTrade;
        closeBackground_Btn.Clicked += CloseStatueTrade;
        (statueStartPosition, statueStartScale) = Placement(statue_Img.Node);
        (rewardStartPosition, rewardStartScale) = Placement(reward_Img.Node);
        SetCanvas(false);
    }

    public void OpenStatueTrade(Item? statue)
    {
        if (statue?.data is null)
            return;
        this.statue = statue;
        trade_Btn.Node.IsActive = true;
        SetTrade();
        SetCanvas(true);
        Ui?.SetWhichGuiIsOpen(WhichGuiIsOpen.StatueTrade_Gui);
    }

    public void CloseStatueTrade()
    {
        confirmTrade_Rect.Dismiss();
        SetCanvas(false);
        Ui?.SetWhichGuiIsOpen(WhichGuiIsOpen.Main_Gui);
        Logic?.audio_Manager.OrNull()?.MenuClickBack();
    }

    /// <summary>Shows the statue and its creature, each from its laid-out place plus the offset its definition asks.</summary>
    public void SetTrade()
    {
        if (statue?.data is not { } definition)
            return;
        Restore(statue_Img.Node, statueStartPosition, statueStartScale);
        Restore(reward_Img.Node, rewardStartPosition, rewardStartScale);

        statue_Img.Sprite = definition.sprite;
        statue_Txt.Text = definition.LocalizedTitle();
        Ui_Manager.SetCustomTransform(
            statue_Img.Node,
            definition.ui_position_trade,
            definition.ui_scale_trade,
            SetPosition.AddPosition
        );

        var reward = definition.tradable.reward;
        reward_Img.Node.IsActive = reward is not null;
        reward_Txt.Text = reward?.LocalizedTitle() ?? "";
        if (reward is null)
            return;
        EntityPicture.PlayIdle(reward_Img, reward.skeletonData, reward.GetStartingSkinName(), fromRandomTime: false);
        Ui_Manager.SetCustomTransform(
            reward_Img.Node,
            reward.ui_position_trade,
            reward.ui_scale_trade,
            SetPosition.AddPosition
        );
    }

    /// <summary>
    /// The first tap asks for a second one; the second pays and trades. A free statue asks all the same. Too few gems
    /// shake the gem counter and ask nothing.
    /// </summary>
    public void Trade()
    {
        if (statue?.data is not { } definition)
            return;
        var cost = definition.tradable.cost;
        var top = Ui?.top_Gui;
        if (cost != 0 && Save_Manager.gems < cost)
        {
            if (top is not null)
                top.SetAnimationPunch(top.gems_Btn.Node);
            return;
        }
        if (!confirmTrade_Rect.IsAsking)
        {
            ConfirmTradeAnimation(confirmTrade_Rect, ConfirmScale);
            return;
        }
        confirmTrade_Rect.Dismiss();
        Save_Manager.gems -= cost;
        Saves_Gameplay.SaveGems(Save_Manager.gems);
        if (cost != 0)
            top?.SetGemsInfo(Save_Manager.gems, true, -cost);
        Logic?.audio_Manager.OrNull()?.InApp();
        BackendManager.SendGemPurchases(cost, GemPurchaseType.StatueTrade, definition.id, "");
        PerformTrade();
    }

    public void PerformTrade()
    {
        var traded = statue;
        CloseStatueTrade();
        if (traded is not null)
            Logic?.TradeEventStatue(traded);
    }

    public static void ConfirmTradeAnimation(ConfirmBubble tempConfirmSpin, Vector3 targetScale) =>
        tempConfirmSpin.Ask(LocalizationDynamic.TapConfirm(), targetScale.X);

    static (Vector3 Position, Vector3 Scale) Placement(Node node) =>
        (new(node.LocalPosition.X, node.LocalPosition.Y, 0), new(node.LocalScale.X, node.LocalScale.Y, 1));

    static void Restore(Node node, Vector3 position, Vector3 scale)
    {
        node.LocalPosition = new(position.X, position.Y);
        node.LocalScale = new(scale.X, scale.Y);
    }
}
