using System.Collections.Immutable;

namespace Brambleholt.Game.Screens.Offers;

/// <summary>
/// Offers a premium land for sale when its lock is tapped: a picture of the land, how many tiles it adds, its value
/// and the store's price. Buying only hands the purchase to the store and closes; the land opens once the store
/// confirms it.
/// </summary>
public sealed partial class PremiumLand_Gui : GuiScreen, IShapedScreen
{
    const float SmallestPanelScale = 0.85f;

    /// <summary>What the price reads while the store cannot tell it.</summary>
    const string NoPrice = "-";

    /// <summary>The tiles that an event's premium land adds, by a word of the event scene's name, first match wins.</summary>
    static readonly ImmutableArray<(string Word, string Tiles)> EventLandTiles =
    [
        ("Japanese", " 12 "),
        ("Christmas", " 13 "),
        ("Steampunk", " 14 "),
        ("Halloween", " 13 "),
        ("Maya", " 14 "),
        ("Thanksgiving", " 12 "),
        ("Valentine", " 12 "),
        ("Arabian_Day", " 13 "),
        ("Easter", " 13 "),
        ("Summer", " 13 "),
        ("Atlantis", " 13 "),
    ];

    public Node premiumLightsPanel = null!;
    public Node premiumLandPanel = null!;
    public Node ribbon_GO = null!;

    public Button premiumLand_Btn = null!;
    public Button premiumLandClose_Btn = null!;
    public Button premiumLandCloseBackground_Btn = null!;
    public Image premiumLand_Img = null!;
    public Label premiumLandInfo_Txt = null!;
    public Label premiumLandDiscount_Txt = null!;
    public Label premiumLandPrice_Txt = null!;
    public Label? premiumLandTitle_Txt;
    public Label? premiumValue_Txt;

    public Sprite premiumLand1_SP = null!;
    public Sprite premiumLand2_SP = null!;
    public Sprite premiumLand3_SP = null!;
    public Sprite premiumLandEvent_SP = null!;

    // The lock objects on the board, which the camp hands in as it puts up the lands' signs.
    public Node? premiumLocked_1;
    public Node? premiumLocked_2;
    public Node? premiumLocked_3;
    public Node? premiumLocked_Event;
    public Collider? collider_1;
    public Collider? collider_2;
    public Collider? collider_3;
    public Collider? collider_Event;

    public PremiumLandType premiumLandTypeSelected;

    static InAppManager? Store => Logic?.inAppManager;

    /// <summary>Sizes the panels for the screen, binds the buttons and hides the offer.</summary>
    protected override void Bind()
    {
        SetViewportsBasedOnAspectRation(Data_Manager.uiScale, Data_Manager.viewportWidthMultiplier);
        SetCanvas(false);
        premiumLand_Btn.OnClick(() =>
        {
            UnlockPremiumLand();
            Logic?.audio_Manager.OrNull()?.MenuClick();
        });
        premiumLandClose_Btn.OnClick(ClosePremiumLandGui);
        premiumLandCloseBackground_Btn.OnClick(ClosePremiumLandGui);
    }

    /// <summary>Small screens keep the offer readable: it never shrinks below a floor.</summary>
    public void SetViewportsBasedOnAspectRation(float uiScale, float viewportWidthMultiplier)
    {
        var scale = Math.Max(uiScale, SmallestPanelScale);
        premiumLightsPanel.LocalScale = premiumLandPanel.LocalScale = new(scale, scale);
    }

    void IShapedScreen.SetViewportsBasedOnAspectRatio(float uiScale, float viewportWidthMultiplier) =>
        SetViewportsBasedOnAspectRation(uiScale, viewportWidthMultiplier);

    public void OpenPremiumLandGui(PremiumLandType tempPremiumLand)
    {
        premiumLandTypeSelected = tempPremiumLand;
        SetCanvas(true);
        InitializePremiumGOs();
        Logic?.ui_Manager?.SetWhichGuiIsOpen(WhichGuiIsOpen.PremiumLand_Gui);
        Logic?.audio_Manager.OrNull()?.MenuClick();
    }

    public void ClosePremiumLandGui()
    {
        SetCanvas(false);
        Logic?.ui_Manager?.SetWhichGuiIsOpen(WhichGuiIsOpen.Main_Gui);
        Logic?.audio_Manager.OrNull()?.MenuClickBack();
    }

    /// <summary>Fills the offer for the land chosen: its picture, its tiles, its value and its price.</summary>
    public void InitializePremiumGOs()
    {
        var (ribbon, picture, tiles, badge) = premiumLandTypeSelected switch
        {
            PremiumLandType.premiumLand_1 => (true, premiumLand1_SP, " 21 ", "5x"),
            PremiumLandType.premiumLand_2 => (false, premiumLand2_SP, " 31 ", "7x"),
            PremiumLandType.premiumLand_3 => (false, premiumLand3_SP, " 37 ", "10x"),
            _ => (true, premiumLandEvent_SP, EventTiles(), "5x"),
        };
        ribbon_GO.IsActive = ribbon;
        premiumLand_Img.Sprite = picture;
        // An event whose scene names none of the known events keeps the line as it was.
        if (tiles is not null)
            premiumLandInfo_Txt.Text = LocalizationDynamic.OpenMoreTiles(tiles.Trim());
        premiumLandDiscount_Txt.Text = badge;
        premiumLandPrice_Txt.Text =
            premiumLandTypeSelected == PremiumLandType.premiumLand_Event
                ? Store?.GetEventPremiumLandPrice() ?? NoPrice
                : Store?.GetPremiumLandPrice(premiumLandTypeSelected) ?? NoPrice;
    }

    static string? EventTiles()
    {
        var scene = Logic?.sceneName ?? "";
        foreach (var (word, tiles) in EventLandTiles)
            if (scene.Contains(word, StringComparison.Ordinal))
                return tiles;
        return null;
    }

    /// <summary>Asks the store for the land on offer and closes at once; the store answers later.</summary>
    public void UnlockPremiumLand()
    {
        switch (premiumLandTypeSelected)
        {
            case PremiumLandType.premiumLand_1:
                UnlockPremiumLand_1();
                break;
            case PremiumLandType.premiumLand_2:
                UnlockPremiumLand_2();
                break;
            case PremiumLandType.premiumLand_3:
                UnlockPremiumLand_3();
                break;
            case PremiumLandType.premiumLand_Event:
                UnlockPremiumLand_Event();
                break;
        }
        ClosePremiumLandGui();
    }

    public void UnlockPremiumLand_1() => Store?.TryPurchasePremiumLand(PremiumLandType.premiumLand_1);

    public void UnlockPremiumLand_2() => Store?.TryPurchasePremiumLand(PremiumLandType.premiumLand_2);

    public void UnlockPremiumLand_3() => Store?.TryPurchasePremiumLand(PremiumLandType.premiumLand_3);

    public void UnlockPremiumLand_Event() => Store?.TryPurchaseEventPremiumLand();
}
