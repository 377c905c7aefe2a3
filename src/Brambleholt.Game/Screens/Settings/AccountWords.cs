namespace Brambleholt.Game.Screens.Settings;

/// <summary>
/// The words that the cloud account screen and the local mailbox write as they go, read afresh at each call so that
/// a change of language shows at once.
/// </summary>
public static class AccountWords
{
    public static string OpenMailbox() => Term("open_mailbox");

    public static string SocialFacebook() => Term("social_facebook");

    public static string SocialInstagram() => Term("social_instagram");

    public static string SocialTwitter() => Term("social_twitter");

    public static string SocialReddit() => Term("social_reddit");

    public static string LocalAccountsNote() => Term("local_accounts_note");

    public static string MailboxTitle() => Term("mailbox_title");

    public static string MailboxLocalNote() => Term("mailbox_local_note");

    public static string MailboxEmpty() => Term("mailbox_empty");

    public static string VerificationSubject() => Term("mailbox_verification_subject");

    public static string ResetSubject() => Term("mailbox_reset_subject");

    public static string To() => Term("mailbox_to");

    public static string Confirm() => Term("mailbox_confirm");

    public static string ChoosePassword() => Term("mailbox_choose_password");

    public static string LinkUsed() => Term("mailbox_link_used");

    public static string AddressConfirmed() => Term("mailbox_address_confirmed");

    public static string PasswordSet() => Term("mailbox_password_set");

    public static string LinkFailed() => Term("mailbox_link_failed");

    public static string SetPassword() => Term("mailbox_set_password");

    static string Term(string term) => Texts.Find(term) ?? "";
}
