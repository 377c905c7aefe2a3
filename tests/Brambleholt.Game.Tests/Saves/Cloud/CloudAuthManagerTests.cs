/*
 * Checks sign-up, sign-in, mailed links and account deletion, both through CloudAuthManager and
 * directly on the LocalAccounts service behind it. The two report failure differently: the
 * manager's calls leave their outcome in the static Error, while the service's tasks fault with a
 * refusal code. Tasks are passed to Await, which runs game frames until they complete, or are left
 * to Settle where a failure is what the test wants. Accounts live in the cloud folder, so they
 * outlast a restart and can be shared by two installations, while the signed-in user belongs to
 * one installation.
 */
using Brambleholt.Game.Saves.Cloud;
using Brambleholt.Game.Store;
using Brambleholt.Game.Tests.Screens.Settings;
using Brambleholt.Services;
using Brambleholt.Services.Accounts;
using static Brambleholt.Game.Saves.Cloud.CloudAuthManager;

namespace Brambleholt.Game.Tests.Saves.Cloud;

public sealed class CloudAuthManagerTests
{
    const string Email = CloudAccountFixture.Email;
    const string Password = CloudAccountFixture.Password;

    [Fact]
    public void A_sign_in_outlasts_a_restart_and_proves_whose_session_it_is_until_signing_out()
    {
        using var cloud = CloudAccountFixture.Start();
        var accounts = Local;
        Await(cloud, accounts.CreateUser(Email, Password));
        // Kept from before the restart, so the checks after it show that the same session goes on
        // and not that a new one was opened.
        var token = accounts.IdToken!;
        var id = accounts.CurrentUser!.UserId;

        cloud.Game.Restart();

        Assert.Equal(id, GetUserID());
        Assert.Equal(id, Local.UserOf(token));
        // One extra character is enough for a token to belong to nobody.
        Assert.Null(Local.UserOf(token + "x"));

        // Already signed in: nothing changes, and nothing is wrong.
        Await(cloud, SignInWithEmailAndPassword("someone@else.org", "whatever"));
        Assert.Equal((CloudError.None, id), (Error, GetUserID()));

        // While the backend counts as not initialized the id is withheld, although the session
        // itself is still there. The flag is static, so it is put back before the test goes on.
        BackendManager.isInitialized = false;
        Assert.Null(GetUserID());
        Assert.NotNull(CurrentUser);
        BackendManager.isInitialized = true;

        SignOut();
        Assert.Null(Local.UserOf(token));
        Assert.Null(CurrentUser);
    }

    [Fact]
    public void An_unconfirmed_session_left_by_a_cut_short_sign_up_is_signed_out_at_the_cloud_button()
    {
        using var cloud = CloudAccountFixture.Start();
        // Made and so signed in, but the game ended before the screen could mail the link and sign out.
        Await(cloud, Local.CreateUser(Email, Password));
        cloud.Game.Restart();
        // Makes sure the unconfirmed session did survive the restart; without this the later check
        // for no session would prove nothing.
        Assert.True(IsAuthenticated());

        cloud.Game.Tap(cloud.Map.cloudOverlay_Btn!);
        cloud.Game.Settle();

        Assert.Equal(CloudFixture.ConnectionError(7), cloud.Game.PanelTitle());
        Assert.False(IsAuthenticated());
        // Uploaded saves go under "users", so a missing folder shows that nothing was sent for the
        // unconfirmed account.
        Assert.False(Directory.Exists(Path.Combine(cloud.Cloud, "users")));
    }

