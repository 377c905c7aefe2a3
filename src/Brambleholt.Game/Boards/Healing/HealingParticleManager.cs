namespace Brambleholt.Game.Boards.Healing;

/// <summary>
/// Splits healing into orbs, books a dead cell for each and sends them flying. Nearer cells, and cells in the
/// favoured health bands, are picked first; a cell takes no more orbs than it needs, and orbs whose cell was healed
/// another way turn towards other dead cells. Points that find no cell become score.
/// </summary>
public sealed partial class HealingParticleManager : Component
{
    public const string Tag = "HealingParticleManager";

    /// <summary>One denomination of orb. Rows ascend by points.</summary>
    public record struct ParticleSetup
    {
        public int healingPoints { get; set; }
        public float minSpeed { get; set; }
        public float maxSpeed { get; set; }
        public Vector3 size { get; set; }
        public Ease ease { get; set; }
    }

    public ParticleSetup[] healingParticlesSetups = [];

    /// <summary>Range of a random factor on an orb's speed.</summary>
    public Vector2 speedMultiply;

    /// <summary>Flights shorter than this are straight.</summary>
    public float minimumRandomDist = 5;

    public float percGoStraight = 0.5f;

    /// <summary>Rolls below this, and not straight, bend the flight through one point; above it, through two.</summary>
    public float percOnePoint = 0.75f;

    public float startTimeScale = 1;
    public float endTimeScale = 1;
    public Vector2 randomStartX;
    public Vector2 randomStartY;
    public Vector2 randomEndX;
    public Vector2 randomEndY;

    /// <summary>The most orbs in flight, when the caller cares.</summary>
    public int maxOrbs = 40;

    public Vector3 prepareDeadLandWorldPos;

    GameLogicManager logic = null!;

    ParticlePoolManager_Heal Pool => logic.particlesManager.particleManager_Heal;

    /// <summary>The orb manager of the running board.</summary>
    public static HealingParticleManager Find() =>
        SceneManager.Current.FindTagged<HealingParticleManager>(Tag)
        ?? GameLogicManager.instance?.healingParticleManager
        ?? throw new InvalidOperationException("The board has no orb manager.");

    protected override void OnCreate() =>
        logic = GameLogicManager.instance ?? SceneManager.Current.RequireTagged<GameLogicManager>(GameLogicManager.Tag);

    /// <summary>Turns an amount of healing into orbs that fly from a point to dead cells.</summary>
    public void SpawnHealingOrbs(int healthAmount, Vector3 worldPos, bool careAboutCapLimit)
    {
        var orbs = HealPointsToOrbs(healthAmount, careAboutCapLimit);
        prepareDeadLandWorldPos = worldPos;
        PrepareDeadLand(true, null);

        OrderedDictionary<ParticleSetup, int> leftover = [];
        foreach (var (setup, count) in orbs)
        {
            for (var launched = 0; launched < count; launched++)
            {
                if (GetTargetLand(setup.healingPoints, true, "1") is not { } target)
                {
                    leftover[setup] = count - launched;
                    break;
                }
                Launch(worldPos, target, setup.healingPoints);
            }
        }
        if (leftover.Count == 0)
            return;

        // Cells that have all their orbs take the rest rather than let them go to waste.
        PrepareDeadLand(false, null);
        foreach (var (setup, count) in leftover)
        {
            for (var i = 0; i < count; i++)
            {
                if (GetTargetLand(setup.healingPoints, false, "2") is { } target)
                    Launch(worldPos, target, setup.healingPoints);
                else
                    logic.AddScore(setup.healingPoints, worldPos, false);
            }
        }
    }

