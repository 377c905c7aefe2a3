using System.Globalization;

namespace Brambleholt.Game.Screens.Shell;

// How numbers read on the screens, and how pictures of items are laid out in them.
public sealed partial class Ui_Manager
{
    const int SecondsPerDay = 86400;
    const int SecondsPerHour = 3600;
    const int SecondsPerMinute = 60;
    const int PointsInAThousand = 1000;

    /// <summary>Below this squared length an authored offset counts as not set.</summary>
    const float UnsetLengthSquared = 9.9999994e-11f;

    const float ShopScale = 0.825f;
    const float RewardsScale = 0.725f;

    /// <summary>A count badge's number moves over once it has two digits, and shrinks from ten on.</summary>
    const float BadgeNumberX = -1.25f;
    const float BadgeNumberY = 1.25f;
    const float WideBadgeNumberScale = 0.9f;

    const float FailBuyLegSeconds = 0.15f;
    static readonly Color FailBuyGrey = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>
    /// A duration in its two largest units: "1d 4h", "3h 0m", "5m 9s" or "42s", with the player's unit texts. Each
    /// number is followed by its own unit's text, so a unit's text may hold any letters.
    /// </summary>
    public static string SetTimeFormat(int seconds)
    {
        string Unit(int amount, string unit) => Written.Number(amount) + unit;

        return seconds switch
        {
            >= SecondsPerDay => Unit(seconds / SecondsPerDay, LocalizationDynamic.D())
                + " "
                + Unit(seconds % SecondsPerDay / SecondsPerHour, LocalizationDynamic.H()),
            >= SecondsPerHour => Unit(seconds / SecondsPerHour, LocalizationDynamic.H())
                + " "
                + Unit(seconds % SecondsPerHour / SecondsPerMinute, LocalizationDynamic.M()),
            >= SecondsPerMinute => Unit(seconds / SecondsPerMinute, LocalizationDynamic.M())
                + " "
                + Unit(seconds % SecondsPerMinute, LocalizationDynamic.S()),
            _ => Unit(seconds, LocalizationDynamic.S()),
        };
    }

    /// <summary>The smallest unit that <see cref="SetTimeFormat"/> shows of a duration, in seconds.</summary>
    public static int SmallestUnitShown(int seconds) =>
        seconds switch
        {
            >= SecondsPerDay => SecondsPerHour,
            >= SecondsPerHour => SecondsPerMinute,
            _ => 1,
        };

    /// <summary>A score with the player's mark between each group of three digits: "12,345", "12.345".</summary>
    public static string SetNumbersWithComma(int score) => Written.Grouped(score);

    /// <summary>Health over its maximum, as a bar shows it.</summary>
    public static string SetNumbersHealthBar(int currentHealth, int maxHealth) =>
        Written.Text($"{currentHealth}/{maxHealth}");

    /// <summary>Points as they are, up to 999; thousands from there on, with one decimal when it is not zero: "1.5K".</summary>
    public static string GetFormattedPoints(int points) =>
        points < PointsInAThousand ? Written.Number(points) : Written.Decimal(points / (double)PointsInAThousand) + "K";

    /// <summary>
    /// A percentage that content writes as "50%", in the player's language: "50 %", "%50". Any other text is shown as
    /// it stands.
    /// </summary>
    public static string ShownPercentage(string authored) =>
        authored.EndsWith('%')
        && double.TryParse(authored[..^1], NumberStyles.Float, CultureInfo.InvariantCulture, out var share)
            ? Written.Percent(share)
            : authored;

    /// <summary>The medal tier that a number of wins earns.</summary>
    public static string SetTitleBasedOnWinCount(int winCount) =>
        winCount switch
        {
            1 => LocalizationDynamic._1st(),
            3 => LocalizationDynamic._3rd(),
            _ => LocalizationDynamic._5th(),
        };

    /// <summary>Applies an item's authored offset and scale to its picture. A zero offset or scale leaves that alone.</summary>
    public static void SetCustomTransform(
        Node tempTransform,
        Vector3 targetPos,
        Vector3 targetScale,
        SetPosition tempSetPosition
    )
    {
        if (tempSetPosition != SetPosition.DontSet && !IsUnset(targetPos))
        {
            var position = tempTransform.LocalPosition;
            tempTransform.LocalPosition = tempSetPosition switch
            {
                SetPosition.AddPosition => position + Flat(targetPos),
                // Our interface is flat: of the target, only x is taken.
                SetPosition.SetPositionXOnly => new(targetPos.X, position.Y),
                _ => Flat(targetPos),
            };
        }
        if (!IsUnset(targetScale))
            tempTransform.LocalScale = Flat(targetScale);
    }

    public static Vector3 GetTargetScaleMap(Vector3 targetScale) => IsUnset(targetScale) ? Vector3.One : targetScale;

