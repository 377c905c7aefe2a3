namespace Brambleholt.Game.Entities;

public abstract partial class Entity
{
    Routine? blinking;

    /// <summary>
    /// Sets the figure going as the entity's effects start: its idle and, when it <paramref name="blinks"/>, a blink now
    /// and then. An entity drawn as a sprite has no figure.
    /// </summary>
    protected void StartFigure(bool blinks)
    {
        if (entityData.displayType != DisplayType.Skeleton || skeletonAnimation is null)
            return;

        skeletonAnimation.PlayIdle();
        if (blinks)
            Restart(
                ref blinking,
                skeletonAnimation.BlinkNowAndThen(Interaction.minBlinkTime, Interaction.maxBlinkTime)
            );
    }

    /// <summary>Puts the figure back to rest as the entity's effects end, its blinking with it.</summary>
    protected void StopFigure()
    {
        if (entityData.displayType != DisplayType.Skeleton || skeletonAnimation is null)
            return;

        skeletonAnimation.Reset();
        Stop(ref blinking);
    }

    /// <summary>Puts on another look, and fits a new collider to it.</summary>
    public virtual void UpdateSkin(EntitySkin entitySkin)
    {
        if (entityData.IsAgentNest)
        {
            spriteRenderer?.Sprite = entitySkin.sprite;
            NestForeground()?.Sprite = entitySkin.nestForegroundSprite;
            if ((this as Item)?.abilities?.Find<AbilityTappable>() is { } tappable)
            {
                tappable.UpdateHotspots(entitySkin.hotspots);
                tappable.UpdateSpawnedNestItems();
            }
        }
        else if (entitySkin.displayType == DisplayType.Sprite)
            spriteRenderer?.Sprite = entitySkin.sprite;
        else if (skeletonAnimation is { } skeleton)
        {
            skeleton.ShowLook(entitySkin.skeletonData, entitySkin.skinName);
            skeleton.PlayIdle();
        }

        RebuildCollider();
    }

    void RebuildCollider()
    {
        var previous = primaryCollider;
        var wasEnabled = previous?.IsEnabled ?? false;
        if (entityData.colliderType == ColliderType.None)
            primaryCollider = displayObject?.Get<Collider>();
        else
        {
            previous?.DestroyComponentNow();
            primaryCollider = ColliderOnDisplay(entityData.colliderType, reuse: false);
        }

        if (this is Item && previous is not null)
            primaryCollider?.IsEnabled = wasEnabled;
    }

    SpriteRenderer? NestForeground() =>
        Node.GetAllInChildren<SpriteRenderer>().FirstOrDefault(r => r.Node.Name == EntityTemplate.NestForegroundName);
}
