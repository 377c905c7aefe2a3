using System.Diagnostics.CodeAnalysis;

namespace Brambleholt.Game.Boards.Spawning;

public sealed partial class GridDataManager
{
    const float TradeHopMinDrop = 0.25f;
    const float TradeHopMaxDrop = 0.4f;
    const float TradeHopMaxSideways = 0.5f;

    /// <summary>How a new item is placed: sent to a free cell near its target, or put down at once.</summary>
    public enum MoveInstantType
    {
        NONE = 0,
        CENTER = 1,
    }

    /// <summary>The hop a new creature makes after it appears.</summary>
    public enum SpawnMoveAnimationType
    {
        NONE = 0,
        MERGE = 1,
        PORTAL = 2,
        MARVEL = 3,
        TRADE = 4,
    }

    GridInteraction Config => logic.gridInteraction;

    public Land? SpawnLandAt(
        Vector2Int position,
        Sprite? landSprite,
        Color landColor,
        Tile? landTile,
        Elevation elevation,
        GameLogicManager logic,
        bool preview
    )
    {
        // The layout builder paints lands before this component is created, so it hands the hub in.
        this.logic ??= logic;
        var land = Config.activeLandTemplate();
        land.Node.Name = $"Land {position}";
        if (!land.Init(position, landSprite, landColor, landTile, elevation, logic, preview))
        {
            land.Node.DestroyNow();
            return null;
        }
        land.Node.Position = LandToWorld(land).Flat();
        return land;
    }

    public LandIndicator? SpawnLandIndicatorAt(
        Vector2Int position,
        Tile? indicatorTile,
        Elevation elevation,
        GameLogicManager logic
    )
    {
        this.logic ??= logic;
        var indicator = logic.isAtEvent
            ? Config.activeLandIndicatorEventTemplate()
            : Config.activeLandIndicatorTemplate();
        indicator.Node.Name = $"Land Indicator {position}";
        if (!indicator.Init(position, indicatorTile, elevation, logic))
        {
            indicator.Node.DestroyNow();
            return null;
        }
        indicator.Node.Position = LandIndicatorToWorld(indicator).Flat();
        return indicator;
    }

    public Item SpawnItemAt(
        ItemData sourceData,
        Land? land,
        bool registerItem,
        bool isJar,
        List<Entity>? children,
        SDictionary<Item.AbilityType, Ability<Item, Entity.Event>>? restoredAbilities,
        bool restored
    )
    {
        var data = WithEventOverride(sourceData);
        var item = data.customTemplate is { } custom
            ? custom() is var root && root.Get<Item>() is { } built
                ? built
                : root.Add(new Item())
            : (Config.activeItemTemplate ?? EntityTemplate.Item)();
        item.Node.Name = $"Item [{data.id}]";
        entitiesParent.AddChild(item.Node);
        item.Init(data, registerItem, isJar, data.size, children, restoredAbilities, null);
        if (land is not null)
            item.PlaceToAnchorLand(land, true, false, restored);
        return item;
    }

    /// <summary>
    /// A creature put down at a point: registered with the board, new, and with no spawn move of its own; it holds
    /// the <paramref name="children"/> given.
    /// </summary>
    public Actor SpawnActorStanding(ActorData actorData, Vector3 worldPos, List<Entity>? children = null) =>
        SpawnActorAt(actorData, true, false, children, worldPos, null, null, false, SpawnMoveAnimationType.NONE);

    /// <summary>
    /// A new creature, registered with the board, that hops from a point to a spot near it: as a merge's product
    /// does, unless another hop is named. It holds the <paramref name="children"/> given.
    /// </summary>
    public Actor SpawnActorHopping(
        ActorData actorData,
        Vector3 worldPos,
        SpawnMoveAnimationType hop = SpawnMoveAnimationType.MERGE,
        List<Entity>? children = null
    ) => SpawnActorAt(actorData, true, false, children, worldPos, null, null, false, hop);