    public static Vector3 GetTargetScaleShop(Vector3 targetScale) => ScaledOrDefault(targetScale, ShopScale);

    public static Vector3 GetTargetScaleRewards(Vector3 targetScale) => ScaledOrDefault(targetScale, RewardsScale);

    public static Vector3 GetTargetScaleOffer(Vector3 targetScale) => GetTargetScaleRewards(targetScale);

    /// <summary>Places the number inside a count badge, which has to make room for two digits.</summary>
    public static void SetIndicatorBasedOnCount(Node textTR, int showCount)
    {
        textTR.LocalPosition = new(showCount <= 8 ? BadgeNumberX : 0, BadgeNumberY);
        textTR.LocalScale = Vector2.One * (showCount <= 9 ? 1 : WideBadgeNumberScale);
    }

    /// <summary>
    /// Shows a nest in a holder, with an egg at each of its hot spots, the eggs drawn between its back and its front.
    /// The holder takes the nest's reward offset and scale.
    /// </summary>
    public static void SetNestTransform(UiRect nestParent_Rect, EntityData tempData)
    {
        var egg = (tempData as ItemData)?.tappable.spawnChances.FirstOrDefault()?.spawnItem?.GetSpriteSkin();
        var hotspots = tempData.GetSkinHotspots().OrderBy(hotspot => hotspot.order).ToList();
        if (!IsUnset(tempData.ui_position_reward))
            nestParent_Rect.LocalPosition += Flat(tempData.ui_position_reward);
        if (!IsUnset(tempData.ui_scale_reward))
            nestParent_Rect.LocalScale *= Flat(tempData.ui_scale_reward);

        var picture = NestPicture.In(nestParent_Rect);
        var (back, front) = tempData.GetNestSkinSprites();
        foreach (var image in picture.Eggs)
            image.Node.IsActive = false;
        ShowAtWorldSize(picture.Back, back);
        ShowAtWorldSize(picture.Front, front);
        for (var i = 0; i < hotspots.Count; i++)
        {
            var (spot, image) = (hotspots[i], picture.Egg(i));
            ShowAtWorldSize(image, egg);
            image.Node.IsActive = true;
            image.Node.LocalPosition = spot.pos * Data_Manager.worldToUIMultiplier;
            image.Node.LocalScale = new(spot.flip ? -spot.scale : spot.scale, spot.scale);
            image.Node.LocalAngle = spot.angle;
        }
    }

    /// <summary>Toolboxes reach the nest layout through their scene's shell.</summary>
    public void SetNestTransform(UiRect parent, ItemData nest) => SetNestTransform(parent, (EntityData)nest);

    static void ShowAtWorldSize(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        if (sprite is not null)
            image.ShowOnPivot(sprite, Data_Manager.worldToUIMultiplier / Sprite.PixelsPerUnit);
    }

    /// <summary>Shows or hides a screen's canvas, and plays or pauses its looping animations with it.</summary>
    public static void ShowWithAnimations(Canvas thisCanvas, IEnumerable<LoopingTween>? tweenAnimations, bool state)
    {
        thisCanvas.SetShown(state);
        SetTweenAnimations(tweenAnimations, state);
    }

    /// <summary>Plays or pauses a screen's looping animations, in their order.</summary>
    public static void SetTweenAnimations(IEnumerable<LoopingTween>? tweenAnimations, bool state)
    {
        foreach (var animation in tweenAnimations ?? [])
            if (state)
                animation.Play();
            else
                animation.Pause();
    }

    /// <summary>Flashes a picture grey and back, to say that the player cannot afford it.</summary>
    public static void FailBuy(Image tempImage)
    {
        if (GameLogicManager.instance?.ui_Manager.OrNull() is { } shell)
            shell.StartRoutine(FailBuy_CR(tempImage));
        else
            tempImage.Color = Color.White;
    }

    static IEnumerator<Wait> FailBuy_CR(Image image)
    {
        for (var leg = 0; leg < 2; leg++)
        {
            var (from, to) = leg == 0 ? (Color.White, FailBuyGrey) : (FailBuyGrey, Color.White);
            for (var t = 0f; t < 1; )
            {
                t += Time.Delta / FailBuyLegSeconds;
                if (!image.Exists())
                    yield break;
                image.Color = Color.Lerp(from, to, Math.Clamp(t, 0, 1));
                yield return Wait.NextFrame;
            }
        }
    }

    static Vector3 ScaledOrDefault(Vector3 targetScale, float factor) =>
        IsUnset(targetScale) ? Vector3.One * factor : targetScale * factor;

    static bool IsUnset(Vector3 vector) => vector.LengthSquared() < UnsetLengthSquared;

    static Vector2 Flat(Vector3 vector) => new(vector.X, vector.Y);
}
