namespace Brambleholt.Game.Screens.Hud;

public sealed partial class Main_Gui
{
    const float EntrySize = 150;
    const float OfferSize = 130;

    /// <summary>The last entry of the row at the bottom right, the one that a level may show.</summary>
    public static Box LastEntryArea =>
        new(new(ScreenCanvas.Extent.X - Kit.Margin - EntrySize, 0), new(ScreenCanvas.Extent.X, Kit.Margin + EntrySize));

    /// <summary>
    /// The entries in a row at the bottom right, out of the board's way; the offers, which come and go, stacked above
    /// them at the right edge.
    /// </summary>
    public static Main_Gui Create()
    {
        var main = new Main_Gui();
        var canvas = new Canvas();
        canvas.Node.Name = nameof(Main_Gui);
        canvas.Node.Add(main);
        main.thisCanvas = canvas;
        main.thisPanel = Kit.Layer(main.Entries(), main.Offers()).Grouped(out main.thisCanvasGroup).Node;
        canvas.Node.AddChild(main.thisPanel);
        return main;
    }

    Line Entries()
    {
        var discover = Kit.MenuButton("icon_book", size: EntrySize);
        discover_Btn = discover;
        discoverPanel = Kit.Area(EntrySize, EntrySize, discover);
        creaturesBadge = Kit.Badge();
        creatures_Btn = Kit.MenuButton("icon_creature", size: EntrySize).Badged(creaturesBadge);
        creaturesBadge.Node.IsActive = false;

        var freeCapsule = Kit.Icon("icon_exclamation", 56).Anchored(Anchor.TopLeft, 8, -4);
        freeCapsule.Node.LocalScale = Vector2.Zero;
        freeCapsuleMarker = freeCapsule;
        shopEvent_Btn = Kit.MenuButton("icon_gift", tone: Tone.Rose, size: EntrySize).With(freeCapsule).Hidden();
        shopBadge = Kit.Badge();
        shop_Btn = Kit.MenuButton("icon_shop", tone: Tone.Gold, size: EntrySize).Badged(shopBadge);
        shopBadge.Node.IsActive = false;
        return Kit.Row(Kit.Gap, discoverPanel, creatures_Btn, shopEvent_Btn, shop_Btn)
            .Anchored(Anchor.BottomRight, -Kit.Margin, Kit.Margin);
    }

    Line Offers()
    {
        specialOffer_Sprite = Sprite.Named("icon_chest");
        eventSpecialOffer_Sprite = Sprite.Named("icon_gift");
        specialOffer_Btn = Offer("icon_chest", Tone.Gold, out specialOffer_Txt);
        seasonalOffer_Btn = Offer("icon_calendar", Tone.Rose, out seasonalOffer_Txt);
        oldUserOffer_Btn = Offer("icon_heart", Tone.Magic, out oldUserOffer_Txt);
        // The completion offer's holder is what shows and hides; its button stays on inside it.
        eventCompletionOffer_Btn = Offer("icon_trophy", Tone.Gold, out _);
        eventCompletionOfferSkeleton = new SkeletonView { IsFitted = true }
            .Sized(OfferSize)
            .Hidden();
        eventCompletionOffer_Btn.With(eventCompletionOfferSkeleton);
        eventCompletionOffer_Btn.Node.IsActive = true;
        eventCompletionOfferPanel = Kit.Area(OfferSize, OfferSize, eventCompletionOffer_Btn);
        return Kit.Column(
                Kit.LargeGap,
                specialOffer_Btn,
                seasonalOffer_Btn,
                oldUserOffer_Btn,
                eventCompletionOfferPanel
            )
            .Anchored(Anchor.BottomRight, -Kit.Margin - 10, Kit.Margin + EntrySize + Kit.LargeGap);
    }

    /// <summary>An offer's button, hidden until its offer runs, with its countdown under it.</summary>
    static KitButton Offer(string icon, Tone tone, out Label countdown)
    {
        countdown = Kit.Outlined(size: 30, width: 200).Anchored(Anchor.Bottom, 0, -22);
        return Kit.MenuButton(icon, tone: tone, size: OfferSize).With(countdown).Hidden();
    }
}
