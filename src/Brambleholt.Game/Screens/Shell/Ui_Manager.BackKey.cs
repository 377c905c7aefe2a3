namespace Brambleholt.Game.Screens.Shell;

// The back key closes whatever is open. There is no stack of screens: a screen that returns to another says so.
public sealed partial class Ui_Manager
{
    public void Android_BackButton()
    {
        switch (whichGuiIsOpen)
        {
            // A purchase or a spin plays out, and a point reward waits to be tapped away.
            case WhichGuiIsOpen.Between:
            case WhichGuiIsOpen.EventReceivedPointReward_Gui:
                break;
            case WhichGuiIsOpen.Main_Gui:
                if (!CloseInnerPanel())
                    BackButton();
                break;
            case WhichGuiIsOpen.Settings_Gui:
                if (settings_Gui?.CloseOpenList() != true)
                    settings_Gui?.CloseSettingsGui();
                break;
            case WhichGuiIsOpen.SettingsCloud_Gui:
                settingsCloud_Gui?.CloseInnermost();
                break;
            case WhichGuiIsOpen.BoostStartInfo_Gui:
                top_Gui?.SetBoostStartInfo(false);
                break;
            case WhichGuiIsOpen.ConsumablesInfo_Gui:
                top_Gui?.SetConsumablesInfo(false);
                break;
            case WhichGuiIsOpen.SelecteRewards_Gui:
                gameOver_Gui?.CloseSelectRewardsGui();
                break;
            case WhichGuiIsOpen.CreaturesInfo_Gui:
                creaturesInfo_Gui?.CloseCreaturesInfoGui(forceClickBackSound: true, willWakeCreatures: false);
                break;
            case WhichGuiIsOpen.EnergyInfo_Gui:
                energyInfo_Gui?.CloseEnergyInfoGui(forceClickBackSound: true);
                break;
            case WhichGuiIsOpen.ConfirmSell_Gui:
                confirmAction_Gui?.CloseConfirmActionGui();
                break;
            case WhichGuiIsOpen.ConfirmUnlock_Gui:
                confirmUnlock_Gui?.CloseConfirmUnlockGui();
                break;
            case WhichGuiIsOpen.ConfirmUnlockTimer_Gui:
                confirmUnlockTimer_Gui?.CloseConfirmUnlockTimerGui();
                break;
            case WhichGuiIsOpen.LuckySpin_Gui:
                luckySpin_Gui?.CloseLuckySpin(spawnRewards: true);
                break;
            case WhichGuiIsOpen.Pause_Gui:
                pause_Gui?.ClosePauseGui();
                break;
            case WhichGuiIsOpen.Challenge_Gui:
                challenge_Gui?.CloseChallengeGui();
                break;
            case WhichGuiIsOpen.PremiumLand_Gui:
                premiumLand_Gui?.ClosePremiumLandGui();
                break;
            case WhichGuiIsOpen.Rate_Gui:
                rate_Gui?.CloseRatingGui();
                break;
            case WhichGuiIsOpen.Info_Gui:
                info_Gui?.CloseInfoPanel(forceCloseSFX: true);
                break;
            case WhichGuiIsOpen.Creatures_Gui:
                creatures_Gui?.CloseCreaturesGui();
                break;
            case WhichGuiIsOpen.ItemChain_Gui:
                itemChain_Gui?.CloseItemChainGui();
                break;
            case WhichGuiIsOpen.Shop_Gui:
            case WhichGuiIsOpen.ShopFromChallenge_Gui:
                shop_Gui?.CloseShopFromWhichGui();
                break;
            case WhichGuiIsOpen.ItemSkinInfo_Gui:
                itemSkinInfo_Gui?.CloseItemSkinInfo();
                break;
            case WhichGuiIsOpen.ItemSkin_Gui:
                itemSkin_Gui?.CloseItemSkinGui();
                break;
            case WhichGuiIsOpen.SpecialOffer_Gui:
                specialOffer_Gui?.CloseSpecialOffer();
                break;
            case WhichGuiIsOpen.SeasonalOffer_Gui:
                seasonalOffer_Gui?.CloseSeasonalOffer();
                break;
            case WhichGuiIsOpen.EnergyNotEnough:
                map_Gui?.CloseEnergyNotEnoughGui(forceClickBackSound: true);
                break;
            case WhichGuiIsOpen.CardGame_Gui:
                cardGame_Gui?.CloseCardGame();
                break;
            case WhichGuiIsOpen.Exit_Gui:
                exit_Gui?.CloseExitPanel();
                break;
            case WhichGuiIsOpen.GodPurchases_Gui:
                specialOfferLimited_Gui?.HideGodPurchases();
                break;
            case WhichGuiIsOpen.EnergyTower_Gui:
                energyTower_Gui?.CloseEnergyTower();
                break;
            case WhichGuiIsOpen.MegaOffer_Gui:
                megaOffer_Gui?.CloseMegaOffer();
                break;
            case WhichGuiIsOpen.StatueTrade_Gui:
                statueTrade_Gui?.CloseStatueTrade();
                break;
            case WhichGuiIsOpen.EventCapsuleShop_Gui:
                eventCapsuleShop_Gui?.CloseCapsuleShop();
                break;
            case WhichGuiIsOpen.EventRewards_Gui:
                eventRewards_Gui?.CloseEventRewards();
                break;
            case WhichGuiIsOpen.EventInfo_Gui:
                eventInfo_Gui?.CloseEventInfo();
                break;
            case WhichGuiIsOpen.EventOffer_Gui:
                eventCompletionOffer_Gui?.CloseEventCompletionOffer();
                break;
            case WhichGuiIsOpen.EventUnlockTower_Gui:
                eventUnlockTower_Gui?.CloseUnlockEventTower();
                break;
        }
    }

    /// <summary>
    /// A lesson's pages, its clip, the HUD's quest and goal panels and the map's level panel sit over the HUD without
    /// being screens of their own. The back key closes them first, each as its own close button would (a lesson as its
    /// last page's button), before it pauses the level, leaves the camp or asks to quit.
    /// </summary>
    bool CloseInnerPanel()
    {
        if (message_Gui is { thisPanel.IsActive: true } message)
        {
            message.SetDoneMessage();
            return true;
        }
        if (videoTutorial_Gui?.CloseOpenVideo() == true || quests_Gui?.CloseOpenPanel() == true)
            return true;
        if (map_Gui is { levelValuesPanel.IsActive: true } map)
        {
            map.CloseLevelValuesPanel();
            return true;
        }
        return false;
    }

    /// <summary>
    /// The back key on the main HUD: from the camp to the map, in a level to its pause screen, on the map to the
    /// question whether to quit. Once a level is over its end screens are in charge: pausing over them would let a
    /// restart throw the win away.
    /// </summary>
    public void BackButton()
    {
        if (Hub is not { } hub)
            return;

        if (hub.isAtCamp)
        {
            Save_Manager.SaveGameplay();
            LoadScene(GameLogicManager.MapScene, null);
        }
        else if (hub.isAtLevels || hub.isAtEvent)
        {
            if (hub.progress_Manager.OrNull()?.IsAtGameOver() != true)
                pause_Gui?.OpenPauseGui();
        }
        else if (hub.isAtMap)
            exit_Gui?.OpenExitPanel();
    }
}
