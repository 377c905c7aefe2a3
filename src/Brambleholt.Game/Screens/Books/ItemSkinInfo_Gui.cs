/*
 * Builds one entry per item of the data manager's entitySkinList each time the page opens, and
 * destroys them when it closes. Opening lays out the entries, writes the totals and potion counts,
 * then covers the HUD. ItemSkinInfoParents_Rect records the live entries between those two calls.
 * Pressing a known chain's entry closes this page and opens the skin book, handing it
 * OpenItemSkinInfo as the way back. Without a data manager the page has no entries, and without a
 * board the potion counts read zero.
 */
namespace Brambleholt.Game.Screens.Books;

/// <summary>
/// Every chain that has looks, two to a column: which of its looks the player has unlocked, how many are collected
/// in all, and how many of each skin potion the board holds. A chain whose egg never came to the camp is a mystery.
/// </summary>
public sealed partial class ItemSkinInfo_Gui : GuiScreen, IShapedScreen
{
    const string MysteryTitle = "??????????";
    /// <summary>
    /// Also the number of Looks and Icons filled on each entry, so an entry needs at least this
    /// many of both.
    /// </summary>
    const int LooksPerChain = 3;
    const float MysteryEggScale = 0.8f;
    const float IncompleteFade = 0.6f;

    public UiRect topPanel = null!;
    public UiRect botPanel = null!;
    public Node[] Default_GOs = [];
    public ScrollView itemSkinInfo_Scroll = null!;
    public UiRect itemSkinInfoView_Rect = null!;
    public UiRect itemSkinInfoContent_Rect = null!;
    public UiRect itemSkinInfoParent_Rect = null!;
    public UiRect itemSkinInfoParentRight_Rect = null!;
    public UiRect itemSkinInfoParentBot_Rect = null!;
    public List<ItemSkinInfoEntry> ItemSkinInfoParents_Rect = [];
    public Button close_Btn = null!;
    public Label skinsCollected_Txt = null!;
    public Label ingredient1Count_Txt = null!;
    public Label ingredient2Count_Txt = null!;
    public Label ingredient3Count_Txt = null!;
    public Label ingredient4Count_Txt = null!;
    public Label ingredient5Count_Txt = null!;
    public Label? itemSkinInfoTitle_Txt;
    public Sprite? lock_Sp;
    public Sprite? key_Sp;
    public Sprite? anyEgg_Sp;
    public float itemSkinInfoParentScale = 0.7f;
    public Func<ItemSkinInfoEntry> itemSkinInfoParentTemplate = ItemSkinInfoEntry.Create;

    public bool IsOpen => thisCanvas.IsEnabled;

    /// <summary>
    /// The order matters: a label's place here is the index passed to GetOwnedSkinRecipeItemCount.
    /// </summary>
    Label[] IngredientCounts =>
        [ingredient1Count_Txt, ingredient2Count_Txt, ingredient3Count_Txt, ingredient4Count_Txt, ingredient5Count_Txt];

    protected override void Bind()
    {
        SetCanvas(false);
        SetViewportsBasedOnAspectRation(Data_Manager.uiScale, Data_Manager.viewportWidthMultiplier);
        CloseDefaultGOs();
        close_Btn.OnClick(CloseItemSkinInfo);
    }

    public void SetViewportsBasedOnAspectRation(float uiScale, float viewportWidthMultiplier)
    {
        var f = Data_Manager.GetNumberBasedOnScale(0.75f, 1, 0.6f, uiScale);
        var width = AsBuilt.Of(itemSkinInfoView_Rect).Size.X;
        // Sizes start from the AsBuilt values, not the current ones, so repeated calls do not
        // compound. With a view 1000 wide, a multiplier of 1.2 widens the scroll by 200, and 1
        // leaves its built width.
        var scroll = AsBuilt.Of(itemSkinInfo_Scroll.Rect);
        close_Btn.Rect.AnchoredPosition = new(-20, Data_Manager.GetNumberBasedOnScale(-20, -30, 0.6f, uiScale));
        foreach (var part in topPanel.Children.Skip(1).Take(3))
            part.LocalScale = AsBuilt.Of(part).Scale * f;
        botPanel.LocalScale = new(f);
        itemSkinInfo_Scroll.Rect.LocalScale = new(uiScale);
        // The viewport sits inside the well: the well grows with it, so that no entry hangs over its rim.
        itemSkinInfo_Scroll.Rect.Width = scroll.Size.X + width * (viewportWidthMultiplier - 1);
    }

    void IShapedScreen.SetViewportsBasedOnAspectRatio(float uiScale, float viewportWidthMultiplier) =>
        SetViewportsBasedOnAspectRation(uiScale, viewportWidthMultiplier);

    public void CloseDefaultGOs()
    {
        foreach (var template in Default_GOs)
            template.IsActive = false;
    }

    public void OpenItemSkinInfo()
    {
        SetCanvas(true);
        SetItemSkinInfo();
        SetSkinInfoTexts();
        Logic?.ui_Manager?.CoverHud(WhichGuiIsOpen.ItemSkinInfo_Gui);
    }

    public void CloseItemSkinInfo()
    {
        SetCanvas(false);
        Logic?.ui_Manager?.UncoverHud();
        Logic?.audio_Manager.OrNull()?.MenuClickBack();
        ResetItemSkinInfo();
    }

