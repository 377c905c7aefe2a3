/*
 * Builds and refreshes the shop's rows of tiles: two rows of eggs, and one row each of treasures,
 * buildings and miscellaneous goods. A row is measured from template rectangles, and a tile is
 * made for each entry that has entity data, then stored on that entry as eggParent or shopParent.
 * Later work, such as refreshing, translating, turning and shaking, finds the tile through that
 * reference and skips entries without one, so building has to come first. Whether a tile shows its
 * lock or its goods follows unlockedAtShop, read afresh on each refresh. Clicks are wired once, as
 * a tile is built, and lead to the buying and unlocking methods.
 */
namespace Brambleholt.Game.Screens.Shop;

// The rows of tiles: one per egg kind or shop entry, locked behind medals, priced, or showing the creature inside.
public sealed partial class Shop_Gui
{
    /// <summary>
    /// Lasts half a flip: SetInfoEgg turns the tile edge-on and back again, so the whole flip takes
    /// 0.5 seconds.
    /// </summary>
    const float FlipSeconds = 0.25f;
    const float ShakeSeconds = 0.4f;
    const int ShakeVibrato = 20;
    const float ShakeRandomness = 60;
    /// <summary>
    /// The wait before a shake is drawn between these two. The shortest is far longer than
    /// ShakeSeconds, so one routine's shakes on a picture do not overlap.
    /// </summary>
    const float ShortestShakeWait = 2.5f;
    const float LongestShakeWait = 17.5f;
    const float WeakestShake = 10;
    const float StrongestShake = 20;

    /// <summary>Where each row's first tile stands, and, to its right, where the second does.</summary>
    public UiRect eggShopParent_Rect = null!;

    /// <summary>
    /// Only X is read from this one: its distance from the first tile is the step between
    /// neighbours, used in both egg rows.
    /// </summary>
    public UiRect eggShopParentRight_Rect = null!;

    /// <summary>Where the second egg row starts.</summary>
    public UiRect eggShopParentBot_Rect = null!;

    /// <summary>
    /// The pairs below serve twice: SetShopRow builds the row from them, and OrderRow uses the same
    /// start and step when it sorts the tiles. Moving a template therefore changes both.
    /// </summary>
    public UiRect treasureParent_Rect = null!;
    public UiRect treasureParentRight_Rect = null!;
    public UiRect buildingParent_Rect = null!;
    public UiRect buildingParentRight_Rect = null!;
    public UiRect miscellaneousParent_Rect = null!;
    public UiRect miscellaneousParentRight_Rect = null!;

    /// <summary>
    /// These scales change a tile's size but not the step between tiles, which comes from the
    /// templates, so a larger scale narrows the gaps.
    /// </summary>
    public float eggParentScale = 0.7f;
    public float treasureParentScale = 0.95f;
    public float buildingParentScale = 0.95f;
    public float miscellaneousParentScale = 0.95f;

    /// <summary>
    /// Null while there is no game logic or data. The lists drawn from it then fall back to empty
    /// ones, and the rows get no tiles.
    /// </summary>
    static Data_Manager? Data => Logic?.data_Manager.OrNull();

    /// <summary>In a challenge or an event the treasure tab sells the level's own list.</summary>
    static List<ShopValues> TreasureList =>
        AtLevelWithOwnTreasures && Level?.level_Values is { } level
            ? level.TreasuresShopValues
            : Data?.TreasuresShopValues ?? [];

    /// <summary>
    /// Filtered anew at each enumeration, so a change to eggShop counts from the next loop on.
    /// </summary>
    static IEnumerable<EggValues> ShopEggs => Data?.EggsValues.Where(egg => egg.eggShopValues.eggShop) ?? [];

