namespace Brambleholt.Game.Screens.Shop;

/// <summary>
/// The reward sequence that a store purchase of gems plays: the popup's three parts pop in, fifty gems burst from
/// the popup and fly to the top bar's gems, whose counter and bar count up from the old balance to the new as the
/// first one lands, and the parts pop out. The gems are added and saved before it starts; it only shows them.
/// The shop plays it after a gem pack, and the offer screens play it the same way with their own popups.
/// </summary>
public static class GemFlyIn
{
    const float PopInSeconds = 0.4f;
    const float TextDelaySeconds = 0.35f;
    const float PopOutSeconds = 0.45f;
    public const int FlyingGems = 50;
    const float MinGemDelay = 0.025f;
    const float MaxGemDelay = 0.075f;

    /// <summary>A gem's flight takes this long for every world unit between its start and the gems button.</summary>
    const float SecondsPerWorldUnit = 0.125f;

    public const float FlyingGemSize = 90;

    /// <summary>The picture of one flying gem, made fresh for each.</summary>
    public static Image GemTemplate() => Kit.Icon("icon_gem", FlyingGemSize);

    /// <summary>A gem grows from nothing to full size on its way.</summary>
    public static Curve ScaleCurve => Curve.Rising;

    /// <summary>
    /// The three steps between showing the popup and hiding it: pop-in, the flight from <paramref name="origin"/>,
    /// and pop-out. What a screen does before and after, such as its screen state, stays the screen's own.
    /// </summary>
    public static IEnumerator<Wait> Play_CR(
        (Node Decoration, Node Picture, Node Text) parts,
        Node origin,
        Func<Image> gemTemplate,
        Curve gemScaleCurve,
        int gemsBeforePurchase,
        int gemsAfterPurchase
    )
    {
        yield return Wait.For(PopIn_CR(parts.Decoration, parts.Picture, parts.Text));
        yield return Wait.For(Flight_CR(origin, gemTemplate, gemScaleCurve, gemsBeforePurchase, gemsAfterPurchase));
        yield return Wait.For(PopOut_CR(parts.Decoration, parts.Picture, parts.Text));
    }

    /// <summary>The popup's decoration and picture grow at once; its text follows a moment later.</summary>
    static IEnumerator<Wait> PopIn_CR(Node decoration, Node picture, Node text)
    {
        foreach (var part in (ReadOnlySpan<Node>)[decoration, picture, text])
            part.LocalScale = Vector2.Zero;
        decoration.TweenScale(1, PopInSeconds).With(Ease.OutBack);
        picture.TweenScale(1, PopInSeconds).With(Ease.OutBack);
        yield return text.TweenScale(1, PopInSeconds).With(Ease.OutBack).After(TextDelaySeconds);
    }

    /// <summary>Ends the landing's sound and sparkle, and shrinks the popup's parts away.</summary>
    static IEnumerator<Wait> PopOut_CR(Node decoration, Node picture, Node text)
    {
        Audio?.CollectEnd();
        Particles?.StopParticleSmooth(ParticleTypeUI.GEMS_LOOP);
        decoration.TweenScale(0, PopOutSeconds).With(Ease.InBack);
        picture.TweenScale(0, PopOutSeconds).With(Ease.InBack);
        yield return text.TweenScale(0, PopOutSeconds).With(Ease.InBack);
    }

    /// <summary>
    /// Sends the gems off from <paramref name="origin"/>, each after its own short delay, and waits until every one
    /// has landed. The counter counts over the sum of the delays and the last gem's flight, so it is still counting
    /// when the last gem lands: its pace depends on the random delays and the distance, never on the amount.
    /// </summary>
    static IEnumerator<Wait> Flight_CR(
        Node origin,
        Func<Image> gemTemplate,
        Curve gemScaleCurve,
        int gemsBeforePurchase,
        int gemsAfterPurchase
    )
    {
        if (Ui?.top_Gui is not { } top)
            yield break;
        var flight = new Flight(top, gemsBeforePurchase, gemsAfterPurchase);
        var target = top.gems_Btn.Node.Position;
        var start = origin.Position;
        var sequence = Tween.Sequence();
        for (var k = 1; k <= FlyingGems; k++)
        {
            var from = start + Rng.InsideUnitCircle;
            var gem = gemTemplate().Node;
            origin.AddChild(gem);
            gem.Position = from;
            gem.LocalScale = Vector2.Zero;
            var delay = Rng.Range(MinGemDelay, MaxGemDelay);
            var seconds = SecondsPerWorldUnit * Vector2.Distance(from, target);
            var move = gem.TweenMove(target, seconds).With(Ease.InCubic).After(delay);
            move.OnProgress(progress => gem.LocalScale = new(gemScaleCurve.At(progress)))
                .OnComplete(() =>
                {
                    gem.StopTweens();
                    gem.Destroy();
                    flight.Landed();
                });
            sequence.Join(move);
            flight.sequenceDuration += delay + (k == FlyingGems ? seconds : 0);
        }
        yield return sequence;
    }

    /// <summary>The state that the fifty gems of one sequence share.</summary>
    sealed class Flight(Top_Gui top, int gemsBeforePurchase, int gemsAfterPurchase)
    {
        public float sequenceDuration;
        bool firstGemReachedTarget;

        /// <summary>The first gem to arrive starts the sound, the sparkle and the count; the others only vanish.</summary>
        public void Landed()
        {
            if (firstGemReachedTarget)
                return;
            firstGemReachedTarget = true;
            Audio?.CollectStart();
            Particles?.TriggerGemsLoop(top.gems_Btn.Icon.Node, top.gems_Btn.Node.Parent ?? top.gems_Btn.Node, 0);
            top.gems_Txt.TweenTextInt(gemsBeforePurchase, gemsAfterPurchase, sequenceDuration).With(Ease.OutCirc);
            float maxGems = Save_Manager.maxGems;
            top.foregroundBarGems_Img.TweenImageFill(
                    gemsBeforePurchase / maxGems,
                    gemsAfterPurchase / maxGems,
                    sequenceDuration
                )
                .With(Ease.OutCirc);
        }
    }

    static GameLogicManager? Logic => GameLogicManager.instance;
    static Ui_Manager? Ui => Logic?.ui_Manager.OrNull();
    static Audio_Manager? Audio => Logic?.audio_Manager.OrNull();
    static ParticlePoolManager_UI? Particles => Logic?.particlesManager.OrNull()?.particleManager_UI.OrNull();
}
