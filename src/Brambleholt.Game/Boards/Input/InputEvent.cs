namespace Brambleholt.Game.Boards.Input;

/// <summary>One press on the board: what lay under the finger, where it went, and whether it was a tap.</summary>
public sealed class InputEvent
{
    /// <summary>What a press is mainly about.</summary>
    public enum Target
    {
        NONE = 0,
        LAND = 1,
        ITEM = 2,
        ACTOR = 3,
        UNLOCK_LAND = 4,
        UNLOCK_EVENT_TOWER = 5,
    }

    /// <summary>The phase of a gesture.</summary>
    public enum State
    {
        NONE = 0,
        PRESSED = 1,
        DRAGGED = 2,
        RELEASED = 3,
    }

    public float startedAt;
    public float endedAt;
    public Vector2 onPressedScreenPos;
    public Vector2 onDraggedScreenPos;
    public Vector2 onReleasedScreenPos;
    public LayerSet layerMask;
    public Land? land;
    public Item? item;
    public Actor? actor;
    public UnlockLand_Manager? unlockLand_Manager;
    public UnlockPremiumLand_Manager? unlockPremiumLand_Manager;
    public EventTowerUnlockCanvas? eventTowerUnlockCanvas;
    public Node? premiumLand;
    public InputEvent? lastInputEvent;
    public Target primary;
    public float tapThreshold = 0.4f;
    public float doubleTapThreshold = 0.5f;
    public float isolatedTapThreshold = 2f;
    public bool hasMovedCamera;
    public GameLogicManager logic;

    public InputEvent(
        GameLogicManager logic,
        LayerSet layerMask,
        Vector2 onPressedScreenPos,
        InputEvent? lastInputEvent
    )
    {
        startedAt = Time.Now;
        this.logic = logic;
        this.layerMask = layerMask;
        this.onPressedScreenPos = onPressedScreenPos;
        // Only the last press is ever read, so a finished one need not keep the one before it alive.
        if (lastInputEvent is { endedAt: > 0 })
            lastInputEvent.lastInputEvent = null;
        this.lastInputEvent = lastInputEvent;
        primary = RaycastScreenPos(
            onPressedScreenPos,
            out land,
            out item,
            out actor,
            out unlockLand_Manager,
            out unlockPremiumLand_Manager,
            out premiumLand,
            out eventTowerUnlockCanvas
        );
    }

    public bool IsTap() => endedAt - startedAt < tapThreshold;

    public bool IsDoubleTap() =>
        lastInputEvent is { } last
        && last.endedAt - last.startedAt < last.tapThreshold
        && IsTap()
        && last.item == item
        && last.actor == actor
        && startedAt - last.endedAt < doubleTapThreshold;

    public bool IsIsolated() => lastInputEvent is not { } last || startedAt - last.endedAt > isolatedTapThreshold;

    public Entity? GetEntity() => item ?? (Entity?)actor;

    /// <summary>Finds what lies under a screen point: a panel, a creature, an item, a cell.</summary>
    public Target RaycastScreenPos(
        Vector2 screenPos,
        out Land? oLand,
        out Item? oItem,
        out Actor? oActor,
        out UnlockLand_Manager? oUnlockManager,
        out UnlockPremiumLand_Manager? oUnlockPremiumLand_Manager,
        out Node? premiumLand,
        out EventTowerUnlockCanvas? eventTowerUnlockCanvas
    )
    {
        (oLand, oItem, oActor, premiumLand, eventTowerUnlockCanvas) = (null, null, null, null, null);
        var worldPoint = logic.gridDataManager.ScreenToWorldPos(screenPos);
        List<Item> items = [];
        List<Actor> actors = [];

        foreach (var hit in Colliders.At(new(worldPoint.X, worldPoint.Y), layerMask))
        {
            var hitNode = hit.Node;
            oUnlockManager = hitNode.Get<UnlockLand_Manager>();
            oUnlockPremiumLand_Manager = hitNode.Get<UnlockPremiumLand_Manager>();
            if (oUnlockManager is not null || oUnlockPremiumLand_Manager is not null)
            {
                premiumLand = null;
                return Target.UNLOCK_LAND;
            }

            if (hitNode.Get<EventTowerUnlockCanvas>() is { } towerCanvas)
            {
                eventTowerUnlockCanvas = towerCanvas;
                oActor = hitNode.GetInParents<Actor>();
                premiumLand = null;
                return Target.UNLOCK_EVENT_TOWER;
            }

            if (IsPremiumGround(hitNode.Name))
            {
                premiumLand = hitNode;
                continue;
            }

            CollectCandidate(hitNode, items, actors);
        }

        (oUnlockManager, oUnlockPremiumLand_Manager) = (null, null);
        oLand = logic.gridDataManager.WorldToLand(worldPoint);
        oItem = LowestItem(items) ?? ItemOnCell(oLand);
        oActor = PreferredActor(actors);

        if (oActor is not null)
            return Target.ACTOR;
        if (oItem is not null && oLand is not null && !oItem.IsAlive)
            return Target.LAND;
        if (oItem is not null)
            return Target.ITEM;
        return oLand is not null ? Target.LAND : Target.NONE;
    }

    // A collider sits on an entity's display, one or two levels below the entity itself. An item that a creature
    // carries counts as the creature.
    static void CollectCandidate(Node hitNode, List<Item> items, List<Actor> actors)
    {
        if (hitNode.Parent?.Get<Item>() is { } item)
        {
            if (item.Node.Parent?.Get<Actor>() is { } carrier)
            {
                if (!carrier.ignoreUserInteraction)
                    actors.Add(carrier);
                return;
            }
        }
        else
            item = hitNode.Parent?.Parent?.Get<Item>();

        if (item is not null)
        {
            if (!item.ignoreUserInteraction)
                items.Add(item);
            return;
        }

        var actor = hitNode.Parent?.Get<Actor>() ?? hitNode.Get<Actor>();
        if (actor is { ignoreUserInteraction: false })
            actors.Add(actor);
    }

    static bool IsPremiumGround(string name) => PremiumGround.TypeOf(name) is not null;

    static Item? LowestItem(List<Item> candidates)
    {
        Item? lowest = null;
        foreach (var candidate in candidates)
            if (lowest is null || candidate.WorldPos.Y < lowest.WorldPos.Y)
                lowest = candidate;
        return lowest;
    }

    static Item? ItemOnCell(Land? cell) => cell?.Child is { ignoreUserInteraction: false } child ? child : null;

    // Creatures come before bubbles, and bubbles before other actors, balloons among them; the daily gem pack gives
    // way to anything. A balloon drifting over a bubble or a creature therefore leaves the press to it: the balloon
    // moves on, and the bubble or creature is the thing that stays to be played with.
    static Actor? PreferredActor(List<Actor> candidates)
    {
        Actor? chosen = null;
        foreach (var candidate in candidates)
            if (chosen is null || Replaces(candidate, chosen))
                chosen = candidate;
        return chosen;
    }

    static bool Replaces(Actor candidate, Actor chosen)
    {
        var isLower = candidate.WorldPos.Y < chosen.WorldPos.Y;
        if (chosen.entityData.IsAgent)
            return candidate.entityData.IsAgent && isLower;
        if (chosen.entityData.IsBubbleActor)
            return candidate.entityData.IsAgent || (candidate.entityData.IsBubbleActor && isLower);
        return chosen.entityData.IsDailyGemPack
            || candidate.entityData.IsAgent
            || candidate.entityData.IsBubbleActor
            || isLower;
    }
}
