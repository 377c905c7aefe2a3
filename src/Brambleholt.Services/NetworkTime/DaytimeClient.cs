using System.Globalization;
using System.Net.Sockets;
using System.Text;

namespace Brambleholt.Services.NetworkTime;

/// <summary>
/// Asks a daytime server for the time. The reply is a short line of text; a server that stays silent, refuses, or
/// talks on and on fails the query rather than holding the game up.
/// </summary>
public static class DaytimeClient
{
    public const int DefaultPort = 13;

    /// <summary>Longer than any honest reply, which is a single line of some fifty characters.</summary>
    public const int MaxReplyBytes = 256;

    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(3);

    /// <summary>A reply with this in it says that the server turned the request away.</summary>
    public const string RefusalText = "too many";

    const string TimePattern = "yy-MM-dd HH:mm:ss";
    const int TimeStart = 7;

    // The reply names the year by its last two digits. The usual reading puts 50 to 99 in the last century, which
    // would send the game back fifty years in 2050; every year a server can send now lies in this one.
    static readonly CultureInfo ThisCentury = CenturyCulture();

    static CultureInfo CenturyCulture()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.DateTimeFormat.Calendar.TwoDigitYearMax = 2099;
        return CultureInfo.ReadOnly(culture);
    }

    /// <summary>Connects when not connected yet, then reads the whole reply as text.</summary>
    /// <exception cref="TimeoutException">The connection or the reply took longer than <paramref name="timeout"/>.</exception>
    /// <exception cref="InvalidDataException">The reply ran past <see cref="MaxReplyBytes"/>.</exception>
    /// <exception cref="SocketException">The server could not be reached.</exception>
    public static async Task<string> ReadReply(TcpClient client, string host, int port, TimeSpan timeout)
    {
        using var limit = new CancellationTokenSource(timeout);
        try
        {
            if (!client.Connected)
                await client.ConnectAsync(host, port, limit.Token).ConfigureAwait(false);
            var stream = client.GetStream();
            var reply = new byte[MaxReplyBytes + 1];
            var length = 0;
            for (
                int read;
                (read = await stream.ReadAsync(reply.AsMemory(length), limit.Token).ConfigureAwait(false)) > 0;

            )
            {
                length += read;
                if (length > MaxReplyBytes)
                    throw new InvalidDataException($"The time server sent more than {MaxReplyBytes} bytes.");
            }
            return Encoding.ASCII.GetString(reply, 0, length);
        }
        catch (OperationCanceledException) when (limit.IsCancellationRequested)
        {
            throw new TimeoutException($"The time server did not answer within {timeout.TotalSeconds:0.#} s.");
        }
    }

    /// <summary>The UTC time in a daytime reply, which holds it as year-month-day and clock time from its eighth character.</summary>
    public static bool TryParse(string reply, out DateTime utc)
    {
        utc = default;
        if (reply.Length < TimeStart + TimePattern.Length)
            return false;
        var parsed = DateTime.TryParseExact(
            reply.AsSpan(TimeStart, TimePattern.Length),
            TimePattern,
            ThisCentury,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal,
            out utc
        );
        return parsed;
    }

    public static bool IsRefusal(string reply) => reply.Contains(RefusalText, StringComparison.Ordinal);
}
