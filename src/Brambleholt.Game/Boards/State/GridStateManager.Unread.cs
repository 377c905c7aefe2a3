namespace Brambleholt.Game.Boards.State;

/// <summary>
/// Records of the board file that this build cannot rebuild: an entity of a kind or a definition it does not know,
/// as a newer build writes them. They are kept as they were read and written back with the board, so that the newer
/// build finds them again when the player returns to it.
/// </summary>
public sealed partial class GridStateManager
{
    List<SEntityState> unreadItems = [];
    List<SEntityState> unreadActors = [];
    List<SBubbleState> unreadBubbles = [];

    /// <summary>How many records the last load kept without rebuilding them.</summary>
    public int UnreadRecords => unreadItems.Count + unreadActors.Count + unreadBubbles.Count;

    void ForgetUnread() => (unreadItems, unreadActors, unreadBubbles) = ([], [], []);

    /// <summary>Rebuilds the record, or keeps it when this build does not know all it holds.</summary>
    void RestoreOrKeep(SEntityState record, List<SEntityState> unread)
    {
        if (Knows(record))
            RestoreEntityFromState(record);
        else
            unread.Add(record);
    }

    void RestoreOrKeep(SBubbleState record)
    {
        if ((record.childrenEntityStates ?? []).All(Knows) && (record.childrenEntityID ?? []).All(KnowsDefinition))
            RestoreBubbleFromState(record);
        else
            unreadBubbles.Add(record);
    }

    bool Knows(SEntityState record) =>
        record.dataName is { } id
        && record.entityType switch
        {
            EntityType.ITEM => KnowsItem(id),
            EntityType.ACTOR => Enum.IsDefined(record.actorType) && _actorDataRegistry.ContainsKey(id),
            _ => false,
        }
        && (record.childrenEntityStates ?? []).All(Knows);

    bool KnowsItem(string id) =>
        _itemDataRegistry.ContainsKey(id)
        || GetBaseID_PremiumEntity(id) is { } baseId && _itemDataRegistry.ContainsKey(baseId);

    bool KnowsDefinition(string id) => KnowsItem(id) || _actorDataRegistry.ContainsKey(id);

    /// <summary>The kept records go back into the file beside the board's own.</summary>
    void AddUnread(List<SEntityState> items, List<SEntityState> actors, List<SBubbleState> bubbles)
    {
        items.AddRange(unreadItems);
        actors.AddRange(unreadActors);
        bubbles.AddRange(unreadBubbles);
    }
}
