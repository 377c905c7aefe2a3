/*
 * Chooses the dead cell an orb flies to and keeps the ledger of orbs in flight. PrepareDeadLand
 * rebuilds the candidate tables around prepareDeadLandWorldPos, so that position is set first.
 * GetTargetLand then rolls a distance band, a health band and a cell, and may book the points,
 * which changes the tables for the next pick. RedirectParticles runs both steps twice to find new
 * cells for orbs whose own cell dropped out.
 */
namespace Brambleholt.Game.Boards.Healing;

public sealed partial class HealingParticleManager
{
    // Super-dead bands are rolled out of a hundred.
    const int SuperDeadRollRange = 100;

    /// <summary>Orbs in flight per target cell, in launch order.</summary>
    public Dictionary<Land, List<ParticlePoolManager_Heal.CustomParticle>>? _healParticles;

    /// <summary>
    /// Candidates by distance band, then health band. AddDeadLand and Book change these tables
    /// together with the totals below, and the rolls rely on them agreeing.
    /// </summary>
    public readonly Dictionary<LandDistanceGroup, Dictionary<LandHealthGroup, List<Land>>> deadLands = [];
    public readonly Dictionary<LandDistanceGroup, LandHealthGroup> superDeadGroups = [];
    /// <summary>
    /// Sums the chances of the ordinary health bands present; super-dead bands are left out because
    /// RollSuperDead rolls them separately.
    /// </summary>
    public readonly Dictionary<LandDistanceGroup, float> healthGroupsTotalProbability = [];
    public float distanceGroupsTotalProbability;

    GridInteraction Tables => logic.gridInteraction;

    /// <summary>Gathers the dead cells that an orb may reach now.</summary>
    public void PrepareDeadLand(bool careAboutEnoughParticles, Land? exludeLand)
    {
        deadLands.Clear();
        superDeadGroups.Clear();
        healthGroupsTotalProbability.Clear();
        distanceGroupsTotalProbability = 0;

        foreach (var land in logic.gridStateManager.cmdLandWatch.deadLandsList)
        {
            // Passing false for careAboutEnoughParticles lets in cells that already have all their
            // orbs, which gives leftover orbs somewhere to go.
            if (
                land.IsAlive
                || !land.IsAccessible(null)
                || land.State == HealthState.GETTING_HEALED
                || (careAboutEnoughParticles && land.hasEnoughParticles)
                || land == exludeLand
            )
                continue;
            AddDeadLand(land);
        }
    }

    /// <summary>Files a dead cell under its distance band and its health band.</summary>
    public void AddDeadLand(Land deadLand)
    {
        var from = logic.gridDataManager.WorldToCellPos(prepareDeadLandWorldPos);
        if (deadLand.GetDistanceGroupFrom(from) is not { } distanceGroup)
            return;

        // A band's chance is added once, with its first cell, so its weight does not grow with the
        // number of cells in it.
        if (!deadLands.TryGetValue(distanceGroup, out var healthGroups))
        {
            deadLands[distanceGroup] = healthGroups = [];
            distanceGroupsTotalProbability += distanceGroup.healChance;
            healthGroupsTotalProbability[distanceGroup] = 0;
        }

        // With the flag set, a super-dead cell is filed with dead cells of 1 health and competes
        // in the ordinary roll; its own State is unchanged.
        var healthGroup =
            deadLand.State == HealthState.SUPER_DEAD && distanceGroup.treatSuperDeadAsDead1HP
                ? logic.GetHealthGroup(1, HealthState.DEAD)
                : deadLand.GetHealthGroup();
        if (healthGroup is null)
            return;

        if (!healthGroups.TryGetValue(healthGroup, out var cells))
        {
            healthGroups[healthGroup] = cells = [];
            if (healthGroup.healthState == HealthState.SUPER_DEAD)
                superDeadGroups[distanceGroup] = healthGroup;
            else
                healthGroupsTotalProbability[distanceGroup] += healthGroup.healChance;
        }
        cells.Add(deadLand);
    }

