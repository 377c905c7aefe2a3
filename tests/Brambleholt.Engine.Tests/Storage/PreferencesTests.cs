/*
 * Checks that preferences reach the disk, come back after a restart and survive damaged files and
 * a full disk. The constructor stores one plain and one enciphered value and steps a frame to
 * write them. Preferences is static and answers for the application started last, so tests call
 * Restart and then read through it as before.
 */
namespace Brambleholt.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    const string Address = "fern@example.org";

    readonly TestApp test;
    bool isDiskFull;

    public PreferencesTests()
    {
        test = new(host => host with { BeforeWrite = FailIfDiskIsFull });
        Preferences.Plain.Set("music", false);
        Preferences.Enciphered.Set("mail", Address);
        test.Step();
    }

    DataFolder Data => test.App.Data;

    public void Dispose() => test.Dispose();

    [Fact]
    public void Changes_are_on_disk_after_their_frame_and_private_ones_cannot_be_read_there()
    {
        using var restarted = Restart();

        // The stored value is false, so a fallback of true would give away a lost file.
        Assert.False(Preferences.Plain.GetBool("music", fallback: true));
        Assert.Equal(Address, Preferences.Enciphered.GetString("mail"));
        Assert.DoesNotContain("mail", Data.ReadText(Preferences.EncipheredFile), StringComparison.Ordinal);
        Assert.DoesNotContain(Address, Data.ReadText(Preferences.EncipheredFile), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(Preferences.PlainFile, false)]
    [InlineData(Preferences.EncipheredFile, false)]
    [InlineData(InstallationCipher.KeyFile, false)]
    // A whole record, checksum and all, that holds a key of the wrong size.
    [InlineData(InstallationCipher.KeyFile, true)]
    public void A_damaged_file_is_reported_and_kept_and_the_store_works_again(string file, bool wholeButShort)
    {
        var damaged = wholeButShort ? Serializer.Serialize(new byte[16]) : Data.Read(file)[..^1];
        Data.Write(file, damaged);

        using (var restarted = Restart())
        {
            Preferences.Plain.Set("a", 1);
            Preferences.Enciphered.Set("b", 2);
            restarted.Quit();
        }

        Assert.NotEmpty(test.Take(LogLevel.Error));
        // The bad file is kept byte for byte under a new name, while its old name takes fresh
        // data.
        Assert.Equal(damaged, Data.Read(file + ".damaged"));
        using var again = Restart();
        Assert.Equal((1, 2), (Preferences.Plain.GetInt("a"), Preferences.Enciphered.GetInt("b")));
    }

    [Fact]
    public void Another_installation_cannot_read_the_private_file()
    {
        using var other = new TestApp();
        // The file comes without the key it was written with, so the other installation reports it
        // and finds no mail in it.
        Data.Copy(Preferences.EncipheredFile, other.App.Data);

        Assert.False(Preferences.Enciphered.Has("mail"));
        Assert.Single(other.Take(LogLevel.Error));
    }

    [Fact]
    public void A_full_disk_is_reported_once_and_the_change_is_written_on_quitting()
    {
        isDiskFull = true;
        Preferences.Plain.Set("music", true);
        test.Step(frames: 5);
        // Five frames pass with the change unsaved, yet only one error may be logged.
        Assert.Single(test.Take(LogLevel.Error));

        isDiskFull = false;
        test.App.Quit();

        using var restarted = Restart();
        Assert.True(Preferences.Plain.GetBool("music"));
    }

    Application Restart()
    {
        // The folder serves one application at a time, so the old one goes first. The new one gets
        // the same host, and with it the same folder and write hook.
        test.App.Dispose();
        return new(test.App.Host);
    }

    /// <summary>
    /// Runs before a write. Tests fill or free the disk through the field while the application is
    /// running.
    /// </summary>
    void FailIfDiskIsFull(string file)
    {
        if (isDiskFull)
            throw new IOException($"No room for {file}.");
    }
}
