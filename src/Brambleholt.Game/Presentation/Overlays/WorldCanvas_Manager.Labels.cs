using Brambleholt.Engine.Cameras;
using Brambleholt.Engine.Ui.Canvases;

namespace Brambleholt.Game.Presentation.Overlays;

// Short texts that pop up over the board. Alerts, notes, points, bonuses and banners end by themselves; remnant
// counts and arrows stay until their owner takes them off.
public sealed partial class WorldCanvas_Manager
{
    /// <summary>More alerts than this at once reuse the oldest.</summary>
    public const int MaxAlerts = 3;

    const float PopSeconds = 0.4f;
    const float AlertRise = 0.05f;
    const float AlertRiseSeconds = 1.5f;
    const float SquashDelay = 0.25f;
    const float DriftSeconds = 0.8f;
    const float BonusSeconds = 1.5f;
    const float BannerDelay = 0.3f;
    const float BannerLinger = 0.75f;
    const float BannerTilt = 10;
    const float RemnantScale = 0.8f;

    static readonly Color AlertTop = Color.White;
    static readonly Color RedAlertBottom = new(207 / 255f, 64 / 255f, 74 / 255f, 1);
    static readonly Color BrownAlertBottom = new(144 / 255f, 93 / 255f, 93 / 255f, 1);

    /// <summary>
    /// A warning that rises and squashes away. It is never handed back: it hides itself and waits. The same warning
    /// asked for again close to where it still shows starts over there, rather than a second copy over the first.
    /// </summary>
    public LabelOverlay SetAlertMessageCanvas(Vector3 tempPos, string tempInfo, MaterialType materialType)
    {
        var alert = ShowingNear(tempPos, tempInfo) ?? AlertMessageList.FirstFree() ?? NewOrOldestAlert();
        var index = IndexIn(AlertMessageList, alert);
        ShowLabel(alert, tempPos, tempInfo);
        PopAndRise(alert, tempPos.Y, () => HideAlertAt(index));

        var isRed = materialType == MaterialType.Red;
        alert.Text.Outline = isRed ? red_Mat : brown_Mat;
        alert.Text.Gradient = new(
            AlertTop,
            AlertTop,
            isRed ? RedAlertBottom : BrownAlertBottom,
            isRed ? RedAlertBottom : BrownAlertBottom
        );
        return alert;
    }

    /// <summary>
    /// A neutral note that pops in, rises and goes. Notes, points and bonuses that pop at once over neighbouring
    /// things, as when a bubble lets out several new finds or a merge both scores and discovers, stand one above the
    /// other instead of over each other. A note about a thing whose foot is at <paramref name="under"/> stands beneath
    /// it when there is no room for it whole above, rather than over the very thing it names.
    /// </summary>
    public void SetItemInfoCanvas(Vector3 tempPos, string tempInfo, float? under = null)
    {
        var info = ItemInfoList.Acquire(Node);
        ShowLabel(info, tempPos, tempInfo);
        if (info.Node.Get<StaysInView>() is null)
            info.Node.Add(new StaysInView());
        if (under is { } foot && info.Node.Position.Y > HighestRiseStart(info))
            info.Node.Position = info.Node.Position with { Y = foot - HalfHeight(info) - AlertRise - StackGap };
        var highest = HighestRiseStart(info);
        var lift = ClearOfRisingLabels(info, info.Node.Position + Vector2.UnitY * AlertRise, grows: 1);
        if (info.Node.Position.Y + lift.Y > highest)
        {
            // No room above the others under the top bar: the note stands beneath them instead of back over them.
            info.Node.Position = info.Node.Position with
            {
                Y = Math.Min(info.Node.Position.Y, highest),
            };
            lift = ClearOfRisingLabels(info, info.Node.Position + Vector2.UnitY * AlertRise, grows: 1, downwards: true);
        }
        info.Node.Position += lift;
        PopAndRise(info, info.Node.Position.Y, () => HideAndRelease(ItemInfoList, info));
    }

    /// <summary>The share of the window's height that the top bar takes, which a note must stay below.</summary>
    const float TopBarShare = 0.13f;

    /// <summary>
    /// How high a note may start so that, risen and at its fullest, it still shows whole under the top bar: an item
    /// at the top of the view would otherwise put its note past the window's edge.
    /// </summary>
    static float HighestRiseStart(LabelOverlay label)
    {
        return TopBarLine() - HalfHeight(label) - AlertRise;
    }

    /// <summary>The height in the world of the top bar's lower edge, or no limit without a camera.</summary>
    static float TopBarLine() =>
        Camera.Main is { } camera
            ? camera.ScreenToWorld(new(0, Screen.Current.Size.Y * (1 - TopBarShare))).Y
            : float.PositiveInfinity;

