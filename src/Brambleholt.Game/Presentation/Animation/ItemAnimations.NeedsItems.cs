/*
 * Answers calls for item moves, pushes, pops and shrinks with empty bodies: no tween starts, the
 * item keeps its position and scale, and the move or push command is told of no step and no end.
 */
namespace Brambleholt.Game.Presentation.Animation;

[Pending]
public sealed partial class ItemAnimations
{
    /// <summary>
    /// Reads 0 until a caller sets it.
    /// </summary>
    [Pending]
    public float itemPushDistance { get; set; }

    [Pending]
    public void ItemMoveAnimation(Item item, Vector3 target, CommandItemMove move) { }

    [Pending]
    public void ItemMoveAnimationNoLand(Item item, Vector3 target, CommandItemMove move) { }

    [Pending]
    public void ItemKickMoveAnimation(Item item, Vector3 target, CommandItemMove move) { }

    [Pending]
    public void ItemBlackHoleMoveAnimation(Item item, Vector3 target, CommandItemMove move) { }

    /// <summary>
    /// Neither flag is read, so no score is added even when addScore is true.
    /// </summary>
    [Pending]
    public void ItemSpawnMoveAnimation(
        Item item,
        Vector3 target,
        CommandItemMove move,
        bool addScore,
        bool checkInstantPlace
    ) { }

    /// <summary>
    /// The caller's tween comes back just as it was passed in.
    /// </summary>
    [Pending]
    public void ItemPushAnimationOnStart(Vector3 target, Item item, ref Tween tween) { }

    [Pending]
    public void ItemPushAnimationOnUpdate(Vector3 target, Item item, CommandEffectPushed pushCommand) { }

    [Pending]
    public void ItemSelectPopAnimation(Item item) { }

    [Pending]
    public void ItemSpawnedPopAnimation(Item item, float delay) { }

    [Pending]
    public void ItemSpawnedJarPopAnimation(Item item) { }

    /// <summary>
    /// Hands back the default Tween, with no shrink behind it.
    /// </summary>
    [Pending]
    public Tween ItemScaleDownAnimation(Item item) => default;
}
