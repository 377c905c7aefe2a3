namespace Brambleholt.Game.Entities;

public abstract partial class Entity
{
    public bool hasChain => logic.gridStateManager.HasChainEntity(entityData);

    public Chain? chain => logic.gridStateManager.GetChainEntity(entityData);

    /// <summary>The place of the definition in its chain from 1; 0 when the chain does not list it, -1 without one.</summary>
    public int chainRank => logic.gridStateManager.GetChainRank(entityData);

    public Vector2Int GetCellPositionUnderMe(bool applyOffset) => GetCellPositionUnderMe(out _, applyOffset);

    public Vector2Int GetCellPositionUnderMe(out int elevation, bool applyOffset) =>
        logic.gridDataManager.WorldToCellPos(applyOffset ? AdjustedWorldPos(WorldPos) : WorldPos, out elevation);

    public Land? GetLandUnderMe(bool applyOffset) =>
        logic.gridDataManager.GetLand(GetCellPositionUnderMe(applyOffset), out var land) ? land : null;

    /// <summary>The point to stand at so that the shadow, not the pivot, lands on <paramref name="targetPos"/>.</summary>
    public Vector3 GetPositionAddingShadow(Vector3 targetPos) =>
        targetPos - new Vector3(entityData.shadowHotspot.pos, 0);

    public Vector3 GetObjectRendererTopPoint(Vector3 offset) =>
        objectRenderer is null
            ? new Vector3(WorldPos.X, WorldPos.Y, 0) + offset
            : new Vector3(WorldPos.X, objectRenderer.Bounds.Max.Y, 0) + offset;

    /// <summary>
    /// Pins an overlay over the top of this entity's picture, at the board's usual gap plus its own offset; from then
    /// on it moves with the entity.
    /// </summary>
    public void HangOverTop(Node overlay, Vector2 offset)
    {
        overlay.Position = GetObjectRendererTopPoint(logic.gridInteraction.canvasGetItemOffset).Flat() + offset;
        overlay.SetParent(Node, keepWorld: true);
    }

    public Vector3 GetObjectRendererBottomPoint(Vector3 offset) =>
        objectRenderer is null
            ? new Vector3(WorldPos.X, WorldPos.Y, 0)
            : new Vector3(WorldPos.X, objectRenderer.Bounds.Min.Y, 0) + offset;

    public Vector3 GetObjectRendererRealWordPos() => (objectRenderer?.Bounds.Center ?? WorldPos.Flat()).Deep();

    /// <summary>Shows an arrow with a message over the entity, unless it already has one.</summary>
    public void PutArrowWorldCanvas(Vector3 offset, string text)
    {
        if (worldArrowCanvasObject is not null)
            return;

        worldArrowCanvasObject = logic.worldCanvas_Manager.SetArrowMessageCanvas(
            GetObjectRendererTopPoint(offset),
            text
        );
        worldArrowCanvasObject?.SetParent(Node);
    }

    public void RemoveArrowWorldCanvas()
    {
        if (worldArrowCanvasObject is not { } canvas)
            return;

        canvas.SetParent(null);
        logic.worldCanvas_Manager.RemoveArrowMessage(canvas.Get<ArrowMessageOverlay>());
        worldArrowCanvasObject = null;
    }

    public Vector3 GetStartScale() => IsJar ? jarScale : startScale;

    /// <summary>The scale that animations bring the entity back to: a shrinking item keeps its shrunk size.</summary>
    public Vector3 GetUsableScale() => entityData.HasShrink() ? targetShrinkScale : GetStartScale();

    public void IgnoreOnly() => ignoreUserInteraction = true;

    public void ResetIgnore() => ignoreUserInteraction = false;

    /// <summary>Stops taking input and, when the player has it selected, ends the selection.</summary>
    public void IgnoreAndDeselect()
    {
        ignoreUserInteraction = true;
        var interaction = logic.gridInteraction;
        if (this is Item && interaction.UserSelectedItem == this)
            interaction.cmdUserSelectItem.Trigger(EventState.COMPLETED);
        else if (this is Actor && interaction.SelectedActor == this)
            interaction.cmdUserSelectActor.Trigger(EventState.COMPLETED);
    }
}