    /// <summary>Half the height of a note at its fullest, as it swells popping in.</summary>
    static float HalfHeight(LabelOverlay label) => label.Text.TextSize.Y * LabelOverlay.CanvasScale * PopOvershoot / 2;

    /// <summary>Pops a label in and lifts it, then squashes it away after a moment; the finish says what becomes of it.</summary>
    void PopAndRise(LabelOverlay label, float fromY, Action squashed)
    {
        var root = label.Node;
        root.StopTweens();
        root.TweenScale(0, 1, PopSeconds).With(Ease.OutBack);
        root.TweenLocalMoveY(fromY + AlertRise, AlertRiseSeconds)
            .With(Ease.OutCirc)
            .OnComplete(() => SquashAfter(label, SquashDelay, squashed));
    }

    /// <summary>Points just earned, growing as they drift up and aside.</summary>
    public void SetScoreCanvas(Vector3 tempPos, string tempInfo)
    {
        var score = ScoreList.Acquire(Node);
        ShowLabel(score, tempPos, tempInfo);
        var root = score.Node;
        root.StopTweens();
        root.LocalScale = Vector2.One;
        var grow = Rng.Range(1.15f, 1.35f);
        var aside = Rng.Range(0.025f, 0.25f);
        var up = Rng.Range(0.2f, 0.3f);
        // Points earned at the top of the view start low enough to end under the top bar, not behind its counters.
        var highest = TopBarLine() - HalfHeight(score) * grow - up;
        if (root.Position.Y > highest)
            root.Position = root.Position with { Y = highest };
        var to = new Vector2(root.Position.X + aside, root.Position.Y + up);
        var lift = ClearOfRisingLabels(score, to, grow);
        if (root.Position.Y + lift.Y > highest)
            lift = ClearOfRisingLabels(score, to, grow, downwards: true);
        root.Position += lift;
        root.TweenScale(grow, DriftSeconds).With(Ease.OutBack);
        root.TweenLocalMove(score.RisesTo, DriftSeconds)
            .With(Ease.OutCirc)
            .OnComplete(() => SquashAfter(score, SquashDelay, () => HideAndRelease(ScoreList, score)));
    }

    /// <summary>
    /// The bonus of a merge, riding on the merged entity. It rises clear of the notes and points that the same merge
    /// has just shown, as the note of a find among the products. A product still flies to its cell as its bonus
    /// pops, so the bonus takes the room it needs both here and there, and the labels that follow keep clear of both.
    /// </summary>
    public void SetBonusCanvas(Vector3 tempPos, string tempInfo, Entity tempEntity)
    {
        var bonus = BonusList.Acquire(Node);
        ShowLabel(bonus, tempPos, tempInfo);
        var root = bonus.Node;
        var rider = tempEntity.Node;
        var grow = Rng.Range(1.15f, 1.35f);
        var up = Rng.Range(0.5f, 0.6f);
        var to = rider.ToWorld(new(0, up));
        var travel = tempEntity is Item flying ? (flying.LandsAt() - flying.WorldPos).Flat() : Vector2.Zero;
        var lift = ClearOfRisingLabels(bonus, to, grow, travel: travel);
        root.Position += lift;
        root.SetParent(rider, keepWorld: true);
        tempEntity.worldBonusCanvasObject = root;
        root.LocalScale = Vector2.One;
        root.StopTweens();
        var end = rider.TryToLocal(to + lift, out var local) ? local : new(0, up);
        root.TweenScale(grow, BonusSeconds).With(Ease.OutBack);
        root.TweenLocalMove(end, BonusSeconds)
            .With(Ease.OutCirc)
            .OnComplete(() =>
                SquashAfter(
                    bonus,
                    SquashDelay,
                    () =>
                    {
                        bonus.Node.IsActive = false;
                        RemoveBonusCanvas(bonus);
                        if (tempEntity.Exists() && tempEntity.worldBonusCanvasObject == bonus.Node)
                            tempEntity.worldBonusCanvasObject = null;
                    }
                )
            );
    }

