using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Screens.Offers;

// The gems of a bought one-time offer, shown arriving: the popup pops in, fifty gems burst from it and fly to the
// top bar's gems, whose count and bar fill up as the first one lands, and the popup goes. The gems were added and
// saved before any of this; the flight only shows it.
public sealed partial class SpecialOfferLimited_Gui
{
    const float PopInSeconds = 0.4f;
    const float TextDelaySeconds = 0.35f;
    const float PopOutSeconds = 0.45f;
    const int FlyingGems = 50;
    const float MinGemDelay = 0.025f;
    const float MaxGemDelay = 0.075f;
    const float SecondsPerWorldUnit = 0.125f;
    const float FlyingGemSize = 72;

    /// <summary>Interface units in one unit of the board's world: the spread of the burst and the pace of the flight.</summary>
    const float InterfaceUnitsPerWorldUnit = 100;

    IEnumerator<Wait> GemPackPurchase_CR(int gemsBeforePurchase, int gemsAfterPurchase)
    {
        var logic = Logic;
        var top = Ui?.top_Gui;
        var popup = gemPackPurchasePopup_Rect;
        Ui?.SetWhichGuiIsOpen(WhichGuiIsOpen.Between);

        var parts = popup.Parts;
        foreach (var part in parts)
            part.LocalScale = Vector2.Zero;
        parts[0].TweenScale(1, PopInSeconds).With(Ease.OutBack);
        parts[1].TweenScale(1, PopInSeconds).With(Ease.OutBack);
        yield return parts[2].TweenScale(1, PopInSeconds).With(Ease.OutBack).After(TextDelaySeconds);

        if (top is not null)
            yield return FlyGems(logic, top, popup, gemsBeforePurchase, gemsAfterPurchase);

        Audio?.CollectEnd();
        logic?.particlesManager.OrNull()?.particleManager_UI.OrNull()?.StopParticleSmooth(ParticleTypeUI.GEMS_LOOP);
        parts[0].TweenScale(0, PopOutSeconds).With(Ease.InBack);
        parts[1].TweenScale(0, PopOutSeconds).With(Ease.InBack);
        yield return parts[2].TweenScale(0, PopOutSeconds).With(Ease.InBack);

        popup.Node.IsActive = false;
        top?.SetParentConsumables(top.Node);
        HideGodPurchases();
    }

    /// <summary>
    /// Sends the gems off side by side, each after its own short delay, and hands back the flight to wait for. The
    /// count runs over the sum of the delays and the last gem's flight, so it is still counting as the last one lands.
    /// </summary>
    Tween FlyGems(GameLogicManager? logic, Top_Gui top, GodGemsPopup popup, int before, int after)
    {
        var target = top.gems_Btn.Node.Position;
        var origin = popup.Node.Position;
        // Positions are the world's; the interface's own units are the canvas's, which a window scales as a whole.
        var worldUnit = InterfaceUnitsPerWorldUnit * Math.Abs(thisPanel.Scale.X);
        var flight = Tween.Sequence();
        var firstGemReachedTarget = false;
        var sequenceDuration = 0f;

        for (var k = 1; k <= FlyingGems; k++)
        {
            var start = origin + Rng.InsideUnitCircle * worldUnit;
            var gem = Kit.Icon("icon_gem", FlyingGemSize);
            popup.Node.AddChild(gem.Node);
            gem.Node.Position = start;
            gem.Node.LocalScale = Vector2.Zero;
            var delay = Rng.Range(MinGemDelay, MaxGemDelay);
            var seconds = SecondsPerWorldUnit * Vector2.Distance(start, target) / worldUnit;
            var node = gem.Node;
            var move = node.TweenMove(target, seconds).With(Ease.InCubic).After(delay);
            move.OnProgress(progress => node.LocalScale = new(progress))
                .OnComplete(() =>
                {
                    node.StopTweens();
                    node.Destroy();
                    if (firstGemReachedTarget)
                        return;
                    firstGemReachedTarget = true;
                    Landed(logic, top, before, after, sequenceDuration);
                });
            flight.Join(move);
            sequenceDuration += delay + (k == FlyingGems ? seconds : 0);
        }
        return flight;
    }

    /// <summary>The first gem is home: the sound, the sparkle on the gems button, and the count going up.</summary>
    static void Landed(GameLogicManager? logic, Top_Gui top, int before, int after, float seconds)
    {
        Audio?.CollectStart();
        // The sparkle plays on the gem icon of the button, drawn under the button's row.
        var button = top.gems_Btn;
        logic
            ?.particlesManager.OrNull()
            ?.particleManager_UI.OrNull()
            ?.TriggerGemsLoop(button.Icon.Node, button.Node.Parent ?? button.Node, 0);
        top.gems_Txt.TweenTextInt(before, after, seconds).With(Ease.OutCirc);
        top.foregroundBarGems_Img.TweenImageFill(
                (float)before / Save_Manager.maxGems,
                (float)after / Save_Manager.maxGems,
                seconds
            )
            .With(Ease.OutCirc);
    }
}
