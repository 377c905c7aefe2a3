/*
 * Hands its own six fields to the base sender as three ranges, which are read from the fields at
 * each access, so a value changed during play counts from the next read.
 */
namespace Brambleholt.Game.Boards.Spawning;

/// <summary>Sends floaters over a level board at the pace the level sets.</summary>
public sealed class FloaterSpawner : FloaterSender
{
    public float minDelay_Immediately;
    public float maxDelay_Immediately;
    public float minDelay;
    public float maxDelay;
    public float minAmount;
    public float maxAmount;

    protected override (float Min, float Max) FirstDelay => (minDelay_Immediately, maxDelay_Immediately);

    protected override (float Min, float Max) LaterDelay => (minDelay, maxDelay);

    protected override (float Min, float Max) Amount => (minAmount, maxAmount);

    protected override void OnStart()
    {
        // Set before StartSpawning, so the flag already stands when sending begins.
        isFirstSpawn = true;
        StartSpawning(NoWait);
    }
}
