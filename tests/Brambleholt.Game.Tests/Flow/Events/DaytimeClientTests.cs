/*
 * Checks the client that asks a time server for its line and reads the UTC time in it. Ask fetches
 * a raw reply over a local connection from a TimeServer that answers, stays silent or babbles,
 * while the parsing tests pass reply texts straight to TryParse.
 */
using System.Net.Sockets;
using Brambleholt.Services.NetworkTime;

namespace Brambleholt.Game.Tests.Flow.Events;

public sealed class DaytimeClientTests
{
    /// <summary>
    /// Keeps the test of the silent server from waiting out the default timeout.
    /// </summary>
    static readonly TimeSpan Short = TimeSpan.FromMilliseconds(300);

    static async Task<string> Ask(int port, TimeSpan? timeout = null)
    {
        using var client = new TcpClient();
        return await DaytimeClient.ReadReply(client, "127.0.0.1", port, timeout ?? DaytimeClient.DefaultTimeout);
    }

    [Fact]
    public async Task A_server_line_gives_the_utc_time_it_holds_and_a_busy_server_is_recognised()
    {
        var sent = new DateTime(2026, 7, 14, 9, 30, 5, DateTimeKind.Utc);
        using (var server = new TimeServer(TimeServer.Line(sent)))
        {
            var reply = await Ask(server.Port);
            Assert.False(DaytimeClient.IsRefusal(reply));
            Assert.True(DaytimeClient.TryParse(reply, out var time));
            Assert.Equal(sent, time);
            Assert.Equal(DateTimeKind.Utc, time.Kind);
        }
        // This reply opens with a number as a real line does, so the refusal has to be told from
        // the text after it.
        using (var busy = new TimeServer("\n61104 too many requests, try again later\n"))
            Assert.True(DaytimeClient.IsRefusal(await Ask(busy.Port)));
    }

    /// <summary>
    /// Common .NET parsing rules would put 50 and 99 in the 1900s; here they must become 2050 and
    /// 2099.
    /// </summary>
    [Theory]
    [InlineData("\n61104 26-07-14 09:30:05 00 0 0 504.5 UTC * \n", 2026)]
    [InlineData("\n69807 50-01-02 03:04:05 00 0 0 504.5 UTC * \n", 2050)]
    [InlineData("\n88068 99-12-31 23:59:59 00 0 0 504.5 UTC * \n", 2099)]
    public void The_two_digit_year_is_one_of_this_century(string reply, int year)
    {
        Assert.True(DaytimeClient.TryParse(reply, out var time));
        Assert.Equal(year, time.Year);
    }

    /// <summary>
    /// Empty, cut off and out of range, such as month 13 and hour 99: each must give false and not
    /// throw.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\n61104 26-7-14")]
    [InlineData("\n61104 26-13-40 99:00:00 00 0 0 UTC")]
    public void A_short_or_garbled_line_holds_no_time(string reply) =>
        Assert.False(DaytimeClient.TryParse(reply, out _));

    [Fact]
    public async Task A_silent_a_babbling_and_a_refusing_server_each_fail_the_query_quickly()
    {
        using (var silent = new TimeServer("", TimeServer.Manner.Silent))
            await Assert.ThrowsAsync<TimeoutException>(() => Ask(silent.Port, Short));
        // The default timeout applies here, since the unusable data itself must end the query.
        using (var babbling = new TimeServer(new string('x', 100), TimeServer.Manner.Babbles))
            await Assert.ThrowsAsync<InvalidDataException>(() => Ask(babbling.Port));
        await Assert.ThrowsAnyAsync<SocketException>(() => Ask(TimeServer.ClosedPort()));
    }
}
