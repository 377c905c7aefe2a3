namespace Brambleholt.Game.Entities;

/// <summary>
/// A starting entity placed in a level: it shows what will stand there, and when the scene starts it hands its
/// entity to the board and goes away.
/// </summary>
public sealed partial class EntityInfo : Component
{
    // Markers report before the board starts, so that a fresh board finds every one of them queued.
    const int BeforeTheBoard = -10;

    public EntityType entityType;
    public EntityData? entityData;
    public EntityData? baseData;
    public bool premiumEntity;
    public string entityInfoGUID = "";
    public List<EntityData> childrenOverride = [];
    public bool dataOverride;
    public EntityData? dynamicData;
    public ActorData? changeToCreature;

    public Vector3 WorldPos => Node.Position.Deep();

    protected override int Order => BeforeTheBoard;

    static GameLogicManager? Logic => SceneManager.Current.FindTagged<GameLogicManager>(GameLogicManager.Tag);

    protected override void OnCreate() => RefreshDisplayObject();

    protected override void OnStart() => Report();

    /// <summary>Shows the entity that will stand here, above the board so that it is never hidden.</summary>
    public void RefreshDisplayObject()
    {
        var shown = dataOverride && dynamicData is not null ? dynamicData : baseData;
        if (shown is null)
            return;

        if (shown.displayType == DisplayType.Sprite && shown.sprite is not null)
        {
            Node.Get<SkeletonRenderer>()?.DestroyComponentNow();
            var picture = Node.Get<SpriteRenderer>() ?? Node.Add(new SpriteRenderer());
            (picture.Sprite, picture.SortingLayer, picture.SortingOrder) = (shown.sprite, SortingLayer.WorldCanvas, 0);
        }
        else if (shown.displayType == DisplayType.Skeleton && shown.skeletonData is not null)
        {
            Node.Get<SpriteRenderer>()?.DestroyComponentNow();
            var rig = Node.Get<SkeletonRenderer>() ?? Node.Add(new SkeletonRenderer());
            (rig.SortingLayer, rig.SortingOrder) = (SortingLayer.WorldCanvas, 0);
            rig.Skeleton.ShowLook(shown.skeletonData, shown.startingSkin);
            rig.Skeleton.Clear(track: 1);
        }
    }

    void Report()
    {
        if (!dataOverride && premiumEntity && baseData is not null)
        {
            dynamicData = baseData.Copy<EntityData>();
            dynamicData.id = $"{baseData.id}_premium_{entityInfoGUID}";
            dataOverride = true;
        }

        if (premiumEntity && dynamicData is not null)
        {
            // The context record may still be the authored definition's, which must not become premium.
            var context = dynamicData.context.Copy();
            (context.premiumEntity, context.entityInfoGUID) = (true, entityInfoGUID);
            dynamicData.context = context;
        }

        if (Deployable() is not { } definition)
        {
            Node.Destroy();
            return;
        }

        Logic?.gridStateManager.StoreEntityFoundInScene(
            definition,
            GetLandUnderMe(definition),
            WorldPos,
            childrenOverride,
            premiumEntity,
            entityInfoGUID
        );
        Node.Destroy();
    }

    /// <summary>The definition to create here, or none when the marker cannot be deployed.</summary>
    EntityData? Deployable()
    {
        if (!dataOverride)
            return baseData is null ? null : OnBoardOrBubble(baseData);
        if (dynamicData is null)
            return null;

        dynamicData.baseEntityData = baseData;
        if (dynamicData.customScale.IsNone)
            dynamicData.customScale = new Vector3(Node.LocalScale, 1);
        if (OnBoardOrBubble(dynamicData) is not { } definition)
            return null;
        if (changeToCreature is not null)
        {
            dynamicData.skeletonData = changeToCreature.GetSkeletonDataSkin();
            dynamicData.startingSkin = changeToCreature.GetStartingSkinName();
        }

        return definition;
    }

    /// <summary>An item needs land under it; a bubble off the board floats there as the board's bubble actor.</summary>
    EntityData? OnBoardOrBubble(EntityData definition)
    {
        if (!definition.IsItem || GetLandUnderMe(definition) is not null)
            return definition;

        if (!definition.IsBubbleItem)
        {
            Log.Warning("Entity Info could not be deployed. Invalid Position!");
            return null;
        }

        if (Logic?.gridInteraction.bubbleActor is { } bubble)
            return bubble;
        Log.Warning("Entity Info could not be deployed. Could not convert bubble to an actor!");
        return null;
    }

    public Land? GetLandUnderMe(EntityData entityData)
    {
        var cell = GetCellPositionUnderMe(entityData, out _);
        return Logic?.gridDataManager.GetLand(cell, out var land) == true ? land : null;
    }

    /// <summary>A large item's marker stands at the middle of its footprint; its cell is that of its anchor.</summary>
    public Vector2Int GetCellPositionUnderMe(EntityData entityData, out int elevation)
    {
        elevation = 0;
        if (Logic?.gridDataManager is not { } grid)
            return default;

        var position = WorldPos;
        if (entityData is ItemData item)
        {
            var far = grid.CellPosToWorld(new Vector2Int(1 - item.size.Y, 1 - item.size.X), true, 0);
            var origin = grid.CellPosToWorld(Vector2Int.Zero, true, 0);
            position -= (far - origin) / 2;
        }

        return grid.WorldToCellPos(position, out elevation);
    }
}