    /// <summary>
    /// The orbs an amount is made of, largest first. A row other than the smallest is used only for two orbs or more,
    /// so the look stays varied. With the cap, the orbs that do not fit are gathered into one last orb.
    /// </summary>
    public OrderedDictionary<ParticleSetup, int> HealPointsToOrbs(int healAmount, bool careAboutCapLimit)
    {
        var budget = Math.Max(0, maxOrbs - Pool.GetActiveParticles());
        var (capLeft, remaining) = (healAmount, healAmount);
        OrderedDictionary<ParticleSetup, int> orbs = [];

        for (var i = healingParticlesSetups.Length - 1; i >= 0 && remaining > 0; i--)
        {
            var row = healingParticlesSetups[i];
            var points = row.healingPoints;
            if (points <= 0 || (i > 0 && points >= remaining))
                continue;

            var count = remaining / points;
            var used = careAboutCapLimit ? Math.Min(count, budget) : count;
            var capped = careAboutCapLimit && count > budget;
            if (i == 0 || used >= 2)
            {
                orbs[row] = used;
                remaining -= count * points;
                if (careAboutCapLimit)
                    (budget, capLeft) = (budget - used, capLeft - points * used);
            }
            if (capped)
                break;
        }

        if (careAboutCapLimit && capLeft >= 1 && healingParticlesSetups.Length > 0)
        {
            var last = new ParticleSetup { healingPoints = capLeft };
            orbs[last] = orbs.GetValueOrDefault(last) + 1;
        }
        return orbs;
    }

    void Launch(Vector3 from, Land target, int healingPoints)
    {
        var particle = Pool.Trigger(from, target.WorldPos, healingPoints, OnHealParticleDestinationReached);
        RegisterHealParticle(particle, target);
    }

    /// <summary>An orb lands: its cell takes the points, or sends them on if it no longer needs them.</summary>
    public void OnHealParticleDestinationReached(
        Vector3 targetPos,
        int healingPoints,
        ParticlePoolManager_Heal.CustomParticle particle
    )
    {
        if (logic.gridDataManager.WorldToLand(targetPos) is not { } cell)
        {
            Log.Warning(
                $"Heal Particle ({healingPoints}hp) arrived at non-existing land on world position: {targetPos}"
            );
            ForgetOrb(particle);
        }
        else
        {
            UnregisterHealParticle(particle, cell);
            HealOnArrival(cell, targetPos, healingPoints);
        }

        if (_healParticles is not { Count: > 0 })
            Pool.ParticlesEnded();
    }

    void HealOnArrival(Land cell, Vector3 targetPos, int healingPoints)
    {
        switch (cell.State)
        {
            case HealthState.DEAD:
                logic.audio_Manager.OrNull()?.HealingOrbHealsLand();
                ShowHealthBar(cell, target: Math.Min(cell.health + healingPoints, cell.healthNeeded));
                cell.HealFromHealingParticles(healingPoints);
                break;
            case HealthState.SUPER_DEAD:
                if (!cell.healthBarObject.Exists() && Overlays is { } overlays)
                    cell.healthBarObject = overlays.SetHealthBarSuperCursedCanvas(cell.WorldPos, cell).Node;
                break;
            default:
                Log.Warning(
                    $"Heal Particle ({healingPoints}hp) arrived at {cell.State} land on cell position: {cell.Position}"
                );
                SpawnHealingOrbs(healingPoints, targetPos, true);
                break;
        }
    }

    // The bar over the cell fills towards what the orb brings; a second orb carries on from where the first stood.
    void ShowHealthBar(Land cell, int target)
    {
        if (Overlays is not { } overlays)
            return;

        const HealthBarType bar = HealthBarType.Land;
        var (current, max) = (cell.health, cell.healthNeeded);
        if (cell.healthBarObject.OrNull()?.Get<HealthBarOverlay>() is { } shown)
            overlays.UpdateHealthBarCanvas(bar, shown, current, max, target, cell, null, null);
        else
            cell.healthBarObject = overlays
                .SetHealthBarCanvas(bar, cell.WorldPos, current, max, target, cell, null)
                .Node;
    }

    // A board whose scene lacks the overlays still heals; only the bars are left out.
    WorldCanvas_Manager? Overlays => logic.worldCanvas_Manager.OrNull();

    /// <summary>Plays the arrival effect of an orb.</summary>
    public void OrbLanded(Vector3 targetPos) =>
        logic
            .particlesManager.OrNull()
            ?.particleManager_Basic.OrNull()
            ?.Trigger(targetPos, ParticlePoolManager.ParticleType.HEALING_ORB_HEALED);
}
