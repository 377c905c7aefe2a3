using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brambleholt.Game.Tests.Flow.Events;

/// <summary>A daytime server on this machine that answers each connection the way a test tells it to.</summary>
public sealed class TimeServer : IDisposable
{
    public enum Manner
    {
        /// <summary>Sends the reply and closes.</summary>
        Answers,

        /// <summary>Accepts and then says nothing.</summary>
        Silent,

        /// <summary>Sends without end.</summary>
        Babbles,
    }

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();
    readonly List<TcpClient> held = [];

    public TimeServer(string reply, Manner manner = Manner.Answers)
    {
        listener.Start();
        _ = Serve(Encoding.ASCII.GetBytes(reply), manner);
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    /// <summary>A port on which nothing listens, so a connection is refused.</summary>
    public static int ClosedPort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    /// <summary>A daytime reply for the time, as such servers write it: a blank line, then day number, date, time and a tail.</summary>
    public static string Line(DateTime utc) =>
        string.Create(
            System.Globalization.CultureInfo.InvariantCulture,
            $"\n61104 {utc:yy-MM-dd HH:mm:ss} 00 0 0 504.5 UTC * \n"
        );

    async Task Serve(byte[] reply, Manner manner)
    {
        try
        {
            while (!stop.IsCancellationRequested)
            {
                var client = await listener.AcceptTcpClientAsync(stop.Token);
                var stream = client.GetStream();
                switch (manner)
                {
                    case Manner.Answers:
                        await stream.WriteAsync(reply, stop.Token);
                        client.Dispose();
                        break;
                    case Manner.Silent:
                        lock (held)
                            held.Add(client);
                        break;
                    case Manner.Babbles:
                        while (!stop.IsCancellationRequested)
                            await stream.WriteAsync(reply, stop.Token);
                        break;
                }
            }
        }
        catch (Exception failure) when (failure is OperationCanceledException or SocketException or IOException)
        {
            // The test is over, or the client hung up.
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        lock (held)
            foreach (var client in held)
                client.Dispose();
    }
}