    /// <summary>The content spans the well's height; <paramref name="ySize"/> is that height.</summary>
    public void SetContentSize(UiRect content, float xSize, float ySize)
    {
        content.SizeDelta = new(xSize, 0);
        content.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Nothing to refresh: the overview is built afresh each time it opens.</summary>
    public void UpdateItemSkinInfoParent(string tempTitle) { }

    /// <summary>Two entries to a column, each column filled top to bottom.</summary>
    void SetItemSkinInfo()
    {
        var height = itemSkinInfoContent_Rect.Height;
        // Three placed rects give the grid: the first is the origin, the right one sets the column
        // step and the bottom one the row step.
        var (x0, y0) = (itemSkinInfoParent_Rect.AnchoredPosition.X, itemSkinInfoParent_Rect.AnchoredPosition.Y);
        var dx = itemSkinInfoParentRight_Rect.AnchoredPosition.X - x0;
        var dy = itemSkinInfoParentBot_Rect.AnchoredPosition.Y - y0;
        ItemSkinInfoParents_Rect.Clear();
        var list = Logic?.data_Manager.OrNull()?.entitySkinList ?? [];
        var (x, y) = (x0, y0);
        for (var j = 0; j < list.Count; j++)
        {
            SetItemSkinInfoParent(list[j], x, y);
            // An odd index ends a column, so the next entry moves right and returns to the top
            // row.
            if (j % 2 == 1)
                (x, y) = (x + dx, y0);
            else
                y += dy;
        }
        // A lone entry at the foot of the list still needs its column.
        if (list.Count % 2 == 1)
            x += dx;
        // After the loop x is one column past the last, and half a step is taken back. With x0 =
        // 200 and dx = 400, five chains end at x = 1400 and give a width of 1200; an empty list
        // gives 0.
        SetContentSize(itemSkinInfoContent_Rect, Math.Max(x, 0) - dx / 2, height);
    }

    void SetItemSkinInfoParent(EntitySkins tempEntitySkinValues, float posX, float posY)
    {
        var entry = itemSkinInfoParentTemplate();
        itemSkinInfoContent_Rect.AddChild(entry.Node);
        entry.Rect.AnchoredPosition = new(posX, posY);
        entry.Node.LocalScale = new(itemSkinInfoParentScale);
        entry.Node.IsActive = true;
        // Recorded before the early return below, so that an entry without a usable chain is still
        // destroyed on closing.
        ItemSkinInfoParents_Rect.Add(entry);
        var chain = tempEntitySkinValues.GetEntityChain();
        entry.Node.Name = chain?.title ?? tempEntitySkinValues.name;
        if (chain is not { Entities: [var first, ..] } || Logic?.data_Manager.OrNull() is not { } catalogue)
            return;

        // One answer for the whole chain, read from its first member; the click handler keeps it
        // until the entry is rebuilt.
        var known = catalogue.GetEggOwnAtCamp(first.id);
        var unlocked = new bool[LooksPerChain];
        for (var k = 0; k < LooksPerChain; k++)
        {
            unlocked[k] = catalogue.HasUnlockedSkin(tempEntitySkinValues, k);
            // The result is not checked because skin may stay null: the look then has no sprite
            // and keeps its transform.
            tempEntitySkinValues.TryGetEntitySkin(k, first, out var skin);
            entry.Looks[k].Sprite = known ? skin?.sprite : anyEgg_Sp;
            // The key needs both conditions, so an unlocked look of an unknown chain still shows
            // the lock.
            entry.Icons[k].Sprite = unlocked[k] && known ? key_Sp : lock_Sp;
            if (!known)
                entry.Looks[k].Node.LocalScale = new(MysteryEggScale);
            else if (skin is not null)
                Ui_Manager.SetCustomTransform(
                    entry.Looks[k].Node,
                    skin.uiPositionSkinInfo,
                    skin.uiScaleSkinInfo,
                    SetPosition.AddPosition
                );
        }
        entry.Title.Text = known ? chain.LocalizedTitle(EntitySkinChain.DefaultId) : MysteryTitle;

        // Counts unlocks alone, whether or not the chain is known.
        var complete = unlocked.All(look => look);
        entry.IncompleteMarker.Alpha = known ? 1 : IncompleteFade;
        entry.IncompleteMarker.Node.IsActive = !complete;
        entry.CompleteMarker.IsActive = complete;
        entry.Button.ClearListeners();
        entry.Button.Clicked += () =>
        {
            if (known)
            {
                // Closing comes first because it uncovers the HUD; done after the book opened, it
                // would undo the book's own cover. It also destroys this entry, so the next step
                // uses only the captured chain member.
                CloseItemSkinInfo();
                Logic?.ui_Manager?.itemSkin_Gui?.OpenItemSkinGui(first, true, backTo: OpenItemSkinInfo);
            }
            else
                Ui_Manager.FailBuy(entry.Background);
            Logic?.audio_Manager.OrNull()?.MenuClick();
        };
    }

    void SetSkinInfoTexts()
    {
        var catalogue = Logic?.data_Manager.OrNull();
        // The total counts every look of each listed chain, known or not: 12 chains give 36.
        var all = LooksPerChain * (catalogue?.entitySkinList.Count ?? 0);
        skinsCollected_Txt.Text = Written.Text($"{catalogue?.GetUnlockedSkinChainCount() ?? 0}/{all}");
        var board = Logic?.gridStateManager.OrNull();
        var counts = IngredientCounts;
        for (var i = 0; i < counts.Length; i++)
            counts[i].Text = "x" + (board?.GetOwnedSkinRecipeItemCount(i) ?? 0).ToString(Written.Format);
    }

    void ResetItemSkinInfo()
    {
        // The nodes are reached through this list, so they are destroyed before it is cleared.
        foreach (var entry in ItemSkinInfoParents_Rect)
            entry.Node.Destroy();
        ItemSkinInfoParents_Rect.Clear();
    }
}
