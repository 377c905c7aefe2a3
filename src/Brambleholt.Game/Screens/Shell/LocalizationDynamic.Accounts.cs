/*
 * Hands out the captions of the account screen and the mailbox, one parameterless method per text.
 * Each passes a fixed key to Term on every call and keeps nothing itself, so a caller that stores
 * the string must ask again after a change of language.
 */
namespace Brambleholt.Game.Screens.Shell;

// The cloud account screen's captions, and the local mailbox.
public static partial class LocalizationDynamic
{
    public static string CloudDate() => Term("cloud_date");

    public static string CloudMedals() => Term("cloud_medals");

    public static string CloudPower() => Term("cloud_power");

    /// <summary>
    /// The key is the method's name in lower case with underscores, here as in the rest of this
    /// group; the compiler does not check it, so a mistyped key still builds.
    /// </summary>
    public static string OpenMailbox() => Term("open_mailbox");

    public static string SocialFacebook() => Term("social_facebook");

    public static string SocialInstagram() => Term("social_instagram");

    public static string SocialTwitter() => Term("social_twitter");

    public static string SocialReddit() => Term("social_reddit");

    public static string MailboxTitle() => Term("mailbox_title");

    public static string MailboxLocalNote() => Term("mailbox_local_note");

    public static string MailboxEmpty() => Term("mailbox_empty");

    public static string MailboxVerificationSubject() => Term("mailbox_verification_subject");

    public static string MailboxResetSubject() => Term("mailbox_reset_subject");

    public static string MailboxTo() => Term("mailbox_to");

    public static string MailboxConfirm() => Term("mailbox_confirm");

    public static string MailboxChoosePassword() => Term("mailbox_choose_password");

    public static string MailboxLinkUsed() => Term("mailbox_link_used");

    public static string MailboxAddressConfirmed() => Term("mailbox_address_confirmed");

    public static string MailboxPasswordSet() => Term("mailbox_password_set");

    public static string MailboxLinkFailed() => Term("mailbox_link_failed");

    public static string MailboxSetPassword() => Term("mailbox_set_password");
}
