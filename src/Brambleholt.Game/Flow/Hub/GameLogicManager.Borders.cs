namespace Brambleholt.Game.Flow.Hub;

// Creatures keep inside a rectangle that the camera works out from the board; floaters may leave it.
public sealed partial class GameLogicManager
{
    Vector2 MinMovementPoint => camera_Manager?.minMovementPoint ?? Vector2.Zero;
    Vector2 MaxMovementPoint => camera_Manager?.maxMovementPoint ?? Vector2.Zero;

    public void ClampMovementPoint(ref Vector3 point)
    {
        var inside = Vector2.Clamp(new(point.X, point.Y), MinMovementPoint, MaxMovementPoint);
        point = new(inside, point.Z);
    }

    /// <summary>Points on the border are inside.</summary>
    public bool IsOutOfInertiaBorders(Vector3 position, ActorType? actorType = null)
    {
        if (actorType == ActorType.Floater)
            return false;
        var (min, max) = (MinMovementPoint, MaxMovementPoint);
        return position.X < min.X || position.X > max.X || position.Y < min.Y || position.Y > max.Y;
    }

    public Vector3 GetInsideBorderPosition(Vector3 position)
    {
        ClampMovementPoint(ref position);
        return position;
    }

    /// <summary>Brings back every real actor that the new borders leave outside.</summary>
    public void CheckActorForInertiaBorders()
    {
        if (gridStateManager is null)
            return;
        foreach (var actor in gridStateManager.GetActors().ToList())
            if (!actor.data.isDummy)
                actor.CheckInertiaBorderMove();
    }
}
