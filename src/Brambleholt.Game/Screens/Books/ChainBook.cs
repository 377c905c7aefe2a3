namespace Brambleholt.Game.Screens.Books;

/// <summary>
/// What the item chain book and the skin book share beyond being screens: the shell and the colour markup that they
/// find when they are set up, the templates that they hide, the row of cards that they build from a template, and the
/// page that they are laid out on and fit to the screen.
/// </summary>
public abstract class ChainBook : GuiScreen, IShapedScreen
{
    public Node[] Default_GOs = [];
    public Func<ItemChainCard> itemParentTemplate = ItemChainCard.Create;
    public List<ItemChainCard> ItemParentTRs = [];
    public Ui_Manager? ui_Manager;
    public TextColorManager? textColorManager;

    /// <summary>The page the book is laid out on, which holds its parts that fit the screen.</summary>
    private protected BookPage page = null!;

    public bool IsOpen => thisCanvas.IsEnabled;

    public abstract void SetViewportsBasedOnAspectRatio(float uiScale, float viewportWidthMultiplier);

    /// <summary>
    /// Builds the row of a chain's cards, one a definition filled by <paramref name="fill"/>, sizes the row to them
    /// and stands a row narrower than its viewport in the middle.
    /// </summary>
    private protected void LayCards(int count, Action<ItemChainCard, int> fill)
    {
        var content = page.Scroll.Content;
        var width = CardRow.Lay(
            content,
            page.FirstSlot,
            page.SecondSlot,
            count,
            itemParentTemplate,
            ItemParentTRs,
            fill
        );
        content.Size = new(width, content.Height);
        CardRow.Center(content, page.Scroll.Viewport, width);
    }

    public void CloseDefaultGOs()
    {
        foreach (var template in Default_GOs)
            template.IsActive = false;
    }

    /// <summary>How both books start their set-up: they find the shell and the markup, hide, and fit the page.</summary>
    protected void SetUpBook()
    {
        var scene = SceneManager.Current;
        ui_Manager = scene.FindTagged<Ui_Manager>(Ui_Manager.Tag);
        textColorManager = scene.FindTagged<TextColorManager>(TextColorManager.Tag);
        SetCanvas(false);
        CloseDefaultGOs();
        SetViewportsBasedOnAspectRatio(Data_Manager.uiScale, Data_Manager.viewportWidthMultiplier);
    }
}
