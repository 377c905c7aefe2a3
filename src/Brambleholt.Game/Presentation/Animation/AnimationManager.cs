/*
 * Owns the four recipe groups, built with the manager, and hands itself to them in OnCreate; until
 * then the animationManager reference in the creature and entity recipes is null.
 */
namespace Brambleholt.Game.Presentation.Animation;

/// <summary>The tween recipes that every entity, item, creature and panel plays.</summary>
public sealed partial class AnimationManager : Component
{
    public const string Tag = "AnimationManager";

    public EntityAnimations entityAnimations = new();
    public ItemAnimations itemAnimations = new();
    public CreatureAnimations creatureAnimations = new();
    public OtherAnimations otherAnimations = new();

    protected override void OnCreate()
    {
        entityAnimations.Init(this);
        itemAnimations.Init(this);
        creatureAnimations.Init(this);
        otherAnimations.Init(this);
    }
}
