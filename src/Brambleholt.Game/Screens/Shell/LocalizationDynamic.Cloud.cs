/*
 * Supplies the wording for saving, cloud save, the update prompt and the cloud account's sign-up
 * and password messages. Each method passes one fixed key to a shared lookup, and nothing is kept
 * here, so every call asks for the text again. The methods take no arguments and decide nothing:
 * the caller picks the method that fits the outcome it has to report.
 */
namespace Brambleholt.Game.Screens.Shell;

// The cloud save, the account and the call to update.
public static partial class LocalizationDynamic
{
    // Saving
    public static string SavingDiskFull() => Term("saving_disk_full");

    public static string SavingWorksAgain() => Term("saving_works_again");

    // Cloud save
    public static string RetrieveCloud() => Term("retrieve_cloud");

    public static string DoYouWantToReplaceProgress() => Term("do_you_want_to_replace_progress");

    public static string OverrideCloud() => Term("override_cloud");

    public static string DoYouWantToOverrideProgress() => Term("do_you_want_to_override_progress");

    public static string DeleteCloud() => Term("delete_cloud");

    public static string DoYouWantToDeleteProgress() => Term("do_you_want_to_delete_progress");

    public static string SignOutOfCloud() => Term("sign_out_of_cloud");

    /// <summary>
    /// The key says "are_you_sure" where the method says "do you want", so search the texts by the
    /// key and not by the method's name.
    /// </summary>
    public static string DoYouWantToSignOut() => Term("are_you_sure_you_want_to_sign_out");

    public static string CloudSaveDisabled() => Term("cloud_save_disabled");

    public static string CloudSaveIsNowDisabled() => Term("cloud_save_is_now_disabled");

    public static string CouldntConnect() => Term("couldnt_connect");

    public static string AConnectionWithFacebook() => Term("a_connection_with_facebook");

    /// <summary>
    /// The key has to match the texts letter for letter, spelling included, so change it only
    /// together with the term it finds.
    /// </summary>
    public static string AnErrorOccured() => Term("an_error_occured");

    public static string AnErrorOccuredPlease() => Term("an_error_occured_please");

    public static string DamageFound() => Term("damage_found");

    public static string DamageFoundText() => Term("damage_found_text");

    public static string CloudSaveEnabled() => Term("cloud_save_enabled");

    public static string CloudSaveIsNowEnabled() => Term("cloud_save_is_now_enabled");

    public static string CloudSaveUploaded() => Term("cloud_save_uploaded");

    /// <summary>
    /// Goes through LineBroken, unlike the file's other texts, which use Term; keep that when
    /// copying or regrouping these lines.
    /// </summary>
    public static string CloudSaveIsNowUploaded() => LineBroken("cloud_save_is_now_uploaded");

    public static string ConnectionError() => Term("connection_error");

    public static string AConnectionErrorOccured() => Term("a_connection_error_occured");

    // Update required
    public static string UpdateRequired() => Term("update_required");

    /// <summary>
    /// The key ends in "to_join_the_event", so this is the wording for an event that needs a newer
    /// version, apart from the general update texts beside it.
    /// </summary>
    public static string UpdateToTheLatestVersion() => Term("update_to_the_latest_version_to_join_the_event");

    public static string UpdateTheGame() => Term("update_the_game");

    // Cloud account
    public static string CloudSaveDeleted() => Term("cloud_save_deleted");

    public static string CloudSaveAndYour() => Term("cloud_save_and_your");

    public static string WrongAccount() => Term("wrong_account");

    public static string YouCanOnlyLinkOne() => Term("you_can_only_link_one");

    /// <summary>
    /// Differs from the key above only by "_account"; they are two terms, and mixing them up still
    /// compiles.
    /// </summary>
    public static string YouCanOnlyLinkOneAccount() => Term("you_can_only_link_one_account");

    public static string VerifyEmail() => Term("verify_email");

    public static string VerificationEmailSent() => Term("verification_email_sent_to");

    public static string ClickVerificationLinkToCompleteAccountCreation() =>
        Term("click_verification_link_to_complete_sign_up");

    public static string CloudServicesFailedError() => Term("cloud_services_error");

    public static string UserAlreadyExists() => Term("user_already_exists");

    public static string WrongEmailOrPassword() => Term("wrong_email_or_password");

    public static string EmailNotVerified() => Term("email_not_verified");

    public static string PleaseProvideValidEmailAddress() => Term("provide_valid_email");

    public static string PleaseProvideValidEmailAndPassword() => Term("provide_valid_email_and_password");

    /// <summary>
    /// The six is only in the method's name: it is neither passed to Term nor checked here, so a
    /// new minimum length has to be changed in the text and in the password check separately.
    /// </summary>
    public static string PasswordMustBeAtLeastSixCharactersLong() => Term("passwords_must_be_at_least");

    public static string PasswordsDoNotMatch() => Term("passwords_do_not_match");

    public static string PasswordCanOnlyContain() => Term("password_can_only_contain");

    public static string ResetPassword() => Term("reset_password");

    public static string PasswordResetEmailSent() => Term("password_reset_email_sent");
}
