namespace Brambleholt.Game.Boards.Lands;

public sealed partial class Land
{
    public const string LandSurfaceSortingName = nameof(SortingLayer.Land);
    public string LandBaseSortingName = nameof(SortingLayer.LandBase);

    const int LockedOverlayOrder = 2;
    const int UnlockedOverlayOrder = 3;
    const int KeyItemOrder = 2;
    const float KeyDecorLift = 0.05f;
    const string SparklingKeyId = "atlas_statue_1";
    static readonly Color KeySilhouette = new(0, 0, 0, 0.45f);
    static readonly Color KeyMarkerDimmed = new(0, 0, 0, 0.5f);
    static readonly Color Untinted = Color.White with { A = 0 };

    public EarthPiece Floating = new("floating", new(-0.005f, 0.2f), 0, -3);
    public EarthPiece FloatingTall = new("floating_tall", new(-0.005f, 0.2f), 0, -3);
    public EarthPiece Overwater = new("overwater", new(0, 0.22f), 0, -3);
    public EarthPiece RidgeFront = new("ridge_front", new(-0.21f, -0.567f), 11.5f, 1);
    public EarthPiece RidgeBack = new("ridge_back", new(-0.1f, -0.648f), -51, new(1.07f, 1), 2);
    public string KeyItemName = "keyItem";
    public string KeyDecorName = "keyDecor";

    public Node thisTransform = null!;
    public SpriteRenderer thisSpriteRenderer = null!;
    public List<SpriteRenderer> spriteRenderers = [];
    public List<SpriteRenderer> surfaceRenderers = [];
    public SpriteRenderer? landLockedGO;
    public List<SpriteRenderer> unlockAnimationEarthDestroy = [];
    public SpriteRenderer? keyItem;
    public SpriteRenderer? keyDecor;

    public string ruleName = "";
    public int landbaseTypeIndex;
    public Color landTintColor = Color.White;

    public int LandSurfaceOrder => elevationIndex * Settings.elevationMultiplier;

    GridInteraction Settings => logic.gridInteraction;

    /// <summary>Builds the cell's looks: its surface, the earth under its open sides, and a key cell's marker.</summary>
    public void InitDisplayObjects(
        Sprite? landSprite,
        Color landColor,
        Tile? landTileBase,
        SCellParams? cellParams,
        bool preview
    )
    {
        thisTransform = Node;
        thisSpriteRenderer = Node.Get<SpriteRenderer>() ?? Node.Add(new SpriteRenderer());
        spriteRenderers = [thisSpriteRenderer];
        surfaceRenderers = [];
        landTintColor = landColor;
        thisSpriteRenderer.Sprite = landSprite;

        landbaseTypeIndex = cellParams?.landbaseIndex ?? 0;
        elevationIndex = logic.levelManager.Elevations.IndexOf(elevation);
        thisSpriteRenderer.SortingOrder = LandSurfaceOrder;
        thisSpriteRenderer.SortingLayer = SortingLayer.Land;
        LandBaseSortingName = nameof(SortingLayer.LandBase);

        var info = logic.levelManager.landSpace?.FindLandBaseInfo(position, cellParams) ?? new LandBaseInfo();
        if (logic.levelManager.Elevations is [{ seaLevel: true }, ..])
        {
            if (info.bottomLandbaseType == LandbaseType.Floating)
                info.bottomLandbaseType = LandbaseType.SeaLevel;
            if (info.leftLandbaseType == LandbaseType.Floating)
                info.leftLandbaseType = LandbaseType.SeaLevel;
        }

        if (landTileBase is LandSmartTile tile)
        {
            ruleName = FindRuleName(info);
            thisSpriteRenderer.Sprite = tile.getRuleByName(ruleName)?.Sprite ?? landSprite;
        }
        InstantiateEarth(info);

        if (cellParams is { isKey: true, keyItemData: { } key } && FindKeyItemChild() is null)
            AddKeyLooks(key);
        // The overlay is made with the cell, so that the layout can give it its cloud; it shows once the cell locks.
        if (cellParams is { isLocked: true })
            LockedOverlay().Node.IsActive = false;
    }

