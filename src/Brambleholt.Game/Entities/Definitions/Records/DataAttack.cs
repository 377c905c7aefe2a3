namespace Brambleholt.Game.Entities.Definitions;

/// <summary>Attacking, and where shots leave the actor.</summary>
public sealed class DataAttack : JobRecord
{
    public Vector2 attackHotspot;

    public DataAttack() { }

    public DataAttack(bool enabled, bool persistent, Vector2 attackHotspot)
        : base(enabled, persistent) => this.attackHotspot = attackHotspot;
}
