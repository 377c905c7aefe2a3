namespace Brambleholt.Game.Flow.Hub;

// Fits a picture into another one: an item shown in a bubble, a jar or a cage, or carried on a creature's head.
// A picture is made smaller to fit, never larger.
public sealed partial class GameLogicManager
{
    public void PlaceSpriteInsideSprite(
        out Vector3 targetPos,
        out Vector3 targetScale,
        CustomSpiteOrSkeletonValues myValues,
        Vector3 targetStartPos,
        CustomSpiteOrSkeletonValues targetValues,
        float targetSpriteMultiplier,
        bool isCircle,
        Vector3? offset = null,
        bool bottomPivot = false
    )
    {
        var (target, targetPivot, targetPpu) = (targetValues.size, targetValues.pivot, targetValues.ppu);
        var (mine, myPivot, myPpu) = (myValues.size, myValues.pivot, myValues.ppu);
        var multiplier = AreaMultiplier(target, targetSpriteMultiplier, isCircle);
        var area = target * multiplier;

        var scale = Math.Min(1, Math.Min(area.X * myPpu / (mine.X * targetPpu), area.Y * myPpu / (mine.Y * targetPpu)));
        targetScale = new(scale);

        var shift = (area * (myPivot / mine) - targetPivot) / targetPpu + target * (1 - multiplier) / (2 * targetPpu);
        targetPos =
            new Vector3(targetStartPos.X + shift.X, targetStartPos.Y + shift.Y, targetStartPos.Z) + (offset ?? default);
        if (bottomPivot)
            targetPos.Y += area.Y / (2 * targetPpu);
    }

    /// <summary>A figure stands centred across the area and on its lower edge, above the whole margin.</summary>
    public void PlaceSkeletonInsideSprite(
        out Vector3 targetPos,
        out Vector3 targetScale,
        CustomSpiteOrSkeletonValues myValues,
        Vector3 targetStartPos,
        CustomSpiteOrSkeletonValues targetValues,
        float targetSpriteMultiplier,
        bool isCircle,
        Vector3? offset = null
    )
    {
        var (target, targetPivot, targetPpu) = (targetValues.size, targetValues.pivot, targetValues.ppu);
        var multiplier = AreaMultiplier(target, targetSpriteMultiplier, isCircle);
        var world = target * multiplier / targetPpu;

        var scale = Math.Min(1, Math.Min(world.X / myValues.size.X, world.Y / myValues.size.Y));
        targetScale = new(scale);

        var x = targetStartPos.X + 0.5f * world.X - targetPivot.X / target.X * world.X;
        var y =
            targetStartPos.Y
            + (1 - multiplier) * target.Y / targetPpu
            + 0.5f * world.Y
            - targetPivot.Y / target.Y * world.Y;
        targetPos = new Vector3(x, y, targetStartPos.Z) + (offset ?? default);
    }

    /// <summary>How much of a square's side lies outside the largest circle in it.</summary>
    public float FindPercentRecutionOfCircle(Vector2 targetSize)
    {
        var side = Math.Min(targetSize.X, targetSize.Y);
        return (side - MathF.Sqrt(side * side * 0.5f)) / side;
    }

    public bool IsFinite(float f) => float.IsFinite(f);

    public bool IsFinite(Vector3 v) => IsFinite(v.X) && IsFinite(v.Y) && IsFinite(v.Z);

    float AreaMultiplier(Vector2 target, float multiplier, bool isCircle) =>
        isCircle ? multiplier - FindPercentRecutionOfCircle(target) : multiplier;
}