    /// <summary>
    /// Only adds tiles and overwrites eggParent, so the old tiles must be gone before it runs
    /// again; RefreshEggShop destroys them first.
    /// </summary>
    public void SetEggsShop()
    {
        var start = eggShopParent_Rect.LocalPosition;
        var step = eggShopParentRight_Rect.LocalPosition.X - start.X;
        // Each row counts its own tiles, so the eggs of both rows may be mixed in the list. An egg
        // set to neither row gets no tile.
        var (first, second) = (0, 0);
        foreach (var egg in ShopEggs)
        {
            if (egg.eggShopValues.row == Row.FirstRow)
                SetEggShopParent(egg, start.X + first++ * step, start.Y);
            else if (egg.eggShopValues.row == Row.SecondRow)
                SetEggShopParent(egg, start.X + second++ * step, eggShopParentBot_Rect.LocalPosition.Y);
        }
        // The longer row decides the width, which ends half a step past its last tile's position.
        // With a start of 100, a step of 200 and rows of 3 and 2, that is max(700, 500) - 100 =
        // 600, the last tile standing at 500.
        var width = Math.Max(start.X + first * step, start.X + second * step) - step / 2;
        SetContentSize(eggsContent_Rect, width, eggsContent_Rect.SizeDelta.Y);
    }

    /// <summary>
    /// The three methods below differ only in list, rectangles and tile builder; SetShopRow calls
    /// the builder once per entry with the place it worked out.
    /// </summary>
    public void SetTreasuresShop() =>
        SetShopRow(
            TreasureList,
            treasureParent_Rect,
            treasureParentRight_Rect,
            treasuresContent_Rect,
            treasuresView_Rect,
            SetTreasureParent
        );

    public void SetBuildingsShop() =>
        SetShopRow(
            Data?.BuildingsShopValues ?? [],
            buildingParent_Rect,
            buildingParentRight_Rect,
            buildingsContent_Rect,
            buildingsView_Rect,
            SetBuildingParent
        );

    public void SetMiscellaneousShop() =>
        SetShopRow(
            Data?.MiscellaneousShopValues ?? [],
            miscellaneousParent_Rect,
            miscellaneousParentRight_Rect,
            miscellaneousContent_Rect,
            miscellaneousView_Rect,
            SetMiscellaneousParent
        );

    /// <summary>One row of all the list's entries, centred in its window when it is shorter than the window.</summary>
    static void SetShopRow(
        List<ShopValues> entries,
        UiRect template,
        UiRect right,
        UiRect content,
        UiRect view,
        Action<ShopValues, float, float> build
    )
    {
        var start = template.LocalPosition;
        var step = right.LocalPosition.X - start.X;
        // The place follows the index, so an entry whose builder makes no tile still leaves its
        // slot empty.
        for (var i = 0; i < entries.Count; i++)
            build(entries[i], start.X + i * step, start.Y);
        // The end is one step past the last tile; half a step is taken off again, and the gap
        // between the template's half width and its start is added as a margin. With a start of
        // 100, a step of 200, 4 entries and a template 180 wide: 900 - 100 + |90 - 100| = 810.
        var end = start.X + entries.Count * step;
        var width = Math.Max(end, 0) - step / 2 + Math.Abs(template.SizeDelta.X / 2 - start.X);
        SetContentSize(content, width, content.SizeDelta.Y);
        // Has to follow the loop, because it shifts the tiles already hanging in the content.
        CenterContentAtViewport(view, width);
    }

    /// <summary>Hangs a fresh tile in a row's content at its place and scale, named after what it sells.</summary>
    static void PutInRow(Node tile, UiRect content, float x, float y, float scale, string name)
    {
        // The parent comes first, since the place and scale set next are relative to it.
        tile.SetParent(content, keepWorld: false);
        PlaceInRow((UiRect)tile, x, y);
        tile.LocalScale = Vector2.One * scale;
        tile.Name = name;
    }

    /// <summary>Places a tile from the row's left end, so that it stays put when the row's length changes.</summary>
    static void PlaceInRow(UiRect tile, float x, float y)
    {
        // Equal anchors pin the tile to a single point, half-way up the left edge, instead of
        // stretching it between two. The position is written after them, so it has the last word.
        tile.AnchorMin = tile.AnchorMax = new(0, 0.5f);
        tile.LocalPosition = new(x, y);
    }

