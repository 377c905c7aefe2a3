namespace Brambleholt.Game.Boards.Spawning;

public sealed partial class GridDataManager
{
    /// <summary>Creatures spawned together keep at least this far apart.</summary>
    const float CreatureSpawnSpacing = 0.5f;

    const int CreatureSpawnCandidates = 3;
    const float MarvelHopMin = 0.4f;
    const float MarvelHopMax = 0.8f;
    const float PortalSpreadX = 0.8f;
    const float PortalNearDrop = -0.1f;
    const float PortalFarDrop = -0.8f;
    const float RewardCircleRadius = 0.6f;
    const float RewardCircleDrop = 0.3425f;
    const float RewardBubbleRadius = 0.18f;
    const float HarvestMaxDrop = 0.2f;

    /// <summary>How far a creature stands from what it works on.</summary>
    public enum DistanceType
    {
        HARVEST = 0,
        ATTACK = 1,
        ATTACK_ACTOR = 2,
    }

    /// <summary>Spots already handed to creatures spawned together; none outside such a batch.</summary>
    public List<Vector3>? randomCreatureSpawnPos;

    public Vector3 GetRandomCreatureSpawnPos(Vector3 origin, CreatureHouseSpawnType spawnType)
    {
        var range =
            spawnType == CreatureHouseSpawnType.Ads ? Config.creatureSpawnOffset_ads : Config.creatureSpawnOffset;
        var d1 = Rng.Range(range.X, range.Y);
        var s1 = Rng.Value;
        var d2 = Rng.Range(range.X, range.Y);
        var s2 = Rng.Value;
        return new(s1 < 0.5f ? origin.X + d1 : origin.X - d1, s2 < 0.5f ? origin.Y + d2 : origin.Y - d2, origin.Z);
    }

    public void CreateRandomCreatureSpawnPosList() => randomCreatureSpawnPos = [];

    public void PopulateRandomCreatureSpawnPosList(IEnumerable<Entity> entities)
    {
        foreach (var entity in entities)
            randomCreatureSpawnPos!.Add(entity.WorldPos);
    }

    public void ResetRandomCreatureSpawnPosList() => randomCreatureSpawnPos = null;

    /// <summary>A spot near the origin, as far as three tries get it from the spots handed out; recorded.</summary>
    public Vector3 GetRandomCreatureSpawnPosFromList(Vector3 origin)
    {
        var spot = GetRandomCreatureSpawnPos(origin, CreatureHouseSpawnType.Regular);
        if (randomCreatureSpawnPos is { Count: > 0 } taken && !IsClearOf(taken, spot, out _))
            spot = FarthestOfThree(taken, spot, origin);
        randomCreatureSpawnPos?.Add(spot);
        return spot;
    }

    /// <summary>
    /// Where a creature's hop from the origin lands: the spot drawn when its shadow falls on open land there, else the
    /// nearest open land that a walk from the origin reaches, so that a hop at the board's edge leaves no creature
    /// standing in the sky until its next walk.
    /// </summary>
    public Vector3 OnOpenLand(Actor actor, Vector3 origin, Vector3 spot)
    {
        var underSpot = actor.AdjustedWorldPos(spot with { Z = 0 });
        if (LandRoute.CanStandAt(this, underSpot))
            return spot;
        var landing = LandRoute.Plan(this, actor.AdjustedWorldPos(origin with { Z = 0 }), underSpot)[^1];
        return actor.GetPositionAddingShadow(landing) with { Z = spot.Z };
    }

    /// <summary>A hop from the origin, spaced from those of creatures spawned with it, onto open land.</summary>
    public Vector3 HopOntoLand(Actor actor, Vector3 origin) =>
        OnOpenLand(actor, origin, GetRandomCreatureSpawnPosFromList(origin));

    /// <summary>Whether the spot keeps clear of every taken spot; the distances looked at until one was too near.</summary>
    static bool IsClearOf(List<Vector3> taken, Vector3 spot, out List<float> distances)
    {
        distances = [];
        foreach (var other in taken)
        {
            var distance = Vector3.Distance(spot, other);
            distances.Add(distance);
            if (distance < CreatureSpawnSpacing)
                return false;
        }
        return true;
    }

    Vector3 FarthestOfThree(List<Vector3> taken, Vector3 first, Vector3 origin)
    {
        var (best, bestDistance) = (Vector3.Zero, -1f);
        for (var i = 0; i < CreatureSpawnCandidates; i++)
        {
            var candidate = i == 0 ? first : GetRandomCreatureSpawnPos(origin, CreatureHouseSpawnType.Regular);
            IsClearOf(taken, candidate, out var distances);
            foreach (var distance in distances)
                if (distance > bestDistance)
                    (best, bestDistance) = (candidate, distance);
        }
        return best;
    }

    public Vector3 GetRandomCreatureMarvelSpawnPos(Vector3 origin)
    {
        var d1 = Rng.Range(MarvelHopMin, MarvelHopMax);
        var sign1 = Rng.Range(0, 2);
        var d2 = Rng.Range(MarvelHopMin, MarvelHopMax);
        var sign2 = Rng.Range(0, 2);
        return new(sign1 == 1 ? origin.X + d1 : origin.X - d1, sign2 == 1 ? origin.Y + d2 : origin.Y - d2, origin.Z);
    }

