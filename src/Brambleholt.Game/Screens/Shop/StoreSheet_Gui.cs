using Brambleholt.Services.Store;

namespace Brambleholt.Game.Screens.Shop;

/// <summary>
/// The local store's payment sheet: the product, its price and the word that this is a test in which nothing is
/// charged, with Buy and Cancel. It lies over every screen of the game until the player answers.
/// </summary>
public sealed partial class StoreSheet_Gui : Component
{
    public Canvas thisCanvas = null!;
    public DialogBox dialog = null!;
    public Label title_Txt = null!;
    public Label product_Txt = null!;
    public Label price_Txt = null!;
    public Label testPurchase_Txt = null!;
    public KitButton buy_Btn = null!;
    public KitButton cancel_Btn = null!;

    /// <summary>Answered within the tap, so that the store writes the payment down before anything else can happen.</summary>
    readonly TaskCompletionSource<bool> answer = new();

    /// <summary>How the local store asks the player: with a fresh sheet over the scene that is showing.</summary>
    public static IPurchaseSheet Sheet { get; } = new Asker();

    /// <summary>True when the player bought; a sheet that goes with its scene, or is backed out of, cancels.</summary>
    public Task<bool> Answer => answer.Task;

    public static StoreSheet_Gui Show(StoreProduct product)
    {
        var sheet = Create();
        sheet.product_Txt.Text = LocalizationDynamic.StoreProduct(product.Id);
        sheet.price_Txt.Text = product.LocalizedPrice;
        sheet.buy_Btn.Clicked += () => sheet.Close(true);
        sheet.cancel_Btn.Clicked += () => sheet.Close(false);
        sheet.dialog.Backdrop.Clicked += () => sheet.Close(false);
        SceneManager.Current.Active.Add(sheet.Node);
        sheet.HoldScreenState();
        return sheet;
    }

    void Close(bool bought)
    {
        answer.TrySetResult(bought);
        ReleaseScreenState();
        if (!Node.IsDestroyed)
            Node.Destroy();
    }

    Ui_Manager? shell;
    WhichGuiIsOpen stateBefore;

    /// <summary>
    /// While the sheet asks, the screens under it are in between: the back key answers the sheet alone and the board
    /// waits.
    /// </summary>
    void HoldScreenState()
    {
        if (GameLogicManager.instance?.ui_Manager.OrNull() is not { } ui)
            return;
        (shell, stateBefore) = (ui, ui.whichGuiIsOpen);
        ui.SetWhichGuiIsOpen(WhichGuiIsOpen.Between);
    }

    /// <summary>
    /// Gives the screens their state back on the next frame, once this frame's back key has been seen by all, and
    /// only if nothing else has taken the state over since.
    /// </summary>
    void ReleaseScreenState()
    {
        if (shell is not { } ui)
            return;
        shell = null;
        var state = stateBefore;
        Application.Current.Post(() =>
        {
            if (ui.OrNull() is { whichGuiIsOpen: WhichGuiIsOpen.Between } open)
                open.SetWhichGuiIsOpen(state);
        });
    }

    protected override void OnUpdate()
    {
        if (Keyboard.BackPressed)
            Close(false);
    }

    protected override void OnDestroy()
    {
        answer.TrySetResult(false);
        ReleaseScreenState();
    }

    sealed class Asker : IPurchaseSheet
    {
        public Task<bool> Ask(StoreProduct product) => Show(product).Answer;
    }
}