    /// <summary>A tilted banner for combos and camp moments.</summary>
    public void SetChainReactionCanvas(Vector3 tempPos, string tempInfo, ChainReactionType chainReactionType)
    {
        var banner = ChainReactionList.Acquire(Node);
        ShowLabel(banner, tempPos, tempInfo);
        var root = banner.Node;
        root.StopTweens();
        root.LocalScale = Vector2.Zero;
        root.LocalAngle = Rng.Range(-BannerTilt, BannerTilt);
        var delay = chainReactionType == ChainReactionType.ChainReaction ? BannerDelay : 0;
        root.TweenScale(1, DriftSeconds).With(Ease.OutBack).After(delay);
        var rise = Rng.Range(0.55f, 0.65f);
        root.TweenLocalMove(new(tempPos.X, tempPos.Y + rise), DriftSeconds)
            .With(Ease.OutCirc)
            .After(delay)
            .OnComplete(() => SquashAfter(banner, BannerLinger, () => HideAndRelease(ChainReactionList, banner)));
    }

    /// <summary>
    /// The count left in a remnant, shown on it. An item has one count: asking again moves and rewrites it, so
    /// counts never pile up on an item.
    /// </summary>
    public void SetRemnantAmountCanvas(Vector3 tempPos, string tempInfo, Item tempItem)
    {
        var linked = tempItem.worldRemnantCanvasObject?.OrNull()?.Get<LabelOverlay>();
        var remnant = linked is not null && RemnantAmountList.Holds(linked) ? linked : RemnantAmountList.Acquire(Node);
        ForgetOwner(remnant);
        remnant.Node.IsActive = true;
        remnant.Text.Text = tempInfo;
        var root = remnant.Node;
        root.Position = Flat(tempPos);
        root.SetParent(tempItem.Node, keepWorld: true);
        tempItem.worldRemnantCanvasObject = root;
        remnant.Owner = tempItem;
        root.StopTweens();
        root.TweenScale(0, RemnantScale, PopSeconds).With(Ease.OutBack);
    }

    /// <summary>Takes a remnant's count off. The item it hung on forgets it, whoever calls.</summary>
    public void RemoveRemnantAmountCanvas(LabelOverlay? tempCanvas)
    {
        if (!tempCanvas.Exists())
            return;
        ForgetOwner(tempCanvas);
        RemnantAmountList.Release(tempCanvas);
    }

    public ArrowMessageOverlay SetArrowMessageCanvas(Vector3 tempPos, string text)
    {
        var arrow = ArrowMessageList.Acquire(Node);
        var root = arrow.Node;
        root.IsActive = true;
        root.Position = Flat(tempPos);
        root.StopTweens();
        root.TweenScale(0, 1, PopSeconds).With(Ease.OutBack);
        arrow.Text.Text = text;
        return arrow;
    }

    public void RemoveArrowMessage(ArrowMessageOverlay? tempCanvas)
    {
        if (tempCanvas.Exists())
            ArrowMessageList.Release(tempCanvas);
    }

    public void RemoveItemInfoCanvas(LabelOverlay tempCanvas) => ItemInfoList.Release(tempCanvas);

    public void RemoveScoreCanvas(LabelOverlay tempCanvas) => ScoreList.Release(tempCanvas);

    public void RemoveChainReactionCanvas(LabelOverlay tempCanvas) => ChainReactionList.Release(tempCanvas);

    public void RemoveBonusCanvas(LabelOverlay? tempCanvas)
    {
        if (!tempCanvas.Exists())
            return;
        tempCanvas.Node.StopTweens();
        tempCanvas.Body.Node.StopTweens();
        tempCanvas.Node.SetParent(Node);
        BonusList.Release(tempCanvas);
    }

    /// <summary>A hint that reads "double tap" keeps up with the language; an arrow without words stays so.</summary>
    public void LocalizeArrowMessageCanvas()
    {
        foreach (var arrow in ArrowMessageList.Copies)
            if (arrow.Text.Text != "")
                arrow.Text.Text = LocalizationDynamic.DoubleTap();
    }

    public void ResetAlertMessageCanvas() => AlertMessageList.Reset(StopLabelTweens);

    public void ResetItemInfoCanvas() => ItemInfoList.Reset(StopLabelTweens);

    public void ResetScoreCanvas() => ScoreList.Reset(StopLabelTweens);

    public void ResetBonusCanvas() => BonusList.Reset(StopLabelTweens);

    public void ResetRemnantAmountCanvas() =>
        RemnantAmountList.Reset(remnant =>
        {
            ForgetOwner(remnant);
            StopRootTweens(remnant);
        });

    public void ResetArrowMessageCanvas() => ArrowMessageList.Reset(StopRootTweens);

    public void ResetChainReactionCanvas() => ChainReactionList.Reset(StopLabelTweens);

    /// <summary>How far apart two copies of one warning must be to be told apart rather than run into each other.</summary>
    const float SameAlertReach = 1f;

