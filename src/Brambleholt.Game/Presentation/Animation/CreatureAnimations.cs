namespace Brambleholt.Game.Presentation.Animation;

/// <summary>The recipes of creatures and the other actors that move freely over the board.</summary>
public sealed partial class CreatureAnimations
{
    public AnimationManager animationManager = null!;

    public void Init(AnimationManager manager) => animationManager = manager;
}