    [Fact]
    public void A_mailed_link_works_once_and_a_reset_ends_every_session_of_the_account()
    {
        using var cloud = CloudAccountFixture.Start();
        var accounts = Local;
        var user = Await(cloud, accounts.CreateUser(Email, Password));
        var token = accounts.IdToken!;
        Await(cloud, accounts.SendVerification(user));
        var letter = Assert.Single(accounts.Mailbox.LettersTo(Email));

        Await(cloud, accounts.ConfirmAddress(letter.Token));
        Assert.True(accounts.CurrentUser!.IsEmailVerified);
        Assert.False(accounts.IsLive(letter));
        // Settle is used in place of Await because this task is meant to fail, and Await would
        // throw before the refusal code could be looked at.
        var again = accounts.ConfirmAddress(letter.Token);
        cloud.Settle();
        Assert.Equal(
            AccountRefusal.SpentToken,
            Assert.IsType<Services.ServiceException>(again.Exception!.InnerException).Code
        );

        // A reset link runs out within the hour; the next one works.
        Await(cloud, accounts.SendPasswordReset(Email));
        var late = accounts.Mailbox.LettersTo(Email)[0];
        // One minute beyond the lifetime is enough to kill the link, and the frame after it runs
        // with the clock already moved.
        cloud.Game.MoveClock(LocalAccounts.ResetLifetime + TimeSpan.FromMinutes(1));
        cloud.Game.Step();
        Assert.False(accounts.IsLive(late));
        var tooLate = accounts.SetNewPassword(late.Token, "another1");
        cloud.Settle();
        Assert.True(tooLate.IsFaulted);

        // The upper-case address reaches the same account: the letter is found in the box under
        // the usual spelling.
        Await(cloud, accounts.SendPasswordReset(Email.ToUpperInvariant()));
        // Index 0 is the newest letter. Three have been sent to this address by now, a
        // confirmation and two resets, and only the last reset can still be used.
        var reset = accounts.Mailbox.LettersTo(Email)[0];
        Await(cloud, accounts.SetNewPassword(reset.Token, "another1"));
        Assert.Null(accounts.UserOf(token));
        Assert.Null(accounts.CurrentUser);

        // The old password gives Failed without an exception, and the successful sign-in that
        // follows must set Error back to None.
        Await(cloud, SignInWithEmailAndPassword(Email, Password));
        Assert.Equal(CloudError.Failed, Error);
        Await(cloud, SignInWithEmailAndPassword(Email, "another1"));
        Assert.Equal(CloudError.None, Error);
    }

    [Fact]
    public void Errors_of_sign_up_and_mail_come_out_as_the_screens_tell_them_apart()
    {
        using var cloud = CloudAccountFixture.Start();
        Await(cloud, SignUpWithEmailAndPassword(Email, Password));
        Assert.Equal(CloudError.None, Error);

        // A second sign-up first signs the new account out, then finds the address taken.
        Await(cloud, SignUpWithEmailAndPassword(Email, Password));
        Assert.Equal(CloudError.UserAlreadyExists, Error);
        Assert.Null(CurrentUser);

        // The address does have an account but the id "nobody" does not, so a known address alone
        // is not enough to get a letter sent.
        Await(cloud, SendVerificationEmailAsync(new CloudUser("nobody", Email, false)));
        Assert.Equal(CloudError.Failed, Error);

        // Accounts that cannot be read are out of order, as an unreachable provider is.
        File.WriteAllText(Path.Combine(cloud.Cloud, "accounts", "accounts.json"), "{ not json");
        // The credentials are right, so the answer must differ from the plain Failed that a wrong
        // password gives.
        Await(cloud, SignInWithEmailAndPassword(Email, Password));
        Assert.Equal(CloudError.FailedToConnect, Error);

        // The code stays set for both calls below, a sign-up and a reset mail, and each has to
        // turn it into FailedToConnect.
        Local.FailureCode = AccountRefusal.InternalError;
        Await(cloud, SignUpWithEmailAndPassword("new@example.org", Password));
        Assert.Equal(CloudError.FailedToConnect, Error);
        Await(cloud, SendPasswordResetEmailAsync(Email));
        Assert.Equal(CloudError.FailedToConnect, Error);
    }

