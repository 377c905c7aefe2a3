/*
 * Puts an entity's picture behind glass. SpawnJar picks the jar by footprint, hangs it under the
 * entity's node and finds its glass; for an item it then lets FitIntoJar size the picture to that
 * glass, and last it makes the glass the collider. The glass must be found before the fitting,
 * which measures its sprite. The scale kept in jarScale is what GetStartScale returns while IsJar
 * is set.
 */
namespace Brambleholt.Game.Entities;

public abstract partial class Entity
{
    /// <summary>Shows a jar copy inside the jar that suits its footprint.</summary>
    public void SpawnJar(Vector2Int size)
    {
        var interaction = logic.gridInteraction;
        // The jar names read Y by X, the reverse of the tuple: a size of X 3 and Y 2 takes
        // customJar_2x3. Sizes not listed, such as (1, 1) or (4, 1), get the 1x1 jar.
        var jar = (size.X, size.Y) switch
        {
            (2, 1) => interaction.customJar_1x2,
            (1, 2) => interaction.customJar_2x1,
            (2, 2) => interaction.customJar_2x2,
            (3, 2) => interaction.customJar_2x3,
            (2, 3) => interaction.customJar_3x2,
            (3, 3) => interaction.customJar_3x3,
            _ => interaction.customJar_1x1,
        };
        customJar = jar;
        jarObject = jar.jarTemplate?.Invoke() ?? JarParts.Create().Node;
        Node.AddChild(jarObject);
        jarSpriteRenderer =
            jarObject.Get<JarParts>()?.Glass ?? jarObject.GetAllInChildren<SpriteRenderer>().FirstOrDefault();

        // The "or" belongs to the pattern, so the Item test covers both display types; an actor's
        // picture is not fitted here.
        if (this is Item && entityData.displayType is DisplayType.Sprite or DisplayType.Skeleton)
            FitIntoJar(jar);

        // Input should hit the whole jar, not the picture in it, so a polygon on the glass becomes
        // the primary collider; one already there is reused.
        if (jarSpriteRenderer is { } jarPicture)
            primaryCollider = jarPicture.Node.Get<PolygonCollider>() ?? jarPicture.Node.Add(new PolygonCollider());
    }

    void FitIntoJar(GridInteraction.CustomJar jar)
    {
        if (objectRenderer is null || jarSpriteRenderer?.Sprite is not { } jarPicture)
            return;

        var jarValues = new CustomSpiteOrSkeletonValues(jarPicture);
        // A skeleton is measured by its bounds and node scale and takes the jar's multiplier.
        // Otherwise the entity's own sprite is measured, or the glass itself without one, and a
        // non-zero customScale wins: with 0.5 there and 0.8 on the jar the multiplier is 0.5, with
        // 0 it is 0.8.
        var (myValues, multiplier) =
            entityData.displayType == DisplayType.Skeleton && skeletonAnimation is not null
                ? (
                    new CustomSpiteOrSkeletonValues(
                        objectRenderer.LocalBounds ?? default,
                        objectRenderer.Node.LocalScale
                    ),
                    jar.targetSpriteScale
                )
                : (
                    spriteRenderer?.Sprite is { } own ? new CustomSpiteOrSkeletonValues(own) : jarValues,
                    entityData.jarSpawner.customScale != 0 ? entityData.jarSpawner.customScale : jar.targetSpriteScale
                );
        logic.PlaceSpriteInsideSprite(
            out var position,
            out var scale,
            myValues,
            jarSpriteRenderer.Node.Position.Deep(),
            jarValues,
            multiplier,
            jar.isCircle,
            entityData.jarSpawner.offset.Deep(),
            bottomPivot: false
        );

        var picture = objectRenderer.Node;
        picture.Position = position.Flat();
        picture.LocalScale = scale.Flat();
        picture.LocalAngle = 0;
        picture.Turn = 0;
        if (entityData.displayType == DisplayType.Sprite)
            foreach (var other in otherObjectRenderers)
            {
                // Added and multiplied, where the main picture is overwritten, so that extra
                // pictures keep their own offsets; a second run would move and scale them again.
                other.Node.Position += position.Flat();
                other.Node.LocalScale *= scale.Flat();
            }

        jarScale = Vector3.One * jar.targetItemScale;
        Node.LocalScale = jarScale.Flat();
    }
}
