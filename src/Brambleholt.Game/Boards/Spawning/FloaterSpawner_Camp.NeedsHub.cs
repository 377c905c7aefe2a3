namespace Brambleholt.Game.Boards.Spawning;

/// <summary>Sends floaters over the camp, tuned by the creatures' power.</summary>
public sealed partial class FloaterSpawner_Camp : Component
{
    [Pending]
    public void FindCurrentFloaterValues(int currentCreaturePower) { }
}
