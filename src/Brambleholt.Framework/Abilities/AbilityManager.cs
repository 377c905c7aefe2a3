namespace Brambleholt.Framework.Abilities;

/// <summary>What the scheduler needs of an ability manager, whatever class its entity has.</summary>
public abstract class AbilityManager<TEvent>
{
    public abstract void TriggerAbilities(TEvent triggeredEvent);
}
