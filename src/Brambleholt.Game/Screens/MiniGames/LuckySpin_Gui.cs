namespace Brambleholt.Game.Screens.MiniGames;

/// <summary>
/// The prize wheel of a lucky-spin item. Each spin is paid in gems on a second tap, turns the wheel for ten seconds or
/// so and stops it exactly on the prize drawn; the winnings drop beside the item in one bubble when the wheel closes
/// or its spins run out. The draw, the prices and what was won live in the item's ability.
/// </summary>
public sealed partial class LuckySpin_Gui : GuiScreen, IShapedScreen
{
    const float BubbleScale = 0.65f;
    const float RewardScale = 0.4f;
    const float NestScale = 0.25f;

#pragma warning disable IDE1006 // a name the rest of the game knows it by
    const float rotationBeforeSlowingDown = 2000;
#pragma warning restore IDE1006
    const float TopSpeed = 500;
    const float SpeedUpSeconds = 1.5f;
    const float CruiseSpeed = 150;
    const float SlowDownSeconds = 2;
    const float FinalRunDegrees = 225;
    const float FinalSpeed = 40;
    const float FinalRunSeconds = 2;
    const float TickDegrees = 35;
    const float WonPunch = 0.15f;
    const float WonPunchSeconds = 0.35f;
    const float PauseAfterLastSpin = 1;
    const float DropStepSeconds = 1;

    public Node thisPanel = null!;
    public CanvasGroup spinCanvasGroup = null!;
    public UiRect wheelPanel_Rect = null!;
    public UiRect wheel_Rect = null!;
    public UiRect spinPanel_Rect = null!;
    public ConfirmBubble confirmBuy_Rect = null!;
    public Button spin_Btn = null!;
    public Button close_Btn = null!;
    public Label spinPrice_Txt = null!;
    public Label spinCount_Txt = null!;
    public Label luckySpinTitle_Txt = null!;

    /// <summary>The slots of the wheel, slot i for prize i of the set.</summary>
    public List<WheelSlot> slots = [];

    /// <summary>The lucky-spin item whose wheel is shown.</summary>
    public Item? activeSpin;

    float currentSpinSpeed;
    float totalDegreesRotated;
    float prevSoundRot;

    static Ui_Manager? Ui => Logic?.ui_Manager;

    static Audio_Manager? Audio => Logic?.audio_Manager.OrNull();

    AbilitySpin? Spin => activeSpin.OrNull()?.AbilityIn<AbilitySpin>(Item.AbilityType.LUCKYSPIN);

    /// <summary>Hides the wheel, sizes it for the device and binds its buttons.</summary>
    protected override void Bind()
    {
        SetCanvas(false);
        confirmBuy_Rect.Dismiss();
        SetGUIBasedOnAspectRatio();
        spin_Btn.OnClick(StartSpin).OnClick(() => Audio?.MenuClick());
        close_Btn.OnClick(() => CloseLuckySpin(true)).OnClick(() => Audio?.MenuClick());
    }

    void IShapedScreen.SetViewportsBasedOnAspectRatio(float uiScale, float viewportWidthMultiplier) =>
        SetGUIBasedOnAspectRatio();

    void SetGUIBasedOnAspectRatio()
    {
        var scale = Data_Manager.uiScale;
        wheelPanel_Rect.LocalScale = new(Data_Manager.GetNumberBasedOnScale(0.75f, 1, 0.6f, scale));
        spinPanel_Rect.LocalScale = new(Data_Manager.GetNumberBasedOnScale(0.8f, 1, 0.6f, scale));
    }

    /// <summary>The item's ability asks for its wheel when the item is tapped.</summary>
    public void SetLuckySpin(Item tempItem) => OpenLuckySpin(tempItem);

    void OpenLuckySpin(Item item)
    {
        ResetButtons();
        SetCanvas(true);
        SetWheel(item);
        Ui?.top_Gui?.SetParentConsumables(thisPanel);
        Ui?.CoverHud(WhichGuiIsOpen.LuckySpin_Gui);
        Audio?.OpenShop();
    }

    /// <summary>
    /// The close button and the back key hand out what was won; the shop, taking the wheel's place, leaves it waiting
    /// for when the shop closes.
    /// </summary>
    public void CloseLuckySpin(bool spawnRewards)
    {
        if (spawnRewards && Spin?.HasSelectedRewards() == true)
            SpawnAndClose();
        else
        {
            SetCanvas(false);
            RestoreHud();
        }
        Audio?.MenuClickBack();
    }

