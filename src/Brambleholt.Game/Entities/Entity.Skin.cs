namespace Brambleholt.Game.Entities;

public abstract partial class Entity
{
    const string IdleAnimation = "Idle";
    const int IdleTrack = 1;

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
            skeleton.Show(entitySkin.skeletonData, SkinName(entitySkin.skinName));
            skeleton.Play(IdleTrack, IdleAnimation, loop: true);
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
