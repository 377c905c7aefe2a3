namespace Brambleholt.Game.Screens.LevelEnd;

/// <summary>
/// One of the three rewards of a won challenge: the challenge's own, given on its first win, or one of the two extras,
/// which a tap takes or gives back.
/// </summary>
public sealed class ChallengeRewardCard : RewardCardFace
{
    public const float Width = 360;
    public const float Height = 480;
    const float PreviewSize = 210;
    const float PriceHeight = 60;
    const float PriceBottom = 26;
    const float TitleTop = 0.31f;
    const float PictureBottom = 0.33f;
    const float ConfirmWidth = 300;
    const float ConfirmHeight = 130;

    public Label Headline { get; private init; } = null!;
    public Node PriceGroup { get; private init; } = null!;

    /// <summary>Only the extras can be tapped.</summary>
    public Button? Button { get; private init; }

    /// <summary>Only the challenge's own card has it: the trophy of a challenge won before.</summary>
    public Image? RepeatWin { get; private init; }

    ChallengeRewardCard(Parts face, ConfirmBubble confirm)
        : base(face, confirm) { }

    /// <summary>The challenge's own reward, given without a choice.</summary>
    public static ChallengeRewardCard CreateMain() => Create(Tone.Gold, isMain: true);

    public static ChallengeRewardCard CreateExtra() => Create(Tone.Magic, isMain: false);

    static ChallengeRewardCard Create(Tone tone, bool isMain)
    {
        var face = Build(tone, Width, Height, PreviewSize, topSize: 38);
        var (card, headline, _, title, mark) = face;
        headline.Spanning(0.08f, 0.86f, 0.92f, 0.96f);
        card.Stage.Spanning(0.14f, PictureBottom, 0.86f, 0.83f);
        title.Spanning(0.07f, 0.2f, 0.93f, TitleTop);
        var priceGroup = Kit.Area(Width - 60, PriceHeight, card.Caption.Stretched().Node)
            .Anchored(Anchor.Bottom, 0, PriceBottom);
        var repeatWin = isMain ? Kit.Icon("icon_trophy", PreviewSize) : null;
        if (repeatWin is not null)
        {
            card.Stage.AddChild(repeatWin.Stretched().Node);
            repeatWin.Node.IsActive = false;
        }
        var button = isMain ? null : new Button().Sized(Width, Height).WithoutFeedback();
        var root = button?.Rect ?? Kit.Area(Width, Height);
        root.With(card, headline, title, priceGroup, mark);
        // The question stands over the picture and points down at the reward's name, leaving the name and the price
        // below it in view: a tail reaching past the name to the price would cross out its letters.
        var confirm = Kit.ConfirmBubble(ConfirmWidth, ConfirmHeight).Inside(root, Height * TitleTop);
        root.Name = isMain ? "Main reward" : "Extra reward";
        return root.Add(
            new ChallengeRewardCard(face, confirm)
            {
                Headline = headline,
                PriceGroup = priceGroup,
                Button = button,
                RepeatWin = repeatWin,
            }
        );
    }
}