    public static void SetContentSize(UiRect content, float xSize, float ySize) =>
        content.SizeDelta = new(xSize, ySize);

    /// <summary>A row shorter than its window stands in the window's middle.</summary>
    public static void CenterContentAtViewport(UiRect tempViewport, float tempContentSize)
    {
        // A row's window is its scroll view, whose content lies inside the clipping viewport and starts at its left.
        var scroll = tempViewport.Get<ScrollView>();
        // Without a scroll view, the window's first rectangle child is taken as the content and
        // the window's own SizeDelta as the width.
        var content = scroll?.Content ?? tempViewport.Children.OfType<UiRect>().FirstOrDefault();
        var width = scroll?.Viewport.Size.X ?? tempViewport.SizeDelta.X;
        if (tempContentSize > width || content is null)
            return;
        // Adds to the present positions: a window of 1000 and a content of 600 move every child by
        // 200, and a second call on the same tiles would move them another 200.
        foreach (var child in content.Children)
            child.LocalPosition += new Vector2((width - tempContentSize) / 2, 0);
    }

    /// <summary>
    /// Makes one egg's tile, wires its buttons, sets its picture and leaves the locked or open
    /// state to UpdateEggShopParent. An egg without data gets no tile.
    /// </summary>
    public void SetEggShopParent(EggValues egg, float posX, float posY)
    {
        if (egg.eggData is not { } eggData)
            return;
        var tile = EggShopTile.Create();
        PutInRow(tile.Node, eggsContent_Rect, posX, posY, eggParentScale, eggData.title ?? eggData.id);
        // Must be stored before UpdateEggShopParent runs at the end, which looks the tile up
        // through it.
        egg.eggShopValues.eggParent = tile.Node;

        // Gold is the only currency told apart here; any other shows the gem.
        var gold = eggData.GetAgentValues().priceCurrency == PriceCurrency.Gold;
        tile.Buy.Tone = gold ? Tone.Gold : Tone.Neutral;
        tile.Buy.Icon.Sprite = Sprite.Named(gold ? "icon_coin" : "icon_gem");
        ShowEggPrice(tile, egg);
        // The handlers hold on to this egg and this tile, so a rebuilt tile needs handlers of its
        // own, which it gets here.
        tile.Buy.Clicked += () => Clicked(() => BuyEgg(egg, tile.Background));
        tile.Info.Clicked += () => Clicked(() => SetInfoEgg(egg, true));
        tile.InfoSide.Clicked += () => Clicked(() => SetInfoEgg(egg, false));
        tile.Unlock.Clicked += () => Clicked(() => UnlockEgg(egg));

        var (position, scale) = egg.GetShopValues();
        var shownScale = Ui_Manager.GetTargetScaleShop(scale);
        WriteEggTitle(egg, tile);
        // A nest without nest data matches neither branch, so both pictures stay as
        // EggShopTile.Create left them.
        if (egg.eggShopValues.sellType == SellType.Nest && egg.nestData is { } nest)
        {
            tile.SingleEgg.Node.IsActive = false;
            tile.NestHolder.IsActive = true;
            // The nest's own transform is laid down first and the shop's offset is added to it. A
            // single egg has no such base, so its position is set outright.
            Ui_Manager.SetNestTransform(tile.NestHolder, nest);
            Ui_Manager.SetCustomTransform(tile.NestHolder, position, shownScale, SetPosition.AddPosition);
        }
        else if (egg.eggShopValues.sellType == SellType.Single)
        {
            tile.SingleEgg.Node.IsActive = true;
            tile.NestHolder.IsActive = false;
            tile.SingleEgg.Sprite = eggData.GetSpriteSkin();
            Ui_Manager.SetCustomTransform(tile.SingleEgg.Node, position, shownScale, SetPosition.SetPosition);
        }

        tile.InfoEgg.Sprite = eggData.GetSpriteSkin();
        // The creature on the info side is the egg's entity at level 2; when there is none, no
        // idle animation starts.
        if (Data?.GetEntityDataBasedOnLevel(eggData.id, 2) is { } hatched)
            EntityPicture.PlayIdle(tile.Creature, hatched, fromRandomTime: false);
        UpdateEggShopParent(egg);

        static void Clicked(Action action)
        {
            action();
            Audio?.MenuClick();
        }
    }