    /// <summary>The name of the edge look for the sides that show earth.</summary>
    public static string FindRuleName(LandBaseInfo info) =>
        (info.leftEarthExists, info.bottomEarthExists, info.rightEarthExists, info.topEarthExists) switch
        {
            (true, true, true, true) => "No Edge",
            (true, true, true, false) => "Top Left Edge",
            (true, true, false, true) => "Top Right Edge",
            (true, true, false, false) => "Bottom Corner",
            (true, false, true, true) => "Bottom Right Edge",
            (true, false, true, false) => "Top Bottom Edges",
            (true, false, false, true) => "Left Corner",
            (true, false, false, false) => "Bottom Left",
            (false, true, true, true) => "Bottom Left Edge",
            (false, true, true, false) => "Right Corner",
            (false, true, false, true) => "Left Right Edges",
            (false, true, false, false) => "Bottom Right",
            (false, false, true, true) => "Top Corner",
            (false, false, true, false) => "Top Right",
            (false, false, false, true) => "Top Left",
            (false, false, false, false) => "Middle",
        };

    /// <summary>The rock under the cell's open front sides: a water line at sea level, tall rock and ridges when raised.</summary>
    public void InstantiateEarth(LandBaseInfo info)
    {
        if (!info.bottomEarthExists && !info.leftEarthExists)
            return;
        if (EarthSet() is not { } set)
            return;

        if (info.bottomLandbaseType == LandbaseType.SeaLevel || info.leftLandbaseType == LandbaseType.SeaLevel)
            AddEarth(Overwater, set.seaLevel);
        else if (elevationIndex != 1)
            AddEarth(Floating, set.type == LandBaseSpriteSetType.DoubleTile ? GetZeusRocksSprite(info) : set.floating);
        else
        {
            AddEarth(FloatingTall, set.floating_tall);
            if (info.bottomEarthExists && info.bottomLandbaseType == LandbaseType.Ridge)
                AddEarth(RidgeFront, set.ridge_front);
            if (info.leftEarthExists && info.leftLandbaseType == LandbaseType.Ridge)
                AddEarth(RidgeBack, set.ridge_back);
        }
    }

    /// <summary>
    /// Rocks that alternate down a run of cells, so that a long cliff does not repeat one drawing. Only the layout
    /// knows the run while it builds; in play the cell stands alone and takes the first rock.
    /// </summary>
    public Sprite? GetZeusRocksSprite(LandBaseInfo info)
    {
        var set = EarthSet();
        if (set is null || (info.leftEarthExists && info.bottomEarthExists))
            return set?.floating;

        var layout = logic.levelManager.landSpace;
        var step = info.leftEarthExists ? CellSteps.Bottom : CellSteps.Left;
        var distance = 0;
        while (layout?.GetEditorLand(position + step * (distance + 1)) is not null)
            distance++;
        return distance % 2 == 0 ? set.floating
            : info.leftEarthExists ? set.floating2
            : set.floating3;
    }

    /// <summary>Takes away every earth piece at the end of the frame, keeping the surface.</summary>
    public void DestroyEarth()
    {
        foreach (var piece in spriteRenderers.Skip(1))
            piece.Node.Destroy();
        spriteRenderers = [.. spriteRenderers.Take(1)];
    }

    /// <summary>Takes away every earth piece at once.</summary>
    public void RemoveEarth()
    {
        foreach (var piece in spriteRenderers.Where(renderer => renderer != thisSpriteRenderer))
            piece.Node.DestroyNow();
        spriteRenderers = [.. spriteRenderers.Take(1)];
    }

    public bool HasEarthByName(string name) => spriteRenderers.Any(renderer => renderer.Node.Name == name);

    /// <summary>Works out the cell's edges and earth again from its neighbours as they stand, locks included.</summary>
    public void RefreshTileAndEarth(bool refreshNeighbors)
    {
        if (landSmartTile is null)
            return;

        var info = new LandBaseInfo
        {
            leftEarthExists = ShowsEarthTowards(CellSteps.Left),
            bottomEarthExists = ShowsEarthTowards(CellSteps.Bottom),
            rightEarthExists = ShowsEarthTowards(CellSteps.Right),
            topEarthExists = ShowsEarthTowards(CellSteps.Top),
        };
        ruleName = FindRuleName(info);
        if (landSmartTile.getRuleByName(ruleName) is { } rule)
            thisSpriteRenderer.Sprite = rule.Sprite;
        ToggleGrassAndKey(!IsLocked || IsPremiumLand());

        if (!isUnlocking)
        {
            var bare =
                (IsLocked || (IsPremiumLand() && !IsSeaEventPremiumLand()))
                || (!info.bottomEarthExists && !info.leftEarthExists);
            if (bare)
            {
                if (spriteRenderers.Count > 1)
                    DestroyEarth();
            }
            else if (spriteRenderers.Count <= 1)
                InstantiateEarth(info);
        }

        if (!refreshNeighbors)
            return;
        foreach (var step in CellSteps.Orthogonal)
            if (Board.GetLand(position + step) is { IsLocked: false } neighbour)
                neighbour.RefreshTileAndEarth(false);
    }