    public void ResetButtons() => SetButtons(true);

    void SetButtons(bool on)
    {
        close_Btn.IsInteractable = on;
        spinCanvasGroup.IsInteractable = on;
        spinCanvasGroup.Alpha = on ? 1 : 0.5f;
        Ui?.top_Gui?.gems_Btn.IsInteractable = on;
    }

    /// <summary>
    /// A free spin says so, not "0" gems. The spins left are counted in words, not with an icon: a number of wheels
    /// read as tickets that would pay for a spin.
    /// </summary>
    public void SetSpinTexts(AbilitySpin ability)
    {
        var price = ability.GetSpinCost();
        spinPrice_Txt.Text = price == 0 ? LocalizationDynamic.Free() : Written.Text($"{price}<sprite=0>");
        spinCount_Txt.Text = LocalizationDynamic.SpinsLeft(ability.GetRemainingSpinCount());
    }

    public void SetWheel(Item item)
    {
        wheel_Rect.LocalAngle = 0;
        activeSpin = item;
        if (Spin is not { } ability)
            return;
        SetSpinTexts(ability);
        var rewards = ability.GetSelectedRewardEntities();
        for (var i = 0; i < slots.Count; i++)
        {
            slots[i].Node.IsActive = i < rewards.Length;
            if (i < rewards.Length)
                SetReward(i, rewards[i]);
        }
    }

    /// <summary>Shows prize i in its slot, with the won mark once it has been handed out.</summary>
    public void SetReward(int i, EntityData reward)
    {
        if (Spin is not { } ability)
            return;
        var slot = slots[i];
        slot.WonMark.Node.IsActive = ability.spawnedRewardIndices.Contains(i);
        var scale = ability.GetRewardUiPositionAndScale(i).Scale * RewardScale;
        var preview = slot.Preview;
        preview.Show(reward, Vector3.Zero, new(scale, 1), new(NestScale, NestScale, 1), SetPosition.DontSet);
        if (preview.ShowsCreature && Logic?.data_Manager is { } catalogue)
            StartRoutine(catalogue.BlinkAnimation(preview.Creature));
    }

    /// <summary>
    /// The first tap with the gems at hand only asks; a tap while the bubble asks pays, draws the prize, saves it as
    /// won and sets the wheel turning towards it. A free spin has nothing to confirm and turns at the first tap.
    /// </summary>
    public void StartSpin()
    {
        if (Spin is not { } ability)
            return;
        var price = ability.GetSpinCost();
        var top = Ui?.top_Gui;
        if (Save_Manager.gems < price)
        {
            top?.SetAnimationPunch(top.gems_Btn);
            return;
        }
        if (price > 0 && !confirmBuy_Rect.IsAsking)
        {
            confirmBuy_Rect.Ask(BubbleScale);
            return;
        }

        SetButtons(false);
        Ui?.SetWhichGuiIsOpen(WhichGuiIsOpen.Between);
        confirmBuy_Rect.Dismiss();
        if (price > 0)
        {
            GemSpend.TryDeduct(price);
            Audio?.InApp();
            BackendManager.SendGemPurchases(price, GemPurchaseType.LuckySpin, ability.GetSelectedRewards().id, "");
        }
        var won = ability.SelectRandomEntityIndex();
        ability.AddSelectedRewardIndex(won);
        // The gems are already saved as spent: the prize is saved as won with them, so no quit can lose it.
        Save_Manager.SaveGameplay();
        StartRoutine(PlaySpinSequence(won));
    }