    /// <summary>Picks a dead cell by the weights of its bands, and books the points on it when asked.</summary>
    public Land? GetTargetLand(int healingPoints, bool updateDictionaries, string callerID)
    {
        // Null means no target was found, and callers then keep the orb for another pass or turn
        // its points into score.
        if (ChooseDistanceGroup() is not { } distanceGroup)
            return null;

        var healthGroups = deadLands[distanceGroup];
        // The super-dead band gets its own roll first; the weighted pick runs only if that band is
        // absent or its roll misses.
        var healthGroup = RollSuperDead(distanceGroup) ?? ChooseHealthGroup(distanceGroup, healthGroups);
        if (healthGroup is null)
        {
            Log.Info(
                "No Health Group selected on health chance roll! Probably some lands refreshed their states. "
                    + "It's safe to abort."
            );
            return null;
        }

        var cell = Rng.Pick(healthGroups[healthGroup]);
        // Super-dead cells are not booked, so they remain candidates however many orbs are sent to
        // them.
        if (updateDictionaries && cell.State != HealthState.SUPER_DEAD)
            Book(cell, healingPoints, distanceGroup, healthGroup);
        return cell;
    }

    /// <summary>
    /// Walks the bands in table order, taking each chance off the roll. With chances 60 and 30 the
    /// total is 90: a roll of 70 passes the first, leaves 10, and picks the second. With no band
    /// present the result is null.
    /// </summary>
    LandDistanceGroup? ChooseDistanceGroup()
    {
        var roll = Rng.Range(0f, distanceGroupsTotalProbability);
        foreach (var group in Tables.landDistanceGroups)
        {
            if (!deadLands.ContainsKey(group))
                continue;
            if (roll <= group.healChance)
                return group;
            roll -= group.healChance;
        }
        return null;
    }

    /// <summary>
    /// A healChance of 25 wins on a roll of 25 or less.
    /// </summary>
    LandHealthGroup? RollSuperDead(LandDistanceGroup distanceGroup) =>
        superDeadGroups.TryGetValue(distanceGroup, out var superDead)
        && superDead.healChance >= Rng.Range(0, SuperDeadRollRange)
            ? superDead
            : null;

    /// <summary>
    /// The same walk as ChooseDistanceGroup, against the total of this distance band alone.
    /// </summary>
    LandHealthGroup? ChooseHealthGroup(LandDistanceGroup distanceGroup, Dictionary<LandHealthGroup, List<Land>> present)
    {
        var roll = Rng.Range(0f, healthGroupsTotalProbability[distanceGroup]);
        foreach (var group in Tables.landHealthGroups)
        {
            if (!present.ContainsKey(group))
                continue;
            if (roll <= group.healChance)
                return group;
            roll -= group.healChance;
        }
        return null;
    }

    // A cell that has all the orbs it needs leaves the candidates, and the dead cells behind it come within reach.
    void Book(Land cell, int healingPoints, LandDistanceGroup distanceGroup, LandHealthGroup healthGroup)
    {
        // A cell needing 10 with 4 health and 3 arriving stays a candidate after an orb of 2, as 1
        // is still missing; an orb of 5 instead fills it, and the 2 points over are accepted.
        cell.healingPointsArriving += healingPoints;
        if (cell.healthNeeded - cell.health - cell.healingPointsArriving > 0)
            return;

        cell.hasEnoughParticles = true;
        var healthGroups = deadLands[distanceGroup];
        var cells = healthGroups[healthGroup];
        cells.Remove(cell);
        // An emptied band must go along with its chance, or later rolls could land on weight that
        // no cell stands behind.
        if (cells.Count == 0)
        {
            healthGroups.Remove(healthGroup);
            healthGroupsTotalProbability[distanceGroup] -= healthGroup.healChance;
        }
        if (healthGroups.Count == 0)
        {
            deadLands.Remove(distanceGroup);
            distanceGroupsTotalProbability -= distanceGroup.healChance;
            healthGroupsTotalProbability.Remove(distanceGroup);
            superDeadGroups.Remove(distanceGroup);
        }

        // This comes after the removal, so a neighbour in the distance band just dropped opens it
        // again with its chance added back.
        var neighbours = logic.gridDataManager.LandsBeside(cell.Position);
        foreach (var neighbour in neighbours)
            if (
                !neighbour.IsAlive
                && neighbour.State != HealthState.GETTING_HEALED
                && !neighbour.hasEnoughParticles
                && !neighbour.IsLocked
                && !neighbour.IsAccessible(cell)
            )
                AddDeadLand(neighbour);
    }

