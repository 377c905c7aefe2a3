namespace Brambleholt.Game.Screens.LevelEnd;

/// <summary>
/// Asks the player, over the level-end screen, to rate the game in the store. However it closes, the level-end
/// screen comes back. Nothing about it is saved: a level is won for the first time only once.
/// </summary>
public sealed partial class Rate_Gui : GuiScreen
{
    const float PopSettleSeconds = 1.2f;

    public Node thisPanel = null!;

    /// <summary>What pops in when the prompt opens.</summary>
    public Node popup = null!;

    public Button rate_Btn = null!;

    /// <summary>Bound where the prompt is laid out: it closes the prompt like the other close buttons.</summary>
    public Button later_Btn = null!;

    public Button ratingClose_Btn = null!;
    public Button ratingCloseBackground_Btn = null!;
    public Label ratingTitle_Txt = null!;
    public Label ratingInfo_Txt = null!;
    public Label rate_Txt = null!;

    protected override void Bind()
    {
        SetCanvas(false);
        rate_Btn.OnClick(Rate);
        ratingClose_Btn.OnClick(CloseRatingGui);
        ratingCloseBackground_Btn.OnClick(CloseRatingGui);
    }

    public void OpenRatingGui()
    {
        SetCanvas(true);
        popup.StopTweens();
        popup.LocalScale = Vector2.One;
        popup.PopTo(Vector2.One, PopSettleSeconds);
        Logic?.ui_Manager?.SetWhichGuiIsOpen(WhichGuiIsOpen.Rate_Gui);
        Logic?.audio_Manager.OrNull()?.MenuClick();
    }

    public void CloseRatingGui()
    {
        SetCanvas(false);
        Logic?.ui_Manager?.gameOver_Gui?.SetCanvas(true);
        Logic?.ui_Manager?.SetWhichGuiIsOpen(WhichGuiIsOpen.Main_Gui);
        Logic?.audio_Manager.OrNull()?.MenuClickBack();
    }

    /// <summary>Opens the store's rating page, where the store has one, and closes.</summary>
    public void Rate()
    {
        Logic?.data_Manager.OrNull()?.packages_Manager.Rate();
        Logic?.audio_Manager.OrNull()?.MenuClick();
        CloseRatingGui();
    }
}
