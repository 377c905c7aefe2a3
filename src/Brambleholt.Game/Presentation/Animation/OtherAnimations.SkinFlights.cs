namespace Brambleholt.Game.Presentation.Animation;

// The flights of a new look: the big creature sweeping on and off the screen, the brewed potions diving into it, and
// a potion just won gliding to the flask that gathers its kind.
public sealed partial class OtherAnimations
{
    /// <summary>
    /// Sweeps the dummy along x with the flight's ease while its height follows the flight's curve between the two
    /// heights. Coming down is a flight in, whose trail ends on arrival; anything else is a flight out.
    /// </summary>
    public IEnumerator<Wait> FlySkinUnlockDummy_CR(
        Node entitySkinUnlockDummy,
        Vector3 dummyStartPosition,
        Vector3 dummyTargetPosition,
        ParticlePoolManager.CustomParticle? trailParticle
    )
    {
        var isFlightIn = dummyStartPosition.Y > dummyTargetPosition.Y;
        var (seconds, ease, curve) = isFlightIn
            ? (dummyFlyInDuration, dummyFlyInXPositionEase, dummyFlyInYPositionCurve)
            : (dummyFlyOutDuration, dummyFlyOutXPositionEase, dummyFlyOutYPositionCurve);
        var low = Math.Min(dummyStartPosition.Y, dummyTargetPosition.Y);
        var high = Math.Max(dummyStartPosition.Y, dummyTargetPosition.Y);

        var flight = entitySkinUnlockDummy
            .TweenMoveX(dummyTargetPosition.X, seconds)
            .With(ease)
            .OnProgress(f =>
                entitySkinUnlockDummy.Position = entitySkinUnlockDummy.Position with
                {
                    Y = low + (high - low) * curve.At(f),
                }
            );
        yield return flight;

        if (isFlightIn)
            trailParticle?.EndParticle();
    }

    /// <summary>
    /// Flies one potion's picture into the dummy, shrinking as it goes, and gives the dummy a little swell when it
    /// lands; potions landing while it swells add none of their own.
    /// </summary>
    public IEnumerator<Wait> MoveRecipeItem_CR(Node skinUnlockDummy, Node recipeItemDummy, Action? callback)
    {
        var from = recipeItemDummy.Position;
        var to = skinUnlockDummy.Position;
        var restScale = skinUnlockDummy.LocalScale;

        // Drawn over the dummy, or the potions would vanish behind the big creature they dive into.
        var picture = recipeItemDummy.Get<SpriteRenderer>();
        if (picture is not null && skinUnlockDummy.Get<SkinUnlockDummy>()?.Figure is { } figure)
            (picture.SortingLayer, picture.SortingOrder) = (figure.SortingLayer, figure.SortingOrder + 1);
        var trail = Particles()
            ?.Trigger(
                new(from, 0),
                ParticlePoolManager.ParticleType.SKIN_RECIPE_ITEM_TRAIL,
                recipeItemDummy,
                picture?.SortingLayer,
                (picture?.SortingOrder ?? 0) + 1
            );

        var seconds = Math.Min(Vector2.Distance(from, to) / skinRecipeItemMoveSpeed, skinRecipeItemMaxMoveDuration);
        var move = recipeItemDummy
            .TweenMove(to, seconds)
            .With(skinRecipeItemMoveEase)
            .OnProgress(f => recipeItemDummy.LocalScale = new(skinRecipeItemScaleCurve.At(f)))
            .OnComplete(() =>
            {
                Hub()?.audio_Manager.OrNull()?.CreatureGetOutOfHouse();
                trail?.EndParticle();
                recipeItemDummy.Destroy();
                if (!dummyPunchScaleTween.IsActive)
                    PunchDummy(skinUnlockDummy, restScale);
            });
        yield return move;

        move.Stop();
        callback?.Invoke();
    }

    /// <summary>Glides a potion's picture to the flask; the wait ends on arrival, and the picture then shrinks away.</summary>
    public IEnumerator<Wait> FlySkinRecipeItemDummyToRemnant_CR(Vector3 targetPosition, Node dummyTransform)
    {
        var to = targetPosition.Flat();
        var seconds = Vector2.Distance(to, dummyTransform.Position) / dummyToRemnantFlySpeed;
        yield return dummyTransform
            .TweenMove(to, seconds)
            .With(dummyToRemnantMoveEase)
            .OnComplete(() =>
                dummyTransform
                    .TweenScale(0, dummyToRemnantScaleOutTime)
                    .With(dummyToRemnantScaleOutEase)
                    .OnComplete(dummyTransform.Destroy)
            );
    }

    // Out to the swollen size and back to rest; the handle holds whichever half runs.
    void PunchDummy(Node dummy, Vector2 restScale)
    {
        if (!dummy.Exists())
            return;
        dummyPunchScaleTween = dummy
            .TweenScale(restScale * skinUnlockDummyScale, skinUnlockDummyScaleDurationStart)
            .With(skinUnlockDummyScaleEaseStart)
            .OnComplete(() =>
                dummyPunchScaleTween = dummy
                    .TweenScale(restScale, skinUnlockDummyScaleDurationEnd)
                    .With(skinUnlockDummyScaleEaseEnd)
                    .OnComplete(() => dummyPunchScaleTween = default)
            );
    }
}
