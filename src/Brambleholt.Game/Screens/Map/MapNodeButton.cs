namespace Brambleholt.Game.Screens.Map;

/// <summary>
/// A stop's button on the map: a round face with the level's picture, its name on a plate beneath, the medals won
/// with its quests, and a badge for a finished or locked challenge part.
/// </summary>
public sealed class MapNodeButton : Button
{
    public const float Size = 190;
    const float MedalsY = Size / 2 + 4;
    const float LargeMedal = 62;
    const float SmallMedal = 54;

    /// <summary>The flag's foot is planted in the top of the face.</summary>
    const float IndicatorHeight = 80;

    /// <summary>Over a row of medals the flag stands clear above the middle one, so that it hides none of them.</summary>
    const float IndicatorOverMedals = MedalsY + LargeMedal / 2 + 4;
    const float PlateWidth = 232;
    const float PlateHeight = 68;
    const float PlateHeightPerLine = 46;
    const char SoftHyphen = '\u00AD';
    const float PlateY = -Size / 2 - 10;

    string? fittedTitle;

    /// <param name="hasMedals">Whether the level has quests, whose medals stand in a row over the face.</param>
    public MapNodeButton(Sprite? picture, Tone tone, bool hasMedals)
    {
        LockedTint = Color.White;
        Image.Sprite = tone.Art("round");
        Picture.Sprite = picture;
        var plate = Kit.Badge(tone: Tone.Wood, width: PlateWidth);
        Title = plate.Caption;
        TitleBackground = plate.With(InProgress.Anchored(Anchor.Left, 6, 4));
        this.Sized(Size)
            .With(
                Indicator.At(0, hasMedals ? IndicatorOverMedals : IndicatorHeight),
                Picture.Spanning(0.17f, 0.2f, 0.83f, 0.86f),
                Figure.Spanning(0.1f, 0.1f, 0.9f, 0.9f),
                TitleBackground.Sized(PlateWidth, PlateHeight).At(0, PlateY),
                Medals.At(0, MedalsY),
                Badge.Anchored(Anchor.TopRight, 8, 4)
            );
        Figure.Node.IsActive = false;
        InProgress.Node.IsActive = false;
        Medals.Node.IsActive = false;
        Badge.Node.IsActive = false;
    }

    /// <summary>Where the selection indicator stands while this button is chosen.</summary>
    public UiRect Indicator { get; } = new UiRect("Indicator").Sized(0);

    public Image Picture { get; } = Kit.Icon();

    /// <summary>A creature on the face in place of the picture, for a level that shows one.</summary>
    public SkeletonView Figure { get; } = new() { IsFitted = true };

    public Image TitleBackground { get; }

    /// <summary>Shows that a run of the level was left unfinished.</summary>
    public Image InProgress { get; } = Kit.Icon("icon_play", 44);

    public Label Title { get; }

    public Line Medals { get; } =
        Kit.Row(
            Kit.SmallGap / 2,
            Kit.Icon("icon_medal", SmallMedal),
            Kit.Icon("icon_medal", LargeMedal),
            Kit.Icon("icon_medal", SmallMedal)
        );

    /// <summary>A finished part's tick, or a closed part's lock.</summary>
    public Image Badge { get; } = Kit.Icon("icon_tick", 76);

    public IEnumerable<Image> MedalImages => Medals.Node.Children.Select(child => child.Get<Image>()!);

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        FitTitle();
    }

    // A name too long for one line, such as a challenge part's, takes more lines on a taller plate, hanging down from
    // where the plate stands, instead of shrinking to a size no one can read beside its neighbours. A word too long
    // for the plate by itself breaks where its language allows, which its text marks with a soft hyphen.
    void FitTitle()
    {
        if (Title.Text == fittedTitle)
            return;
        var room = Title.Rect.Width;
        var broken = string.Join(' ', Title.Text.Split(' ').Select(word => BreakIfTooLong(word, room)));
        if (broken != Title.Text)
            Title.Text = broken;
        fittedTitle = Title.Text;
        var height = PlateHeight + (Title.LinesAt(room) - 1) * PlateHeightPerLine;
        TitleBackground.Sized(PlateWidth, height).At(0, PlateY - (height - PlateHeight) / 2);
    }

    string BreakIfTooLong(string word, float room) =>
        word.Contains(SoftHyphen) && Title.WidthOf(word) > room ? word.Replace(SoftHyphen.ToString(), "-\n") : word;

    /// <summary>The locked parts of a challenge are drawn in grey; open ones in their colours.</summary>
    public void SetGreyed(bool isGreyed) => Image.IsGreyed = Picture.IsGreyed = Figure.IsGreyed = isGreyed;
}
