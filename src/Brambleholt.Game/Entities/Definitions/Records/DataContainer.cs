namespace Brambleholt.Game.Entities.Definitions;

/// <summary>A container that waits a while after it appears, lets one entity out and goes.</summary>
public sealed class DataContainer : DataRecord
{
    public EntityData? spawnEntity;
    public SpawnParticle spawnParticle = SpawnParticle.None;
    public int timeSpawn = 5;
    public Vector3 offset;
}

public enum SpawnParticle
{
    None = 0,
    VikingShip = 1,
}