    /// <summary>
    /// Turns the wheel up to speed, lets it run and slow, then lines up the last run so that it ends exactly on the
    /// slot won, from wherever the wheel started.
    /// </summary>
    IEnumerator<Wait> PlaySpinSequence(int i)
    {
        var n = slots.Count(slot => slot.Node.IsActive);
        currentSpinSpeed = totalDegreesRotated = prevSoundRot = 0;
        var targetRotationZ = 360f / n * i - 360;

        Tween.Value(0, TopSpeed, SpeedUpSeconds, speed => currentSpinSpeed = speed).With(Ease.InCubic).For(this);
        while (totalDegreesRotated < rotationBeforeSlowingDown)
        {
            yield return Wait.NextFrame;
            Turn(Math.Min(currentSpinSpeed * Time.Delta, rotationBeforeSlowingDown - totalDegreesRotated));
        }

        yield return Tween
            .Value(currentSpinSpeed, CruiseSpeed, SlowDownSeconds, speed => currentSpinSpeed = speed)
            .With(Ease.OutSine)
            .OnUpdate(() => Turn(currentSpinSpeed * Time.Delta))
            .For(this);

        var a = (targetRotationZ + FinalRunDegrees) % 360;
        if (a > 0)
            a -= 360;
        var current = (wheel_Rect.LocalAngle % 360 + 360) % 360;
        yield return Wait.For(TurnBy(Math.Abs(a - current) % 360));

        Tween
            .Value(currentSpinSpeed, FinalSpeed, FinalRunSeconds, speed => currentSpinSpeed = speed)
            .With(Ease.Linear)
            .For(this);
        yield return Wait.For(TurnBy(FinalRunDegrees));

        var slot = slots[i];
        slot.WonMark.Node.IsActive = true;
        slot.Node.TweenPunchScale(WonPunch, WonPunchSeconds, vibrato: 10, elasticity: 1).With(Ease.InOutQuad);
        Audio?.TapOnRareBubble();

        if (Spin is { } ability && ability.HasRemainingSpins())
        {
            Ui?.SetWhichGuiIsOpen(WhichGuiIsOpen.LuckySpin_Gui);
            ResetButtons();
            SetSpinTexts(ability);
            yield break;
        }
        yield return Wait.Seconds(PauseAfterLastSpin);
        SpawnAndClose();
    }

    /// <summary>Turns at the running speed, a frame at a time, until exactly so many degrees are done.</summary>
    IEnumerator<Wait> TurnBy(float degrees)
    {
        var rest = degrees;
        while (rest > 0)
        {
            yield return Wait.NextFrame;
            var step = Math.Min(currentSpinSpeed * Time.Delta, rest);
            Turn(step);
            rest -= step;
        }
    }

    /// <summary>The wheel turns clockwise; every so many degrees the pointer ticks.</summary>
    void Turn(float degrees)
    {
        wheel_Rect.LocalAngle -= degrees;
        UpdateAudio(degrees);
    }

    void UpdateAudio(float degrees)
    {
        totalDegreesRotated += degrees;
        if (totalDegreesRotated - prevSoundRot < TickDegrees)
            return;
        Audio?.Spinner();
        prevSoundRot = totalDegreesRotated;
    }

    /// <summary>
    /// Puts the wheel away and drops what was won beside the item. The back key has nothing to close while the drop
    /// plays, so the screen counts as between screens until the HUD is back.
    /// </summary>
    public void SpawnAndClose()
    {
        SetCanvas(false);
        if (activeSpin.OrNull() is { } item && Spin?.HasSelectedRewards() == true)
        {
            Ui?.SetWhichGuiIsOpen(WhichGuiIsOpen.Between);
            StartRoutine(SpawnAndClose_CR(item));
        }
        else
            RestoreHud();
    }

    IEnumerator<Wait> SpawnAndClose_CR(Item item)
    {
        var logic = Logic!;
        logic.inputHandler.LockInputsForAnimation(true);
        logic.inputHandler.ResetInput();
        logic.animationManager.otherAnimations.CameraFocusAnimation(item.WorldPos, -1);
        yield return Wait.Seconds(DropStepSeconds);

        if (item.AbilityIn<AbilitySpin>(Item.AbilityType.LUCKYSPIN) is { } ability)
        {
            var rewards = ability.GetSelectedRewardEntities();
            ability.SpawnRewards([.. ability.selectedRewardIndices.Select(slot => rewards[slot])]);
            if (!ability.HasRemainingSpins() || item.data.luckySpin.destroyAfterClosing)
                ability.DestroySpin(false);
            Save_Manager.SaveGameplay();
        }
        Audio?.TraderGiveRewards();
        yield return Wait.Seconds(DropStepSeconds);

        logic.animationManager.otherAnimations.CameraFocusOutAnimation(
            new Vector3(logic.mainCameraTransform.Position, 0)
        );
        yield return Wait.Seconds(DropStepSeconds);
        SpawnAndCloseEnd();
    }

    public void SpawnAndCloseEnd() => RestoreHud();

    /// <summary>The HUD comes back whole: the gem counter switched off by the last spin is lit again with it.</summary>
    void RestoreHud()
    {
        Ui?.top_Gui?.gems_Btn.IsInteractable = true;
        Ui?.top_Gui?.SetParentConsumables(Ui.top_Gui.Node);
        Ui?.UncoverHud();
        StopAllRoutines();
    }
}