    public Actor SpawnActorAt(
        ActorData actorData,
        bool registerActor,
        bool isJar,
        List<Entity>? children,
        Vector3 worldPos,
        SDictionary<Actor.JobType, Job<Actor, Entity.Event>>? restoredJobs,
        SDictionary<Actor.AbilityType, Ability<Actor, Entity.Event>>? restoredAbilities,
        bool restored,
        SpawnMoveAnimationType moveAnimationType
    )
    {
        var data = WithEventOverride(actorData);
        var actor = data.customTemplate is { } custom
            ? custom() is var root && root.Get<Actor>() is { } built
                ? built
                : root.Add(new Actor())
            : (Config.activeActorTemplate ?? EntityTemplate.Actor)();
        actor.Node.Name = $"Actor [{data.id}]";
        entitiesParent.AddChild(actor.Node);
        actor.Node.Position = worldPos.Flat();
        actor.Node.LocalAngle = 0;

        actor.initialized = true;
        actor.Init(data, registerActor, isJar, Vector2Int.One, children, restoredAbilities, restoredJobs);
        actor.PlaceAt(worldPos);
        if (data.IsFloater)
        {
            logic.CheckPutIndicatorEntity(actor);
            GiveFloaterManners(actor);
        }
        if (data.IsAgent || data.IsEnemy || data.IsDailyGemPack)
            PlaySpawnMove(actor, worldPos, moveAnimationType);
        // A creature that makes no hop (laid out with the board, put down standing, or restored from a save made
        // before it was ever seen) has no hop's end to be seen at: it is seen, and entered in the books, as it stands.
        if (moveAnimationType == SpawnMoveAnimationType.NONE && registerActor && !isJar)
            actor.abilities?.Find<AbilityContext<Actor>>()?.AppearIfNew(actor);
        return actor;
    }

    /// <summary>How far past its picture a drifting floater still holds still for the pointer, as a share of the
    /// picture's height.</summary>
    const float FloaterHoldMargin = 0.25f;

    /// <summary>
    /// A floater keeps moving while the player takes aim, so it holds still while the pointer rests on or just beside
    /// its picture. Only its picture takes the press itself: an item or creature beside it must stay in reach.
    /// </summary>
    static void GiveFloaterManners(Actor actor)
    {
        if (actor.primaryCollider is not { Node: var display } collider || collider.LocalBounds.Size == Vector2.Zero)
            return;
        var holdArea = collider.LocalBounds.Grown(FloaterHoldMargin * collider.LocalBounds.Size.Y);
        actor.Node.Add(new FloaterManners(actor, display, holdArea, collider));
    }

    void PlaySpawnMove(Actor actor, Vector3 worldPos, SpawnMoveAnimationType moveAnimationType)
    {
        var animations = logic.animationManager.creatureAnimations;
        switch (moveAnimationType)
        {
            case SpawnMoveAnimationType.MERGE:
                animations.CreatureSpawnMoveAnimation(actor, HopOntoLand(actor, worldPos));
                break;
            case SpawnMoveAnimationType.PORTAL:
                animations.CreatureSpawnPortalMoveAnimation(actor, GetRandomCreaturePortalSpawnPos(worldPos));
                break;
            case SpawnMoveAnimationType.MARVEL:
                animations.CreatureSpawnMoveAnimation(
                    actor,
                    OnOpenLand(actor, worldPos, GetRandomCreatureMarvelSpawnPos(worldPos))
                );
                break;
            case SpawnMoveAnimationType.TRADE:
                var drop = Rng.Range(TradeHopMinDrop, TradeHopMaxDrop);
                var sideways = Rng.Range(-TradeHopMaxSideways, TradeHopMaxSideways);
                animations.CreatureSpawnMoveAnimation(
                    actor,
                    OnOpenLand(actor, worldPos, worldPos + new Vector3(sideways, -drop, 0))
                );
                break;
        }
    }

    /// <summary>An event may wear another creature chain: its members stand in for the usual ones.</summary>
    T WithEventOverride<T>(T data)
        where T : EntityData
    {
        if (!logic.isAtEvent || !EventManager.HasEntityOverride())
            return data;
        EntityData replaced = data;
        EventManager.GetEntityOverride(ref replaced);
        return replaced as T ?? data;
    }

    /// <summary>
    /// A new item, registered, that pops up and walks to the cell or the nearest free one, merging with nothing on
    /// arrival.
    /// </summary>
    public Item SpawnItemToLand(
        ItemData data,
        Vector2Int cell,
        bool isJar,
        Vector2Int size,
        Item.PopAnimType popAnimType
    ) =>
        SpawnAndMoveItem(
            data,
            cell,
            true,
            isJar,
            null,
            size,
            false,
            false,
            null,
            popAnimType,
            false,
            MoveInstantType.NONE,
            CommandItemMove.MoveType.SPAWN_TO_LAND
        );

