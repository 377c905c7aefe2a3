namespace Brambleholt.Game.Screens.Hud;

/// <summary>
/// The main button bar along the bottom of a board: the book of items, the creatures, the shops and the offers. Which
/// offers show, and their countdowns, is up to the offer and event managers.
/// </summary>
public sealed partial class Main_Gui : GuiScreen
{
    const float MarkerSeconds = 0.5f;

    // Set by the layout.
    public CanvasGroup thisCanvasGroup = null!;
    public Node thisPanel = null!;
    public Node discoverPanel = null!;
    public Node? eventCompletionOfferPanel;

    public Button discover_Btn = null!;
    public Button creatures_Btn = null!;
    public Button? shopEvent_Btn;
    public Button shop_Btn = null!;
    public KitButton specialOffer_Btn = null!;
    public Button? eventCompletionOffer_Btn;
    public Button? oldUserOffer_Btn;
    public Button? seasonalOffer_Btn;

    /// <summary>How many creatures could merge, over the creatures button.</summary>
    public Badge creaturesBadge = null!;

    /// <summary>The count of what waits in the shop: entries just opened and tabs never seen.</summary>
    public Badge shopBadge = null!;

    /// <summary>The mark on the capsule shop that a free capsule waits.</summary>
    public Node? freeCapsuleMarker;

    /// <summary>The event's figure on the completion offer's button.</summary>
    public SkeletonView eventCompletionOfferSkeleton = null!;

    public Label specialOffer_Txt = null!;
    public Label seasonalOffer_Txt = null!;
    public Label oldUserOffer_Txt = null!;
    public Sprite specialOffer_Sprite = null!;
    public Sprite eventSpecialOffer_Sprite = null!;

    static Ui_Manager? Ui => Logic?.ui_Manager;

    protected override void Bind()
    {
        SetDiscoveryBtn();
        SetSpecialOfferSprite();
        Bind(discover_Btn, OpenDiscovery, Sound.Click);
        Bind(creatures_Btn, () => Ui?.creatures_Gui?.OpenCreaturesGui(), Sound.Click);
        Bind(shopEvent_Btn, () => Ui?.eventCapsuleShop_Gui?.OpenCapsuleShop(), Sound.Shop);
        Bind(shop_Btn, () => Ui?.shop_Gui?.OpenShop(false), Sound.Shop);
        Bind(specialOffer_Btn, OpenSpecialOffer, Sound.Shop);
        Bind(eventCompletionOffer_Btn, OpenEventCompletionOffer, Sound.Shop);
        Bind(oldUserOffer_Btn, OpenOldUserOffer, Sound.Shop);
        Bind(seasonalOffer_Btn, OpenSeasonalOffer, Sound.Shop);
        HideCompletionOfferButton();
    }

    enum Sound
    {
        Click,
        Shop,
    }

    static void Bind(Button? button, Action action, Sound sound) =>
        button?.Clicked += () =>
        {
            action();
            var audio = Logic?.audio_Manager.OrNull();
            if (sound == Sound.Click)
                audio?.MenuClick();
            else
                audio?.OpenShop();
        };

    public void SetDiscoveryBtn() =>
        discoverPanel.IsActive = Logic?.data_Manager.OrNull()?.AllEntitiesUnlocked.Count > 0;

    public void SetDiscoverState(bool state) => discoverPanel.IsActive = state;

    public void SetSpecialOfferSprite() =>
        specialOffer_Btn.Icon.Sprite = Logic?.isAtEvent == true ? eventSpecialOffer_Sprite : specialOffer_Sprite;

    /// <summary>Events have creatures of their own, and keep this button as the event board sets it.</summary>
    public void SetCreaturesButton(bool state)
    {
        if (Logic?.isAtEvent != true)
            creatures_Btn.Node.IsActive = state;
    }

    /// <summary>The kit's badge keeps its number centred in the disc itself, at one digit or two.</summary>
    public void SetCreaturesIndicator(int creaturesShouldBeShown) => creaturesBadge.ShowCount(creaturesShouldBeShown);

    /// <summary>On an event board the shops open as land is healed, and stay open when land is lost again.</summary>
    public void CheckEventShopButtons(int healthyLands)
    {
        if (Logic?.data_Manager.OrNull()?.CurrentLevelValues is not { } level)
            return;
        if (shopEvent_Btn is { } capsules && healthyLands >= level.healthyLandsToEnableCapsuleShop)
            capsules.Node.IsActive = true;
        if (healthyLands >= level.healthyLandsToEnableShop)
            shop_Btn.Node.IsActive = true;
    }

    public void ShowFreeCapsuleIndicator()
    {
        if (freeCapsuleMarker is not { } marker)
            return;
        marker.StopTweens();
        marker.TweenScale(1, MarkerSeconds).With(Ease.OutBack);
    }

    public void HideFreeCapsuleIndicator() => freeCapsuleMarker?.LocalScale = Vector2.Zero;

    /// <summary>The completion offer's button carries the event's own figure, idling.</summary>
    public void ShowCompletionOfferButton()
    {
        if (Logic?.data_Manager.OrNull()?.CurrentLevelValues is { } level)
        {
            eventCompletionOfferSkeleton.Skeleton.Reset();
            // An event without a figure of its own for the offer shows the button bare.
            EntityPicture.PlayIdle(
                eventCompletionOfferSkeleton,
                level.eventCompletionOfferSkeleton,
                level.eventCompletionOfferSkeletonStartingSkin,
                fromRandomTime: false
            );
            eventCompletionOfferSkeleton.Node.IsActive = true;
            Ui_Manager.SetCustomTransform(
                eventCompletionOfferSkeleton.Node,
                level.eventCompletionOfferSkeletonPosition,
                level.eventCompletionOfferSkeletonScale,
                SetPosition.SetPosition
            );
        }
        eventCompletionOfferPanel?.IsActive = true;
    }

    public void HideCompletionOfferButton() => eventCompletionOfferPanel?.IsActive = false;

    public void OpenDiscovery() =>
        Ui?.itemChain_Gui?.OpenItemChainGui(Logic?.data_Manager.OrNull()?.GetDiscoveryPageEntityData(), true);

    public void OpenSpecialOffer()
    {
        if (Logic?.isAtEvent == true)
            Logic.eventManager?.ShowSpecialOffer();
        else
            Logic?.specialOfferManager?.ShowPopUp(SpecialOfferType.StarterPack);
    }

    public void OpenEventCompletionOffer() => Logic?.eventManager?.ShowCompletionOffer();

    public void OpenOldUserOffer() => Ui?.megaOffer_Gui?.OpenMegaOffer(Logic?.specialOfferManager?.GetOldUserOffer());

    public void OpenSeasonalOffer() =>
        Ui?.seasonalOffer_Gui?.OpenSeasonalOffer(Logic?.specialOfferManager?.GetActiveSeasonalOffer());
}
