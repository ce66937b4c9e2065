using System.Net;
using System.Net.Sockets;

namespace Brasqua.Testing;

/// <summary>HTTP clients of this computer, as a program on it would call the game's backend.</summary>
public static class LoopbackClient
{
    /// <summary>A client that calls from the given address of the computer's own, such as 127.0.0.2.</summary>
    public static HttpClient From(IPAddress address) => new(new SocketsHttpHandler
    {
        UseProxy = false,
        ConnectCallback = async (context, cancel) =>
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            try
            {
                socket.Bind(new IPEndPoint(address, 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        },
    });
}
