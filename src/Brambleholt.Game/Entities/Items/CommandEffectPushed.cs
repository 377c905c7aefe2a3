namespace Brambleholt.Game.Entities.Items;

/// <summary>An item nudged aside while a dragged item hovers over its cell, and sent back after.</summary>
public sealed partial class CommandEffectPushed : Command<Tween, bool, Direction>
{
    /// <summary>How far off the horizontal the push runs, in degrees, so it follows the board's slant.</summary>
    const float PushSlantDegrees = 12f;

    readonly Item _item;

    public CommandEffectPushed(Item item)
    {
        _item = item;
        concurrency = Concurrency.SINGLE_KILL_OLD;
        Validate = (_, _, _) => !item.cmdEffectMerge.IsRunning && item.HasParent;
        OnStart = EffectPushedOnStart;
        OnUpdate = EffectPushedOnUpdate;
        OnComplete = (_, _, _) => { };
        OnKill = EffectPushedOnKill;
    }

    public Tween tween
    {
        get => Arg1;
        set => Arg1 = value;
    }

    public bool restore
    {
        get => Arg2;
        set => Arg2 = value;
    }

    public Direction direction => Arg3;

    Vector3 BasePosition => _item.GetWorldPosFromLand();

    void EffectPushedOnStart(Tween pushTween, bool restoring, Direction pushDirection)
    {
        var animations = _item.Animations.itemAnimations;
        var distance = pushDirection == Direction.Left ? -animations.itemPushDistance : animations.itemPushDistance;
        var push = Vector3.Transform(
            new Vector3(distance, 0, 0),
            Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(PushSlantDegrees))
        );
        var started = pushTween;
        animations.ItemPushAnimationOnStart(BasePosition + push, _item, ref started);
        tween = started;
    }

    void EffectPushedOnUpdate(Tween pushTween, bool restoring, Direction pushDirection)
    {
        if (restore)
            return;

        restore = true;
        if (_item.HasParent)
            _item.Animations.itemAnimations.ItemPushAnimationOnUpdate(BasePosition, _item, this);
        else
            Log.Warning($"Failed to push item {_item.data.id}. Item is not landed.");
    }

    void EffectPushedOnKill(Tween pushTween, bool restoring, Direction pushDirection)
    {
        pushTween.Stop();
        if (_item.HasParent)
            _item.PlaceToWorldPos(BasePosition, ignoreOffset: true);
    }

    /// <summary>Called by the return tween when the item is back on its cell.</summary>
    public void OnPushTweenFinished() => Trigger(EventState.COMPLETED);
}