    LabelOverlay? ShowingNear(Vector3 position, string text) =>
        AlertMessageList.Copies.FirstOrDefault(alert =>
            alert.Node.IsActive
            && alert.Text.Text == text
            && Vector2.Distance(alert.Node.Position, Flat(position)) < SameAlertReach
        );

    LabelOverlay NewOrOldestAlert() =>
        AlertMessageList.Count < MaxAlerts ? AlertMessageList.Make(Node) : AlertMessageList.Copies[0];

    void HideAlertAt(int index)
    {
        if (index < AlertMessageList.Count)
            AlertMessageList.Copies[index].Node.IsActive = false;
    }

    /// <summary>The gap kept between two labels stacked one above the other.</summary>
    const float StackGap = 0.04f;

    /// <summary>How far past its size a label swells as it pops in.</summary>
    const float PopOvershoot = 1.1f;

    /// <summary>
    /// How far to lift a note, points or a bonus that are about to rise to <paramref name="to"/> so that, all the way
    /// up and at their largest, they cover none of the others still showing. The label remembers where it will stop,
    /// for those that come after it; a bonus rides on its entity, so its room is where the entity stood. A label with
    /// no room left above is moved <paramref name="downwards"/> past the others instead.
    /// </summary>
    Vector2 ClearOfRisingLabels(
        LabelOverlay label,
        Vector2 to,
        float grows,
        bool downwards = false,
        Vector2 travel = default
    )
    {
        var size = label.Text.TextSize * LabelOverlay.CanvasScale * grows * PopOvershoot;
        var from = label.Node.Position;
        var others = ItemInfoList
            .Copies.Concat(ScoreList.Copies)
            .Concat(BonusList.Copies)
            .Where(other => other != label && other.Node.IsActive)
            .Select(other => other.Room)
            .Concat(HudNotesOverTheBoard())
            .ToList();
        var lift = Vector2.Zero;
        // Each pass moves the label past at least one other, so as many passes as there are others will do.
        for (var (lifted, passes) = (true, 0); lifted && passes <= others.Count; passes++)
        {
            lifted = false;
            var room = Path(from + lift, to + lift, size, travel);
            foreach (var other in others.Where(room.Overlaps))
            {
                lift.Y += downwards ? other.Min.Y - room.Max.Y - StackGap : other.Max.Y - room.Min.Y + StackGap;
                room = Path(from + lift, to + lift, size, travel);
                lifted = true;
            }
        }
        label.Room = Path(from + lift, to + lift, size, travel);
        label.RisesTo = to + lift;
        return lift;
    }

    /// <summary>
    /// The quest lines' toasts, as the part of the world they lie over: a toast reads over the board, so the points of
    /// the merge that brought it would read as part of its count.
    /// </summary>
    static IEnumerable<LabelRoom> HudNotesOverTheBoard() =>
        GameLogicManager.instance?.ui_Manager.OrNull()?.quests_Gui.OrNull()?.ToastsUnderWay.Select(OverTheBoard) ?? [];

    static LabelRoom OverTheBoard(Box shown)
    {
        var (a, b) = (UiCamera.ToWorld(shown.Min), UiCamera.ToWorld(shown.Max));
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>The room of a label on its way, and again where what it rides on carries it by <paramref name="travel"/>.</summary>
    static LabelRoom Path(Vector2 from, Vector2 to, Vector2 size, Vector2 travel)
    {
        var here = LabelRoom.Between(from, to, size);
        return travel == Vector2.Zero ? here : here.Union(LabelRoom.Between(from + travel, to + travel, size));
    }

    static void ShowLabel(LabelOverlay label, Vector3 position, string text)
    {
        label.Node.IsActive = true;
        label.Unsquash();
        label.Text.Text = text;
        label.Node.Position = Flat(position);
    }

    void SquashAfter(LabelOverlay label, float delay, Action then) =>
        label.Squash(timeAnimation).With(easeAnimation).After(delay).OnComplete(then);

    static void HideAndRelease(OverlayPool<LabelOverlay> list, LabelOverlay label)
    {
        label.Node.IsActive = false;
        list.Release(label);
    }

    static int IndexIn<T>(OverlayPool<T> list, T copy)
        where T : Component
    {
        for (var i = 0; i < list.Count; i++)
            if (list.Copies[i] == copy)
                return i;
        return -1;
    }

    static void ForgetOwner(LabelOverlay remnant)
    {
        if (remnant.Owner is { } item && item.worldRemnantCanvasObject == remnant.Node)
            item.worldRemnantCanvasObject = null;
        remnant.Owner = null;
    }

    static void StopLabelTweens(LabelOverlay label)
    {
        label.Node.StopTweens();
        label.Body.Node.StopTweens();
    }
}
