/*
 * Stands in for the online service with a real HTTP listener on the loopback address. The
 * constructor starts listening and leaves Serve running in the background, which takes one request
 * at a time, notes it in Requests and answers. Tests read the queue while the server runs, so it
 * is a concurrent one.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Fogline.Tests;

/// <summary>A real HTTP server on this machine that notes each request and gives one answer to all, or never any.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();

    public LoopbackServer(string? answer, int status = 200)
    {
        // A listener prefix must end in a slash; Address has none, so that callers can append a
        // path.
        listener.Prefixes.Add(Address + "/");
        listener.Start();
        _ = Task.Run(() => Serve(answer, status));
    }

    public string Address { get; } = UnusedAddress();
    public ConcurrentQueue<Request> Requests { get; } = [];

    public static string UnusedAddress()
    {
        // Port 0 lets the system pick a free port, and the probe lets go of it on return, so
        // nothing listens there yet.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return $"http://{probe.LocalEndpoint}";
    }

    public void Dispose() => listener.Abort();

    private async Task Serve(string? answer, int status)
    {
        while (listener.IsListening)
        {
            HttpListenerContext call = await listener.GetContextAsync();
            string body = await new StreamReader(call.Request.InputStream).ReadToEndAsync();
            // Splitting comes before decoding, so an encoded ampersand stays inside its field.
            string[] fields = [.. body.Split('&').Select(field => WebUtility.UrlDecode(field))];
            // Noted before the answer goes out, so a client that has its answer finds its request
            // here.
            Requests.Enqueue(new(call.Request.RawUrl!, call.Request.ContentType, fields));
            // The call is left open, and the client waits until its own patience ends.
            if (answer is null) continue;
            call.Response.StatusCode = status;
            call.Response.Close(Encoding.UTF8.GetBytes(answer), willBlock: false);
        }
    }

    /// <summary>The fields are decoded, each as "name=value".</summary>
    public sealed record Request(string Path, string? ContentType, string[] Fields);
}
