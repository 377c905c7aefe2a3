using System.Collections.Immutable;
using System.Globalization;

namespace Brambleholt.Game.Screens.Hud;

// The counters roll to each new balance. A change that comes while one rolls restarts it from what it shows, and
// never ends it sooner than it would have ended: a stream of small gains reads as one long count.
public sealed partial class Top_Gui
{
    /// <summary>How long gold and minerals count, by the size of the change: up to each bound, its seconds.</summary>
    static readonly ImmutableArray<(int UpTo, float Seconds)> BarDurations =
    [
        (1, 0.4f),
        (4, 0.8f),
        (16, 1.2f),
        (54, 2),
        (180, 3),
        (570, 4),
        (int.MaxValue, 5),
    ];

    static readonly ImmutableArray<(int UpTo, float Seconds)> GemDurations =
    [
        (1, 0.4f),
        (4, 0.6f),
        (16, 0.7f),
        (54, 0.8f),
        (180, 1),
        (570, 1.5f),
        (int.MaxValue, 2),
    ];

    static readonly ImmutableArray<(int UpTo, float Seconds)> ScoreDurations =
    [
        (4, 0.4f),
        (15, 0.8f),
        (48, 1.2f),
        (150, 2),
        (480, 3),
        (1_500, 3.5f),
        (4_800, 4),
        (15_000, 4.5f),
        (48_000, 5),
        (150_000, 6),
        (480_000, 6.5f),
        (1_500_000, 7),
        (int.MaxValue, 10),
    ];

    /// <summary>A count while the end screen hands out its rewards: quick, so that the player sees it land.</summary>
    const float FastCountSeconds = 0.4f;

    public void SetGoldInfo(int currentGold, bool forceAnimation, int goldProgress)
    {
        if (!forceAnimation)
        {
            EndCount(ref goldTxtTween, ref goldImgTween, ParticleTypeUI.GOLD_LOOP);
            ShowAtOnce(gold_Txt, foregroundBarGold_Img, currentGold, Save_Manager.GetMaxGold());
            return;
        }
        var seconds = ReturnTimeAnimationTopBars(goldProgress, false);
        Count(
            new(gold_Txt, foregroundBarGold_Img, Save_Manager.GetMaxGold(), ParticleTypeUI.GOLD_LOOP, gold_Btn),
            currentGold,
            goldProgress,
            seconds,
            ref timeMaxGold,
            ref goldTxtTween,
            ref goldImgTween
        );
    }

    public void SetMineralsInfo(int currentStones, bool forceAnimation, int mineralsProgress)
    {
        if (!forceAnimation)
        {
            EndCount(ref mineralsTxtTween, ref mineralsImgTween, ParticleTypeUI.MINERAL_LOOP);
            ShowAtOnce(minerals_Txt, foregroundBarMinerals_Img, currentStones, Save_Manager.GetMaxMinerals());
            return;
        }
        var seconds = ReturnTimeAnimationTopBars(mineralsProgress, false);
        Count(
            new(
                minerals_Txt,
                foregroundBarMinerals_Img,
                Save_Manager.GetMaxMinerals(),
                ParticleTypeUI.MINERAL_LOOP,
                minerals_Btn
            ),
            currentStones,
            mineralsProgress,
            seconds,
            ref timeMaxMinerals,
            ref mineralsTxtTween,
            ref mineralsImgTween
        );
    }

    /// <summary>
    /// Unlike gold and minerals, setting gems at once lets a running count go on: a purchase's count-up is not cut
    /// short by the balance being written again.
    /// </summary>
    public void SetGemsInfo(int currentGems, bool forceAnimation, int gemsProgress)
    {
        if (!forceAnimation)
        {
            ShowAtOnce(gems_Txt, foregroundBarGems_Img, currentGems, Save_Manager.maxGems);
            return;
        }
        var seconds = ReturnTimeAnimationTopBarsGems(gemsProgress, IsRewardStepShowing());
        Count(
            new(gems_Txt, foregroundBarGems_Img, Save_Manager.maxGems, ParticleTypeUI.GEMS_LOOP, gems_Btn),
            currentGems,
            gemsProgress,
            seconds,
            ref timeMaxGems,
            ref gemsTxtTween,
            ref gemsImgTween
        );
    }

