namespace Brambleholt.Game.Content.Levels;

/// <summary>What the capsule shop shows for one tier.</summary>
public sealed class EventRewardCapsule
{
    public EntityData? rewardData;
    public Vector2 uiPosition;
    public Vector2 uiScale;
}