    public Vector3 GetRandomCreaturePortalSpawnPos(Vector3 origin) =>
        new(
            origin.X + Rng.Range(-PortalSpreadX, PortalSpreadX),
            origin.Y + Rng.Range(PortalNearDrop, PortalFarDrop),
            origin.Z
        );

    public Vector3 GetRandomBonusBubbleSpawnPos(Vector3 origin) =>
        new(
            origin.X + Rng.Range(Config.bonusBubbleSpawnOffsetX.X, Config.bonusBubbleSpawnOffsetX.Y),
            origin.Y + Rng.Range(Config.bonusBubbleSpawnOffsetY.X, Config.bonusBubbleSpawnOffsetY.Y),
            origin.Z
        );

    /// <summary>A spot on a small circle around the entity that no bubble covers yet; its centre when all are taken.</summary>
    public Vector3 GetSpawnPositionForRewardBubble(Entity spawningEntity, int numberOfRewards)
    {
        var center = spawningEntity.objectRenderer?.Bounds.Center ?? spawningEntity.WorldPos.Flat();
        List<Vector3> candidates = [];
        for (var i = 0; i < numberOfRewards; i++)
        {
            var degrees = 360f / numberOfRewards * i;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            candidates.Add(
                new(center.X - RewardCircleRadius * sin, center.Y + RewardCircleRadius * cos - RewardCircleDrop, 0)
            );
        }

        while (candidates.Count > 0)
        {
            var index = Rng.Range(0, candidates.Count);
            var candidate = candidates[index];
            candidates.RemoveAt(index);
            if (!IsCoveredByBubble(new(candidate.X, candidate.Y + RewardCircleDrop)))
                return candidate;
        }
        return new(center, 0);
    }

    /// <summary>The cells that bubbles float over, leaving out <paramref name="own"/>, the bubble an item leaves.</summary>
    public HashSet<Vector2Int> CellsUnderBubbles(Entity? own)
    {
        HashSet<Vector2Int> cells = [];
        foreach (var actor in Board.GetActors())
            if (actor.data.IsBubbleActor && actor != own)
                cells.Add(WorldToCellPos(actor.WorldPos));
        return cells;
    }

    /// <summary>Bubbles are found on the actors' layers.</summary>
    bool IsCoveredByBubble(Vector2 point) =>
        Colliders
            .InCircle(point, RewardBubbleRadius, Config.layerMask_actors)
            .Any(collider => collider.Node.GetInParents<Actor>() is { } actor && actor.data.IsBubbleActor);

    public (float Distance, float Lift) GetRandomDistance(DistanceType distanceType, Vector2Int size)
    {
        var (near, far, liftLow, liftHigh) = distanceType switch
        {
            DistanceType.ATTACK_ACTOR => (1.5f, 2.3f, 0f, 0f),
            DistanceType.ATTACK => (1.4f, 1.8f, 0.1f, 0.3f),
            DistanceType.HARVEST when size is (3, 3) => (0.3f, 1.0f, 0f, 0f),
            DistanceType.HARVEST when size is (2, 2) or (3, 2) or (2, 3) => (0.2f, 0.8f, 0f, 0f),
            DistanceType.HARVEST => (0.3f, 0.4f, 0f, 0f),
            _ => (float.NaN, 0f, 0f, 0f),
        };
        if (float.IsNaN(near))
            return (0, 0);
        var distance = Rng.Range(near, far);
        return (distance, Rng.Range(liftLow, liftHigh));
    }

    public (float Min, float Max) GetMinMaxDistance(DistanceType distanceType) =>
        distanceType switch
        {
            DistanceType.ATTACK => (0.6f, 2.3f),
            DistanceType.ATTACK_ACTOR => (0.6f, 1.3f),
            _ => (0, 0),
        };

    /// <summary>Where a creature should stand to work on the target: on the side it comes from.</summary>
    public Vector3 GetRandomPosAround(
        Entity actor,
        Entity target,
        (float Distance, float Lift) randomDist,
        DistanceType distanceType
    )
    {
        var t = target.WorldPos;
        var away = actor.WorldPos - t;
        var u = away.Length() < 1e-5f ? Vector3.Zero : Vector3.Normalize(away);
        var p = t + randomDist.Distance * u + new Vector3(0, randomDist.Lift, 0);

        if (distanceType is DistanceType.ATTACK or DistanceType.ATTACK_ACTOR)
        {
            var toActor = actor.WorldPos - p;
            var back = toActor.Length() < 1e-5f ? Vector3.Zero : Vector3.Normalize(toActor);
            if (Vector3.Dot(back, u) < 0)
                return actor.WorldPos;
        }
        else if (distanceType == DistanceType.HARVEST && t.Y - p.Y > HarvestMaxDrop)
            p.Y = t.Y - HarvestMaxDrop;
        return p;
    }

    public Vector3 GetRandomPosAround(Entity actor, Entity target, DistanceType distanceType, Vector2Int size) =>
        GetRandomPosAround(actor, target, GetRandomDistance(distanceType, size), distanceType);
}
