namespace Brambleholt.Game.Entities.Abilities;

/// <summary>
/// A toolbox offers a choice of rewards on a chooser over itself; the pick comes out (creatures where it stands,
/// items onto the cells beside it, the rest in a bubble) and the toolbox is gone. A toolbox that may lose ends the
/// level when anything but the right reward is picked.
/// </summary>
[MemoryPackable]
public sealed partial class AbilityToolbox : EntityAbility<Item>
{
    const string BubbleTitle = "Toolbox";
    const float CameraRise = 0.25f;

    public AbilityToolbox(Item item)
        : base(item) { }

    [MemoryPackConstructor]
    AbilityToolbox() { }

    DataToolbox Data => Owner.data.toolbox;

    GridDataManager Grid => Logic.gridDataManager;

    public override bool TriggerEvent(Entity.Event entityEvent)
    {
        if (!Owner.IsActive || !Data.enabled)
            return false;

        switch (entityEvent)
        {
            case Entity.Event.TAPPED when Logic.progress_Manager?.levelState == LevelState.Playing:
                Open();
                break;
            case Entity.Event.USER_DESELECTED:
                Logic.worldCanvas_Manager.RemoveToolboxCanvas();
                Owner.worldToolboxCanvasObject = null;
                break;
        }
        return false;
    }

    void Open()
    {
        var input = Logic.inputHandler;
        input.LockInputsForAnimation(true);
        input.ResetInput();
        ShowToolboxCanvas();
        Logic.animationManager.otherAnimations.CameraMoveAnimationToolbox(
            Owner.WorldPos + new Vector3(0, CameraRise, 0),
            null
        );
    }

    void ShowToolboxCanvas()
    {
        Logic.worldCanvas_Manager.SetToolboxCanvas(Owner);
        Logic.inputHandler.LockInputsForAnimation(false);
    }

    public List<ToolboxReward> GetRewards() => Data.rewards;

    public (Vector2 Position, Vector2 Scale) GetRewardUiPositionAndScale(int rewardIndex) =>
        Layout(
            Data.uiPositionsAndScales,
            rewardIndex,
            "reward UI position and scale",
            "reward UI positions and scales"
        );

    public (Vector2 Position, Vector2 Scale) GetRewardToolboxDefeatPositionAndScale(int rewardIndex) =>
        Layout(
            Data.toolboxDefeatPositionsAndScales,
            rewardIndex,
            "reward toolbox defeat position and scale",
            "reward toolbox defeat positions and scales"
        );

    /// <summary>The entry for a choice; a choice beyond the list takes the first entry, an empty list the identity.</summary>
    (Vector2 Position, Vector2 Scale) Layout(List<ToolboxRewardUIData>? entries, int index, string one, string many)
    {
        var name = Owner.Node.Name;
        if (entries is not { Count: > 0 })
        {
            Log.Warning($"{name} doesn't contain any {many}!");
            return (Vector2.Zero, Vector2.One);
        }
        if (index < 0 || index >= entries.Count)
        {
            Log.Warning($"{name} doesn't have {one} with index {index}!");
            index = 0;
        }
        return entries[index].ToTuple();
    }

    /// <summary>Grants the picked reward and removes the toolbox; a wrong pick on a toolbox that may lose ends the level.</summary>
    public void SpawnRewards(int rewardIndex)
    {
        // A pick confirmed once the run has ended, won or lost, neither changes how it ended nor hands anything out.
        if (Logic.progress_Manager?.levelState == LevelState.Gameover)
            return;
        if (rewardIndex < 0 || rewardIndex >= Data.rewards.Count)
        {
            Log.Warning($"{Owner.Node.Name} has no reward with index {rewardIndex}!");
            return;
        }

        var reward = Data.rewards[rewardIndex];
        if (Data.mayLose && rewardIndex != Data.correctRewardIndex)
        {
            Logic.progress_Manager?.SetDefeat();
            Logic.ui_Manager?.gameOver_Gui?.OpenDefeatToolBoxPanel(
                reward.entityData!,
                GetRewardToolboxDefeatPositionAndScale(rewardIndex)
            );
        }

        List<EntityData> toBubble = [];
        if (reward.entityData is { } definition)
            for (var i = 0; i < reward.numberOfRewards; i++)
                if (!GiveOut(definition))
                    toBubble.Add(definition);

        if (toBubble.Count > 0)
            BubbleRest(toBubble);

        Logic.particlesManager.particleManager_Basic.Trigger(Owner.WorldPos, ParticlePoolManager.ParticleType.REMOVE);
        Logic.audio_Manager.TraderGiveRewards();
        Owner.DestroyItemAnimation(true, null, true);
    }

    /// <summary>Puts one copy on the board; false when it is an item with no room, left for the bubble.</summary>
    bool GiveOut(EntityData definition)
    {
        switch (definition)
        {
            case ActorData actor when actor.IsAgent:
                Grid.SpawnActorHopping(actor, Owner.WorldPos);
                return true;
            case ItemData item when Logic.gridStateManager.ItemFitsOnGrid(item):
                var spawned = Grid.SpawnItemAt(item, null, true, false, null, null, false);
                spawned.Node.Position = Owner.Node.Position;
                spawned.LandNear(Owner.CentreCell(), item.size);
                return true;
            default:
                return false;
        }
    }

    void BubbleRest(List<EntityData> definitions)
    {
        var children = Grid.SpawnEntitiesForChildren(definitions, Owner.WorldPos).OfType<Entity>().ToList();
        if (children.Count == 0)
            return;
        var at = Grid.GetSpawnPositionForRewardBubble(Owner, 1);
        var bubble = Grid.SpawnBubbleAt(children, at, BubbleTitle, null, BubbleType.GemBonus);
        RewardFlash.Play(bubble, at, layerOfPicture: true);
    }
}