    /// <summary>A new item, sent to a free cell near the target; into a bubble when there is none.</summary>
    public Item SpawnAndMoveItem(
        ItemData sourceData,
        Vector2Int cellPos,
        bool registerItem,
        bool isJar,
        List<Entity>? children,
        Vector2Int targetSize,
        bool ignoreOccupant,
        bool attemptMerge,
        SDictionary<Item.AbilityType, Ability<Item, Entity.Event>>? restoredAbilities,
        Item.PopAnimType popAnimType,
        bool restored,
        MoveInstantType instantType,
        CommandItemMove.MoveType moveType
    )
    {
        var item = SpawnItemAt(sourceData, null, registerItem, isJar, children, restoredAbilities, restored);
        item.PerformPopAnim(popAnimType);

        var target = cellPos;
        if (instantType != MoveInstantType.NONE)
        {
            GetCameraBounds();
            if (instantType == MoveInstantType.CENTER)
                target = WorldToCellPos(GetCameraCenterPoint());
        }

        item.PlaceToCellPos(target, true);
        if (GetLand(target) is { } land)
            item.UpdateSortingLayer_CustomTarget(land);

        var flags = CommandItemMove.MoveFlags.NONE;
        if (ignoreOccupant)
            flags = CommandItemMove.MoveFlags.IGNORE_OCCUPANT | CommandItemMove.MoveFlags.PRIORITY;
        if (attemptMerge)
            flags |= CommandItemMove.MoveFlags.ATTEMPT_MERGE;

        if (instantType == MoveInstantType.CENTER)
            ItemSpawn_InstantMove_Center(item, target, targetSize, flags);
        else
            item.MoveNearTarget(target, targetSize, moveType, flags, true, null, false, -1);

        logic.OnItemSpawned(item);
        return item;
    }

    /// <summary>Puts an item down at once on the free cell nearest the target, or bubbles it at the view's centre.</summary>
    public void ItemSpawn_InstantMove_Center(
        Item item,
        Vector2Int cellPos,
        Vector2Int targetSize,
        CommandItemMove.MoveFlags moveFlags
    )
    {
        var ignoreOccupant = moveFlags.HasFlag(CommandItemMove.MoveFlags.IGNORE_OCCUPANT);
        var target = cellPos;
        if (GetAvailableCellPosition(item, cellPos, targetSize, ignoreOccupant, false) is { } land)
            target = land.Position;
        else
            item.PlaceToWorldPos(GetCameraTopPoint(Config.cameraOffsetYTopBubble), true);
        item.MoveNearTargetInstant(target, moveFlags);
    }

    /// <summary>Puts an item down at once at the free visible cell nearest a corner of the board.</summary>
    public void ItemSpawn_InstantMove_Corners(
        Item item,
        Vector2Int cellPos,
        Vector2Int targetSize,
        CommandItemMove.MoveFlags moveFlags
    )
    {
        var points = GetCornerVisiblePoints(item, targetSize, moveFlags);
        var nearest = GetClosestPointFromGridCorners(points);
        var ignoreOccupant = moveFlags.HasFlag(CommandItemMove.MoveFlags.IGNORE_OCCUPANT);
        var target =
            nearest >= 0 ? points[nearest]
            : GetAvailableCellPosition(item, cellPos, targetSize, ignoreOccupant, false) is { } land ? land.Position
            : cellPos;
        item.MoveNearTargetInstant(target, moveFlags);
    }

    /// <summary>For each corner of the view, inset by the spawning margins, the free cell nearest to it.</summary>
    public List<Vector2Int> GetCornerVisiblePoints(
        Item item,
        Vector2Int targetSize,
        CommandItemMove.MoveFlags moveFlags
    )
    {
        var (ox, oyt, oyb) = (Config.cameraSpawnOffsetX, Config.cameraOffsetYTop, Config.cameraOffsetYBot);
        CameraCorner[] corners =
        [
            CameraCorner.TOP_RIGHT,
            CameraCorner.TOP_LEFT,
            CameraCorner.BOTTOM_RIGHT,
            CameraCorner.BOTTOM_LEFT,
        ];
        var ignoreOccupant = moveFlags.HasFlag(CommandItemMove.MoveFlags.IGNORE_OCCUPANT);

        List<Vector2Int> points = [];
        foreach (var corner in corners)
        {
            var cell = WorldToCellPos(GetCameraCornerPoints(corner, ox, oyt, oyb));
            if (
                GetNearestAvailableCellPosition(
                    item,
                    cell,
                    targetSize,
                    ignoreOccupant,
                    moveFlags,
                    out var land,
                    IsVisibleAndHospitable,
                    -1
                )
            )
                points.Add(land.Position);
        }
        return points;
    }

