using BonusValues = Brambleholt.Game.Store.BonusValues;

namespace Brambleholt.Game.Screens.Shop;

/// <summary>A gem tile of the shop and the store's gem pack bound to it.</summary>
public sealed class GemPackUI
{
    const float DailyPictureScale = 0.325f;
    const float DailyBoughtPictureScale = 0.25f;

    public GemPackTile? gemParent;
    public GemPack? gemPack;

    static GameLogicManager? Logic => GameLogicManager.instance;

    /// <summary>Binds the tile to the pack: a tap asks the store for it.</summary>
    public void SetGemParent(GemPack tempGemPack)
    {
        gemPack = tempGemPack;
        if (gemParent is not { } tile)
            return;
        var type = tempGemPack.gemPackType;
        tile.Buy.Clicked += () => Logic?.inAppManager?.TryPurchaseGempack(type);
        tile.Title.Text = tempGemPack.LocalizedTitle();
        tile.GemCount.Text = "+" + tempGemPack.gems.ToString(Written.Format) + "<sprite=0>";
        SetBonuses();
    }

    /// <summary>Shows each bonus in its slot, spread evenly, as its picture, its idling figure or its nest.</summary>
    public void SetBonuses()
    {
        if (gemParent is not { } tile || gemPack is not { } pack)
            return;
        var bonuses = pack.BonusesValues.Take(GemPack.MaxBonuses).ToArray();
        // With nothing to show, the caption would promise nothing.
        tile.BonusCaption.Node.IsActive = bonuses.Length > 0;
        ReadOnlySpan<float> places = bonuses.Length switch
        {
            1 => [0],
            2 => [-105, 105],
            3 => [-180, 0, 180],
            _ => [],
        };
        for (var i = 0; i < tile.BonusSlots.Length; i++)
        {
            var slot = tile.BonusSlots[i];
            slot.Node.IsActive = i < bonuses.Length;
            if (i < bonuses.Length)
            {
                slot.Rect.LocalPosition = new(places[i], 0);
                ShowBonus(slot, bonuses[i], Spread((int)pack.gemPackType * GemPack.MaxBonuses + i));
            }
        }
    }

    /// <summary>
    /// How far into its idle each figure starts, spread over the loop so that figures side by side never move in step.
    /// The shop is built in every board scene, so it leaves the board's seeded dice alone.
    /// </summary>
    static float Spread(int figure) => figure * 0.618034f % 1;

    static void ShowBonus(EntityPicture slot, BonusValues bonus, float idleStart)
    {
        slot.HideAll();
        if (bonus.bonusData is not { } entity)
            return;
        Node shown;
        if (entity.IsNest)
        {
            slot.Nest.IsActive = true;
            slot.Nest.LocalPosition = Vector2.Zero;
            slot.Nest.LocalScale = Vector2.One;
            Ui_Manager.SetNestTransform(slot.Nest, entity);
            shown = slot.Nest;
        }
        else if (entity.displayType == DisplayType.Skeleton)
        {
            slot.Figure.Node.IsActive = true;
            if (EntityPicture.PlayIdle(slot.Figure, entity, fromRandomTime: false) is { } idle)
                idle.Time = idleStart * idle.Duration;
            shown = slot.Figure.Node;
        }
        else
        {
            slot.Picture.Node.IsActive = true;
            slot.Picture.Sprite = entity.GetSpriteSkin();
            shown = slot.Picture.Node;
        }
        Ui_Manager.SetCustomTransform(shown, bonus.setPosition, bonus.setScale, SetPosition.AddPosition);
    }

    /// <summary>The texts that follow the language: title, bonus caption, value badge and the daily line.</summary>
    public void SetGemParentTranslation()
    {
        if (gemParent is not { } tile || gemPack is not { } pack)
            return;
        tile.Title.Text = pack.LocalizedTitle();
        tile.BonusCaption.Text = LocalizationDynamic.BonusObjects();
        tile.DiscountText?.Text = LocalizationDynamic.Value();
        tile.EveryDay?.Text = "x30\n" + LocalizationDynamic.Days();
    }

    /// <summary>The price as the store gives it in the player's currency, or "-" until the store is ready.</summary>
    public void SetGemPriceIAP()
    {
        if (gemParent is not { } tile || gemPack is not { } pack)
            return;
        tile.Price.Text = Logic?.inAppManager?.GetGemPackPrice(pack.gemPackType) ?? "-";
    }

    public Sprite? GetGemPackSprite() => gemParent?.Picture.Sprite;

    /// <summary>The daily tile: buyable with its price and full-sized picture, or shown as bought and smaller.</summary>
    public void SetDailyState(bool buyable)
    {
        if (gemParent is not { } tile)
            return;
        tile.Buy.IsInteractable = buyable;
        tile.Picture.Rect.LocalScale =
            Vector2.One * (buyable ? DailyPictureScale : DailyBoughtPictureScale) / DailyPictureScale;
        tile.PriceHolder.Node.IsActive = buyable;
        tile.Bought?.IsActive = !buyable;
    }
}
