namespace Brambleholt.Game.Screens.Shell;

public sealed partial class Ui_Manager
{
    /// <summary>Sorting order of the screens' canvases: in front of the world's own canvases.</summary>
    const int AutoSizeOrder = 10;

    const int CustomSizeOrder = 20;

    /// <summary>
    /// The one full set of screens that every board scene carries, on their root object. The HUD lies at the back;
    /// screens opened over it lie in front, in the order they are listed.
    /// </summary>
    public static Ui_Manager Create()
    {
        var (ui, screens, front) = CreateEmpty();

        ui.main_Gui = screens.Screen(Main_Gui.Create());
        ui.eventPointRewards_Gui = ui.main_Gui.thisPanel.Screen(EventPointRewards_Gui.Create());
        // The board's title banner lies under the HUD's own panels, which the player may open while it shows.
        ui.infoTitle_Gui = screens.Screen(InfoTitle_Gui.Create());
        ui.quests_Gui = screens.Screen(Quests_Gui.Create());
        ui.itemSelectionInfo_Gui = screens.Screen(ItemSelectionInfo_Gui.Create());
        ui.top_Gui = screens.Screen(Top_Gui.Create());
        // A lesson's clip button sits with the HUD, under the dim of the lesson's own message box.
        ui.videoTutorial_Gui = screens.Screen(VideoTutorial_Gui.Create());
        ui.message_Gui = screens.Screen(Message_Gui.Create());
        ui.challenge_Gui = screens.Screen(Challenge_Gui.Create());
        ui.gameOver_Gui = screens.Screen(GameOver_Gui.Create());
        ui.itemChain_Gui = screens.Screen(ItemChain_Gui.Create());
        ui.creatures_Gui = screens.Screen(Creatures_Gui.Create());
        ui.creaturesInfo_Gui = screens.Screen(CreaturesInfo_Gui.Create());
        ui.energyTower_Gui = screens.Screen(EnergyTower_Gui.Create());
        ui.energyInfo_Gui = screens.Screen(EnergyInfo_Gui.Create());
        ui.shop_Gui = screens.Screen(Shop_Gui.Create());
        ui.specialOffer_Gui = screens.Screen(SpecialOffer_Gui.Create());
        ui.seasonalOffer_Gui = screens.Screen(SeasonalOffer_Gui.Create());
        ui.megaOffer_Gui = screens.Screen(MegaOffer_Gui.Create());
        ui.specialOfferLimited_Gui = screens.Screen(SpecialOfferLimited_Gui.Create());
        ui.premiumLand_Gui = screens.Screen(PremiumLand_Gui.Create());
        ui.eventCapsuleShop_Gui = screens.Screen(EventCapsuleShop_Gui.Create());
        ui.eventCompletionOffer_Gui = screens.Screen(EventCompletionOffer_Gui.Create());
        ui.statueTrade_Gui = screens.Screen(StatueTrade_Gui.Create());
        ui.eventReceivedPointReward_Gui = screens.Screen(EventReceivedPointReward_Gui.Create());
        ui.cardGame_Gui = screens.Screen(CardGame_Gui.Create());
        ui.luckySpin_Gui = screens.Screen(LuckySpin_Gui.Create());
        ui.itemSkinInfo_Gui = screens.Screen(ItemSkinInfo_Gui.Create());
        ui.itemSkin_Gui = screens.Screen(ItemSkin_Gui.Create());
        ui.eventInfo_Gui = screens.Screen(EventInfo_Gui.Create());
        ui.eventRewards_Gui = screens.Screen(EventRewards_Gui.Create());
        ui.eventUnlockTower_Gui = screens.Screen(EventTowerUnlock_Gui.Create());
        ui.eventEnd_Gui = screens.Screen(EventEnd_Gui.Create());
        ui.confirmAction_Gui = screens.Screen(ConfirmAction_Gui.Create());
        ui.confirmUnlock_Gui = screens.Screen(ConfirmUnlock_Gui.Create());
        ui.confirmUnlockTimer_Gui = screens.Screen(ConfirmUnlockTimer_Gui.Create());
        ui.rate_Gui = screens.Screen(Rate_Gui.Create());
        ui.settings_Gui = screens.Screen(Settings_Gui.Create());
        ui.pause_Gui = screens.Screen(Pause_Gui.Create());
        ui.exit_Gui = screens.Screen(Exit_Gui.Create());

        ui.info_Gui = front.Screen(Info_Gui.Create());
        ui.loading_Gui = front.Screen(Loading_Gui.Create());

        // The scene's colour marks and its label localiser lie beside the screens that they serve.
        ui.Node.AddChild(TextColorManager.Create().Node);
        ui.Node.AddChild(Localization_Main.For(ui).Node);
        return ui;
    }

    /// <summary>
    /// The shell's root, tagged for the hub, with its two screen canvases and no screen yet: the frame that every
    /// scene hangs its screens in, handed back with the nodes of the two canvases.
    /// </summary>
    public static (Ui_Manager Ui, Node Back, Node Front) CreateEmpty()
    {
        var root = new Node(nameof(Ui_Manager)) { Tag = Tag };
        var ui = root.Add(new Ui_Manager());
        var back = new ScreenCanvas(AutoSizeOrder);
        var front = new ScreenCanvas(CustomSizeOrder);
        (ui.canvasAutoSize, ui.canvasCustomSize) = (back, front);
        ui.autoSizeCanvasGroup = back.Node.Add(new CanvasGroup());
        root.AddChild(back.Node);
        root.AddChild(front.Node);
        return (ui, back.Node, front.Node);
    }
}

static class ScreenPlacement
{
    /// <summary>Hangs a screen under a canvas, and hands it back.</summary>
    public static T Screen<T>(this Node canvas, T screen)
        where T : Component
    {
        canvas.AddChild(screen.Node);
        return screen;
    }
}
