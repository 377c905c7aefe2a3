namespace Brambleholt.Game.Screens.Events;

/// <summary>
/// One capsule of the event's capsule shop on its card: the capsule, two things it may hold, and its buy button with
/// the bubble that asks for the second tap.
/// </summary>
public sealed class CapsuleTierPanel : Component
{
    const float Width = 360;
    const float Height = 560;
    const float CapsuleSize = 210;
    const float RewardSize = 110;

    public Card card = null!;
    public Image capsule_Img = null!;
    public RewardPreview firstReward_Rect = null!;
    public RewardPreview secondReward_Rect = null!;
    public KitButton buy_Btn = null!;
    public ConfirmBubble confirm_Bubble = null!;

    public static CapsuleTierPanel Create(Tone tone)
    {
        var card = Kit.Card(tone, Width, Height);
        var panel = card.Node.Add(new CapsuleTierPanel());
        panel.card = card;
        card.Caption.Node.IsActive = false;
        panel.capsule_Img = Kit.Icon(size: CapsuleSize).At(0, 70);
        panel.firstReward_Rect = new RewardPreview(RewardSize).At(-80, -110);
        panel.secondReward_Rect = new RewardPreview(RewardSize).At(80, -110);
        var holds = Kit.Plaque(Width - 50, RewardSize + 30).At(0, -110);
        panel.buy_Btn = Kit.PriceButton(width: Width - 60).Anchored(Anchor.Bottom, 0, -20);
        panel.confirm_Bubble = Kit.ConfirmBubble().Over(panel.buy_Btn, gap: 6);
        card.With(panel.capsule_Img, holds, panel.firstReward_Rect, panel.secondReward_Rect, panel.buy_Btn);
        return panel;
    }
}
