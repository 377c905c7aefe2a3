namespace Brambleholt.Game.Entities.Actors;

// Points on and around the actor, and what it can stand and hold.
public sealed partial class Actor
{
    const float BorderReturnSpeed = 10;
    const float HalfTurn = 90;

    /// <summary>Where shots leave the creature or enemy, on the side it faces.</summary>
    public Vector3 GetAttackHotspot()
    {
        var hotspot = data.GetSkinAttackHotspot();
        return new Vector3(isLookingRight ? -hotspot.X : hotspot.X, hotspot.Y, 0);
    }

    /// <summary>Where a carried item sits, on the side the picture is turned to.</summary>
    public Vector3 GetCarryHotspot()
    {
        var hotspot = data.IsAgent ? data.GetSkinCarryHotspot() : data.harvest.carryHotspot;
        var turn = objectRenderer?.Node.Turn ?? 0;
        var turned = (turn % 360 + 360) % 360 > HalfTurn;
        return new Vector3(turned ? -hotspot.X : hotspot.X, hotspot.Y, 0);
    }

    /// <summary>Labels and alerts over the actor stand at the height of what it carries.</summary>
    public Vector3 GetTitleWorldPos(Vector3 offset)
    {
        var carry = data.IsAgent ? data.GetSkinCarryHotspot() : data.harvest.carryHotspot;
        return WorldPos + new Vector3(0, carry.Y, 0) + offset;
    }

    public ParticlePoolManager_Attack.ParticleAttackType GetAttackParticleType() => data.GetAttackParticle();

    /// <summary>The stamina left to the creature today, kept by its sleep job.</summary>
    public int GetCurrentStamina() => (jobs?.jobDict.GetValueOrDefault(JobType.SLEEP) as JobSleep)?.currentStamina ?? 0;

    public int GetMaxStamina() => data.GetStamina(false);

    /// <summary>Brings an actor that strayed past the movement borders back inside. Floaters may drift out.</summary>
    public void CheckInertiaBorderMove()
    {
        if (data.IsFloater || !logic.IsOutOfInertiaBorders(WorldPos, data.actorType))
            return;

        var inside = logic.GetInsideBorderPosition(WorldPos);
        cmdMove.Trigger(EventState.KILL);
        cmdMove.Run(inside, BorderReturnSpeed, CommandActorMove.DragType.OUT_OF_BOUNDARY, null, false);
    }
}
