namespace Brambleholt.Game.Screens.Shop;

public sealed partial class EnergyTower_Gui
{
    const float PictureSize = 280;
    const float LevelTextWidth = 460;
    const float BubbleRoom = 80;

    /// <summary>
    /// Puts the panel together from the kit: the tower as it stands and as it will be, with an arrow between, the
    /// energy that the next level adds, and the price on the upgrade button under its confirm bubble. It starts hidden.
    /// </summary>
    public static EnergyTower_Gui Create()
    {
        var gui = new EnergyTower_Gui { thisCanvas = new Canvas() };
        var upgrade = Kit.PriceButton(width: 420);
        (gui.upgrade_Btn, gui.cost_Txt) = (upgrade, upgrade.Caption);
        gui.confirmUpgrade_Rect = new ConfirmBubble().Over(upgrade, gap: -6);

        var dialog = Kit.Dialog(
                gui.title_Txt = Kit.Title(),
                Kit.Row(
                    Kit.LargeGap,
                    Level(
                        out gui.currentLevel_Img,
                        out gui.currentLevel_Txt,
                        Kit.Shadow(PictureSize * 0.6f).Anchored(Anchor.Bottom, 0, -10)
                    ),
                    Kit.Icon("icon_arrow", 120),
                    Level(out gui.nextLevel_Img, out gui.nextLevel_Txt, Kit.Sunburst(PictureSize * 1.3f))
                ),
                Kit.Inset(
                    Kit.Row(
                        Kit.SmallGap,
                        Kit.Icon("icon_energy", 72),
                        gui.energyBonus_Txt = Kit.Heading(width: 560, size: 44)
                    )
                ),
                // Room for the confirm bubble, which would otherwise hide the bonus it asks about.
                Kit.Area(0, BubbleRoom),
                upgrade
            )
            .ClosedBy(out gui.close_Btn, out gui.closeBackground_Btn);
        return gui.thisCanvas.Hosting(gui, dialog);
    }

    /// <summary>One level of the tower: its picture over what lies behind it, and its name and level below.</summary>
    static Node Level(out Image picture, out Label text, Widget behind) =>
        Kit.Column(
            Kit.SmallGap,
            Kit.Area(PictureSize, PictureSize, behind, picture = Kit.Icon(size: PictureSize * 0.85f)),
            text = Kit.Paragraph(width: LevelTextWidth, lines: 2, size: 38)
        ).Node;
}