    /// <summary>
    /// Colours the cell: a dead cell takes the look of its health group, in colour and grey, and a healthy one its own
    /// colour. The alpha is the amount of grey, which the land material reads.
    /// </summary>
    public void UpdateShader_Via_RendererColor()
    {
        var isTinted =
            !IsLocked && healthState is HealthState.DEAD or HealthState.SUPER_DEAD or HealthState.GETTING_HEALED;
        var group = isTinted ? GetHealthGroup() : null;
        var surface = group is null
            ? landTintColor with
            {
                A = 0,
            }
            : (landTintColor * group.tint) with
            {
                A = group.grayscale,
            };
        var earth = group is null ? Untinted : group.tintEarth with { A = group.grayscaleEarth };

        foreach (var renderer in spriteRenderers)
        {
            renderer.Material = Settings.defaultMaterial;
            renderer.Color = renderer == thisSpriteRenderer ? surface : earth;
        }
        foreach (var renderer in surfaceRenderers)
        {
            renderer.Material = Settings.defaultMaterial;
            renderer.Color = surface;
        }
        if (isKey && keyDecor is not null)
            keyDecor.Color = isTinted ? KeyMarkerDimmed : Color.White;
    }

    /// <summary>The grass of a locked cell: the same edge look, drawn from the locked grass tile. Only in play.</summary>
    public void SetToLockedGrass()
    {
        if (Settings.lockedGrassTile?.getRuleByName(ruleName) is { } rule)
            thisSpriteRenderer.Sprite = rule.Sprite;
    }

    public void SetToOriginalGrass()
    {
        if (ruleName == "")
        {
            Log.Warning("Tile should be refreshed");
            return;
        }
        if (landSmartTile?.getRuleByName(ruleName) is { } rule)
            thisSpriteRenderer.Sprite = rule.Sprite;
    }

    public void SetLockedCloud()
    {
        if (IsPremiumLand() && landLockedGO is not null)
            landLockedGO.Sprite = Settings.lockedPremiumCloudSprite;
    }

    public void ToggleGrassAndKey(bool enable)
    {
        thisSpriteRenderer.IsEnabled = enable;
        if (!isKey)
            return;
        keyDecor?.Node.IsActive = enable;
        keyItem?.Node.IsActive = enable;
        KeyCanvas()?.IsActive = enable;
    }

    public void DisableKeyVisuals()
    {
        keyItem?.Node.IsActive = false;
        keyDecor?.Node.IsActive = false;
        KeyCanvas()?.IsActive = false;
    }

    /// <summary>The hub's own canvas over the group that this key opens, where the level has one.</summary>
    Node? KeyCanvas() => logic.customLockedKeyCanvas.FirstOrDefault(entry => entry.id == keyUID)?.canvas.OrNull();

    /// <summary>Rock under a cell that opens, for the length of its unlock animation.</summary>
    public void PutUnlockAnimationEarths() => PutUnlockAnimationEarth();

    public void PutUnlockAnimationEarth()
    {
        if (IsAtEventOrLevels)
            thisSpriteRenderer.IsEnabled = true;
        if (HasEarthByName(Floating.Name) || HasEarthByName(FloatingTall.Name) || EarthSet() is not { } set)
            return;
        if (AddEarth(Floating, set.floating) is { } piece)
            unlockAnimationEarthDestroy.Add(piece);
    }

    public void RemoveUnlockAnimationEarths()
    {
        foreach (var piece in unlockAnimationEarthDestroy)
        {
            spriteRenderers.Remove(piece);
            piece.Node.Destroy();
        }
    }