    /// <summary>
    /// The tile keeps only the written text, so this has to be called again once the price changes.
    /// </summary>
    static void ShowEggPrice(EggShopTile tile, EggValues egg) =>
        tile.Buy.Caption.Text = Written.Number(egg.GetEggShopPrice());

    static void WriteEggTitle(EggValues egg, EggShopTile tile)
    {
        // Callers check for data first: SetEggShopParent returns early without it and
        // TranslateShopParents skips such eggs.
        var eggData = egg.eggData!;
        // A nest takes its chain's own word for the nest form, or the general word if the chain
        // has none. Any other sell type keeps the title it has.
        tile.Title.Text = egg.eggShopValues.sellType switch
        {
            SellType.Nest => eggData.GetChain()?.LocalizedFormName("nest") ?? LocalizationDynamic.Nest(),
            SellType.Single => eggData.LocalizedTitle(),
            _ => tile.Title.Text,
        };
        if (Data?.GetEntityDataBasedOnLevel(eggData.id, 2) is { } hatched)
            tile.CreatureTitle.Text = hatched.LocalizedTitle();
        tile.MedalPrompt.Text = LockWords(egg.eggShopValues.unlockCount);
        tile.Unlock.Caption.Text = LocalizationDynamic.ShopUnlock();
    }

    /// <summary>Locked eggs show the medals against those needed; open ones their currency's colour.</summary>
    public void UpdateEggShopParent(EggValues egg)
    {
        // Eggs have no tile where the shop's rows were not built, as on the map; there is then
        // nothing to refresh.
        if (egg.eggShopValues.eggParent?.Get<EggShopTile>() is not { } tile)
            return;
        var unlocked = egg.eggShopValues.unlockedAtShop;
        // Exactly one of three faces shows: the lock while locked, otherwise the info side if
        // isInfoActive is set, otherwise the front. An egg refreshed while turned round thus stays
        // turned.
        foreach (var piece in tile.FrontParts)
            piece.IsActive = unlocked && !egg.eggShopValues.isInfoActive;
        tile.LockedPanel.IsActive = !unlocked;
        tile.InfoSide.Node.IsActive = unlocked && egg.eggShopValues.isInfoActive;
        if (unlocked)
        {
            var gold = egg.eggData?.GetAgentValues().priceCurrency == PriceCurrency.Gold;
            tile.Background.Tone = gold ? Tone.Gold : Tone.Neutral;
            return;
        }
        var stars = Save_Manager.stars;
        var need = egg.eggShopValues.unlockCount;
        tile.Background.Tone = Tone.Muted;
        // Just enough medals suffice: a need of 5 is met by 5, while 4 reads "4/5", hides the mark
        // and leaves the button dead.
        tile.ReadyMark.Node.IsActive = stars >= need;
        tile.Unlock.IsInteractable = stars >= need;
        tile.MedalCount.Text = MedalsTowards(need);
        tile.MedalPrompt.Text = LockWords(need);
    }

    /// <summary>The medals won against those a lock needs, never past them: "2/2", not "3/2".</summary>
    static string MedalsTowards(int need) => Written.Text($"{Math.Min(Save_Manager.stars, need)}/{need}<sprite=0>");

    /// <summary>A lock short of medals asks for more; one whose medals suffice says to open it.</summary>
    static string LockWords(int need) =>
        Save_Manager.stars >= need ? LocalizationDynamic.EnoughMedalsToOpen() : LocalizationDynamic.EarnMoreMedals();

