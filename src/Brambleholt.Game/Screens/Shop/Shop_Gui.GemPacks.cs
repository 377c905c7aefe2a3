namespace Brambleholt.Game.Screens.Shop;

// The gem tab: one tile per store gem pack, the daily pack's first.
public sealed partial class Shop_Gui
{
    const int GemPackTiles = 7;
    const float GemPackStep = GemPackTile.Width + 30;

    /// <summary>Tile i shows the store's gem pack i.</summary>
    public GemPackUI[] GemPacksUI = [];

    GemPackUI DailyGemPackUI => GemPacksUI[0];

    static GemPack[] StoreGemPacks => Logic?.inAppManager?.GemPacks ?? [];

    /// <summary>Lays the gem tiles along the gem tab's row, the daily pack's on the left.</summary>
    static GemPackUI[] CreateGemPackTiles(ScrollView row)
    {
        var content = row.Content;
        var tiles = new GemPackUI[GemPackTiles];
        for (var i = 0; i < tiles.Length; i++)
        {
            var picture = i == 0 ? "daily_gem_pack" : $"gem_pack_{i}";
            var tile = GemPackTile.Create(picture, daily: i == 0, discount: i >= GemPackTiles - 2);
            content.AddChild(tile.Node);
            PlaceInRow(tile.Background.Rect, GemPackStep / 2 + 20 + i * GemPackStep, 0);
            tiles[i] = new GemPackUI { gemParent = tile };
        }
        SetContentSize(content, GemPackTiles * GemPackStep + 40, content.SizeDelta.Y);
        return tiles;
    }

    public void SetGemPacksParents()
    {
        var packs = StoreGemPacks;
        for (var i = 0; i < Math.Min(packs.Length, GemPacksUI.Length); i++)
        {
            GemPacksUI[i].SetGemParent(packs[i]);
            GemPacksUI[i].SetGemParentTranslation();
        }
        // A tile without a pack would sell nothing.
        for (var i = packs.Length; i < GemPacksUI.Length; i++)
            GemPacksUI[i].gemParent?.Node.IsActive = false;
    }

    public void SetGemPricesIAP()
    {
        foreach (var tile in GemPacksUI)
            tile.SetGemPriceIAP();
    }

    public void TranslateGemPacksParents()
    {
        foreach (var tile in GemPacksUI)
            tile.SetGemParentTranslation();
    }

    public void SetGemPackDailyState(bool tempState)
    {
        if (GemPacksUI.Length > 0)
            DailyGemPackUI.SetDailyState(tempState);
    }
}
