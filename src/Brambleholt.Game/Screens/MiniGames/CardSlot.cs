namespace Brambleholt.Game.Screens.MiniGames;

/// <summary>
/// One card of the card game: its reward's face, its back, the tick of a pair found, and the price tag that turns it,
/// with the bubble that asks for the second tap. A found pair keeps its face, so the player sees what it gave.
/// </summary>
public sealed class CardSlot : Widget
{
    const float FaceShare = 0.78f;
    const float PriceHeight = 84;
    const float TickShare = 0.42f;

    public CardSlot(float width, float height)
    {
        Face = new EntityPicture(width * FaceShare);
        // The whole face-down card answers a tap as its price tag does: a player taps the card.
        BackTap = new Button().Sized(width, height).Named("Back Tap");
        Back = Kit.Card(Tone.Magic, width, height).With(Kit.Icon("icon_question", width * 0.5f).At(0, 10), BackTap);
        Collected = Kit.Icon("icon_tick", width * TickShare).Anchored(Anchor.TopRight, -4, -4);
        Price = Kit.PriceButton(width: width * 0.92f);
        Price.Rect.Height = PriceHeight;
        Price.Anchored(Anchor.Bottom, 0, 10);
        Confirm = Kit.ConfirmBubble(width: 240, height: 120).Over(Price, gap: -4);
        Front = new Image("ui_card_gold") { BlocksInput = false }.Sized(width, height);
        Front.With(Face, Collected);
        this.Sized(width, height).With(Front, Back, Price);
    }

    /// <summary>The card's front, on which the reward is drawn.</summary>
    public Image Front { get; }

    public EntityPicture Face { get; }
    public Image Back { get; }

    /// <summary>The face-down card itself, as a button.</summary>
    public Button BackTap { get; }

    /// <summary>The tick on the front of a card whose pair has been found.</summary>
    public Image Collected { get; }
    public KitButton Price { get; }
    public ConfirmBubble Confirm { get; }

    public void HideAll()
    {
        Face.HideAll();
        Front.Node.IsActive = Back.Node.IsActive = Collected.Node.IsActive = Price.Node.IsActive = false;
        Confirm.Dismiss();
    }
}