    public void RegisterHealParticle(ParticlePoolManager_Heal.CustomParticle particle, Land targetLand)
    {
        _healParticles ??= [];
        if (!_healParticles.TryGetValue(targetLand, out var particles))
            _healParticles[targetLand] = particles = [];
        particles.Add(particle);
    }

    /// <summary>
    /// True only if the orb was booked on this cell. Emptied lists are removed, so an empty
    /// dictionary means no booked orbs, which the arrival handler checks before calling
    /// ParticlesEnded.
    /// </summary>
    public bool UnregisterHealParticle(ParticlePoolManager_Heal.CustomParticle particle, Land targetLand)
    {
        if (_healParticles is null || !_healParticles.TryGetValue(targetLand, out var particles))
            return false;
        if (!particles.Remove(particle))
            return false;
        if (particles.Count == 0)
            _healParticles.Remove(targetLand);
        return true;
    }

    // An orb whose cell is gone would otherwise stay booked for ever, and keep the pool from shrinking.
    void ForgetOrb(ParticlePoolManager_Heal.CustomParticle particle)
    {
        // The keys are copied because unregistering can remove entries from the dictionary being
        // walked.
        foreach (var land in _healParticles?.Keys.ToList() ?? [])
            UnregisterHealParticle(particle, land);
    }

    /// <summary>The cell no longer needs its orbs: they turn towards other dead cells, or become score.</summary>
    public void RedirectParticles(Land land)
    {
        if (_healParticles is null || !_healParticles.TryGetValue(land, out var particles))
            return;

        if (particles.Count > 0)
        {
            prepareDeadLandWorldPos = land.WorldPos;
            PrepareDeadLand(true, land);
            var redirected = RedirectBooked(particles);
            // RedirectBooked stops at its first failure, so the moved orbs are the front of the
            // list: with 3 of 5 moved, the last 2 go on to the second pass.
            particles.RemoveRange(0, redirected);

            // Now filled cells count too. Excluding this cell also keeps the loop below from
            // adding to the list it walks.
            PrepareDeadLand(false, land);
            foreach (var particle in particles)
                RedirectOrScore(particle);
        }
        _healParticles.Remove(land);
    }

    int RedirectBooked(List<ParticlePoolManager_Heal.CustomParticle> particles)
    {
        List<(ParticlePoolManager_Heal.CustomParticle Particle, Land Target)> moved = [];
        foreach (var particle in particles)
        {
            if (GetTargetLand(particle.particleMovement_Heal.healingPoints, true, "3") is not { } target)
                break;
            particle.SetNewTargetPosition(target.WorldPos, OnHealParticleDestinationReached);
            moved.Add((particle, target));
        }
        // Registering waits until the walk is over, so no list changes while it is being read.
        foreach (var (particle, target) in moved)
            RegisterHealParticle(particle, target);
        return moved.Count;
    }

    /// <summary>
    /// Books no points on the new cell, since it may already have enough; the orb is still
    /// registered, so it can be redirected again.
    /// </summary>
    void RedirectOrScore(ParticlePoolManager_Heal.CustomParticle particle)
    {
        var points = particle.particleMovement_Heal.healingPoints;
        if (GetTargetLand(points, false, "4") is { } target)
        {
            particle.SetNewTargetPosition(target.WorldPos, OnHealParticleDestinationReached);
            RegisterHealParticle(particle, target);
            return;
        }

        logic.AddScore(points, new(particle.thisTransform.Position, 0), false);
        particle.Disable(true);
    }
}