    public SpriteRenderer? FindLockedLandChild() => landLockedGO.OrNull();

    public SpriteRenderer? FindKeyItemChild() => keyItem.OrNull();

    public SpriteRenderer? FindKeyDecorChild() => keyDecor.OrNull();

    /// <summary>
    /// A side shows earth where no land is beside it, where this open cell meets a locked one, or between two
    /// lock groups. A locked cell shows none towards an open one: the open one shows it.
    /// </summary>
    bool ShowsEarthTowards(Vector2Int step) =>
        Board.GetLand(position + step) is not { } neighbour
        || (!IsLocked && neighbour.IsLocked)
        || (IsLocked && neighbour.IsLocked && LockUID != neighbour.LockUID);

    LandBaseSpriteSet? EarthSet() =>
        Settings.landbaseTypes is { Count: > 0 } sets
            ? sets[Math.Clamp(landbaseTypeIndex, 0, sets.Count - 1)].spritesSet
            : null;

    SpriteRenderer? AddEarth(EarthPiece piece, Sprite? sprite)
    {
        var node = new Node(piece.Name)
        {
            LocalPosition = piece.Position,
            LocalAngle = piece.Rotation,
            LocalScale = piece.Scale,
        };
        var renderer = node.Add(
            new SpriteRenderer(sprite) { SortingLayer = SortingLayer.LandBase, SortingOrder = piece.SortingOrder }
        );
        Node.AddChild(node);
        spriteRenderers.Add(renderer);
        return renderer;
    }

    void AddKeyLooks(ItemData key)
    {
        keyItem = new SpriteRenderer(key.sprite)
        {
            SortingLayer = SortingLayer.Land,
            SortingOrder = KeyItemOrder,
            Color = KeySilhouette,
        }.Named(KeyItemName);
        Node.AddChild(keyItem.Node);
        var top = (key.sprite?.Bounds.Max.Y ?? 0) + KeyDecorLift;
        keyDecor = new SpriteRenderer(Settings.lockedEventKey) { SortingLayer = SortingLayer.WorldCanvas }.Named(
            KeyDecorName
        );
        keyDecor.Node.LocalPosition = new(0, top);
        Node.AddChild(keyDecor.Node);
        if (key.id == SparklingKeyId)
            AddKeySparkle(key);
    }

    /// <summary>The statue's own sparkle plays over its silhouette, beneath the key marker.</summary>
    void AddKeySparkle(ItemData key)
    {
        if (key.customTemplate?.Invoke() is not { } template)
            return;
        var sparkle = template.GetAllInChildren<ParticleEmitter>().FirstOrDefault()?.Node;
        if (sparkle is not null)
        {
            sparkle.SetParent(keyDecor!.Node, keepWorld: false);
            sparkle.Position = keyItem!.Node.Position;
            sparkle.Angle = 0;
        }
        if (template != sparkle)
            template.DestroyNow();
    }

    /// <summary>The looks of a locked cell: its overlay bobbing over it, the locked grass and the cloud.</summary>
    void ShowLockedLook()
    {
        var overlay = LockedOverlay();
        overlay.SortingOrder = LandSurfaceOrder + LockedOverlayOrder;
        overlay.SortingLayer = SortingLayer.Land;
        overlay.Node.LocalScale = Vector2.One;
        overlay.Node.IsActive = true;

        if (IsAtEventOrLevels && Node.Scene is { IsLoaded: true })
        {
            overlay.Node.StopTweens();
            overlay
                .Node.TweenLocalMoveY(Rng.Value < 0.5f ? BobHeight : -BobHeight, Rng.Range(2f, 4f))
                .Relative()
                .With(Ease.InOutQuad)
                .Yoyo();
        }

        if (!IsPremiumLand())
            SetToLockedGrass();
        SetLockedCloud();
        overlay.Color = Color.White;
    }

    const float BobHeight = 0.04f;

    SpriteRenderer LockedOverlay()
    {
        if (landLockedGO.OrNull() is { } overlay)
            return overlay;
        overlay = landLockedGO = IsAtEventOrLevels
            ? Settings.activeLockedLandEventTemplate()
            : Settings.activeLockedLandTemplate();
        overlay.Node.Tag = Settings.templateLandLockedChildTag;
        Node.AddChild(overlay.Node);
        return overlay;
    }
}
