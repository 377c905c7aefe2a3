/*
 * Builds the mailbox screen and the rows that fill it. Create makes the canvas, the letter list,
 * the dialog and the password panel, and stores the widgets in the fields that the rest of the
 * class works with. ShowLetters then calls LetterRow for each letter whenever it refills the list,
 * so the rows are not part of the built sheet.
 */
using Brambleholt.Services.Accounts;

namespace Brambleholt.Game.Screens.Settings;

public sealed partial class Mailbox_Gui
{
    const float ListWidth = 1400;
    const float ListHeight = 560;
    const float RowWidth = 1300;
    const float FieldWidth = 620;
    /// <summary>
    /// Placed at 140 in LetterRow, the words reach 840 of the row's 1300, which leaves 460 for the
    /// button or note of 380.
    /// </summary>
    const float WordsWidth = 700;

    /// <summary>The sheet: a note that the mailbox is local, the letters, and a panel for a new password.</summary>
    public static Mailbox_Gui Create()
    {
        var gui = new Mailbox_Gui { thisCanvas = new Canvas() };
        var list = Kit.ScrollList(Axis.Vertical, ListWidth, ListHeight);
        gui.letters = list.Content.Node.Get<Line>()!;
        // ShowLetters brings this note up when there is no mail.
        gui.empty_Txt = Kit.Note(AccountWords.MailboxEmpty(), RowWidth).Hidden();
        list.Viewport.With(gui.empty_Txt.Anchored(Anchor.Center));

        // The list and the password panel share one area of the same size, so choosing a password
        // happens in place of reading letters.
        var dialog = Kit.Dialog(
                gui.title_Txt = Kit.Title(AccountWords.MailboxTitle()),
                Kit.Row(
                    Kit.SmallGap,
                    Kit.Icon("icon_mail", 72),
                    gui.localNote_Txt = Kit.Paragraph(AccountWords.MailboxLocalNote(), 1260, lines: 2, size: 34)
                ),
                gui.status_Txt = Kit.Heading(width: ListWidth, size: 38).Tinted(Palette.Link),
                Kit.Area(ListWidth, ListHeight, list, gui.passwordPanel = PasswordPanel(gui).Node)
            )
            .ClosedBy(out gui.close_Btn, out gui.closeBackground_Btn)
            .WithRibbon(Tone.Neutral);
        // The screen joins the node last, once the buttons and fields that Bind uses are set.
        gui.thisCanvas.With(dialog).Node.Add(gui);
        return gui;
    }

    /// <summary>One letter: whom it is for, what it asks, when it came, and its link while that can be followed.</summary>
    static Image LetterRow(Letter letter, bool live, out Button? follow)
    {
        // A kind other than verification gets the reset words. Follow splits the kinds the same
        // way, so the two must change together.
        var (subject, action) =
            letter.Kind == LetterKind.Verification
                ? (AccountWords.VerificationSubject(), AccountWords.Confirm())
                : (AccountWords.ResetSubject(), AccountWords.ChoosePassword());
        var words = Kit.Column(
            0,
            Kit.Heading(subject, WordsWidth, 40).Aligned(TextAlignment.Left),
            Kit.Note($"{AccountWords.To()} {letter.To}   {Written.DateAndTime(letter.Sent)}", WordsWidth)
                .Aligned(TextAlignment.Left)
        );
        Widget end = live
            ? Kit.Button(Tone.Positive, action, width: 380)
            : Kit.Note(AccountWords.LinkUsed(), 380).Aligned(TextAlignment.Right);
        // This is null when the letter is no longer live and ends in a note; ShowLetters then has
        // no click to attach.
        follow = end as Button;
        return Kit.Slip(
            RowWidth,
            140,
            Kit.Icon("icon_mail", 80).Anchored(Anchor.Left, Kit.Gap),
            words.Anchored(Anchor.Left, 140),
            end.Anchored(Anchor.Right, -Kit.Gap)
        );
    }

    static Image PasswordPanel(Mailbox_Gui gui)
    {
        gui.newPassword_Inp = Password(AccountWords.ChoosePassword());
        gui.confirmPassword_Inp = Password(Words.Of("signUpConfirmPassword_Txt_Map"));
        gui.newPasswordVisibility_Btn = new PasswordEye();
        var panel = Kit.Panel(
            ListWidth,
            ListHeight,
            Kit.Column(
                    Kit.SmallGap,
                    gui.passwordFor_Txt = Kit.Heading(width: 1000, size: 40),
                    Kit.Row(Kit.SmallGap, gui.newPassword_Inp, gui.newPasswordVisibility_Btn),
                    Kit.Row(Kit.SmallGap, gui.confirmPassword_Inp, Kit.Area(96, 96)),
                    gui.passwordError_Txt = Kit.Note(width: 1000).Tinted(Palette.Bad),
                    Kit.Row(
                        gui.cancelPassword_Btn = Kit.IconButton("icon_back", Tone.Neutral),
                        gui.setPassword_Btn = Kit.Button(Tone.Positive, AccountWords.SetPassword(), width: 380)
                    )
                )
                .Anchored(Anchor.Center)
        );
        // Follow turns the panel on for a reset letter.
        panel.Node.IsActive = false;
        return panel;

        static TextField Password(string? placeholder)
        {
            var field = Kit.TextField(Kit.Text(placeholder), FieldWidth);
            field.IsPassword = true;
            return field;
        }
    }
}