    /// <summary>
    /// Each of these three wrappers ties a row to its kind, which the tile's buttons carry on to
    /// buying and unlocking and which the refresh uses for the price.
    /// </summary>
    public void SetTreasureParent(ShopValues entry, float posX, float posY) =>
        SetShopParent(entry, posX, posY, treasuresContent_Rect, treasureParentScale, ShopValueType.ShopTreasures);

    public void SetBuildingParent(ShopValues entry, float posX, float posY) =>
        SetShopParent(entry, posX, posY, buildingsContent_Rect, buildingParentScale, ShopValueType.ShopBuildings);

    public void SetMiscellaneousParent(ShopValues entry, float posX, float posY) =>
        SetShopParent(
            entry,
            posX,
            posY,
            miscellaneousContent_Rect,
            miscellaneousParentScale,
            ShopValueType.ShopMiscellaneous
        );

    void SetShopParent(ShopValues entry, float posX, float posY, UiRect content, float scale, ShopValueType kind)
    {
        // No entity means no tile; shopParent is left alone, and later refreshes skip an entry
        // that never had one.
        if (ShownEntity(entry, kind) is not { } shown)
            return;
        var tile = ShopTile.Create();
        PutInRow(tile.Node, content, posX, posY, scale, shown.title ?? shown.id);
        // Stored before UpdateShopParent at the end, which finds the tile through it.
        entry.shopParent = tile.Node;

        tile.Background.Tone = Kit.RarityTone(entry.rarityShop);
        WriteShopTexts(entry, tile, shown);
        tile.Buy.Clicked += () =>
        {
            BuyByKind(entry, tile.Background, kind);
            Audio?.MenuClick();
        };
        tile.Unlock.Clicked += () =>
        {
            UnlockByKind(entry, kind);
            Audio?.MenuClick();
        };

        // Both pictures go off and then one comes on. Unlike the egg tiles, any sell type but a
        // nest counts as single here.
        tile.Single.Node.IsActive = tile.NestHolder.IsActive = false;
        Node picture;
        if (entry.sellType == SellType.Nest)
        {
            tile.NestHolder.IsActive = true;
            Ui_Manager.SetNestTransform(tile.NestHolder, shown);
            picture = tile.NestHolder;
        }
        else
        {
            tile.Single.Node.IsActive = true;
            tile.Single.Sprite = shown.GetSpriteSkin();
            picture = tile.Single.Node;
        }
        Ui_Manager.SetCustomTransform(
            picture,
            entry.uiPosition,
            Ui_Manager.GetTargetScaleShop(entry.uiScale),
            SetPosition.AddPosition
        );
        UpdateShopParent(entry, kind);
    }

    /// <summary>What a tile shows: in an event level a treasure of the event's creatures stands in for its entity.</summary>
    static EntityData? ShownEntity(ShopValues entry, ShopValueType kind)
    {
        // The override works on this local variable, so the entry keeps its own entity. It applies
        // in events only, although challenges also use the level's own list.
        var shown = entry.entityData;
        if (shown is not null && kind == ShopValueType.ShopTreasures && Logic?.isAtEvent == true)
            EventManager.GetEntityOverride(ref shown);
        return shown;
    }

    /// <summary>
    /// Writes only words, for a new tile and for a change of language alike; the price or medal
    /// count is left to UpdateShopParent.
    /// </summary>
    void WriteShopTexts(ShopValues entry, ShopTile tile, EntityData shown)
    {
        tile.Title.Text = shown.LocalizedTitle();
        // Goods outside a chain have no level to tell.
        tile.LevelLine.Text = string.IsNullOrEmpty(shown.level) ? "" : $"{LocalizationDynamic.Level()} - {shown.level}";
        // While the entry is locked, the description's place holds the prompt about medals
        // instead.
        tile.Description.Text = entry.unlockedAtShop ? Described(shown) : LockWords(entry.unlockCount);
        tile.Unlock.Caption.Text = LocalizationDynamic.ShopUnlock();
    }