    /// <summary>The index of the cell nearest to a corner of the lowest layer's painted area; -1 for none.</summary>
    public int GetClosestPointFromGridCorners(List<Vector2Int> allPoints)
    {
        if (Elevations.Count == 0)
            return -1;

        var (origin, size) = Elevations[0].land.CellBounds;
        var (minX, maxX) = (Math.Min(origin.X, origin.X + size.X), Math.Max(origin.X, origin.X + size.X));
        var (minY, maxY) = (Math.Min(origin.Y, origin.Y + size.Y), Math.Max(origin.Y, origin.Y + size.Y));
        Vector2[] corners = [new(minX, minY), new(maxX, minY), new(minX, maxY), new(maxX, maxY)];

        var (nearest, best) = (-1, 999f);
        for (var i = 0; i < allPoints.Count; i++)
            foreach (var corner in corners)
            {
                var distance = Vector2.Distance(allPoints[i], corner);
                if (distance < best)
                    (nearest, best) = (i, distance);
            }
        return nearest;
    }

    public Land? GetAvailableCellPosition(
        Item item,
        Vector2Int cellPos,
        Vector2Int targetSize,
        bool ignoreOccupant,
        bool ignoreDeadLand
    )
    {
        if (
            GetLand(cellPos) is { } here
            && item.CanMoveOnTarget(here, item.GetCenteredHotspot(), ignoreOccupant, ignoreDeadLand)
        )
            return here;
        return GetNearestAvailableSpace(
            item,
            cellPos,
            targetSize,
            ignoreOccupant,
            out var land,
            IsHospitable,
            -1,
            null,
            true
        )
            ? land
            : null;
    }

    public bool GetNearestAvailableCellPosition(
        Item item,
        Vector2Int cellPos,
        Vector2Int targetSize,
        bool ignoreOccupant,
        CommandItemMove.MoveFlags moveFlags,
        [NotNullWhen(true)] out Land? nearestCell,
        Eval? validate,
        int maxRadius
    )
    {
        nearestCell = GetLand(cellPos);
        var ignoring = moveFlags.HasFlag(CommandItemMove.MoveFlags.IGNORE_OCCUPANT);
        if (nearestCell is not null && item.CanMoveOnTarget(nearestCell, item.GetCenteredHotspot(), ignoring, false))
            return true;
        return GetNearestAvailableSpace(
            item,
            cellPos,
            targetSize,
            ignoreOccupant,
            out nearestCell,
            validate,
            maxRadius,
            null,
            true
        );
    }

    /// <summary>
    /// The free-cell search: ring after ring around the footprint, nearest first, equally near cells in random order.
    /// It gives up when an item would eat into the cells kept free, past <paramref name="maxRadius"/> (unless -1),
    /// or once it has seen every land cell of the board.
    /// </summary>
    public bool GetNearestAvailableSpace(
        Item? item,
        Vector2Int cellPos,
        Vector2Int cellPosSize,
        bool ignoreOccupant,
        [NotNullWhen(true)] out Land? nearestCell,
        Eval? validate,
        int maxRadius,
        int? preferredElevation,
        bool checkGuaranteedLandSpace
    )
    {
        nearestCell = null;
        if (checkGuaranteedLandSpace && item is not null)
        {
            var cells = item.data.size.X * item.data.size.Y;
            if (Board.FreeLands - logic.GuaranteedNumberOfLandSpacesEmpty < cells)
                return false;
        }

        var seen =
            cellPosSize == Vector2Int.One ? (GetLand(cellPos) is not null ? 1 : 0) : cellPosSize.X * cellPosSize.Y;
        for (var radius = 1; ; radius++)
        {
            if (seen >= Board.cmdLandWatch.TotalEarthTiles || (maxRadius != -1 && radius > maxRadius))
                return false;

            var (lands, count) = GetNeighbors(
                cellPos,
                cellPosSize,
                preferredElevation is null,
                validate,
                item,
                true,
                true,
                radius,
                true,
                ignoreOccupant
            );
            if (lands.Count > 0)
            {
                nearestCell = preferredElevation is null
                    ? lands[0]
                    : lands.FirstOrDefault(land => land.elevationIndex == preferredElevation) ?? lands[0];
                return true;
            }
            seen += count;
        }
    }

    public Actor? SpawnFloaterAt(ActorData floaterData, Vector3 worldPos)
    {
        if (!floaterData.floating.enabled)
        {
            Log.Warning($"Actor {floaterData.id} does not have the floating ability");
            return null;
        }

        List<Entity> children = [];
        var floating = floaterData.floating;
        if (getSpawnEntities(floating.spawnChances, floating.spawnChancesMulti, false, 0, out var carried, true))
            children = [.. SpawnEntitiesForChildren(carried, worldPos).OfType<Entity>()];
        return SpawnActorHopping(floaterData, worldPos, children: children);
    }

    public Actor SpawnBubbleAt(Entity child, Vector3 worldPos, string? title, BubbleType bubbleType) =>
        SpawnBubbleAt([child], worldPos, title, null, bubbleType);

