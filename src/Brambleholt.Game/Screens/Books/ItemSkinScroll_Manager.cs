namespace Brambleholt.Game.Screens.Books;

/// <summary>The skin book's end stops for its snap: the chain book's clamp, on the skin book's row.</summary>
public sealed class ItemSkinScroll_Manager : Component
{
    public ItemSkin_Gui? itemSkin_Gui;
    public ItemChainScroll_Manager clamp = null!;

    protected override void OnCreate() =>
        itemSkin_Gui = SceneManager.Current.FindTagged<ItemSkin_Gui>(ItemSkin_Gui.Tag);

    public void SetPositionValues() => clamp.SetPositionValues();
}
