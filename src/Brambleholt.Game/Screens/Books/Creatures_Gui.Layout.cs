namespace Brambleholt.Game.Screens.Books;

public sealed partial class Creatures_Gui
{
    const float BodyWidth = 1720;
    const float BodyHeight = 820;

    // The rows are drawn larger and shrunk by the interface scale; their viewports are widened to fit again.
    const float RowWidth = 1680;
    const float CreatureRowHeight = 600;
    const float EggRowHeight = 320;
    const float RowPadding = 24;

    /// <summary>
    /// Puts the screen together from the kit: the header with the eggs owned, the total power and the skins, the row
    /// of creatures above the row of eggs, on a ground that hides the board. It starts hidden.
    /// </summary>
    public static Creatures_Gui Create()
    {
        var gui = new Creatures_Gui
        {
            cardCommon_Sp = Tone.Muted.Art("card"),
            cardRare_Sp = Tone.Neutral.Art("card"),
            cardEpic_Sp = Tone.Magic.Art("card"),
            cardLegendary_Sp = Tone.Gold.Art("card"),
            cardMarvel_Sp = Tone.Danger.Art("card"),
            eggLocked_Sp = Sprite.Named("ui_inset"),
            eggCommon_Sp = Tone.Muted.Art("card"),
            eggRare_Sp = Tone.Neutral.Art("card"),
            eggEpic_Sp = Tone.Magic.Art("card"),
            eggLegendary_Sp = Tone.Gold.Art("card"),
            eggMarvel_Sp = Tone.Danger.Art("card"),
            // The chosen egg keeps its colour and is ringed in gold.
            eggSelectedCommon_Sp = Tone.Muted.Art("card"),
            eggSelectedRare_Sp = Tone.Neutral.Art("card"),
            eggSelectedEpic_Sp = Tone.Magic.Art("card"),
            eggSelectedLegendary_Sp = Tone.Gold.Art("card"),
            eggSelectedMarvel_Sp = Tone.Danger.Art("card"),
            power_TMsa = [Sprite.Named("icon_power")],
            skin_TMsa = [Sprite.Named("icon_sparkle")],
        };
        gui.creaturesTitle_Txt = Kit.Title(Words.Of(nameof(creaturesTitle_Txt)));

        var found = Kit.Pill("icon_egg", Tone.Gold, 260);
        var power = Kit.Pill("icon_power", Tone.Positive, 300);
        (gui.creaturesFound_Txt, gui.creaturesTotalPower_Txt) = (found.Amount, power.Amount);
        var skins = Kit.IconButton("icon_sparkle", Tone.Magic, 110);
        gui.itemSkin_btn = skins;
        // Shown once an egg whose chain has skins is chosen.
        skins.Node.IsActive = false;
        gui.creaturesTopPanel = Kit.Area(
            BodyWidth,
            100,
            found.Anchored(Anchor.Left, 40),
            power.Anchored(Anchor.Left, 340),
            skins.Anchored(Anchor.Right, -40)
        );

        // Placed so that each row, once laid out by the interface scale, stands under the one above it.
        var creatures = Row(CreatureRowHeight, (CreatureCard.Width, CreatureCard.Height, CreatureCard.Step), 137);
        (gui.creaturesParent, gui.creatures_Scroll) = (creatures.Area, creatures.Scroll);
        (gui.creatureShop_Rect, gui.creatureParent_Rect) = (creatures.First, creatures.Second);
        (gui.creaturesView_Rect, gui.creaturesContent_Rect) = (creatures.Scroll.Viewport, creatures.Scroll.Content);
        var eggs = Row(EggRowHeight, (CreatureEggCard.Width, CreatureEggCard.Height, CreatureEggCard.Step), 139);
        (gui.eggsParent, gui.creaturesEggs_Scroll) = (eggs.Area, eggs.Scroll);
        (gui.creatureEggsParent1_Rect, gui.creatureEggsParent2_Rect) = (eggs.First, eggs.Second);
        (gui.creaturesEggsView_Rect, gui.creaturesEggsContent_Rect) = (eggs.Scroll.Viewport, eggs.Scroll.Content);

        gui.refreshShop_Btn = Kit.IconButton("icon_restart");
        var dialog = Kit.Dialog(
                gui.creaturesTitle_Txt,
                BodyWidth,
                BodyHeight,
                gui.creaturesTopPanel.Anchored(Anchor.Top, 0, 0),
                gui.creaturesParent,
                gui.eggsParent,
                gui.refreshShop_Btn.Anchored(Anchor.TopLeft, 10, -10)
            )
            .ClosedBy(out var close, out var ground);
        gui.close_Btn = close;
        // The board is not seen behind the book.
        ground.Image.Color = Color.Rgb(0x2B2350);
        gui.creaturesPanel = dialog.Body;
        gui.thisPanel = dialog.Panel;
        gui.thisCanvasGroup = dialog.Panel.Add(new CanvasGroup());
        gui.Default_GOs =
        [
            gui.creatureShop_Rect,
            gui.creatureParent_Rect,
            gui.creatureEggsParent1_Rect,
            gui.creatureEggsParent2_Rect,
        ];
        gui.thisCanvas = new Canvas().Named(nameof(Creatures_Gui));
        return gui.thisCanvas.Hosting(gui, dialog);
    }

    /// <summary>
    /// A row across the book that scrolls sideways, standing at <paramref name="y"/>, with the two slots of its first
    /// cards side by side at its left end.
    /// </summary>
    static (UiRect Area, ScrollView Scroll, UiRect First, UiRect Second) Row(
        float height,
        (float Width, float Height, float Step) card,
        float y
    )
    {
        var scroll = Kit.ScrollView(Axis.Horizontal, RowWidth, height);
        var first = RowPadding + card.Width / 2;
        var (firstSlot, secondSlot) = (
            Slot(first, card.Width, card.Height),
            Slot(first + card.Step, card.Width, card.Height)
        );
        scroll.Content.With(firstSlot, secondSlot);
        return (Kit.Area(BodyWidth, height, scroll).At(0, y), scroll, firstSlot, secondSlot);
    }

    /// <summary>Where a card goes: held by the row's left end, so that the row can grow without moving its cards.</summary>
    static UiRect Slot(float x, float width, float height) =>
        Kit.Area(width, height).Anchored(Anchor.Left).Pivoted(0.5f, 0.5f).At(x, 0);
}
