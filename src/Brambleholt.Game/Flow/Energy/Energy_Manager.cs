namespace Brambleholt.Game.Flow.Energy;

/// <summary>
/// Energy pays for entering a campaign level. It refills one unit every half hour of wall-clock time up to the cap,
/// also while the game is closed, and gems or a rewarded video can add more beyond the cap.
/// </summary>
public sealed partial class Energy_Manager : Component
{
    public const string Tag = "Energy_Manager";

#pragma warning disable IDE1006 // a name the rest of the game knows it by
    public const int videoEnergy = 2;
    public const int priceEnergy = 10;
    public const int secondsPerEnergy = 1800;
#pragma warning restore IDE1006

    /// <summary>Seconds until the next unit while the refill runs; the energy panel reads it.</summary>
    public int remainingSeconds;

    static EnergyValues Values => Save_Manager.energyValues;

    public int GetMaxEnergy() => Values.energyMax + EnergyTowerBonus();

    public bool IsAtMaxEnergy() => Values.energy >= GetMaxEnergy();

    public int GetEnergyUntilMax() => Math.Max(0, GetMaxEnergy() - Values.energy);

    public int GetSecondsUntilFull() =>
        IsAtMaxEnergy() ? 0 : GetEnergyUntilMax() * secondsPerEnergy - Values.passedSeconds;

    /// <summary>Grants the energy earned since the quit time and restarts the refill countdown.</summary>
    public void InitSetupEnergy()
    {
        var step = 1;
        try
        {
            StopRefill();
            step = 2;
            var passed = Values.passedSeconds;
            step = 3;
            var away = Math.Max(0, (Time.UtcNow - Saves_Gameplay.LoadQuitTime()).TotalSeconds);
            var due = secondsPerEnergy - passed;
            if (away < due)
            {
                step = 4;
                StartRefill(secondsPerEnergy - passed - (int)Math.Floor(away));
                return;
            }
            step = 5;
            var units = (int)Math.Min(int.MaxValue, Math.Floor(away / secondsPerEnergy));
            GiveEnergyByTime(units);
            step = 6;
            if (IsAtMaxEnergy())
            {
                step = 7;
                MaxEnergyReached();
                return;
            }
            var rest = away - (double)units * secondsPerEnergy;
            if (rest < due)
            {
                step = 8;
                StartRefill(secondsPerEnergy - passed - (int)Math.Floor(rest));
                return;
            }
            step = 9;
            GiveEnergyByTime(1);
            step = 10;
            if (IsAtMaxEnergy())
            {
                step = 11;
                MaxEnergyReached();
                return;
            }
            step = 12;
            StartRefill(secondsPerEnergy - (int)Math.Floor(rest - due));
        }
        catch (Exception problem)
        {
            BackendManager.ReportCrash(
                string.Format("Failed to init setup energy! Step: {0}. Exception: {1}", step, problem.Message)
            );
        }
    }

    /// <summary>Spends energy on entering a level; spending from full starts a fresh refill.</summary>
    public void RemoveEnergy(int energyToRemove)
    {
        var wasFull = IsAtMaxEnergy();
        Saves_Gameplay.SaveEnergy(Values.energy - energyToRemove);
        if (wasFull)
            StartRefill(secondsPerEnergy);
        SetMapEnergyText(-1);
    }

    /// <summary>The refill's grant, which never leaves more than the cap.</summary>
    public void GiveEnergyByTime(int energyToGive)
    {
        var total = Values.energy + energyToGive;
        if (total > GetMaxEnergy())
        {
            MaxEnergyReached();
            total = GetMaxEnergy();
        }
        Saves_Gameplay.SaveEnergyByTime(total);
        SetMapEnergyText(-1);
        SetEnergyTop(-1);
        SetEnergyInfoGui();
        CheckSetAdIndicator();
    }

    /// <summary>Energy bought with gems or earned from a video, which may go past the cap.</summary>
    public void GiveEnergyByBuyOrAd(int energyToGive)
    {
        Saves_Gameplay.SaveEnergy(Values.energy + energyToGive);
        if (IsAtMaxEnergy())
            MaxEnergyReached();
        SetEnergyInfoGui();
        EnergyAnimation(energyToGive);
        CheckSetAdIndicator();
    }

    public void GiveEnergyFromEnergyTowerUpgrade(int energyToGive)
    {
        Saves_Gameplay.SaveEnergy(Values.energy + energyToGive);
        if (GameLogicManager.instance is not { gridStateManager.IsPaused: true })
            EnergyAnimation(energyToGive);
    }

    /// <summary>The full state: no refill runs and the timers show the maximum.</summary>
    public void MaxEnergyReached()
    {
        StopRefill();
        SetEnergyInfoGui();
        SetEnergyTop(-1);
        SetMapEnergyText(-1);
        SetMapEnergyTimerMaxText();
        Values.passedSeconds = 0;
    }

    /// <summary>Whether the half-hour refill is counting down.</summary>
    public bool IsRefilling => refill is { IsRunning: true };

    void StartRefill(int secondsToPlay) => Restart(ref refill, NextEnergyRefill_CR(secondsToPlay));

    void StopRefill() => Stop(ref refill);

    IEnumerator<Wait> NextEnergyRefill_CR(int secondsToPlay)
    {
        if (IsAtMaxEnergy())
        {
            MaxEnergyReached();
            yield break;
        }
        Values.passedSeconds = secondsPerEnergy - secondsToPlay;
        while (true)
        {
            while (Values.passedSeconds >= secondsPerEnergy)
            {
                GiveEnergyByTime(1);
                if (IsAtMaxEnergy())
                {
                    MaxEnergyReached();
                    yield break;
                }
            }
            remainingSeconds = secondsPerEnergy - Values.passedSeconds;
            SetMapEnergyTimerText(remainingSeconds);
            SetEnergyInfo(remainingSeconds);
            yield return oneSecond;
            Values.passedSeconds++;
        }
    }

    readonly Wait oneSecond = Wait.Seconds(1);
    Routine? refill;
}