    /// <summary>
    /// Passes the description through the text colour manager with the shop's colour type, and
    /// falls back to the plain text when that gives nothing.
    /// </summary>
    string Described(EntityData shown) =>
        Logic?.textColorManager?.ConvertSymbolText(shown.LocalizedDescription(), textColorType, false)
        ?? shown.LocalizedDescription();

    public void UpdateTreasureParent(ShopValues entry) => UpdateShopParent(entry, ShopValueType.ShopTreasures);

    public void UpdateBuildingParent(ShopValues entry) => UpdateShopParent(entry, ShopValueType.ShopBuildings);

    public void UpdateMiscellaneousParent(ShopValues entry) => UpdateShopParent(entry, ShopValueType.ShopMiscellaneous);

    /// <summary>
    /// Brings an existing tile in line with its entry, after building and whenever the lock or the
    /// medals change. It does nothing without a tile or an entity.
    /// </summary>
    void UpdateShopParent(ShopValues entry, ShopValueType kind)
    {
        if (entry.shopParent?.Get<ShopTile>() is not { } tile || ShownEntity(entry, kind) is not { } shown)
            return;
        var unlocked = entry.unlockedAtShop;
        foreach (var piece in tile.FrontParts)
            piece.IsActive = unlocked;
        tile.LockedPanel.IsActive = !unlocked;
        // A locked tile wears the common tone, so its real rarity shows only once it is open.
        tile.Background.Tone = Kit.RarityTone(unlocked ? entry.rarityShop : Rarity.Common);
        tile.Description.Text = unlocked ? Described(shown) : LockWords(entry.unlockCount);
        var stars = Save_Manager.stars;
        if (unlocked)
        {
            // One label serves for both price and medals. The sprite tag in its text picks the
            // first icon given here, so icon and text have to be changed together.
            tile.Price.WithIcons(CurrencyIcon(entry.priceCurrency));
            tile.Price.Text = Written.Text($"{GetShopPrice(entry, kind)}<sprite=0>");
            return;
        }
        tile.Price.WithIcons("icon_medal");
        tile.Price.Text = MedalsTowards(entry.unlockCount);
        tile.ReadyMark.Node.IsActive = stars >= entry.unlockCount;
        tile.Unlock.IsInteractable = stars >= entry.unlockCount;
    }

    static string CurrencyIcon(PriceCurrency currency) =>
        currency switch
        {
            PriceCurrency.Gold => "icon_coin",
            PriceCurrency.Minerals => "icon_mineral",
            _ => "icon_gem",
        };

    /// <summary>Turns an egg tile round to show the creature inside, or back.</summary>
    public void SetInfoEgg(EggValues egg, bool setInfo)
    {
        // Set even when there is no tile, so that one built later starts on the right side.
        egg.eggShopValues.isInfoActive = setInfo;
        if (egg.eggShopValues.eggParent?.Get<EggShopTile>() is not { } tile)
            return;
        // Ends a turn still under way, so that two turns do not pull at the same node after quick
        // clicks.
        tile.Node.StopTweens();
        // Turns to 90 degrees, where the tile is edge-on and the change of sides cannot be seen,
        // swaps the sides there, and then turns back to 0.
        tile.Node.TweenTurn(90, FlipSeconds)
            .With(Ease.OutCirc)
            .OnComplete(() =>
            {
                foreach (var piece in tile.FrontParts)
                    piece.IsActive = !setInfo;
                tile.InfoSide.Node.IsActive = setInfo;
                tile.Node.TweenTurn(0, FlipSeconds).With(Ease.OutCirc);
            });
    }

    /// <summary>
    /// Turns back the eggs left showing their info side, as the egg tab is shown, and only if
    /// forceResetInfoEggs is set.
    /// </summary>
    public void ResetInfoEgg()
    {
        if (!forceResetInfoEggs)
            return;
        // SetInfoEgg clears the very flag this filter reads, but it leaves the list itself
        // unchanged, so the loop may go on.
        foreach (var egg in ShopEggs.Where(egg => egg.eggShopValues.isInfoActive))
            SetInfoEgg(egg, false);
    }