    public Actor SpawnBubbleAt(
        List<Entity> children,
        Vector3 worldPos,
        string? title,
        SDictionary<Actor.AbilityType, Ability<Actor, Entity.Event>>? restoredAbilities,
        BubbleType bubbleType
    )
    {
        var definition =
            (bubbleType == BubbleType.Chest ? Config.bubbleChest : null)
            ?? Config.bubbleActor
            ?? throw new InvalidOperationException("The board has no bubble definition.");
        var bubble = SpawnActorAt(
            definition,
            true,
            false,
            children,
            worldPos,
            null,
            restoredAbilities,
            false,
            SpawnMoveAnimationType.MERGE
        );

        if (bubble.abilities?.GetAbility(Actor.AbilityType.BUBBLE) is AbilityBubble<Actor> ability)
        {
            if (bubbleType != BubbleType.Common)
                ability.bubbleType = bubbleType;
            if (title is not null)
                ability.SetBubbleTitle(title);
            ability.UpdateBubbleEffects();
            ability.SetLevelRewardsBackground();
        }
        return bubble;
    }

    /// <summary>New unregistered entities to go inside a container; an unsupported definition gives none.</summary>
    public List<Entity?> SpawnEntitiesForChildren(List<EntityData> entityDataToSpawn, Vector3 worldPos) =>
        [.. entityDataToSpawn.Select(data => SpawnEntityForChildren(data, worldPos))];

    public Entity? SpawnEntityForChildren(EntityData entityDataToSpawn, Vector3 worldPos) =>
        entityDataToSpawn switch
        {
            ActorData actorData => SpawnActorForChildren(actorData, false, worldPos, false, null, null),
            ItemData itemData => SpawnItemForChildren(itemData, false, null),
            _ => null,
        };

    public Item SpawnItemForChildren(
        ItemData itemData,
        bool isJar,
        SDictionary<Item.AbilityType, Ability<Item, Entity.Event>>? restoredItemAbilities
    )
    {
        var item = SpawnItemAt(itemData, null, false, isJar, null, restoredItemAbilities, false);
        if (itemData.IsNest)
            item.abilities?.Find<AbilityTappable>()?.RefreshSpawnedItems();
        return item;
    }

    public Actor SpawnActorForChildren(
        ActorData actorData,
        bool isJar,
        Vector3 worldPos,
        bool restored,
        SDictionary<Actor.JobType, Job<Actor, Entity.Event>>? restoredActorJobs,
        SDictionary<Actor.AbilityType, Ability<Actor, Entity.Event>>? restoredActorAbilities
    )
    {
        var actor = SpawnActorAt(
            actorData,
            false,
            isJar,
            null,
            worldPos,
            restoredActorJobs,
            restoredActorAbilities,
            false,
            SpawnMoveAnimationType.NONE
        );
        actor.StopAnimations();
        return actor;
    }

    /// <summary>A remnant that hands out an amount of gold, minerals or skin potions when collected.</summary>
    public Item? SpawnItemRemnant(CurrencyType currencyType, int amount, int level)
    {
        Item? item = null;
        if (currencyType == CurrencyType.SkinPotions)
        {
            if (Config.magicPotionRemnants?.entityDataArray[level - 1] is ItemData potion)
                item = SpawnItemAt(potion, null, true, false, null, null, false);
        }
        else if (currencyType is CurrencyType.Gold or CurrencyType.Minerals)
        {
            if ((currencyType == CurrencyType.Gold ? Config.goldRemnant : Config.mineralRemnant) is { } remnant)
                item = SpawnCentred(remnant);
        }

        if (item?.abilities?.Find<AbilityCollectable>() is { } collectable)
        {
            collectable.remnantAmount = amount;
            collectable.SetRemnantAmountCanvas();
        }
        return item;
    }

    /// <summary>A quest reward, put down under the view's centre with its name floating above it.</summary>
    public Item SpawnQuestItem(ItemData sourceData)
    {
        var item = SpawnCentred(sourceData);
        logic.worldCanvas_Manager.SetItemInfoCanvas(
            item.GetObjectRendererTopPoint(Config.canvasGetItemOffset),
            "+" + item.data.LocalizedTitle()
        );
        return item;
    }

    Item SpawnCentred(ItemData data) =>
        SpawnAndMoveItem(
            data,
            Vector2Int.Zero,
            true,
            false,
            null,
            data.size,
            false,
            false,
            null,
            Item.PopAnimType.SPAWN,
            false,
            MoveInstantType.CENTER,
            CommandItemMove.MoveType.SPAWN_TO_LAND
        );
}
