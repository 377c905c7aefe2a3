namespace Brambleholt.Game.Presentation.Animation;

/// <summary>The tween recipes that every entity, item, creature and panel plays.</summary>
public sealed partial class AnimationManager : Component;