    /// <summary>Now and then each egg in the shop gives a little shake, as if something inside stirred.</summary>
    public void SetShakeAnimations()
    {
        // The map builds no egg tiles, so there is nothing to shake.
        if (AtMap)
            return;
        foreach (var egg in ShopEggs)
        {
            if (egg.eggShopValues.eggParent?.Get<EggShopTile>() is not { } tile)
                continue;
            // The routine goes to the picture the sell type shows, not to the whole tile, so the
            // shake does not disturb a flip.
            if (egg.eggShopValues.sellType == SellType.Single)
                ShakeAnimation(tile.SingleEgg.Node);
            else if (egg.eggShopValues.sellType == SellType.Nest)
                ShakeAnimation(tile.NestHolder);
        }
    }

    /// <summary>
    /// Starts a routine that runs on until the picture is gone or StopAllRoutines is called, as
    /// CloseShop does; each opening starts new ones.
    /// </summary>
    public void ShakeAnimation(Node picture) => StartRoutine(ShakeAnimation_CR(picture));

    static IEnumerator<Wait> ShakeAnimation_CR(Node picture)
    {
        picture.StopTweens();
        while (true)
        {
            // Waits before the first shake too, and draws a new wait each round, so the eggs do
            // not shake in step when the shop opens.
            yield return Wait.Seconds(Rng.Range(ShortestShakeWait, LongestShakeWait));
            // Asked again after each wait, because the picture may have been destroyed in the
            // meantime.
            if (!picture.Exists())
                yield break;
            picture.TweenShake(
                Rng.Range(WeakestShake, StrongestShake),
                ShakeSeconds,
                ShakeVibrato,
                ShakeRandomness,
                fades: false
            );
        }
    }

    /// <summary>Writes every tile's words again in the player's language.</summary>
    public void TranslateShopParents()
    {
        // The check for data matters here, since WriteEggTitle relies on it.
        foreach (var egg in ShopEggs)
            if (egg.eggShopValues.eggParent?.Get<EggShopTile>() is { } tile && egg.eggData is not null)
                WriteEggTitle(egg, tile);
        // Uses the same lists and the same ShownEntity as the building did, so in an event the
        // words still match the creature shown.
        Translate(TreasureList, ShopValueType.ShopTreasures);
        Translate(Data?.BuildingsShopValues ?? [], ShopValueType.ShopBuildings);
        Translate(Data?.MiscellaneousShopValues ?? [], ShopValueType.ShopMiscellaneous);
        WriteTabCaptions();

        void Translate(List<ShopValues> entries, ShopValueType kind)
        {
            foreach (var entry in entries)
                if (entry.shopParent?.Get<ShopTile>() is { } tile && ShownEntity(entry, kind) is { } shown)
                    WriteShopTexts(entry, tile, shown);
        }
    }

    /// <summary>
    /// The captions belong to the tabs, not to any tile, so they are written even when the rows are
    /// empty.
    /// </summary>
    void WriteTabCaptions()
    {
        eggs_Btn.Tab.Caption.Text = LocalizationDynamic.Eggs();
        treasures_Btn.Tab.Caption.Text = LocalizationDynamic.ShopTreasures();
        buildings_Btn.Tab.Caption.Text = LocalizationDynamic.ShopBuildings();
        miscellaneous_Btn.Tab.Caption.Text = LocalizationDynamic.ShopMiscellaneous();
        consumables_Btn.Tab.Caption.Text = LocalizationDynamic.Gems();
    }

    /// <summary>
    /// Taking a FormattableString keeps the values unformatted until here, so Written.Format rather
    /// than the current culture decides how numbers look.
    /// </summary>
    static string Invariant(FormattableString text) => text.ToString(Written.Format);
}
