namespace Brambleholt.Game.Screens.MiniGames;

/// <summary>
/// One card of the card game: its reward's face, its back, the mark of a reward already collected, and the price tag
/// that turns it, with the bubble that asks for the second tap.
/// </summary>
public sealed class CardSlot : Widget
{
    const float FaceShare = 0.78f;
    const float PriceHeight = 84;

    public CardSlot(float width, float height)
    {
        Face = new EntityPicture(width * FaceShare);
        // The whole face-down card answers a tap as its price tag does: a player taps the card.
        BackTap = new Button().Sized(width, height).Named("Back Tap");
        Back = Kit.Card(Tone.Magic, width, height).With(Kit.Icon("icon_question", width * 0.5f).At(0, 10), BackTap);
        Collected = Kit.Card(Tone.Muted, width, height).With(Kit.Icon("icon_tick", width * 0.55f));
        Price = Kit.PriceButton(width: width * 0.92f);
        Price.Rect.Height = PriceHeight;
        Price.Anchored(Anchor.Bottom, 0, 10);
        Confirm = Kit.ConfirmBubble(width: 240, height: 120).Over(Price, gap: -4);
        Front = new Image("ui_card_gold") { BlocksInput = false }.Sized(width, height);
        Front.With(Face);
        this.Sized(width, height).With(Front, Back, Collected, Price);
    }

    /// <summary>The card's front, on which the reward is drawn.</summary>
    public Image Front { get; }

    public EntityPicture Face { get; }
    public Image Back { get; }

    /// <summary>The face-down card itself, as a button.</summary>
    public Button BackTap { get; }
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