    [Fact]
    public void Two_installations_sharing_the_cloud_folder_know_the_same_account_until_one_deletes_it()
    {
        using var first = CloudAccountFixture.Start();
        var user = Await(first, Local.CreateUser(Email, Password));
        Await(first, Local.SendVerification(user));
        Await(first, Local.ConfirmAddress(Local.Mailbox.LettersTo(Email)[0].Token));
        var firstToken = Local.IdToken!;

        // Shares the cloud folder but not the session: from here on the static members answer for
        // the second installation, which starts with nobody signed in.
        using var second = first.Beside();
        Assert.Null(CurrentUser);
        Await(second, SignInWithEmailAndPassword(Email, Password));
        Assert.Equal((CloudError.None, user.UserId), (Error, GetUserID()));
        // The second installation recognizes the first one's token, so sessions are looked up in
        // the shared accounts and not in local memory.
        Assert.Equal(user.UserId, Local.UserOf(firstToken));

        Await(second, DeleteUserAsync());
        Assert.Null(CurrentUser);
        // Deleting the account ends the sessions of other installations too, and a later sign-in
        // fails just as a wrong password does.
        Assert.Null(Local.UserOf(firstToken));
        Await(second, SignInWithEmailAndPassword(Email, Password));
        Assert.Equal(CloudError.Failed, Error);
    }

    /// <summary>
    /// Looked up at each use, since a restart or a second installation brings another service. The
    /// cast throws if the manager runs on any other kind of service.
    /// </summary>
    static LocalAccounts Local => (LocalAccounts)instance!.service;

    /// <summary>
    /// The cases are half a surrogate pair, a control character, a zero-width space, a
    /// right-to-left override and two texts that look like markup tags.
    /// </summary>
    [Theory]
    // The test's data cannot carry half a character: the test puts it in.
    [InlineData("fern{half}@example.org")]
    [InlineData("fern\u0007@example.org")]
    [InlineData("fe\u200Brn@example.org")]
    [InlineData("fern\u202E@example.org")]
    [InlineData("<color=#ff0000>fern</color>@example.org")]
    [InlineData("fern<sprite=1>@example.org")]
    public void An_address_that_would_not_read_back_as_typed_makes_no_account(string address)
    {
        using var cloud = CloudAccountFixture.Start();
        // Puts a high surrogate directly before the "@", where no low one follows to complete it.
        // The other addresses have no placeholder and pass through unchanged.
        address = address.Replace("{half}", "\ud83c", StringComparison.Ordinal);

        var refusal = Assert.IsType<ServiceException>(
            Assert.Single(
                Assert
                    .Throws<AggregateException>(() => Await(cloud, Local.CreateUser(address, Password)))
                    .InnerExceptions
            )
        );

        Assert.Equal(AccountRefusal.InvalidEmail, refusal.Code);
        Assert.Null(Local.CurrentUser);
        // A letter written in two halves is a letter like any other.
        Await(cloud, Local.CreateUser("fern\ud83c\udf33@example.org", Password));
        // Signing out and in again makes the address with the complete pair go through the stored
        // accounts, not just the session that created it.
        Local.SignOut();
        Await(cloud, Local.SignIn("fern\ud83c\udf33@example.org", Password));
        Assert.Equal("fern\ud83c\udf33@example.org", Local.CurrentUser!.Email);
    }

    /// <summary>
    /// Runs the game until the task completes, since the accounts answer while frames pass;
    /// blocking on the task would stop those frames. A fault is thrown as the AggregateException
    /// itself, so callers can inspect what is inside.
    /// </summary>
    static void Await(CloudAccountFixture cloud, Task task)
    {
        _ = cloud.Game.App;
        cloud.Game.RunUntil(() => task.IsCompleted, description: "the accounts to answer");
        if (task.IsFaulted)
            throw task.Exception!;
    }

    static T Await<T>(CloudAccountFixture cloud, Task<T> task)
    {
        // The cast selects the overload without a result; otherwise this method would call itself
        // without end. The task is complete afterwards, so reading Result does not block.
        Await(cloud, (Task)task);
        return task.Result;
    }
}