    public float ReturnTimeAnimationTopBars(float tempAmount, bool forceFast) =>
        forceFast ? FastCountSeconds : Lookup(BarDurations, tempAmount);

    public float ReturnTimeAnimationTopBarsGems(float tempAmount, bool forceFast) =>
        forceFast ? FastCountSeconds : Lookup(GemDurations, tempAmount);

    public float ReturnTimeAnimationScore(float tempAmount) => Lookup(ScoreDurations, tempAmount);

    public void SetScore(int currentScore, int scoreProgress)
    {
        var shown = ParseShown(score_Txt.Text.Replace(",", "", StringComparison.Ordinal));
        var end = Math.Max(timeMaxScore, Time.Now + ReturnTimeAnimationScore(scoreProgress));
        timeMaxScore = end;
        scoreTxtTween?.Stop();
        scoreTxtTween = score_Txt.TweenTextIntWithComma(shown, currentScore, end - Time.Now).With(Ease.OutQuint);
    }

    static float Lookup(ImmutableArray<(int UpTo, float Seconds)> table, float amount) =>
        table.First(band => amount <= band.UpTo).Seconds;

    /// <summary>
    /// The game-over screen's reward step counts gems quickly, except on the map. A hidden screen keeps its panels
    /// switched on, so the step counts only while the screen itself shows.
    /// </summary>
    bool IsRewardStepShowing() =>
        Logic?.isAtMap != true
        && ui_Manager?.gameOver_Gui is { thisCanvas.IsRunning: true, step2Panel.IsActiveInHierarchy: true };

    readonly record struct Counter(Label Label, Image Fill, int Cap, ParticleTypeUI Sparkle, Pill Button);

    void Count(
        Counter counter,
        int balance,
        int change,
        float seconds,
        ref float timeMax,
        ref Tween? textTween,
        ref Tween? fillTween
    )
    {
        if (change == 0)
            return;
        var shown = ParseShown(counter.Label.Text);
        timeMax = Math.Max(timeMax, Time.Now + seconds);
        var duration = timeMax - Time.Now;
        Audio?.CollectStart();
        StartSparkle(counter);
        textTween?.Stop();
        fillTween?.Stop();
        textTween = counter.Label.TweenTextInt(shown, balance, duration).With(easeAnimation);
        var sparkle = counter.Sparkle;
        fillTween = counter
            .Fill.TweenImageFill(Fraction(shown, counter.Cap), Fraction(balance, counter.Cap), duration)
            .With(easeAnimation)
            .OnComplete(() => EndSparkle(sparkle));
    }

    static void StartSparkle(Counter counter)
    {
        if (Logic?.particlesManager.OrNull()?.particleManager_UI.OrNull() is not { } particles)
            return;
        var (at, under) = (counter.Button.Icon.Node, counter.Button.Node.Parent ?? counter.Button.Node);
        _ = counter.Sparkle switch
        {
            ParticleTypeUI.GOLD_LOOP => particles.TriggerGoldLoop(at, under, 0),
            ParticleTypeUI.MINERAL_LOOP => particles.TriggerMineralLoop(at, under, 0),
            _ => particles.TriggerGemsLoop(at, under, 0),
        };
    }

    static void EndSparkle(ParticleTypeUI sparkle)
    {
        Audio?.CollectEnd();
        Logic?.particlesManager.OrNull()?.particleManager_UI.OrNull()?.StopParticleSmooth(sparkle);
    }

    /// <summary>Cuts a running gold or minerals count short, with the sound and sparkle that end a count.</summary>
    static void EndCount(ref Tween? textTween, ref Tween? fillTween, ParticleTypeUI sparkle)
    {
        if (textTween is null && fillTween is null)
            return;
        textTween?.Stop();
        fillTween?.Stop();
        EndSparkle(sparkle);
    }

    static void ShowAtOnce(Label label, Image fill, int balance, int cap)
    {
        label.Text = balance.ToString(Written.Format);
        fill.FillAmount = Fraction(balance, cap);
    }

    static float Fraction(int amount, int cap) => cap <= 0 ? 0 : (float)amount / cap;

    static int ParseShown(string text) =>
        int.TryParse(text, NumberStyles.Integer, Written.Format, out var value) ? value : 0;
}
