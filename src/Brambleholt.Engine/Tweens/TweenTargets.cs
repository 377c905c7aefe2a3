namespace Brambleholt.Engine.Tweens;

/// <summary>Reaches tweens by their target. A node and each of its components are separate targets.</summary>
public static class TweenTargets
{
    public static void StopTweens(this SceneObject target) => Tween.StopAllOf(target);
}
