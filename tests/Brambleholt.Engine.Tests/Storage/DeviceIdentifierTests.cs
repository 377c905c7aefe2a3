/*
 * Checks the identifier that DeviceIdentifier.Of keeps in a file of the data folder: 32
 * hexadecimal digits, the same on a second call, different in another folder, made anew when the
 * file holds something else, and given even if it cannot be written.
 */
namespace Brambleholt.Engine.Tests.Storage;

public sealed class DeviceIdentifierTests : IDisposable
{
    readonly TestApp test = new();

    DataFolder Data => test.App.Data;

    public void Dispose() => test.Dispose();

    [Fact]
    public void An_installation_keeps_one_name_that_another_folder_does_not_share_and_a_spoilt_one_is_made_anew()
    {
        var first = DeviceIdentifier.Of(Data);
        Assert.Matches("^[0-9a-f]{32}$", first);
        Assert.Equal(first, DeviceIdentifier.Of(Data));
        Assert.NotEqual(first, DeviceIdentifier.Of(Data.Folder("elsewhere")));

        Data.WriteText(DeviceIdentifier.File, "../../not a name");
        var remade = DeviceIdentifier.Of(Data);
        Assert.Matches("^[0-9a-f]{32}$", remade);
        Assert.NotEqual(first, remade);

        // Sparse: three gigabytes long, and next to nothing on the disk.
        using (var huge = File.Create(Data.PathOf(DeviceIdentifier.File)))
            huge.SetLength(3L << 30);
        // At 3,221,225,472 bytes the file is larger than a byte array can be, so reading it whole
        // would fail.
        Assert.Matches("^[0-9a-f]{32}$", DeviceIdentifier.Of(Data));
        // Shows that the huge file was replaced and not just passed over.
        Assert.True(Data.Read(DeviceIdentifier.File).Length < 64);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_still_gives_a_name()
    {
        var fullDisk = new DataFolder(Data.FullPath, _ => throw new IOException()).Folder("full");
        Assert.Matches("^[0-9a-f]{32}$", DeviceIdentifier.Of(fullDisk));
    }
}
