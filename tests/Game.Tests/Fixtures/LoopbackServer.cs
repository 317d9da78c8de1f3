/*
 * Answers HTTP requests on a loopback port from one background thread, a connection at a time. A
 * test sets Status and Body beforehand, sends its request to Address and may then read LastMethod.
 * Disposing the listener ends the thread.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Grimhold.Tests;

/// <summary>A real HTTP server on this machine that gives every request the same answer.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, so the address is known only after Start.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        _listener.Start();
        Address = new Uri($"http://{_listener.LocalEndpoint}/");
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public Uri Address { get; }

    /// <summary>Zero hangs up without an answer.</summary>
    public int Status { get; set; } = 200;

    public string Body { get; set; } = "";

    public string? LastMethod { get; private set; }

    public void Dispose() => _listener.Dispose();

    private void Serve()
    {
        try
        {
            while (true)
            {
                using var client = _listener.AcceptTcpClient();
                using var request = new StreamReader(client.GetStream());
                LastMethod = request.ReadLine()?.Split(' ')[0];
                // Skips the headers up to the blank line; a request's body is left unread.
                while (request.ReadLine() is { Length: > 0 })
                {
                }

                var head = $"HTTP/1.1 {Status} Whatever\r\nContent-Length: {Body.Length}\r\nConnection: close\r\n\r\n";
                // With status 0 nothing is written, and leaving the scope closes the connection.
                if (Status != 0)
                {
                    client.GetStream().Write(Encoding.ASCII.GetBytes(head + Body));
                }
            }
        }
        catch (Exception exception) when (exception is SocketException or IOException or InvalidOperationException)
        {
            // The test is over.
        }
    }
}
